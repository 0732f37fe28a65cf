using System.Diagnostics.CodeAnalysis;

namespace Pavro.Sdk;

/// <summary>
/// The disk side of a download cache: one folder of named entries in the player's data folder. Names come from the
/// server, so only plain ones ever become paths. A disk that refuses is logged and answered with false or none.
/// </summary>
public sealed class CacheFolder(string folderName)
{
    private const int LongestName = 128;

    // No plain name begins with a dot, so neither is ever an entry.
    private const string Staging = ".incoming";
    private const string Leaving = ".leaving";

    public string Root { get; } = $"{Device.Current.DataFolder}/{folderName}";

    /// <summary>Raised with an entry's name before its files are deleted or replaced, so that none is held open.</summary>
    public event Action<string>? Going;

    /// <summary>Whether the name is one file name that means nothing else in a path or an address.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is { Length: > 0 and <= LongestName } and [not ('.' or ' '), ..] and [.., not ('.' or ' ')]
        && name.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-' or '.' or ' ');

    /// <summary>Like <see cref="IsPlainName"/>, and logs a name that is refused.</summary>
    public static bool Accepts([NotNullWhen(true)] string? name)
    {
        if (IsPlainName(name))
        {
            return true;
        }

        Log.Warning($"Skipped a name that is not a plain file name: {JsonText.Write(name)}");
        return false;
    }

    public string PathOf(string name) => $"{Root}/{name}";

    /// <summary>Whether the entry's folder is there, whole or not.</summary>
    public bool Has(string name) => IsPlainName(name) && Directory.Exists(PathOf(name));

    /// <summary>
    /// Deletes an entry with all it holds, and tells whether there was one. It goes in one step, by a rename out of the
    /// entries, so that a kill halfway through its files leaves no part of it behind as an entry.
    /// </summary>
    public bool Delete(string name)
    {
        if (!Has(name))
        {
            return false;
        }

        Going?.Invoke(name);
        return Try(() =>
        {
            var aside = PathOf(Leaving);
            DeleteFolder(aside);
            Directory.Move(PathOf(name), aside);
            DeleteFolder(aside);
        });
    }

    /// <summary>Clears what a kill or a full disk may have left half written or half deleted outside the entries.</summary>
    internal void ClearLeftovers() => Try(() => Array.ForEach([Staging, Leaving], leftover => DeleteFolder(PathOf(leftover))));

    internal static string? ReadText(string path)
    {
        string? text = null;
        return File.Exists(path) && Try(() => text = File.ReadAllText(path)) ? text : null;
    }

    internal static void DeleteFile(string path)
    {
        if (File.Exists(path))
        {
            Try(() => File.Delete(path));
        }
    }

    internal static bool WriteText(string path, string text) => Try(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + Staging, text);
        File.Move(path + Staging, path, overwrite: true);
    });

    internal void Create() => Try(() => Directory.CreateDirectory(Root));

    /// <summary>Makes an entry appear with all its files or not at all, in place of an earlier one.</summary>
    internal bool Store(string name, params (string Name, byte[] Bytes)[] files) => Try(() =>
    {
        var staging = PathOf(Staging);
        DeleteFolder(staging);
        Directory.CreateDirectory(staging);
        Array.ForEach(files, file => File.WriteAllBytes($"{staging}/{file.Name}", file.Bytes));
        Delete(name);
        Directory.Move(staging, PathOf(name));
    });

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    private static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The download cache could not use the disk: {failure.Message}");
            return false;
        }
    }
}
