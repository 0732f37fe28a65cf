/*
 * Covers parts that several SDK screens share: opening and closing dialogs, filling in text
 * parameters, and sharing a drag between a list and the pager around it. Dialogs come from the
 * template `BuildDialog`, which counts its builds so that a test can tell building from showing.
 * The drag test puts a `Router` on a list inside a `Pager` that merely records the calls it gets.
 */
namespace Pavro.Tests;

public class SharedPartTests
{
    /// <summary>
    /// Static, like the template method that raises it, so it carries over between tests; compare
    /// it with a value taken beforehand, never with a fixed number.
    /// </summary>
    private static int dialogsBuilt;

    [Fact]
    public void ADialogOpensConfirmsOnceAndIsGoneSoonAfterItCloses()
    {
        using var game = SdkGame.Start();
        List<string> heard = [];
        SdkGame.Events.AddEventListener<bool>(DialogBase.ParticlesEvent, shown => heard.Add($"particles {shown}"));
        // No template has this name, so the callback must not run: "missing" is absent from what
        // is heard at the end.
        DialogOpener.Open("test/missing", "missing", parentIsCanvas: true, _ => heard.Add("missing"), null);
        DialogOpener.Open("test/dialog", "ask", parentIsCanvas: true, node =>
        {
            node.Require<DialogBase>().sureFun = () => heard.Add("sure");
            node.Require<DialogBase>().closeAct = () => heard.Add("gone");
        }, null);
        game.Wait(0.65f);
        Assert.Equal((0.65f, Vector2.One), (game["Canvas/ask/mask"].Alpha, game["Canvas/ask/panel"].Scale));

        game.Tap("Canvas/ask/panel");
        // The first tap has already confirmed, so this tap and the Cancel after it must add
        // nothing: "sure" and "gone" are each heard once.
        game.Tap("Canvas/ask/panel");
        game["Canvas/ask"].Require<DialogBase>().Cancel();
        game.Wait(0.35f);
        Assert.Equal(["particles False", "sure", "particles True", "gone"], heard);
    }

    [Fact]
    public void ADialogIsBuiltInTheFrameThatAsksForItAndOpensInTheNext()
    {
        using var game = SdkGame.Start();
        var built = dialogsBuilt;

        DialogOpener.Open("test/dialog", "ask", parentIsCanvas: true, null, null);
        // The template has run inside Open, but the node is not showing until the next frame.
        Assert.Equal((built + 1, false), (dialogsBuilt, game.Shows("Canvas/ask")));

        game.Step();
        Assert.Equal((built + 1, true), (dialogsBuilt, game.Shows("Canvas/ask/panel")));
    }

    [Fact]
    public void ADialogAskedForJustBeforeItsSceneGoesIsDropped()
    {
        using var game = SdkGame.Start();
        var opened = false;
        Scenes.LoadInBackground(SdkGame.Stage);
        game.Step();

        // The new scene is built, and becomes active at the start of the frame in which the dialog would open.
        DialogOpener.Open("test/dialog", "ask", parentIsCanvas: true, _ => opened = true, null);
        game.Wait(0.5f);
        Assert.Equal((false, false), (opened, game.Shows("Canvas/ask")));

        // The same request succeeds in the new scene, so the drop concerned that one request and
        // did not block the opener.
        DialogOpener.Open("test/dialog", "ask", parentIsCanvas: true, _ => opened = true, null);
        game.Step();
        Assert.Equal((true, true), (opened, game.Shows("Canvas/ask")));
    }

    /// <summary>
    /// Filling stops at an empty string, so "#1" stays although "9" follows it. A null does not
    /// stop it: it is filled in as nothing, giving " of 9". Without parameters the text is left as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData("3 of 9", "3", "9")]
    [InlineData("3 of #1", "3", "", "9")]
    [InlineData(" of 9", null, "9")]
    [InlineData("#0 of #1")]
    public void ParametersAreFilledInUpToTheFirstEmptyOne(string expected, params string?[] parameters)
    {
        using var game = new TestGame(scene: null);
        var table = new TextTable("Test", _ => """{"count":"#0 of #1"}""");
        Assert.Equal(expected, table.LabelOf("count", parameters));
    }

    /// <summary>
    /// The pager gets a drag that is clearly sideways, such as 200 across and 40 up. A tie of 200
    /// to 200 still goes to the list.
    /// </summary>
    [Theory]
    [InlineData(60, 200, false)]
    [InlineData(200, 200, false)]
    [InlineData(200, 40, true)]
    public void ADragOnAListGoesToTheListOrToThePager(float across, float up, bool turnsPage)
    {
        var (pager, content) = (new Pager(), Group("Content").Sized(600, 3000));
        using var game = TestGame.With(() =>
            [Layer("pages", Layer("Scroll View", ScrollList("list", content).Stretched().Carrying(new Router())).Carrying(pager))]);
        var top = content.Y;
        game.Drag(new Vector2(300, 900), new Vector2(300 + across, 900 - up), 0.5f);
        Assert.Equal((turnsPage, turnsPage, !turnsPage), (pager.Moved, pager.Turned, content.Y - top > 50));
        // UseDrag starts as false on this pager, so finding it true shows that the router sets it,
        // and that neither side is left switched off after the drag.
        Assert.True(pager is { Enabled: true, UseDrag: true } && content.GetAbove<ScrollView>()!.Enabled);
    }

    /// <summary>
    /// The attribute registers the method under the name that DialogOpener.Open is given, and a tap
    /// on the panel confirms the dialog.
    /// </summary>
    [Template("test/dialog")]
    private static Node BuildDialog()
    {
        dialogsBuilt++;
        return Layer("dialog").Hosting<Dialog>(dialog => [Dimmer(), Panel(300, 300).OnTap(dialog, d => d.Sure())]).Node;
    }

    private sealed class Dialog : DialogBase;

    private sealed class Router : DragRouter;

    private sealed class Pager : Component, IPager
    {
        public bool UseDrag { get; set; }

        public bool Moved { get; private set; }

        public bool Turned { get; private set; }

        public void OnBeginDrag(PointerEvent pointer) => Moved = false;

        public void OnDrag(PointerEvent pointer) => Moved = true;

        /// <summary>
        /// Records UseDrag at the moment of release, which is when a pager decides whether to turn,
        /// so a value restored later does not count.
        /// </summary>
        public void OnEndDrag(PointerEvent pointer) => Turned = UseDrag;
    }
}
