namespace Pavro.Sdk;

/// <summary>What the save keeps exactly across a restart, and why it would not keep the rest.</summary>
internal static class StoredText
{
    /// <summary>Why the save would change the text, or none when it keeps it as it is.</summary>
    /// <remarks>The file holds UTF-8, in which half of a surrogate pair has no form: it would come back as U+FFFD.</remarks>
    public static string? Problem(string? text)
    {
        if (text is null)
        {
            return "there is no text";
        }

        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return $"it holds half of a character at {i}, which the save would turn into another";
            }
        }

        return null;
    }

    /// <inheritdoc cref="Problem(string?)"/>
    public static string? Problem<T>(T value) => value switch
    {
        string text => Problem(text),
        float.NaN => "NaN is no number that the save keeps",
        null => "there is no value",
        _ => null,
    };
}
