/*
 * Keeps one loading overlay under this singleton's node, building it on first use and again once
 * the panel is no longer alive.
 */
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
            var overlay = QuorinSDK_ResMgr.GetInstance().CreatePart(Template, Node);
            loadingPanel = overlay?.Get<QuorinSDK_LoadingPanel>();
            if (overlay is null)
            {
                Log.Warning($"{QuorinSDK_GlobalValue.GameName}/prefab/other/loading不存在");
            }
        }

        loadingPanel?.showLoading();
    }

    /// <summary>
    /// Adds one count and does not hide at once: the panel goes at two, the other coming from its
    /// least time.
    /// </summary>
    public void hideLoading() => loadingPanel?.finishedStemp += 1;
}
