namespace Pavro.Sdk;

/// <summary>One flight of coins between two world positions.</summary>
/// <param name="callback">Called when the last coin has landed.</param>
/// <param name="stepCallback">Called at every landing, with how many have landed.</param>
public sealed record QuorinSDK_CoinAniNodeData(
    Vector2 fromPos, Vector2 toPos, Action? callback = null, Action<int>? stepCallback = null);
