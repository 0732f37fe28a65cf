/*
 * Exercises start-up, where the first Init builds the SDK's long-lived root objects and later
 * calls may only change values. It runs once with host switches and once with no host, calls Init
 * and SDKInit again, and then counts roots and components to show that nothing was built twice.
 * The scene is loaded again near the end to show that those objects and a running timer outlive
 * it.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheFirstStartBuildsTheSdksObjectsAndAsksTheHost(bool onPhone)
    {
        var settings = onPhone ? WithSwitches(("isAudit", false), ("isOpenVideo", false)) : new Settings { Host = null };
        using var game = new TestGame(Stage, settings);
        game.Step();
        Dictionary<string, QuorinSDK_musInfo> sounds = [];
        QuorinSDK_CommonInit.Init("G1_PAVRO", sounds, isAddBuriedPointInfoModule: onPhone);
        // The host's isOpenVideo switch turns the flag off. Without a host nothing overrides it
        // and it stays on.
        Assert.Equal(!onPhone, QuorinSDK_GlobalValue.isOpenVedio);

        // The adapter's start sets the review mode again from the host's number.
        QuorinSDK_CommonInit.InitAuditStatue();
        Assert.Equal(!onPhone, QuorinSDK_GlobalValue.isAudit);

        // Written behind the SDK's back, so the 75 expected below shows that a second Init reads
        // the balance from storage again.
        Prefs.SetString("Key_Gold", "75");
        QuorinSDK_CommonInit.Init("Other", sounds, QuorinSDK_CoinAniNodeType.ScalToRandomPos);
        Assert.Equal(
            ("Other", QuorinSDK_CoinAniNodeType.ScalToRandomPos, 75m),
            (QuorinSDK_GlobalValue.GameName, QuorinSDK_GlobalValue.CoinType, QuorinSDK_CoinData.coin));

        var adapter = Facade.sdk;
        Facade.SDKInit();
        Assert.Same(adapter, Facade.sdk);
        Assert.Contains("The SDK's platform layer has started already, so a second start does nothing", game.Logged);

        var bridge = Assert.Single(Scenes.Roots, root => root.Name == QuorinSDK_AndroidUtil.ReceiverName);
        Assert.NotNull(bridge.Get<QuorinSDK_AndroidUtil>());
        Assert.Single(Scenes.Roots, root => root.Name == "WEB_TO_DRAVO_CALLBACK");
        var canvas = Assert.Single(Scenes.Roots, root => root.Name == Overlay);
        Assert.Single(canvas.Components.OfType<QuorinSDKTimer>());
        // The first Init alone decides on this component, through its last argument. The second
        // Init passes none and neither adds nor removes it.
        Assert.Equal(onPhone ? 1 : 0, canvas.Components.OfType<QuorinSDK_BuriedPointInfoManager>().Count());

        // A second timer component would run every timer twice as fast.
        var firedAt = 0;
        var made = Time.Frame;
        QuorinSDKTimer.Once(1, () => firedAt = Time.Frame - made);
        // The timer is made before this load and must still fire at 60 frames, which is 1 second.
        // Ticked twice a frame, it would fire at 30.
        Scenes.Load(Stage);
        game.Wait(2);
        Assert.Equal(60, firedAt);
        Assert.True(bridge.Showing);
    }
}
