/*
 * Builds the templates and scenes of the catalog under one language, gathers the keys of their
 * labels and requires a text for each. It then compares the sorted keys of that language's table
 * with those of the other, so a key added to one table alone fails.
 */
using Newtonsoft.Json.Linq;

namespace Pavro.Tests;

public class TextTests
{
    [Theory]
    [InlineData("English", "zh")]
    [InlineData("Chinese", "en")]
    public void EveryScreenFindsItsTextsAndBothTablesHaveTheSameKeys(string language, string otherTable)
    {
        using var game = TestGame.AtHome(45, settings: new Settings { Language = language });
        var catalog = new Catalog(typeof(G1_PAVRO_Home).Assembly);

        var screens = catalog.Templates.Values.Select(build => build()).Concat(catalog.Scenes.Values.SelectMany(build => build()));
        var used = screens.SelectMany(screen => screen.GetBelow<G1_PAVRO_i18nLabel>()).Select(label => label.I18n_string).ToHashSet();

        // A known key guards against an empty set, for which the Assert.All below would pass
        // without checking anything.
        Assert.Contains("remove_ads_title", used);
        Assert.All(used, key => Assert.True(G1_PAVRO_i18nMgr.getString(key) != "", $"There is no text for {key}"));
        Assert.Equal(KeysOf(G1_PAVRO_i18nMgr.language), KeysOf(otherTable));
    }

    /// <summary>A key that stands twice in the table fails the test.</summary>
    private static List<string> KeysOf(string language)
    {
        var text = Resources.Load<string>($"G1_PAVRO/i18n/res/label/{language}")!;
        var table = JObject.Parse(text, new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error });
        return [.. table.Properties().Select(entry => entry.Name).Order()];
    }
}
