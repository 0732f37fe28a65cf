/*
 * Checks tweens, sequences and skeleton clips by advancing game time and comparing node values at
 * chosen moments. xUnit builds a new instance for each test, so each gets its own game and nodes,
 * disposed afterwards. Where no ease is given, half the time covers three quarters of the way,
 * which explains the 25 and 75 below.
 */
namespace Pavro.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestGame game = TestGame.With(() => [Group("a", Group("arm").At(10, 0))]);

    private Node A => game["Canvas/a"];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASequenceRunsItsStepsInOrderEachFromWhereTheLastEnded()
    {
        List<(string, int)> calls = [];
        var first = Time.Frame;
        // Steps start at 0, 1, 1.5 and end at 2.5 seconds; Insert counts from the sequence's
        // start. At 60 frames a second that gives frames 15, 60 and 150. The move back to 0 must
        // read its start when it begins, or it would run from 0 to 0.
        A.Sequence()
            .Then(A.MoveXTo(100, 1).Ease(Ease.Linear)).Join(A.FadeTo(0, 0.5f))
            .Call(() => calls.Add(("call", Time.Frame - first)))
            .Wait(0.5f)
            .Then(A.MoveXTo(0, 1))
            .Insert(0.25f, A.TweenDelay(0, () => calls.Add(("inserted", Time.Frame - first))))
            .OnComplete(() => calls.Add(("end", Time.Frame - first)));

        game.Wait(0.5f);
        Assert.Equal(50, A.X, 0.01f);
        Assert.Equal(0, A.Alpha);
        game.Wait(1.5f);
        Assert.Equal(25, A.X, 0.01f);
        game.Wait(1);
        Assert.Equal([("inserted", 15), ("call", 60), ("end", 150)], calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void LoopsRestartAbsoluteStepsAndAddUpRelativeOnes()
    {
        // At 1.5 seconds the scale is halfway through its second run from 1 to 2, while three
        // moves by 10 add up to 30.
        A.Sequence().Then(A.ScaleTo(2, 1).Ease(Ease.Linear)).Join(A.MoveBy(new Vector2(10, 0), 1)).Loops(3);
        game.Wait(1.5f);
        Assert.Equal(1.5f, A.Scale.X, 0.01f);
        game.Wait(5);
        Assert.Equal(30, A.X, 0.01f);
    }

    [Fact]
    public void APathIsWalkedByDistance()
    {
        // The path is 30 + 70 = 100 long, so half the time covers 50: 30 across, then 20 up.
        A.MoveAlong([new(30, 0), new(30, 70)], 1).Ease(Ease.Linear);
        game.Wait(0.5f);
        Assert.Equal(20, A.Y, 0.01f);
    }

    [Fact]
    public void KillingStopsWithoutCompleting()
    {
        var completed = false;
        A.MoveXTo(100, 1).Id("slide").OnComplete(() => completed = true);
        // Due at 0.75 seconds, after the kill at 0.5, so it must not run.
        A["arm"].Sequence().Wait(0.75f).Call(() => completed = true);
        A.MoveYTo(100, 1);
        game.Wait(0.5f);
        Tweens.Kill("slide");
        A["arm"].KillTweens();
        game.Wait(1);

        Assert.False(completed);
        Assert.Equal(75, A.X, 0.01f);
        Assert.Equal(100, A.Y);
    }

    [Fact]
    public void ASkeletonPlaysItsQueueFromTheRestPoseAndRaisesEvents()
    {
        var skeleton = A.Add(new Skeleton
        {
            Clips =
            [
                new AnimationClip("lift", 1).Move("arm", (0, 0, 0), (1, 0, 40)).Event(0.5f, "half"),
                new AnimationClip("wave", 0.5f).Turn("arm", (0, 0), (0.5f, 90)).Event(0, "again"),
            ],
        });
        List<string> events = [];
        skeleton.Event += events.Add;
        // Lift fills the first second and wave loops every half second after it. At 1.75 seconds
        // wave is 0.25 into its second round, hence 45 degrees and two "again" events, and the arm
        // is back at its rest position (10, 0).
        skeleton.Play("lift");
        skeleton.Queue("wave", loop: true);

        game.Wait(0.5f);
        Assert.Equal(20, A["arm"].Y, 0.01f);
        game.Wait(1.25f);
        Assert.Equal(new Vector2(10, 0), A["arm"].Position);
        Assert.Equal(45, A["arm"].Rotation, 0.01f);
        Assert.Equal(["half", "again", "again"], events);
    }
}
