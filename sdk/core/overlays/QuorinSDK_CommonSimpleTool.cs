namespace Pavro.Sdk;

/// <summary>Shortcuts to what the SDK shows over every scene.</summary>
public static class QuorinSDK_CommonSimpleTool
{
    public static void ShowToast(string des) => QuorinSDK_ShowToastMgr.GetInstance().showToast(des);

    /// <summary>A toast that goes as soon as what it tells no longer holds, as one about something lacking.</summary>
    public static void ShowToast(string des, Func<bool> whileTrue) =>
        QuorinSDK_ShowToastMgr.GetInstance().showToast(des, whileTrue, null);

    public static void HideAllToast() => QuorinSDK_ShowToastMgr.GetInstance().HideAllToast();

    public static void ShowCoinAni(QuorinSDK_CoinAniNodeData coinData) => QuorinSDK_CoinAniNode.GetInstance().showAni(coinData);

    public static void ShowLoading() => QuorinSDK_Loading.GetInstance().showLoading();

    public static void HideLoading() => QuorinSDK_Loading.GetInstance().hideLoading();
}
