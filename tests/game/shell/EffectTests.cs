/*
 * Runs the scene curtain, a moving hammer and dialog-hidden particles inside a simulated game and
 * reads their nodes directly. A test puts its nodes in place, lets Wait or Step advance game time,
 * then compares alpha, position or the active flag, so the chosen waits are part of what is
 * checked.
 */
namespace Pavro.Tests;

public sealed class EffectTests
{
    private static readonly Vector2 HammerRest = new(30, -25);

    [Fact]
    public void TheCurtainCoversAChangeOfSceneAndThenGoesAway()
    {
        using var game = new TestGame(scene: null);
        var root = Scenes.Add(G1_PAVRO_Transform.Build());
        var mask = root.Find("curtain/mask")!;
        game.Step();
        Assert.False(root.Active);

        G1_PAVRO_Transform.Cover(true);
        game.Wait(0.2f);
        Assert.Equal((true, 1f), (root.Active, mask.Alpha));
        G1_PAVRO_Transform.Cover(false);
        game.Wait(0.2f);
        Assert.True(root.Active);
        // At 0.2 s after Cover(false) the root is still active; by 0.35 s the mask has reached 0
        // and the root is off.
        game.Wait(0.15f);
        Assert.Equal((false, 0f), (root.Active, mask.Alpha));
    }

    [Fact]
    public void AHammerThatComesBackStartsItsCycleAfresh()
    {
        using var game = TestGame.With(() => [Group("hammer").Moving(G1_PAVRO_ActionType.propHammer)]);
        var hammer = game["Canvas/hammer"];
        var tweens = Tweens.Count;
        game.Wait(0.5f);
        Assert.True(Vector2.Distance(HammerRest, hammer.Position) < 0.1f);

        game.Wait(1.3f);
        hammer.Active = false;
        game.Step();
        hammer.Active = true;
        // The count must equal the one taken at the start, since a restart that left old tweens
        // running would raise it.
        Assert.Equal(tweens, Tweens.Count);
        game.Wait(0.5f);
        Assert.True(Vector2.Distance(HammerRest, hammer.Position) < 0.1f && MathF.Abs(hammer.Rotation) < 0.1f);
    }

    /// <summary>
    /// Sparks already hidden before the dialog opened must stay hidden when it closes.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ParticlesHideWhileADialogIsOpen(bool shownBefore, bool shownAfter)
    {
        using var game = TestGame.With(() => [Group("sparks").Carrying(new G1_PAVRO_ParticalHideOnUI())]);
        var sparks = game["Canvas/sparks"];
        sparks.Active = shownBefore;
        var events = QuorinSDK_EventCenter.GetInstance();
        events.EventTrigger(DialogBase.ParticlesEvent, false);
        Assert.False(sparks.Active);
        events.EventTrigger(DialogBase.ParticlesEvent, true);
        Assert.Equal(shownAfter, sparks.Active);
    }
}
