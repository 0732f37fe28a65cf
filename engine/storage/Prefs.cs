namespace Pavro.Engine;

/// <summary>
/// The player's saved values: texts, whole numbers and fractions by key. A value of another type than the one asked
/// for reads as the default. What a frame changed is saved as one transaction at its end.
/// </summary>
public static class Prefs
{
    public static IReadOnlyCollection<string> Keys => Store.Values.Keys;

    /// <summary>Raised once a run, when the values turn out to be kept nowhere; at once for a handler added after that.</summary>
    public static event Action? Unsaved
    {
        add => Store.Lost += value;
        remove => Store.Lost -= value;
    }

    /// <summary>The name that a save which could not be read at the start was set aside under, if there was one.</summary>
    public static string? SetAsideAtStart => Store.SetAsideAtStart;

    private static PreferenceStore Store => Runtime.State<PreferenceStore>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    /// <summary>The stored string, int or float, or none.</summary>
    public static object? Get(string key) => Store.Values.GetValueOrDefault(key);

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) as float? ?? fallback;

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
