using Microsoft.Data.Sqlite;

namespace Pavro.Engine;

/// <summary>
/// The preferences in memory, and the writing of each frame's changes to the save. Which files make the save is the
/// <see cref="SaveSet"/>'s to say; a save that cannot be read, or refuses every write, is replaced by the
/// <see cref="SaveRescue"/>. Every operation on the files goes through the device's <see cref="SaveFiles"/>.
/// </summary>
internal sealed class PreferenceStore : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const double RetrySeconds = 2;

    /// <summary>How long a run of failed writes may last before the player is told that nothing is being kept.</summary>
    private const double UnsavedSeconds = 10;

    /// <summary>How long the last write of a run waits for a file that another program holds, since nothing comes after it.</summary>
    private const int ClosingBusySeconds = 5;

    /// <summary>
    /// The failures that trying again can cure: a busy or locked file, a full disk, a failing device. Any other failure
    /// of a write (damage, a view or a trigger in the table's place, a file that cannot be opened to write) stays.
    /// </summary>
    private static readonly int[] Passing = [5, 6, 7, 9, 10, 13, 15];

    /// <summary>Saves left open at the end of their runs because closing them would write to an index that refuses it.</summary>
    private static readonly List<SqliteConnection> Abandoned = [];

    private readonly SaveSet set;
    private readonly SaveRescue rescue;
    private readonly HashSet<string> changed = [];
    private SqliteConnection? database;
    private int busySeconds = 1;
    private double nextTry;
    private bool failing;
    private double failingSince;

    /// <summary>Whether the file was read without its write-ahead log, which may hold newer values than were read.</summary>
    private bool readWithoutLog;

    /// <summary>Whether the save in place could not be read, so that it is to be replaced, and never opened to write.</summary>
    private bool unreadable;

    private bool closing;

    public PreferenceStore()
    {
        set = new SaveSet(Device.Current.SaveFiles, Device.Current.DataFolder);
        rescue = new SaveRescue(set);
        ClearWriting();
        try
        {
            if (rescue.Recover())
            {
                ReadWhole(rescue.File);
            }
            else
            {
                Load();
            }
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is Corrupt or NotADatabase)
        {
            Values.Clear();
            unreadable = true;
            try
            {
                SetAsideAtStart = Renew();
                Log.Warning($"The preferences could not be read ({damage.Message}) and were set aside as {SetAsideAtStart}");
            }
            catch (Exception refusal) when (refusal is SqliteException or IOException or UnauthorizedAccessException)
            {
                // Left where it is, it is set aside when the first write is tried.
                Log.Warning($"The preferences could not be read ({damage.Message}), nor set aside: {refusal.Message}");
            }
        }
    }

    /// <summary>The name that a save which could not be read was given as it was set aside at the start, if there was one.</summary>
    public string? SetAsideAtStart { get; }

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>
    /// Whether the values are being kept nowhere: writes have failed for <see cref="UnsavedSeconds"/>, or cannot be
    /// made at all. It ends with the next write that succeeds.
    /// </summary>
    public bool Unsaved { get; private set; }

    public void Set(string key, object? value)
    {
        if (Equals(Values.GetValueOrDefault(key), value))
        {
            return;
        }

        changed.Add(key);
        if (value is null)
        {
            Values.Remove(key);
        }
        else
        {
            Values[key] = value;
        }
    }

    public void Commit()
    {
        if (failing && Time.Elapsed - failingSince >= UnsavedSeconds)
        {
            Lose($"The preferences have not been saved for {UnsavedSeconds} seconds");
        }

        if (changed.Count > 0 && Time.Elapsed >= nextTry)
        {
            TryWrite();
        }
    }

    /// <summary>Writes every value as it stands to a new file beside the save, which takes its name only once it is whole.</summary>
    public string KeepCopy(string label)
    {
        var copy = set.Named(label, set.FreeNumber(label));
        set.WriteWhole(copy, Values);
        return Path.GetFileName(copy);
    }

    public void Dispose()
    {
        if (changed.Count > 0 && !readWithoutLog)
        {
            Close();
            busySeconds = ClosingBusySeconds;
            TryWrite();
            if (changed.Count > 0)
            {
                Log.Error($"The game closed before these preferences could be saved, and their changes are lost: {string.Join(", ", changed.Order())}");
            }
        }

        closing = true;
        Close();
    }

    /// <summary>Deletes what is left of a file that a run stopped writing, which counts for nothing.</summary>
    private void ClearWriting()
    {
        try
        {
            set.Delete(set.Writing);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(set.Writing)} could not be cleared away: {refusal.Message}");
        }
    }

    private void Load()
    {
        if (FileKind.IsOther(set.Live))
        {
            throw new SqliteException("the save is not a regular file", NotADatabase);
        }

        if (File.Exists(set.Live))
        {
            ReadLive();
        }
    }

    /// <summary>
    /// Reads the save through a connection that cannot change it, since closing one that could after a failed read
    /// would delete the log of a save that cannot be read. When even reading needs a write, as the index beside a log
    /// does, the file is read as it stands on disk.
    /// </summary>
    private void ReadLive()
    {
        SqliteConnection? reading = null;
        try
        {
            reading = set.Files.Open(set.Live, SqliteOpenMode.ReadOnly);
            set.Files.Read(reading, "select count(*) from sqlite_schema", static _ => { });
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is not (Corrupt or NotADatabase))
        {
            if (reading is not null)
            {
                set.Files.Close(reading);
            }

            readWithoutLog = new FileInfo(set.Live + "-wal") is { Exists: true, Length: > 0 };
            reading = set.Files.Open(set.Live, SqliteOpenMode.ReadOnly, immutable: true);
        }
        catch (SqliteException)
        {
            if (reading is not null)
            {
                set.Files.Close(reading);
            }

            throw;
        }

        set.ReadAndClose(reading, Values);
    }

    private void ReadWhole(string file) => set.ReadAndClose(set.Files.Open(file, SqliteOpenMode.ReadOnly), Values);

    private SqliteConnection Open()
    {
        if (database is null)
        {
            database = set.Files.Open(set.Live, SqliteOpenMode.ReadWriteCreate, busySeconds);

            // A write-ahead log makes a commit safe against a killed process without making the frame wait for the disk.
            set.Files.Write(database, """
                pragma journal_mode = wal;
                pragma synchronous = normal;
                create table if not exists preferences (key text primary key, value)
                """);
        }

        return database;
    }

    /// <summary>Closes the file, unless closing would write where a write ends the process.</summary>
    private void Close()
    {
        if (database is null)
        {
            return;
        }

        if (IndexRefusesWrites())
        {
            if (closing)
            {
                // Kept from the collector too, whose finalizer would close it.
                lock (Abandoned)
                {
                    Abandoned.Add(database);
                }

                database = null;
            }

            return;
        }

        var open = database;
        database = null;
        set.Files.Close(open);
    }

    /// <summary>
    /// Whether the index beside the log refuses writes. SQLite maps it into memory, where a refused write is no error but
    /// the end of the process, so nothing that may write to it runs until it takes writes again.
    /// </summary>
    private bool IndexRefusesWrites() => FileKind.RefusesWrites(set.Live + "-shm");

    private void TryWrite()
    {
        if (readWithoutLog)
        {
            // What the log holds is newer than what was read, and writing would bury it.
            Lose("The preferences were read without their newest changes, so this run saves nothing over them");
            changed.Clear();
            return;
        }

        if (rescue.Standing || unreadable)
        {
            TryRenew(null);
            return;
        }

        if (IndexRefusesWrites())
        {
            NoteFailedWrite(new IOException($"{Path.GetFileName(set.Live)}-shm refuses writes"));
            return;
        }

        try
        {
            WriteChanges();
        }
        catch (SqliteException failure) when (!Passing.Contains(failure.SqliteErrorCode))
        {
            // A connection can turn stale, as one opened while the index refused writes does, so only a fresh one's
            // refusal shows a save that refuses every write.
            Close();
            try
            {
                WriteChanges();
            }
            catch (SqliteException again) when (!Passing.Contains(again.SqliteErrorCode))
            {
                TryRenew(again);
            }
            catch (SqliteException again)
            {
                Fail(again);
            }
        }
        catch (SqliteException failure)
        {
            Fail(failure);
        }
    }

    private void WriteChanges()
    {
        Write(Open(), changed);
        Saved();
    }

    private void Fail(Exception failure)
    {
        NoteFailedWrite(failure);
        Close();
    }

    /// <summary>Replaces a save that no write can go to, or finishes a replacement that stands; when even that cannot be written, the writes are tried again.</summary>
    private void TryRenew(SqliteException? failure)
    {
        var finishing = rescue.Standing;
        try
        {
            var aside = Renew();
            if (rescue.Standing)
            {
                // Written whole for each change, the rescue is written no more often than a failing save is tried.
                nextTry = Time.Elapsed + RetrySeconds;
            }
            else if (failure is not null || finishing)
            {
                Log.Warning($"The preferences could not be written ({failure?.Message ?? "their old files stood in the way"}) and were set aside as {aside}");
            }

            Saved();
        }
        catch (Exception refusal) when (refusal is SqliteException or IOException or UnauthorizedAccessException)
        {
            NoteFailedWrite(refusal);
            Lose($"The preferences can be written nowhere in {Device.Current.DataFolder}: {refusal.Message}");
        }
    }

    /// <summary>Writes every value to a new save in the place of the one that stands.</summary>
    /// <returns>The name that the old save has been given, or is to be given once it can move.</returns>
    private string Renew()
    {
        Close();
        var aside = rescue.Rescue(Values);
        unreadable = false;
        return aside;
    }

    private void Saved()
    {
        changed.Clear();
        Unsaved = false;
        if (failing)
        {
            failing = false;
            Log.Info("The preferences are saved again");
        }
    }

    /// <summary>Reports the first of a run of failures only, since a full disk fails every try until it has room.</summary>
    private void NoteFailedWrite(Exception failure)
    {
        if (!failing)
        {
            (failing, failingSince) = (true, Time.Elapsed);
            Log.Error($"The preferences could not be saved, and will be tried again: {failure.Message}");
        }

        nextTry = Time.Elapsed + RetrySeconds;
    }

    private void Lose(string why)
    {
        if (!Unsaved)
        {
            Unsaved = true;
            Log.Warning(why);
        }
    }

    /// <summary>Writes the values of these keys as they stand, deleting those that have none, in one transaction.</summary>
    private void Write(SqliteConnection connection, IEnumerable<string> keys)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var key in keys)
        {
            var value = Values.GetValueOrDefault(key);
            if (value is null or float.NaN)
            {
                set.Files.Write(connection, "delete from preferences where key = $key", transaction, ("$key", key));
            }
            else
            {
                set.Files.Write(connection, "replace into preferences values ($key, $value)", transaction, ("$key", key), ("$value", value));
            }
        }

        set.Files.Commit(transaction);
    }
}
