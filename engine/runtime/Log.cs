using System.Globalization;

namespace Pavro.Engine;

/// <summary>
/// The game's log: "game.log" in the data folder, begun anew by each run, which keeps the log of the run before as
/// "game.previous.log", since that run may have ended badly.
/// </summary>
public static class Log
{
    /// <summary>Raised with the text of every line.</summary>
    public static event Action<string>? Written
    {
        add => Own.Listeners += value;
        remove => Own.Listeners -= value;
    }

    /// <summary>Raised for every callback that threw.</summary>
    public static event Action<Exception>? Faulted
    {
        add => Own.FaultListeners += value;
        remove => Own.FaultListeners -= value;
    }

    /// <summary>How many errors were logged, thrown ones included.</summary>
    public static int Errors => Own.Errors;

    private static Book Own => Runtime.State<Book>();

    public static void Info(string text) => Own.Write("", text);

    public static void Warning(string text) => Own.Write("warning: ", text);

    public static void Error(string text)
    {
        Own.Errors++;
        Own.Write("error: ", text);
        Device.Current.ErrorOutput.WriteLine($"error: {text}");
    }

    /// <summary>Runs a callback. If it throws, that is logged as an error and the caller goes on.</summary>
    /// <returns>Whether the callback returned.</returns>
    public static bool Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static bool Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception fault)
        {
            Fault(fault);
            return false;
        }
    }

    internal static void Fault(Exception fault)
    {
        Error(fault.ToString());
        Own.FaultListeners?.Invoke(fault);
    }

    internal static void Flush() => Own.Flush();

    private sealed class Book : IDisposable
    {
        public Action<string>? Listeners;
        public Action<Exception>? FaultListeners;
        public int Errors;

        private readonly StringWriter pending = new(CultureInfo.InvariantCulture);
        private readonly string path = Path.Combine(Device.Current.DataFolder, "game.log");
        private readonly string previous = Path.Combine(Device.Current.DataFolder, "game.previous.log");
        private FileStream? file;

        public void Write(string level, string text)
        {
            pending.WriteLine($"{Time.Elapsed,9:F2} {level}{text}");
            Listeners?.Invoke(text);
        }

        public void Flush()
        {
            var lines = pending.GetStringBuilder();
            if (lines.Length == 0)
            {
                return;
            }

            try
            {
                // A pipe or a device in the log's place would take the game's frames with it.
                file ??= Begin();
                file.Write(System.Text.Encoding.UTF8.GetBytes(lines.ToString()));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk costs log lines, not the game.
            }

            lines.Clear();
        }

        /// <summary>Keeps the log of the run before in place of the one before that, and begins this run's.</summary>
        private FileStream Begin()
        {
            if (FileKind.IsOther(path))
            {
                throw new IOException("The log is not a regular file.");
            }

            if (File.Exists(path) && !FileKind.IsOther(previous))
            {
                File.Move(path, previous, overwrite: true);
            }

            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }

        public void Dispose()
        {
            Flush();
            file?.Dispose();
        }
    }
}
