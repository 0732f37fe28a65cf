namespace Pavro.Sdk;

/// <summary>Covers the screen while the SDK waits for something outside the game.</summary>
public sealed class QuorinSDK_Loading : QuorinSDK_SingletonMonoAddToDontCanvas<QuorinSDK_Loading>
{
    private const string Template = "prefab/other/loading";

    private QuorinSDK_LoadingPanel? loadingPanel;

    public void showLoading()
    {
        if (!loadingPanel.IsAlive())
        {
            var shipped = QuorinSDK_ResMgr.GetInstance();
            var overlay = shipped.Create(Template, Node) ?? shipped.Create(Template, Node, isSDKForder: true);
            loadingPanel = overlay?.Get<QuorinSDK_LoadingPanel>();
            if (overlay is null)
            {
                Log.Warning($"{QuorinSDK_GlobalValue.GameName}/prefab/other/loading不存在");
            }
        }

        loadingPanel?.showLoading();
    }

    public void hideLoading() => loadingPanel?.finishedStemp += 1;
}
