using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pavro.Sdk;

/// <summary>Texts and lettered pictures in the device's language, and the components that show them.</summary>
/// <param name="readLabels">Gives a language's label table, a JSON object of key to text, or none.</param>
public sealed class TextTable(string gameName, Func<string, string?> readLabels)
{
    public const string English = "en", Chinese = "zh";

    /// <summary>Every language that a table is kept in.</summary>
    public static readonly string[] Languages = [English, Chinese];

    /// <summary>The resource folder that holds the pictures.</summary>
    public string GameName = gameName;

    private readonly List<LocalizedLabel> labelArr = [];
    private readonly List<LocalizedSprite> spriteArr = [];
    private Dictionary<string, string> labelData = [];

    /// <summary>"zh" or "en"; empty until it has been chosen.</summary>
    public string Language { get; private set; } = "";

    /// <summary>Takes the device's language, unless one has been chosen.</summary>
    public void ChooseLanguage()
    {
        if (Language == "")
        {
            SetLanguage(SdkLanguage.Pick(English, Chinese));
        }
    }

    public void SetLanguage(string language)
    {
        if (language != Language)
        {
            Language = language;
            ReloadLabels();
            ReloadSprites();
        }
    }

    /// <summary>Reads the language's table and refreshes the labels. Without a readable table nothing changes.</summary>
    public void ReloadLabels()
    {
        if (HasGameName() && Parse(readLabels(Language)) is { } table)
        {
            labelData = table;
            labelArr.ForEach(label => label.setEndValue());
        }
    }

    /// <summary>A label table's texts by key, as labels show them; none for a text that is no table.</summary>
    public static Dictionary<string, string>? Parse(string? text) =>
        JsonText.Read<JObject>(text ?? "")?.Properties().ToDictionary(member => member.Name, member => TextOf(member.Value));

    /// <summary>The first of the keys that the table gives no text for in some language, or none.</summary>
    public static string? Missing(Func<string, string?> readLabels, IReadOnlyCollection<string> keys)
    {
        foreach (var language in Languages)
        {
            var table = Parse(readLabels(language)) ?? [];
            if (keys.FirstOrDefault(key => string.IsNullOrWhiteSpace(table.GetValueOrDefault(key))) is { } missing)
            {
                return $"the {language} text of {missing}";
            }
        }

        return null;
    }

    public void ReloadSprites() => spriteArr.ForEach(sprite => sprite.setSprite());

    /// <summary>The key's text with "#0", "#1" and so on filled in up to the first empty parameter; none for an unknown key.</summary>
    public string? Find(string key, IReadOnlyList<string?>? parameters)
    {
        var text = labelData.GetValueOrDefault(key);
        for (var i = 0; i < parameters?.Count && parameters[i] != ""; i++)
        {
            text = text?.Replace($"#{i}", parameters[i], StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>What a label shows for a key: its text, or else the key itself.</summary>
    public string LabelOf(string key, IReadOnlyList<string?>? parameters)
    {
        ChooseLanguage();
        return Find(key, parameters) ?? key;
    }

    public Sprite? SpriteOf(string name)
    {
        if (!HasGameName())
        {
            return null;
        }

        ChooseLanguage();
        return Resources.Load<Sprite>($"{GameName}/i18n/res/sprite/{Language}/{name}");
    }

    public void Register(LocalizedLabel label, bool add) => Register(labelArr, label, add);

    public void Register(LocalizedSprite sprite, bool add) => Register(spriteArr, sprite, add);

    private static void Register<T>(List<T> registry, T component, bool add)
    {
        if (!add)
        {
            registry.Remove(component);
        }
        else if (!registry.Contains(component))
        {
            registry.Add(component);
        }
    }

    private static string TextOf(JToken value) => value is JValue { Value: string text } ? text : value.ToString(Formatting.None);

    private bool HasGameName()
    {
        if (GameName == "")
        {
            Log.Warning("GameName未填写");
        }

        return GameName != "";
    }
}
