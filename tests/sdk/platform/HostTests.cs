/*
 * Checks the bridge between the Facade and the Android host: start-up, switches, adverts, reward
 * videos and the rating prompt. A test starts the game with a chosen host, with none, or with one
 * that throws, makes Facade calls, and reads the calls the host received back from the log. Videos
 * are answered later, so those tests let time pass and watch the loading cover. Restarting a game
 * keeps its saved data, which shows what outlives a session.
 */
using System.Reflection;
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class HostTests
{
    private const string Loading = $"{Overlay}/loading";

    [Fact]
    public void ThePlatformStartsOnceAndKeepsItsDeviceId()
    {
        using var game = Start();
        var (id, roots) = (Facade.openid_uuid, Scenes.Roots.Count);
        Assert.Matches("^[0-9A-Za-z]{32}$", id);
        Init();
        // A second Init must add no further root nodes to the scene.
        Assert.Equal(roots, Scenes.Roots.Count);

        using var next = game.Restart();
        Init();
        Assert.Equal(id, Facade.openid_uuid);
    }

    [Fact]
    public void TheSwitchesComeFromTheHostAndAreClosedWithoutOne()
    {
        static object Read() => (Facade.platformString, Facade.GetiIsProtocol(), Facade.GetAgeIconInd(), Facade.sdk.haveTrack,
            QuorinSDK_GlobalValue.isAudit, QuorinSDK_GlobalValue.isOpenVedio);
        using (Start(
            WithSwitches(("isProtocol", 2), ("AgeAppropriate", 2), ("trackNum", 100), ("isAudit", 0), ("isOpenVideo", false))))
        {
            // A trackNum of 100 turns tracking on, an isAudit of 0 turns audit mode on, and
            // AgeAppropriate 2 becomes icon 12.
            Assert.Equal(("desktop", 2, 12, true, true, false), Read());
        }

        using (Start())
        {
            Assert.Equal(("desktop", -1, 0, false, false, true), Read());
        }

        using (Start(new Settings { Host = null }))
        {
            // Having no host gives the same defaults as a host without switches, videos still
            // open, and only the platform name is empty.
            Assert.Equal(("", -1, 0, false, false, true), Read());
        }
    }

    [Fact]
    public void AdvertsReachTheHostUntilTheyAreRemovedForGood()
    {
        static void ShowAll()
        {
            Facade.showBanner();
            Facade.showSpotByPause();
            Facade.showSpotByFinish();
            Facade.showSpotOther();
        }

        using var game = Start();
        // Host calls are read from the log, so those made at start-up are cleared first.
        game.Logged.Clear();
        ShowAll();
        Facade.RemoveAD();
        Assert.Equal(
            [
                "callAndroid(2102)", "showPauseAd(True, 300)", "showResultAd(True, 300)", "showOtherSpotsAd(Other)",
                "openAd(1)", "callAndroid(2103)",
            ],
            game.HostCalls());

        using var next = game.Restart();
        Init();
        next.Logged.Clear();
        ShowAll();
        Facade.DotGameFail("level", 7);
        Facade.showRewardVideo(null);
        // The removal was saved, so the four adverts no longer reach the host, while level records
        // and reward videos still do.
        Assert.Equal(["callLevel(level, 7, 2)", "callPay(2200)"], next.HostCalls());
    }

    [Theory]
    [InlineData(VideoAnswer.Success, "success")]
    [InlineData(VideoAnswer.Fail, "fail")]
    [InlineData(VideoAnswer.Silent, "")]
    public void AVideoCoversTheScreenUntilItsAnswerOrTheTimeOut(VideoAnswer answer, string expected)
    {
        using var game = Start(new Settings { Host = new() { Video = answer } });
        var heard = "";
        // The second request replaces the callbacks of the first, which are then never run.
        Facade.showRewardVideo(() => heard += "replaced", () => heard += "replaced");
        Facade.showRewardVideo(() => heard += "success", () => heard += "fail");
        Assert.Equal(("", true), (heard, game.Shows(Loading)));
        game.Wait(1);
        Assert.Equal(answer == VideoAnswer.Silent, game.Shows(Loading));
        // Now 5.1 seconds have passed. A silent host loses the cover by then, and neither callback
        // is run.
        game.Wait(4.1f);
        Assert.Equal((expected, false), (heard, game.Shows(Loading)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoAskedForInsideACallbackIsPlayed(bool hosted)
    {
        using var game = Start(hosted ? null : new Settings { Host = null });
        var watched = 0;
        Facade.showRewardVideo(() => Facade.showRewardVideo(() => watched++));
        // Without a host a video succeeds at once, inside the call. With one, nothing is heard
        // until its answer comes.
        Assert.Equal(hosted ? 0 : 1, watched);
        game.Wait(1);
        // The first video's end must not wipe the request made inside its own callback, or the
        // count would stay 0.
        Assert.Equal((1, false), (watched, game.Shows(Loading)));
    }

    [Fact]
    public void UnreadableAndForeignAnswersLeaveAVideoWaiting()
    {
        using var game = Start(new Settings { Host = new() { Video = VideoAnswer.Silent } });
        var heard = "";
        Facade.showRewardVideo(() => heard += "success", () => heard += "fail");
        // The first four cannot be read as an answer and code 1101 belongs to something else. Flag
        // 0 then settles the video as failed, and the late flag 1 finds nobody waiting.
        string[] answers = ["", "{\"code\":22", "[]", "null", "{\"code\":1101,\"flag\":1}", "{\"flag\":0}", "{\"flag\":1}"];
        Array.ForEach(answers, QuorinSDK_AndroidUtil.GetInstance().ReceiverResult);
        Assert.Equal("fail", heard);
    }

    [Fact]
    public void AHostThatThrowsCostsOnlyTheVideos()
    {
        // The throwing host is provided before the platform starts, so start-up meets the
        // exceptions as well.
        using var game = Start(before: () => Runtime.Provide(DispatchProxy.Create<IAndroidHost, BrokenHost>()));
        Facade.showBanner();
        Facade.showRewardVideo(() => Assert.Fail("No video was shown."), () => Assert.Fail("Nothing was answered."));
        // Here videos count as closed, unlike with no host at all, so the request runs neither
        // callback and leaves no cover.
        Assert.Equal(("", false, false), (Facade.platformString, QuorinSDK_GlobalValue.isOpenVedio, game.Shows(Loading)));
        Assert.All(["判断审核模式异常！", "callAndroid 2102 error", "没有相应的安卓方法12"], line => Assert.Contains(line, game.Logged));
    }

    [Fact]
    public void TheRatePromptComesOnEveryThirdResultPageUntilThePlayerAgrees()
    {
        using var game = Start();
        var prompt = Group("rate", Row("Comment", 10, Group("Yes").Sized(90, 90), Group("No").Sized(90, 90))).Hidden();
        game["Canvas"].With(prompt);
        List<int> shownOn = [];
        for (var page = 1; page <= 15; page++)
        {
            QuorinSDK_AndroidUtil.GetInstance().showResultAd(prompt, true, 300);
            if (prompt.Active)
            {
                shownOn.Add(page);
                game.Step();
                // Either button has to hide the prompt again, or it would still be active on the
                // next page. The third showing is answered with Yes.
                game.Tap(prompt[shownOn.Count == 3 ? "Comment/Yes" : "Comment/No"]);
            }
        }

        // The prompt first comes on page 5 and then three pages later each time; after the Yes on
        // page 11, page 14 has none.
        Assert.Equal([5, 8, 11], shownOn);
        Assert.Single(game.HostCalls(), "callAndroid(1201)");
        // The pages with a prompt tell the host False and 0 in place of the True and 300 passed
        // in.
        Assert.Equal(3, game.HostCalls().Count(call => call == "showResultAd(False, 0)"));
    }

    /// <summary>
    /// DispatchProxy derives its proxy from this class at run time, so the class must stay unsealed
    /// and keep a constructor without parameters.
    /// </summary>
    public class BrokenHost : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => throw new MissingMethodException();
    }
}
