namespace Pavro.Sdk;

/// <summary>An entry of a weighted table: its own id and its weight.</summary>
public sealed record QuorinSDK_ChanceBase(int ind, float Chance);
