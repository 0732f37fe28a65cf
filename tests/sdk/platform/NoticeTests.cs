using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class NoticeTests
{
    [Fact]
    public void The_publication_number_shows_once_in_a_scene_and_not_at_all_without_one()
    {
        using (Start())
        {
            Assert.Null(Facade.ShowIsbn());
        }

        using var game = Start(WithSwitches(("isbn", "one~two~three")));
        var notice = Facade.ShowIsbn();
        Assert.Equal("one\ntwo\nthree", game.TextOf("Canvas/isbn/mask/Text"));
        Assert.Same(notice, Facade.ShowIsbn());
        Assert.Single(game.HostCalls(), "callAndroid(2103)");

        Scenes.Load(Stage);
        Facade.ShowIsbn();
        Assert.True(game.Shows("Canvas/isbn"));
    }

    [Theory]
    [InlineData(0, 16)]
    [InlineData(2, 12)]
    [InlineData(5, 8)]
    [InlineData(100, 0)]
    public void The_rating_picks_the_age_of_the_one_badge(int rating, int age)
    {
        using var game = Start(WithSwitches(("AgeAppropriate", rating)));
        Facade.showAge(game["Canvas"]);
        Facade.showAge(game["Canvas"]);
        Assert.Equal(age, Facade.GetAgeIconInd());
        Assert.Equal(age > 0 ? 1 : 0, game["Canvas"].Children.Count);
        Assert.Equal(age > 0, Facade.GetAgeContent()[0].Contains($"over the age of {age} and above"));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void The_host_can_withhold_the_privacy_badge(int isProtocol, int badges)
    {
        using var game = Start(WithSwitches(("isProtocol", isProtocol)));
        Facade.showYinsiIcon(game["Canvas"]);
        Facade.showYinsiIcon(game["Canvas"]);
        Assert.Equal(badges, game["Canvas"].Children.Count);
    }
}
