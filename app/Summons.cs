namespace Pavro.App;

/// <summary>
/// How a copy of the game that finds its data folder taken asks the copy that holds it to come to the front: it writes a
/// file there, which the running copy watches for.
/// </summary>
public sealed class Summons : IDisposable
{
    private const string FileName = "game.summons";

    private readonly FileSystemWatcher watcher;

    /// <param name="answer">Called on another thread each time a copy asks.</param>
    public Summons(string folder, Action answer)
    {
        watcher = new FileSystemWatcher(folder, FileName) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
        watcher.Created += (_, _) => answer();
        watcher.Changed += (_, _) => answer();
        watcher.EnableRaisingEvents = true;
    }

    /// <summary>Asks the copy that holds the folder to come to the front; whether any does, it cannot tell.</summary>
    public static void Send(string folder)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, FileName), $"{Environment.ProcessId}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The copy that holds it stays where it is; the refusal says why this one ends all the same.
        }
    }

    public void Dispose() => watcher.Dispose();
}
