using Newtonsoft.Json;

namespace Pavro.Content;

/// <summary>The room game's label tables, which travel in the cover bundle.</summary>
public static class RoomTexts
{
    private static readonly string[] Languages = ["en", "zh"];

    /// <summary>Adds a table for each language, once every room is named and no table lacks a key of another.</summary>
    public static void AddTo(BundleWriter covers, ContentBuild build, IEnumerable<string> rooms)
    {
        var tables = Languages.ToDictionary(language => language, language => Read(build, language));
        var keys = tables.Values.SelectMany(table => table.Keys).Union(rooms.Select(room => $"room_name_{room}")).ToList();
        foreach (var (language, table) in tables)
        {
            if (keys.Find(key => string.IsNullOrWhiteSpace(table.GetValueOrDefault(key))) is { } missing)
            {
                throw new ContentException($"{SourceOf(language)} has no text for {missing}");
            }

            covers.AddText(language, JsonConvert.SerializeObject(table));
        }
    }

    private static string SourceOf(string language) => $"tools/content/rooms/texts/{language}.json";

    private static Dictionary<string, string> Read(ContentBuild build, string language)
    {
        try
        {
            var json = File.ReadAllText(build.Source(SourceOf(language)));
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(json) ?? [];
        }
        catch (JsonException fault)
        {
            throw new ContentException($"{SourceOf(language)} is not a table of texts: {fault.Message}");
        }
    }
}
