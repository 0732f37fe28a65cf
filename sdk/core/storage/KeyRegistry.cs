namespace Pavro.Sdk;

/// <summary>The preference "allKey": every key that the store has touched, with the type it was first touched as.</summary>
internal sealed class KeyRegistry
{
    private const string Key = "allKey";

    private string parsedText = "";
    private Dictionary<string, string> parsed = [];

    /// <summary>Follows the stored text, whoever changed it, but parses each text only once.</summary>
    public IReadOnlyDictionary<string, string> Types
    {
        get
        {
            var text = Prefs.GetString(Key, "{}");
            if (text != parsedText)
            {
                (parsedText, parsed) = (text, Parse(text));
            }

            return parsed;
        }
    }

    public void Save(IReadOnlyDictionary<string, string> types)
    {
        (parsedText, parsed) = (JsonText.Write(types), new(types));
        Prefs.SetString(Key, parsedText);
    }

    private static Dictionary<string, string> Parse(string text)
    {
        if (!JsonText.TryRead<Dictionary<string, string>>(text, out var types, out var problem))
        {
            Log.Warning($"The key registry cannot be read and starts anew: {problem}");
        }

        return types ?? [];
    }
}
