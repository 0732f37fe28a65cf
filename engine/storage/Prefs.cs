using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Pavro.Engine;

/// <summary>
/// The player's saved values: texts, whole numbers and fractions by key. A number may also be read from a text that
/// holds one, as the game's previous version saved every value as text; a value of another type reads as the default.
/// What a frame changed is saved as one transaction at its end.
/// </summary>
public static class Prefs
{
    public static IReadOnlyCollection<string> Keys => Store.Values.Keys;

    /// <summary>
    /// Whether what the game holds is being kept nowhere: writes have failed for some seconds, or cannot be made at
    /// all. It ends with the next write that succeeds, and comes again with the next run of failures.
    /// </summary>
    public static bool Unsaved => Store.Unsaved;

    /// <summary>The name that a save which could not be read at the start was set aside under, if there was one.</summary>
    public static string? SetAsideAtStart => Store.SetAsideAtStart;

    private static PreferenceStore Store => Runtime.State<PreferenceStore>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    /// <summary>The stored string, int or float, or none.</summary>
    public static object? Get(string key) => Store.Values.GetValueOrDefault(key);

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => TryGetInt(key, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => TryGetFloat(key, out var value) ? value : fallback;

    /// <summary>The stored text, if the value is one.</summary>
    public static bool TryGetString(string key, [NotNullWhen(true)] out string? value) => (value = Get(key) as string) is not null;

    /// <summary>The stored whole number, or the one that a stored text holds in decimal.</summary>
    public static bool TryGetInt(string key, out int value)
    {
        (var read, value) = Get(key) switch
        {
            int whole => (true, whole),
            string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) => (true, whole),
            _ => (false, 0),
        };
        return read;
    }

    /// <summary>The stored fraction, or the finite number that a stored text holds.</summary>
    public static bool TryGetFloat(string key, out float value)
    {
        (var read, value) = Get(key) switch
        {
            float fraction => (true, fraction),
            string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) && float.IsFinite(fraction)
                => (true, fraction),
            _ => (false, 0),
        };
        return read;
    }

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll() => Keys.ToList().ForEach(Delete);

    /// <summary>
    /// Writes every value as it stands to a new file of the save's form beside the save, which the player can put back
    /// by renaming it. Gives the file's name; throws when the file cannot be written.
    /// </summary>
    /// <param name="label">Says why the copy was kept, in the file's name.</param>
    public static string KeepCopy(string label) => Store.KeepCopy(label);

    internal static void Commit() => Runtime.Find<PreferenceStore>()?.Commit();
}
