/*
 * Checks, at several screen sizes, that buttons can be reached and that the parts of the top bar
 * stand apart. The first test walks from home through dialogs to the room page, then starts a
 * second game on a board, and gathers a line of text for each fault in one list. It asserts only
 * after both walks, so one run reports all the faults it found at that size. Hidden does the
 * search: it goes through the subtrees of the given roots and keeps the showing buttons that
 * ScreenPlay.IsReachable rejects. Overlaps are judged by the screen rectangles of
 * Canvas.ScreenRectOf.
 */
namespace Pavro.Tests;

/// <summary>The screens that the settings allow, portrait and not, tapped where their buttons show.</summary>
public class ScreenShapeTests
{
    private const string Pages = "Canvas/pages/Scroll View/Viewport/Content";

    /// <summary>The dialogs drawn tallest or widest, each opened over home.</summary>
    private static readonly string[] Dialogs =
        ["setting", "propListShow", "tourProgress", "unlockAlbumDia", "unlockAlbumTourDia", "tourGiftBox"];

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    [InlineData(768, 1024)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void EveryButtonShowsOnScreenWithNothingOverIt(int width, int height)
    {
        var settings = new Settings { Screen = [width, height] };
        List<string> hidden = [];
        using (var game = new TestGame(settings: settings))
        {
            LinkedStorage.Write(localKey.LEVEL, "45");
            Prefs.SetInt("pavro_tour_propress_show_times", 1);
            game.Wait(0.5f);
            // Hidden looks at buttons and judges them by whether they can be reached, so a tile
            // that merely laps over the bar needs this comparison of whole rectangles.
            hidden.AddRange(game["Canvas/tiles"].Children.Where(tile => Overlap(tile, game["Canvas/progress"])).Select(Over));

            game.Uncovered();
            hidden.AddRange(Hidden(game, $"{Pages}/main", "Canvas/topHead", "Canvas/nevigaNd"));
            foreach (var dialog in Dialogs)
            {
                G1_PAVRO_Global.showUiPrefab(dialog);
                game.Wait(1);
                hidden.AddRange(Hidden(game, $"Canvas/{dialog}"));
                // The dialog has to go before the next one opens and before the tap on the home
                // navigation below, or it would lie over what is checked next.
                game[$"Canvas/{dialog}"].DestroyNow();
            }

            game.Tap("Canvas/nevigaNd/naviga/zhuangxiu");
            game.Wait(1.5f);
            hidden.AddRange(Hidden(game, $"{Pages}/roomPage/room/roomSceneWrap/dots", $"{Pages}/roomPage/level"));
        }

        using (var game = RewardPlay.OnBoard(45, settings: settings))
        {
            game.Tap("Canvas/top/pause");
            game.Wait(1);
            hidden.AddRange(Hidden(game, "Canvas/setting"));
            game.Tap("Canvas/setting/panel/close");
            game.Wait(1);

            foreach (var page in new[] { "winPage", "failPage" })
            {
                G1_PAVRO_Global.showUiPrefab(page);
                game.Wait(3);
                hidden.AddRange(Hidden(game, $"Canvas/{page}"));
                game[$"Canvas/{page}"].DestroyNow();
            }
        }

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    [InlineData(360, 640)]
    public void TheTopBarsCountersAgeBadgeAndButtonStandApart(int width, int height)
    {
        // The with expression copies the settings that carry the switch and changes just the
        // screen size, so the age badge and the size are tested together.
        var settings = SdkGame.WithSwitches(("AgeAppropriate", 2)) with { Screen = [width, height] };
        using var game = HomePlay.Ready(12, settings: settings);
        string[] parts = ["coinItem", "dressUp", "age/quorin_shiling", "age/quorin_shiling/caption", "setting"];
        var rects = parts.Select(part => (part, Rect: Canvas.ScreenRectOf(game[$"Canvas/topHead/{part}"]))).ToList();
        // Skipping index + 1 entries compares each pair once and no part with itself. The five
        // parts make ten pairs; the badge and its caption are left out because one path begins
        // with the other and a caption lies inside its parent, so nine are compared.
        var overlapping = rects.SelectMany((one, index) => rects.Skip(index + 1)
                .Where(other => !(one.part.StartsWith(other.part) || other.part.StartsWith(one.part)) && one.Rect.Overlaps(other.Rect))
                .Select(other => $"{one.part} and {other.part} by {one.Rect.Intersect(other.Rect).Size}"))
            .ToList();
        Assert.True(overlapping.Count == 0, string.Join('\n', overlapping));
    }

    /// <summary>The buttons under these nodes whose centre is off the screen or under something else.</summary>
    private static IEnumerable<string> Hidden(TestGame game, params string[] roots) =>
        roots.SelectMany(root => game[root].Subtree())
            .Where(node => node.Showing && node.Get<Button>() is not null && !ScreenPlay.IsReachable(node))
            .Select(node => $"{node.Path} under {Input.HitsAt(Canvas.ScreenRectOf(node).Center).FirstOrDefault()?.Path}");

    private static bool Overlap(Node one, Node other) => Canvas.ScreenRectOf(one).Overlaps(Canvas.ScreenRectOf(other));

    private static string Over(Node tile) => $"{tile.Path} over the progress bar";
}
