namespace Pavro.Sdk;

/// <summary>A marker for scenes, with no behaviour of its own.</summary>
public sealed class QuorinSDK_ShowLogManager : Component;
