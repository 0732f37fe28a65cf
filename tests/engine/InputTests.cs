/*
 * Checks pointer, wheel and key input end to end: a test builds a small scene through TestGame,
 * feeds it taps, drags or direct Input calls, then reads hits, scroll positions or logged calls.
 * Probe and DragProbe sit on nodes and log what reached them. Scene offsets grow upward from the
 * centre while the y of taps and drags grows downward, so a button at (0, 600) is tapped near y
 * 40.
 */
namespace Pavro.Tests;

public class InputTests
{
    private static readonly Vector2 Centre = new(360, 640);

    [Fact]
    public void HitsComeTopmostFirstThroughGroupsMasksAndClearPixels()
    {
        // Paint covers 4 of the 10 columns, so on the 200 wide shape, from x 260 to 460, the
        // opaque part ends at 340. x 300 lands on paint, while 360 and 400 meet clear pixels.
        var leftHalf = Sprite.Paint(10, 10, canvas => canvas.Box(0, 0, 4, 10, 0, Brush.Flat(Color.White)));
        using var game = TestGame.With(() =>
        [
            Wash("floor", Color.Clear).Blocking(),
            Wash("decoration", Color.White),
            new Node("passive") { TakesInput = false }.With(Block("inPassive")),
            Group("window", Block("cutOff")).Sized(20, 20).At(40, 0).Carrying(new Mask()),
            Group("shape").Sized(200, 200).Add(new Image { Sprite = leftHalf, AlphaHitThreshold = 0.5f }).Blocking(),
            Group("faded", Block("inFaded")).Faded(0),
        ]);
        Scenes.Add(ScreenCanvas("Under", order: -1).With(Block("under")));

        // The window's mask spans x 390 to 410, so cutOff, though 200 wide, answers at 400 but not
        // at 360 or 300. The clear floor and the fully faded block still count: being invisible
        // does not stop a hit, whereas lacking Blocking does.
        string HitsAt(float x) => string.Join(' ', Input.HitsAt(new Vector2(x, 640)).Select(node => node.Name));
        Assert.Equal("inFaded floor under", HitsAt(360));
        Assert.Equal("inFaded cutOff floor under", HitsAt(400));
        Assert.Equal("inFaded shape floor under", HitsAt(300));
    }

    [Fact]
    public void ADragScrollsTheListAndCancelsTheClick()
    {
        var probe = new Probe();
        using var game = TestGame.With(() =>
        [
            ScrollList(
                "list", Group("content", Button("item", Theme.Blue, probe, p => p.Note("click")).AtTop(0, -300)).Sized(400, 2000))
                .Sized(400, 600).Carrying(probe),
        ]);
        var list = game["Canvas/list"].Require<ScrollView>();

        // Too short to become a drag, so this press yields the one expected click. The item's
        // centre lies 300 below the list's top, right under Centre.
        game.Drag(Centre, Centre - new Vector2(0, 4), 0.1f);
        game.Drag(Centre, Centre - new Vector2(0, 200), 0.2f);
        Assert.Single(probe.Calls, "list.click");
        var released = list.VerticalPosition;
        game.Wait(3);
        // The list must coast on after the release, by at least a tenth of its range.
        Assert.InRange(list.VerticalPosition, 0, released - 0.1f);

        // Position 1 is the top. A pull past it goes above 1 while the finger holds, then springs
        // back.
        list.VerticalPosition = 1;
        game.Drag(Centre, Centre + new Vector2(0, 200), 0.2f);
        Assert.True(list.VerticalPosition > 1);
        game.Wait(2);
        Assert.Equal(1, list.VerticalPosition, 0.0001f);
    }

    [Fact]
    public void NothingOutsideTheScreenTakesThePointerAndADragEndsAtItsEdge()
    {
        var probe = new Probe();
        var drags = new DragProbe();
        using var game = TestGame.With(() =>
        [
            Group(
                "bars",
                Button("parked", Theme.Blue, probe, p => p.Note("parked")).Sized(200, 100).At(0, 740),
                Button("edge", Theme.Blue, probe, p => p.Note("edge")).Sized(200, 100).At(0, 600)).Carrying(probe),
            ScrollList("list", Group("content").Sized(400, 2000)).Sized(400, 600).AtBottom(0, 200),
            Group("pad").Sized(200, 200).At(-260, 0).Carrying(drags),
        ]);
        var list = game["Canvas/list"].Require<ScrollView>();
        // Probe also logs life-cycle callbacks, so the clicks have to be picked out.
        string[] Clicks() => [.. probe.Calls.Where(call => call is "bars.parked" or "bars.edge")];

        // The parked button spans y -150 to -50, so this tap meets its middle and must fail purely
        // for being off the screen.
        game.Tap(new Vector2(360, -100));
        // Pressed on the edge button, which spans y -10 to 90, and let go at -5: still over the
        // button but outside the screen, so no click.
        game.Drag(new Vector2(360, 30), new Vector2(360, -5), 0.1f);
        Input.Wheel(new Vector2(360, -50), new Vector2(0, -3)); // below the screen, over the list's overhang
        Input.Press(new Vector2(-4, 1270));
        game.Step();
        Assert.Equal((null, 1f), (Input.PressThisFrame, list.VerticalPosition));
        Input.Release(new Vector2(-4, 1270));
        game.Step();
        Assert.Empty(Clicks());

        game.Drag(new Vector2(360, 1000), new Vector2(360, 1400), 0.2f);
        Assert.True(list.VerticalPosition > 1);
        game.Tap(new Vector2(360, 30));
        Assert.Equal(["bars.edge"], Clicks());

        // Leftward out of the screen: the drag ends at x 0, and what follows in the bar moves nothing.
        game.Drag(new Vector2(100, 640), new Vector2(-300, 640), 0.2f);
        Assert.Equal(("begin", "end", 0f), (drags.Seen[0], drags.Seen[^1], drags.LastX));
        Assert.Single(drags.Seen, "end");
    }

    [Fact]
    public void ADragStartsAfterTheSameDistanceInTheGamesUnitsAtEverySize()
    {
        foreach (var (width, height) in new[] { (360, 640), (720, 1280), (1440, 3200) })
        {
            var drags = new DragProbe();
            using var game = TestGame.With(() => [Group("pad").Sized(400, 400).Carrying(drags)], new Settings { Screen = [width, height] });
            // The unit follows the width alone, with 720 as one to one. Eight units are 4 pixels
            // at width 360 and 16 at 1440, so the drag threshold must scale to lie between 8 and
            // 12 units.
            var (middle, unit) = (new Vector2(Screen.Width, Screen.Height) / 2, Screen.Width / 720f);
            game.Drag(middle, middle + new Vector2(8 * unit, 0), 0.1f);
            Assert.Empty(drags.Seen);
            game.Drag(middle, middle + new Vector2(12 * unit, 0), 0.1f);
            Assert.Equal("begin", drags.Seen[0]);
        }
    }

    [Fact]
    public void ControlsTakeTapsAndChineseText()
    {
        using var game = TestGame.With(() => [Switch("switch").At(0, 200), SlideBar("bar", 200), TextField("name", 300).At(0, -200)]);
        game.Tap("Canvas/switch");
        // The bar is 200 wide and centred, so 50 right of the middle is 150 / 200 = 0.75.
        game.Tap(Centre + new Vector2(50, 0));
        // No field has been tapped yet, so this text must not turn up in the name.
        game.Type("lost");
        game.Tap("Canvas/name");
        game.Type("张三丰");
        Input.Key(EditKey.Backspace);
        game.Step();

        Assert.True(game.Shows("Canvas/switch/on"));
        Assert.Equal(0.75f, game["Canvas/bar"].Require<Slider>().Value, 0.001f);
        Assert.Equal("张三", game.TextOf("Canvas/name/view/Text"));
    }

    private static Image Block(string name) => Plate(name, Sprite.Solid, 200, 200).Blocking();

    private sealed class DragProbe : Component, IDragHandler
    {
        public List<string> Seen { get; } = [];

        public float LastX { get; private set; }

        public void OnBeginDrag(PointerEvent pointer) => Seen.Add("begin");

        public void OnDrag(PointerEvent pointer)
        {
            Seen.Add("drag");
            LastX = pointer.Position.X;
        }

        public void OnEndDrag(PointerEvent pointer)
        {
            Seen.Add("end");
            // The end is recorded too, so LastX shows where the drag was cut off and not just its
            // last move.
            LastX = pointer.Position.X;
        }
    }
}
