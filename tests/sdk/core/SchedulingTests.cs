/*
 * Exercises the parts of the SDK that run over frames or outlive a scene: timers, the hub of
 * per-frame listeners, named events and singletons. Tests register callbacks that append to a list
 * or a counter, step the game, and compare what ran and in which order. Steps last 1/60 second
 * unless a test drives Runtime directly, so half a second is 30 frames.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class SchedulingTests
{
    /// <summary>
    /// The third case shows that calls keep to multiples of the period counted from the start. A
    /// first delay of 0 fires on frame 1, and the next call comes on 150, not 151. The wait of 8
    /// seconds is 480 frames, so the call due on 600 is not reached. A repeat of -1 has no end, and
    /// that timer is still alive afterwards.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1, new[] { 30 })]
    [InlineData(1, 2, 3, new[] { 60, 180, 300 })]
    [InlineData(0, 2.5f, -1, new[] { 1, 150, 300, 450 })]
    public void ATimerKeepsToItsGrid(float first, float period, int repeat, int[] frames)
    {
        using var game = Start();
        List<int> fired = [];
        var made = Time.Frame;
        QuorinSDKTimer.Forever(() => fired.Add(Time.Frame - made), first, period, repeat);
        game.Wait(8);
        Assert.Equal(frames, fired);
        Assert.Equal(repeat > 0 ? 0 : 1, GameStats.Take().Timers);
    }

    [Fact]
    public void ATimerCatchesUpOnALongFrameOneCallAtATime()
    {
        using var game = Start();
        var calls = 0;
        QuorinSDKTimer.Forever(() => calls++, 1, 1);
        // A single frame of 2.5 seconds passes the calls due at 1 and 2. One is made in this frame
        // and the other in a later one, while the call due at 3 is still ahead after five more
        // steps.
        Runtime.Current.Step(2.5f);
        Assert.Equal(1, calls);
        game.Step(5);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void ATimerEndsForGoodWhenRemovedOrWhenItsOwnerGoes()
    {
        using var game = Start();
        List<string> fired = [];
        Node hidden = Scenes.Add(new("hidden")), destroyed = Scenes.Add(new("destroyed")), child = new("child");
        child.SetParent(hidden);
        QuorinSDKTimer.removeTimer(QuorinSDKTimer.Once(0, () => fired.Add("removed")));
        // A timer ends when its owner is itself inactive or destroyed. The child stays active and
        // only its parent is hidden, so its timer still fires.
        QuorinSDKTimer.Once(0.1f, () => fired.Add("hidden"), hidden);
        QuorinSDKTimer.Once(0.1f, () => fired.Add("destroyed"), destroyed);
        QuorinSDKTimer.Once(0.1f, () => fired.Add("hidden parent"), child);
        // Declared before the timer so that the callback can read it. The callback first runs on a
        // later frame, when the id has been assigned.
        var own = 0;
        own = QuorinSDKTimer.Forever(
            () =>
            {
                fired.Add("removes itself");
                QuorinSDKTimer.removeTimer(own);
            },
            0,
            0);
        hidden.Active = false;
        destroyed.Destroy();
        // The step taken while the node is hidden ends its timer, so showing the node again does
        // not bring the timer back.
        game.Step();
        hidden.Active = true;
        game.Wait(1);
        // Ids count up from 1 in a new game, and this is the fifth timer made, with the removed
        // one included.
        Assert.Equal(5, own);
        Assert.Equal(["removes itself", "hidden parent"], fired);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedOnceEndsItsTimerAndStopsNothing()
    {
        using var game = Start();
        var others = 0;
        QuorinSDKTimer.Once(0, () => throw new InvalidOperationException("broken once"));
        QuorinSDKTimer.Forever(() => throw new InvalidOperationException("broken forever"), 0, 0.5f);
        QuorinSDKTimer.Forever(() => others++, 0, 0);
        game.Step(120);
        // In 120 frames the repeating handler would have thrown several times at its period of 0.5
        // seconds. Two faults therefore mean one for each broken timer, and the one timer left is
        // the healthy one.
        Assert.Equal((2, 120, 1), (game.Faults.Count, others, GameStats.Take().Timers));
        Assert.Contains("broken forever", game.TakeErrors());
    }

    [Fact]
    public void TheHubOutlivesItsSceneAndRunsItsListenersInFrameOrder()
    {
        using var game = Start();
        var hub = QuorinSDK_MonoMgr.GetInstance();
        List<string> calls = [];
        void Update() => calls.Add("update");
        hub.AddLateUpdateListener(() => calls.Add("late"));
        // Added twice and removed once, the listener must run once, so a removal takes off a
        // single registration. The late listener was added first but still runs after it.
        hub.AddUpdateListener(Update);
        hub.AddUpdateListener(Update);
        hub.RemoveUpdateListener(Update);
        Scenes.Load(Stage);
        game.Step();
        Assert.Equal(["update", "late"], calls);
    }

    [Fact]
    public void AnEventCallsTheListenersItHadWhenItWasRaised()
    {
        using var game = Start();
        List<string> calls = [];
        void Once(bool value)
        {
            calls.Add($"once {value}");
            // The listener changes the list while the event is being raised. The one it adds is
            // not called until the next raise, which no longer reaches the removed one.
            Events.RemoveEventListener<bool>("updateCoin", Once);
            Events.AddEventListener<bool>("updateCoin", later => calls.Add($"later {later}"));
        }

        Events.EventTrigger("unheard");
        Events.AddEventListener<bool>("updateCoin", Once);
        Events.EventTrigger("updateCoin", true);
        Events.EventTrigger("updateCoin", false);
        Assert.Equal(["once True", "later False"], calls);

        // This raise carries no payload while the listeners expect a bool. The mismatch is logged
        // and does not throw.
        Events.EventTrigger("updateCoin");
        Assert.Contains("another kind of payload", game.TakeErrors());
    }

    [Fact]
    public void ADestroyedSingletonComesBackOnANewNode()
    {
        using var game = Start();
        var first = QuorinSDK_HttpTool.GetInstance();
        Assert.Same(first, QuorinSDK_HttpTool.GetInstance());
        first.Node.DestroyNow();
        Assert.NotSame(first, QuorinSDK_HttpTool.GetInstance());
        Assert.True(game.Shows("QuorinSDK_HttpTool"));
    }

    [Fact]
    public void AnIdleFrameOfTheSdkAllocatesNothing()
    {
        using var game = Start();
        QuorinSDKTimer.Forever(() => Store.GetInt("polled", 0, false), 0, 0);
        // These frames absorb one-time allocations, such as storing the polled default and
        // registering its key, before the measurement begins.
        game.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
