/*
 * Offers one key to the vibration demonstration and one back to the main scene. Both go through
 * ButtonClick, which picks the scene to load by name and logs from the load's callback.
 */
namespace Pavro.Samples;

/// <summary>A second scene, to show scene changes and what outlives them.</summary>
public sealed class QuorinSDKExa_scene2 : Component
{
    public const string SceneName = "scene2";

    /// <summary>
    /// Null or an unknown name matches no case and is ignored.
    /// </summary>
    public void ButtonClick(string? eveName)
    {
        switch (eveName)
        {
            case "return":
                QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(QuorinSDKExa_mainScene.SceneName, _ => Log.Info(" 返回主场景"));
                break;
            // The scene's own constant doubles as the command name, and the key in Build passes
            // the same constant.
            case HapticsDemo.SceneName:
                QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(HapticsDemo.SceneName, _ => Log.Info(" 震动测试场景"));
                break;
        }
    }

    [Scene(SceneName)]
    private static Node[] Build() =>
    [
        ScreenCanvas().Hosting<QuorinSDKExa_scene2>(scene =>
        [
            Backdrop(Pick("Scene 2", "场景 2")),
            Menu(
                "🎬",
                MenuKey("haptics", Theme.Purple, "📳", Pick("Haptics", "震动测试"), scene, s => s.ButtonClick(HapticsDemo.SceneName)),
                MenuKey("return", Theme.Blue, "🏠", Pick("Main scene", "返回主场景"), scene, s => s.ButtonClick("return"))),
        ]).Node,
    ];
}
