namespace Pavro.Sdk;

public enum QuorinSDK_CoinAniNodeType
{
    /// <summary>The coins burst out in a ring.</summary>
    Spread,

    /// <summary>The coins pop up scattered over a grid, and hop.</summary>
    ScalToRandomPos,
}
