/*
 * Writes each call's values as one info line, with num and obj turning theirs into text for str.
 */
namespace Pavro.Game;

/// <summary>Debugging lines: each value followed by a blank.</summary>
public static class @console
{
    public static void str(params IEnumerable<string> texts) => Log.Info(string.Concat(texts.Select(text => $"{text} ")));

    /// <summary>
    /// Numbers follow the current culture, so 1.5 may print as "1,5".
    /// </summary>
    public static void num(params IEnumerable<float> numbers) => str(numbers.Select(number => number.ToString()));

    public static void obj(params object?[] values) => str(values.Select(JsonText.Write));
}
