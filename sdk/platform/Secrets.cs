using Newtonsoft.Json.Linq;

namespace Pavro.Sdk;

/// <summary>Keeps login codes, open ids, names and identity numbers out of the log.</summary>
internal static class Secrets
{
    public const string Mask = "***";

    /// <summary>
    /// The shape of a JSON object with its flags and small numbers, and nothing else: a server may echo a secret under
    /// any name and in any spelling. Any other text is masked whole.
    /// </summary>
    public static string Masked(string json)
    {
        if (JsonText.Read<JObject>(json) is not { } root)
        {
            return Mask;
        }

        foreach (var value in root.Descendants().OfType<JValue>().Where(value => !IsHarmless(value.Value)))
        {
            value.Value = Mask;
        }

        return JsonText.Write(root);
    }

    private static bool IsHarmless(object? value) => value is null or bool or (long and > -1000 and < 1000);
}
