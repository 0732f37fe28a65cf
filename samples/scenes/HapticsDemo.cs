/*
 * Builds a scene with three keys that hand a light, medium or heavy pulse to Haptics through Play,
 * and a fourth that goes back to the second scene through Return.
 */
namespace Pavro.Samples;

/// <summary>A button for each strength of vibration.</summary>
public sealed class HapticsDemo : Component
{
    public const string SceneName = "hapticsDemo";

    public void Play(Pulse pulse) => Haptics.Play(pulse);

    public void Return() => QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(QuorinSDKExa_scene2.SceneName);

    /// <summary>
    /// Registers the builder under the same constant that QuorinSDKExa_scene2 loads by, so the two
    /// cannot drift apart.
    /// </summary>
    [Scene(SceneName)]
    private static Node[] Build() =>
    [
        ScreenCanvas().Hosting<HapticsDemo>(scene =>
        [
            Backdrop(Pick("Haptics", "震动测试")),
            Menu(
                "📳",
                MenuKey("light", Theme.Green, "🪶", Pick("Light", "轻"), scene, s => s.Play(Pulse.Light)),
                MenuKey("medium", Theme.Orange, "🥁", Pick("Medium", "中"), scene, s => s.Play(Pulse.Medium)),
                MenuKey("heavy", Theme.Red, "🐘", Pick("Heavy", "重"), scene, s => s.Play(Pulse.Heavy)),
                MenuKey("return", Theme.Blue, "🎬", Pick("Return", "返回"), scene, s => s.Return())),
        ]).Node,
    ];
}
