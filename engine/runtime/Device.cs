namespace Pavro.Engine;

/// <summary>Everything that comes from outside a running game. The same device and input give the same game.</summary>
public sealed record Device
{
    /// <summary>The player's own files: preferences, caches and the log.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Holds the shipped "resources" and "packaged" folders.</summary>
    public string ContentFolder { get; init; } = AppContext.BaseDirectory;

    public Vector2 ScreenSize { get; init; } = new(720, 1280);

    /// <summary>In megabytes.</summary>
    public int GraphicsMemory { get; init; } = 4096;

    /// <summary>An English name such as "English" or "ChineseSimplified".</summary>
    public string Language { get; init; } = "English";

    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>None plays silently; sounds still take their length.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>The door through which the save does every operation on its files.</summary>
    public SaveFiles SaveFiles { get; init; } = new();

    /// <summary>Where errors are repeated, besides the log.</summary>
    public TextWriter ErrorOutput { get; init; } = Console.Error;

    /// <summary>The read-only files that ship with the game: bundles and their catalogues.</summary>
    public string PackagedFolder => Path.Combine(ContentFolder, "packaged");

    public static Device Current => Runtime.Current.Device;
}
