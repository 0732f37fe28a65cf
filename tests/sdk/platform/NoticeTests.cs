/*
 * Drives the notices that a game shows for its host: the publication number, the age badge with
 * its text, and the privacy badge with its pages. Each test starts a game with host switches,
 * calls `Facade` as a scene would, and reads the resulting nodes under the canvas. Most notices
 * are asked for twice, since asking again must not add a second copy. The switch values in the
 * inline data stand for what the host sends, and unsuitable values must show nothing.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class NoticeTests
{
    /// <summary>The height of a caption's line that can be read on a phone's smallest screen.</summary>
    private const float ReadablePixels = 12;

    [Fact]
    public void ThePublicationNumberShowsOnceInASceneAndNotAtAllWithoutOne()
    {
        using (Start())
        {
            Assert.Null(Facade.ShowIsbn());
        }

        // Each "~" in the host's value becomes a line break, so one switch carries all three
        // lines.
        using var game = Start(WithSwitches(("isbn", "one~two~three")));
        var notice = Facade.ShowIsbn();
        Assert.Equal("one\ntwo\nthree", game.TextOf("Canvas/isbn/mask/Text"));
        Assert.Same(notice, Facade.ShowIsbn());
        // Both calls to ShowIsbn are behind this, yet the host may be told once, because the
        // second returns the notice that is already up.
        Assert.Single(game.HostCalls(), "callAndroid(2103)");

        // The notice goes with its scene, so the limit of one must start afresh in the next scene.
        Scenes.Load(Stage);
        Facade.ShowIsbn();
        Assert.True(game.Shows("Canvas/isbn"));
    }

    /// <summary>
    /// Ratings are codes, not ages: 0 gives 16, 2 gives 12 and 5 gives 8. An unknown code such as
    /// 100 gives 0, which means no badge and no age sentence.
    /// </summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(2, 12)]
    [InlineData(5, 8)]
    [InlineData(100, 0)]
    public void TheRatingPicksTheAgeOfTheOneBadge(int rating, int age)
    {
        using var game = Start(WithSwitches(("AgeAppropriate", rating)));
        Facade.showAge(game["Canvas"]);
        Facade.showAge(game["Canvas"]);
        Assert.Equal(age, Facade.GetAgeIconInd());
        Assert.Equal(age > 0 ? 1 : 0, game["Canvas"].Children.Count);
        Assert.Equal(age > 0, Facade.GetAgeContent()[0].Contains($"over the age of {age} and above"));
    }

    [Theory]
    [InlineData("English", 1, "age8", "Age Reminder", "from the age of 8 to")]
    [InlineData("English", 3, "age16", "Age Reminder", "from the age of 16 to")]
    [InlineData("ChineseTraditional", 2, "age12", "适龄提示", "年满12周岁")]
    public void TheAgeBadgeOpensANoticeThatScrollsOverItsText(
        string language, int rating, string badge, string title, string words)
    {
        const string Content = "Canvas/ageAppropriate/panel/scroll/Viewport/content";
        using var game = Start(WithSwitches(("AgeAppropriate", rating)) with { Language = language });
        Facade.showAge(game["Canvas"]);
        var picture = game["Canvas/quorin_shiling"].Require<Image>();
        Assert.Equal((badge, new Vector2(60, 74)), (picture.Sprite?.Name, picture.Node.Size));
        Assert.Equal(title, game.TextOf("Canvas/quorin_shiling/caption/Text"));

        game.TapNamed("quorin_shiling");
        game.Wait(0.2f);
        Assert.Equal(title, game.Reads("title"));
        Assert.Contains(words, game.TextOf($"{Content}/Text"));
        // The content node must take the size of its text, or the scroll view would have the wrong
        // range and cut the text off.
        Assert.Equal(game[$"{Content}/Text"].Size, game[Content].Size);
        game.TapNamed("close");
        Assert.False(game.Shows("Canvas/ageAppropriate"));
    }

    [Theory]
    [InlineData("English", 360, 640)]
    [InlineData("English", 1280, 720)]
    [InlineData("ChineseSimplified", 360, 640)]
    public void TheAgeBadgesCaptionCanBeReadOnASmallScreen(string language, int width, int height)
    {
        using var game = Start(WithSwitches(("AgeAppropriate", 2)) with { Language = language, Screen = [width, height] });
        Facade.showAge(game["Canvas"]);
        game.Step();
        // The badge can hold several labels; the last one showing is the one drawn on top, and so
        // the one a player reads.
        var caption = game.Showing().Last(node => node.Get<Label>() is not null && node.Path.StartsWith("Canvas/quorin_shiling"));
        var label = caption.Require<Label>();
        // Turns the drawn text height into screen pixels. Text 20 units high in a node of 40 units
        // that covers 20 pixels gives 20 * 20 / 40 = 10, which would be too small.
        var pixels = label.ShownSize.Y * Canvas.ScreenRectOf(caption).Height / caption.Size.Y;
        Assert.True(pixels >= ReadablePixels, $"The caption is {pixels} pixels high");
    }

    /// <summary>
    /// Among these values 2 alone offers the badge and the pages; 1 and -1 both withhold them.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    public void TheHostCanWithholdThePrivacyBadgeAndEveryPage(int isProtocol, int offered)
    {
        using var game = Start(WithSwitches(("isProtocol", isProtocol)));
        Facade.showYinsiIcon(game["Canvas"]);
        Facade.showYinsiIcon(game["Canvas"]);
        Assert.Equal(offered, game["Canvas"].Children.Count);
        foreach (var page in new[] { 1, 2, 3 })
        {
            Facade.showYSConfirm(page);
            Assert.Equal(offered, game["Canvas"].Children.Count(child => child.Name == "yinsiConfirm"));
            // Removed at once so that the next page is counted from none. When the pages are
            // withheld there is nothing to find, hence the null check.
            game["Canvas"].Find("yinsiConfirm")?.DestroyNow();
        }
    }

    [Fact]
    public void AnAgeNoticeClosedAtOnceLeavesNoTimerBehind()
    {
        using var game = Start(WithSwitches(("AgeAppropriate", 2)));
        Facade.showAge(game["Canvas"]);
        // Plain taps are used because TapNamed waits 0.3 seconds after each, which would let the
        // opening finish before the close.
        game.Tap(game.Named("quorin_shiling"));
        game.Tap(game.Named("close"));
        game.Wait(0.2f);
        Assert.Equal((false, 0), (game.Shows("Canvas/ageAppropriate"), QuorinSDKTimer.Count));
    }
}
