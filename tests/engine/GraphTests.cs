/*
 * Checks the engine's frame: the order of callbacks, routines and tweens, what outlives hiding or
 * destruction, how nodes are copied and placed, how scenes change, and which faults must not stop
 * the game. A Probe component notes callbacks with its node's name, and tests compare those notes
 * with the expected order. TestGame.With has already run one frame when it returns, whereas a game
 * made with no scene is stepped by hand. Two small scenes at the end are loaded by the names in
 * their Scene attributes.
 */
using System.Collections;

namespace Pavro.Tests;

public class GraphTests
{
    [Fact]
    public void CallbacksComeInTheOrderOfTheFrame()
    {
        using var game = new TestGame(scene: null);
        List<string> calls = [];
        var probe = new Node("a").Add(new Probe { Calls = calls });
        Assert.Empty(calls);

        Scenes.Add(probe.Node);
        // Awake and enable come as soon as the node joins the scene, while start waits for the
        // next frame.
        Assert.Equal(["a.awake", "a.enable"], calls);

        game.Step();
        // Drops the notes of the first frame, so that the list below shows a single frame.
        calls.Clear();
        probe.TweenDelay(0, () => probe.Note("tween"));
        probe.After(0, () => probe.Note("routine"));
        // The posted call runs at the head of the next frame, so its probe still starts and
        // updates there. Removal and destruction both wait for the frame's end, which is why both
        // probes still get update and late.
        Mailbox.Current.Post(() => probe.Node.Add(new Probe { Calls = calls }).Remove());
        probe.Node.Destroy();
        game.Step();
        Assert.Equal(
            "awake enable start update update routine tween late late disable destroy disable destroy",
            string.Join(' ', calls).Replace("a.", ""));
    }

    [Fact]
    public void ACallbackThatThrowsDoesNotStopTheFrame()
    {
        List<string> calls = [];
        using var game =
            TestGame.With(() => [Group("a").Add(new Probe { Throws = true }), Group("b").Add(new Probe { Calls = calls })]);

        Assert.Equal(["b.awake", "b.enable", "b.start", "b.update", "b.late"], calls);
        Assert.Contains("thrown in update", game.TakeErrors());
    }

    [Fact]
    public void WorkEndsWithItsNodeButNotWithHiding()
    {
        using var game = TestGame.With(() => [Group("hidden").Add<Probe>(), Group("gone").Add<Probe>()]);
        var (hidden, gone) = (game["Canvas/hidden"], game["Canvas/gone"]);
        List<string> done = [];
        foreach (var node in new[] { hidden, gone })
        {
            node.TweenDelay(0.5f, () => done.Add($"{node.Name} tween"));
            node.Require<Probe>().After(1, () => done.Add($"{node.Name} call"));
        }

        hidden.Active = false;
        gone.Destroy();
        game.Wait(1);

        Assert.Equal(["hidden tween", "hidden call"], done);
        Assert.False(gone.IsAlive());
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndThroughNestedSteps()
    {
        using var game = TestGame.With(() => [Group("a").Add<Probe>()]);
        var (frames, first) = (new List<int>(), Time.Frame);
        IEnumerator Inner()
        {
            frames.Add(Time.Frame - first);
            yield return Wait.Seconds(0.5f);
        }

        IEnumerator Outer()
        {
            yield return Inner();
            frames.Add(Time.Frame - first);
            yield return null;
            frames.Add(Time.Frame - first);
        }

        game["Canvas/a"].Require<Probe>().StartRoutine(Outer());
        game.Wait(1);
        // Half a second is 30 frames at 60 a second. Outer goes on in the very frame in which
        // Inner ends, hence 30 and not 31, and yielding null then costs one frame.
        Assert.Equal([0, 30, 31], frames);
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndKeepsWhatLeadsOutside()
    {
        using var game = TestGame.With(() =>
        [
            Group("card").At(0, 300).Hosting<Probe>(card =>
            [
                card.Friend = Button("buy", Theme.Green, card, c => c.Note("buy")).Node,
                Group("link").Add(new Probe { Friend = Scenes.Add(new Node("outside")) }),
            ]),
        ]);
        var original = game["Canvas/card"];
        var copy = original.Copy(original.Parent).At(0, -300);
        copy.Name = "copy";
        game.Tap("Canvas/copy/buy");

        // The button's action takes its host as c rather than capturing it, so the copy's button
        // calls the copy's own Probe.
        Assert.Contains("copy.buy", copy.Require<Probe>().Calls);
        Assert.DoesNotContain(original.Require<Probe>().Calls, call => call.EndsWith("buy", StringComparison.Ordinal));
        Assert.Same(copy["buy"], copy.Require<Probe>().Friend);
        Assert.Same(game["outside"], copy["link"].Require<Probe>().Friend);
        Assert.Equal("Note(buy)", ShownNode.Of(copy["buy"]).Calls);
    }

    [Fact]
    public void AnchorsFollowTheParentAndAMoveCanKeepTheWorldPlace()
    {
        using var game =
            TestGame.With(() => [Layer("page", Group("pin").Sized(100, 50).AtTop(10, -25)), Group("big").Scaled(2).At(50, 0)]);
        var pin = game["Canvas/page/pin"];
        // The page is 1280 high, so its top is at 640, and 640 - 25 = 615. On screen that puts the
        // left edge at 360 + 10 - 50 = 320 and the top edge at 640 - 615 - 25 = 0.
        Assert.Equal(new Vector2(10, 615), pin.Position);
        Assert.Equal([320, 0, 100, 50], ShownNode.Of(pin).Rect);

        // The new parent is scaled by 2 and off centre, so the pin's own placing must change for
        // its rectangle to stay the same.
        pin.SetParent(game["Canvas/big"], keepWorld: true);
        Assert.Equal([320, 0, 100, 50], ShownNode.Of(pin).Rect);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButPersistentRoots()
    {
        using var game = TestGame.With(() => []);
        Scenes.Add(new Node("kept")).Persist();
        var load = Scenes.LoadInBackground("blank")!;
        load.AllowActivation = false;
        game.Wait(1);
        Assert.True(game.Shows("Canvas"));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal("blank", game.Scene);
        Assert.Equal(["kept", "Blank"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void TwoGamesInOneProcessDoNotSeeEachOther()
    {
        using var first = TestGame.With(() => [Group("only")]);
        Prefs.SetInt("level", 7);
        var draw = Rng.Value();

        using var second = TestGame.With(() => []);
        second.Wait(1);
        Assert.False(Prefs.Has("level"));
        Assert.False(second.Shows("Canvas/only"));
        // Both games begin with the same random sequence, and the first one's draw has not moved
        // the second's on.
        Assert.Equal(draw, Rng.Value());

        // Asking the first game makes it current again, so the statics on the next line speak for
        // it. Its clock still stands at frame 1, though the second game has run for a second.
        Assert.True(first.Shows("Canvas/only"));
        Assert.Equal((7, 1), (Prefs.GetInt("level"), Time.Frame));
    }

    [Fact]
    public void ASceneThatCannotBeBuiltIsReportedAndTheGameGoesToItsRefuge()
    {
        using var game = TestGame.With(() => []);
        List<string> failed = [];
        Scenes.Refuge = "blank";
        Scenes.LoadFailed += failed.Add;
        var load = Scenes.LoadInBackground("broken")!;
        game.Wait(0.5f);

        // A failed load still counts as done, so code that waits on IsDone does not wait for ever.
        Assert.Equal((true, true, "blank"), (load.IsDone, load.Failed, game.Scene));
        Assert.Equal(["broken"], failed);
        Assert.Contains("There is no such scene", game.TakeErrors());
    }

    [Fact]
    public void WhatThrowsWhileDrawingIsLoggedAndTheGameGoesOn()
    {
        using var game = TestGame.With(() => [Group("bad").Sized(100, 100).Add(new Faulty())]);
        game.Picture().Dispose();
        game.Step();
        Assert.Contains("The picture cannot be drawn", game.TakeErrors());
        Assert.Equal(2, Time.Frame);
    }

    [Scene("blank")]
    private static Node[] Blank() => [new Node("Blank")];

    [Scene("broken")]
    private static Node[] Broken() => throw new InvalidOperationException("There is no such scene");

    private sealed class Faulty : Graphic
    {
        protected override void Draw(Painter painter) => throw new InvalidOperationException("The picture cannot be drawn");
    }
}
