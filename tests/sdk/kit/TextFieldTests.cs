/*
 * Types into text fields and checks what they keep and where they draw it. Two tests use a lone
 * field: one compares pictures for stray pixels, the other compares the stored text with the
 * label's. The third walks the Screens table over one running sample game, fills the fields found
 * on each screen with texts of three lengths, and gathers what Faults reports while typing and
 * after Enter. Each opened panel is destroyed before the next row, because the rows share that
 * game.
 */
using Pavro.Samples;

namespace Pavro.Tests;

public sealed class TextFieldTests
{
    /// <summary>In canvas units, which are pixels on the default screen.</summary>
    private const float ReadableSize = 24;

    /// <summary>The screens with text fields, each opened over the samples' main scene, and how many fields each shows.</summary>
    private static readonly (Action<TestGame>? Open, string Root, int Fields)[] Screens =
    [
        (null, "Canvas", 2),
        (game => game.TapNamed("storageTest"), $"Canvas/{QuorinSDKExa_storageTestPanel.PanelName}", 3),
        (game => game.TapNamed("mathTest"), $"Canvas/{QuorinSDKExa_MathToolTest.PanelName}", 3),
        (game => game.Open("QuorinSDK/prefab/other/verifiedDia"), "Canvas/verifiedDia", 2),
        (OpenDeveloperPanel, "Canvas/BuriedPointInfoPanel", 2),
    ];

    [Fact]
    public void ALongTextIsDrawnOnlyInsideItsField()
    {
        using var game = TestGame.With(() => [TextField("name", 300)]);
        // Taken before the tap, so anything that focus itself draws counts as a change too and
        // must also stay inside the field.
        using var empty = game.Picture();
        game.Tap("Canvas/name");
        game.Type(new string('W', 200));
        using var typed = game.Picture();

        // The rectangle is left, top, width and height. Pixel numbers run row by row: in a picture
        // 720 wide, pixel 725 is the point (5, 1).
        var field = ShownNode.Of(game["Canvas/name"]).Rect;
        var changed = Enumerable.Range(0, empty.Width * empty.Height)
            .Select(pixel => (X: pixel % empty.Width, Y: pixel / empty.Width))
            .Where(point => empty.GetPixel(point.X, point.Y) != typed.GetPixel(point.X, point.Y))
            .ToList();
        var outside = changed.FindAll(point =>
            point.X < field[0] || point.X >= field[0] + field[2] || point.Y < field[1] || point.Y >= field[1] + field[3]);
        // Without this, a field that drew nothing at all would pass the check for stray pixels.
        Assert.NotEmpty(changed);
        Assert.True(outside.Count == 0, $"{outside.Count} pixels outside the field {string.Join(' ', field)} changed");
    }

    /// <summary>
    /// Surrogate pairs, skin tones, flags and joined emoji must come through whole, while a letter
    /// followed by combining marks becomes one composed character. A bar splits the typing into
    /// separate calls, so in the last row the accent arrives when its letter is already in the
    /// field.
    /// </summary>
    [Theory]
    [InlineData("张䶮𠮷晔", "张䶮𠮷晔")]
    [InlineData("ok 👍🏽 🇨🇳 👨‍👩‍👧 go", "ok 👍🏽 🇨🇳 👨‍👩‍👧 go")]
    [InlineData("Ze\u0301 Zoe\u0308 A\u030A \u1100\u1161", "Zé Zoë Å 가")]
    [InlineData("Ze|\u0301|o\u0323\u0302", "Zéộ")]
    public void AFieldKeepsWhatIsTypedWithEachLetterComposed(string typed, string kept)
    {
        using var game = TestGame.With(() => [TextField("name", 600)]);
        game.Tap("Canvas/name");
        foreach (var piece in typed.Split('|'))
        {
            game.Type(piece);
        }

        Assert.Equal((kept, kept), (game["Canvas/name"].Require<TextInput>().Text, game.TextOf("Canvas/name/view/Text")));
    }

    [Theory]
    [InlineData("English", "Wordy")]
    [InlineData("ChineseSimplified", "张三丰李四")]
    public void EveryFieldKeepsItsTextInsideAtItsSizeAndShowsItsEndWhileTyped(string language, string word)
    {
        using var game = SampleSceneTests.Open(new Settings { Language = language });
        List<string> faults = [];
        foreach (var (open, root, fields) in Screens)
        {
            open?.Invoke(game);
            game.Wait(1);
            List<TextInput> inputs = [.. game[root].GetBelow<TextInput>().Where(input => input.Node.Showing)];
            // The root is compared along with the count only so that a failure names the screen.
            Assert.Equal((root, fields), (root, inputs.Count));
            foreach (var input in inputs)
            {
                foreach (var letters in new[] { 0, 20, 200 })
                {
                    // Both words have five characters, so 40 repeats give exactly the 200 that the
                    // longest case takes; a shorter word would make the range throw.
                    var text = string.Concat(Enumerable.Repeat(word, 40))[..letters];
                    game.Fill(input.Node, text);
                    Assert.Same(input, Input.Focus);
                    faults.AddRange(Faults(input, letters, typing: true));
                    // Enter ends the typing, and the step lets the field settle into its resting
                    // view before it is measured again.
                    Input.Key(EditKey.Enter);
                    game.Step();
                    faults.AddRange(Faults(input, letters, typing: false));
                }
            }

            if (open is not null)
            {
                // The panel goes so that the main scene can be tapped for the next one. The first
                // row opened nothing, and its Canvas must stay because the other screens are
                // opened over it.
                game[root].DestroyNow();
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Opens the panel and lets its first row be edited, which is otherwise only read.</summary>
    private static void OpenDeveloperPanel(TestGame game)
    {
        QuorinSDK_BuriedPointInfoManager.instance!.ShowBuriedPointInfoPanel();
        game.Wait(1);
        game.Tap(game["Canvas/BuriedPointInfoPanel"].GetBelow<QuorinSDK_BuriedPointInfoItem>().First(row => row.Node.Showing).tog_check.Node);
    }

    /// <summary>
    /// Measures the field as it stands now, so the caller has to enumerate the result before the
    /// game moves on; AddRange does so at once.
    /// </summary>
    private static IEnumerable<string> Faults(TextInput input, int letters, bool typing)
    {
        var (display, what) = (input.Display!, $"{input.Node.Path} with {letters} letters{(typing ? ", typing" : "")}");
        var field = Canvas.ScreenRectOf(input.Node);
        var shown = Canvas.ScreenRectOf(display.Node);
        // The mask above the text is what cuts it off. With no mask, the text's own rectangle is
        // taken as the limit.
        var cut = display.Node.GetAbove<Mask>() is { } mask ? Canvas.ScreenRectOf(mask.Node) : shown;
        // Turns the text's width from node units into screen pixels, counted from the left edge:
        // 300 units of text in a node 400 wide that covers 200 pixels end 150 pixels in.
        var end = shown.Min.X + (shown.Width * display.ShownSize.X / display.Node.Size.X);
        if (!Inside(cut, field))
        {
            yield return $"{what}: cut off at {cut}, outside the field {field}";
        }

        if (display.ShownSize != display.PreferredSize || display.Style.Size < ReadableSize)
        {
            yield return $"{what}: shrunk to {display.ShownSize}";
        }

        // While typing, the end of the text must be in view, so its start may have scrolled away;
        // at rest the start must be back at the left edge.
        if (typing && (end < cut.Min.X || end > cut.Max.X))
        {
            yield return $"{what}: its end at {end} is out of sight";
        }

        if (!typing && MathF.Abs(shown.Min.X - cut.Min.X) > 0.5f)
        {
            yield return $"{what}: its start at {shown.Min.X} is out of sight";
        }
    }

    /// <summary>
    /// Half a pixel of slack on each side keeps rounding from being reported as a fault.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f
            && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;
}
