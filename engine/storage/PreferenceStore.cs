using Microsoft.Data.Sqlite;

namespace Pavro.Engine;

/// <summary>The preferences in memory, over one SQLite table in the data folder.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const double RetrySeconds = 2;

    /// <summary>How long a run of failed writes may last before the player is told that nothing is being kept.</summary>
    private const double UnsavedSeconds = 10;

    /// <summary>
    /// The failures that trying again can cure: a busy or locked file, a full disk, a failing device. Any other failure
    /// of a write (damage, a view or a trigger in the table's place, a file that cannot be opened to write) stays.
    /// </summary>
    private static readonly int[] Passing = [5, 6, 7, 9, 10, 13, 15];

    private static readonly string[] Columns = ["key", "value"];

    /// <summary>Saves left open at the end of their runs because closing them would write to an index that refuses it.</summary>
    private static readonly List<SqliteConnection> Abandoned = [];

    /// <summary>The endings of the save's side files, then the save's own.</summary>
    private static readonly string[] SideFirst = ["-wal", "-shm", ""];

    private readonly string path = Path.Combine(Device.Current.DataFolder, "preferences.sqlite");
    private readonly HashSet<string> changed = [];
    private SqliteConnection? database;
    private double nextTry;
    private bool failing;
    private double failingSince;

    /// <summary>Whether the file was read without its write-ahead log, which may hold newer values than were read.</summary>
    private bool readWithoutLog;

    private bool unsaved;
    private Action? toldUnsaved;
    private bool closing;

    public PreferenceStore()
    {
        try
        {
            Load();
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is Corrupt or NotADatabase)
        {
            Values.Clear();
            try
            {
                SetAsideAtStart = SetAside();
                Log.Warning($"The preferences could not be read ({damage.Message}) and were set aside as {SetAsideAtStart}");
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                // Left where it is, it is set aside when the first write fails on it.
                Log.Warning($"The preferences could not be read ({damage.Message}), nor set aside: {refusal.Message}");
            }
        }
    }

    /// <summary>The name that a save which could not be read was given as it was set aside at the start, if there was one.</summary>
    public string? SetAsideAtStart { get; }

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>Raised once, when the values turn out to be kept nowhere; at once if that is already known.</summary>
    public event Action? Lost
    {
        add
        {
            toldUnsaved += value;
            if (unsaved)
            {
                value?.Invoke();
            }
        }

        remove => toldUnsaved -= value;
    }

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
        if (changed.Count > 0 && Time.Elapsed >= nextTry)
        {
            TryWrite();
        }
    }

    /// <summary>
    /// Writes the copy under a name of its own and gives it its real name only once it is whole, so that a failed try,
    /// as on a full disk, leaves nothing that could be taken for a copy.
    /// </summary>
    public string KeepCopy(string label)
    {
        var copy = FreeName($"{path}.{label}");
        var writing = $"{copy}.writing";
        try
        {
            DeleteWithJournal(writing);
            var options = new SqliteConnectionStringBuilder { DataSource = writing, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
            using (var connection = new SqliteConnection(options.ToString()))
            {
                connection.Open();
                using (var create = new SqliteCommand("create table preferences (key text primary key, value)", connection))
                {
                    create.ExecuteNonQuery();
                }

                Write(connection, Values.Keys);
            }

            File.Move(writing, copy);
            return Path.GetFileName(copy);
        }
        catch
        {
            DeleteWithJournal(writing);
            throw;
        }
    }

    public void Dispose()
    {
        if (changed.Count > 0 && !readWithoutLog)
        {
            TryWrite();
        }

        closing = true;
        Close();
    }

    private static SqliteConnection OpenToRead(string source)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = source, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        var reading = new SqliteConnection(options.ToString());
        reading.Open();
        return reading;
    }

    private void Load()
    {
        if (FileKind.IsOther(path))
        {
            throw new SqliteException("the save is not a regular file", NotADatabase);
        }

        if (!File.Exists(path))
        {
            return;
        }

        SqliteConnection? reading = null;
        try
        {
            Open();
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is not (Corrupt or NotADatabase))
        {
            // A full disk or a folder that cannot be written still lets the save be read; the writes are tried again.
            NoteFailedWrite(failure);
            Close();
            reading = ReadWithoutWriting();
        }

        using (reading)
        {
            Read(reading ?? database!);
        }
    }

    /// <summary>
    /// Opens the file to read only. When even that needs a write, as the index beside a write-ahead log does, the file
    /// is read as it stands on disk.
    /// </summary>
    private SqliteConnection ReadWithoutWriting()
    {
        try
        {
            var reading = OpenToRead(path);
            using var probe = new SqliteCommand("select count(*) from sqlite_schema", reading);
            probe.ExecuteScalar();
            return reading;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is not (Corrupt or NotADatabase))
        {
            readWithoutLog = new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };
            return OpenToRead($"file:{Uri.EscapeDataString(path).Replace("%2F", "/", StringComparison.Ordinal)}?immutable=1");
        }
    }

    /// <summary>Skips a row without a key, and takes a table of another shape for damage.</summary>
    private void Read(SqliteConnection connection)
    {
        using var shape = new SqliteCommand("select name from pragma_table_info('preferences')", connection);
        using (var names = shape.ExecuteReader())
        {
            List<string> columns = [];
            while (names.Read())
            {
                columns.Add(names.GetString(0));
            }

            if (!columns.SequenceEqual(Columns))
            {
                throw new SqliteException($"the table of preferences has the columns {string.Join(", ", columns)}", Corrupt);
            }
        }

        using var select = new SqliteCommand("select key, value from preferences", connection);
        using var rows = select.ExecuteReader();
        var skipped = 0;
        while (rows.Read())
        {
            if (rows.IsDBNull(0))
            {
                skipped++;
                continue;
            }

            Values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)whole,
                double fraction => (float)fraction,
                var other => other as string ?? "",
            };
        }

        if (skipped > 0)
        {
            Log.Warning($"{skipped} saved preferences without a key were left out");
        }
    }

    private static void DeleteWithJournal(string file)
    {
        try
        {
            foreach (var part in new[] { file, $"{file}-journal" }.Where(File.Exists))
            {
                File.Delete(part);
            }
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(file)} could not be deleted: {refusal.Message}");
        }
    }

    /// <summary>The stem followed by the first number that no file in the folder has taken.</summary>
    private static string FreeName(string stem) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{stem}{number}").First(name => !Path.Exists(name));

    private SqliteConnection Open()
    {
        if (database is null)
        {
            var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
            database = new SqliteConnection(options.ToString());
            database.Open();

            // A write-ahead log makes a commit safe against a killed process without making the frame wait for the disk.
            using var prepare = new SqliteCommand(
                """
                pragma journal_mode = wal;
                pragma synchronous = normal;
                create table if not exists preferences (key text primary key, value)
                """,
                database);
            prepare.ExecuteNonQuery();
        }

        return database;
    }

    /// <summary>Closes the file, unless closing would write where a write ends the process.</summary>
    private void Close()
    {
        if (database is not null && IndexRefusesWrites())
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

        database?.Dispose();
        database = null;
    }

    /// <summary>
    /// Whether the index beside the log refuses writes. SQLite maps it into memory, where a refused write is no error but
    /// the end of the process, so nothing that may write to it runs until it takes writes again.
    /// </summary>
    private bool IndexRefusesWrites() => FileKind.RefusesWrites(path + "-shm");

    private void TryWrite()
    {
        if (readWithoutLog)
        {
            // What the log holds is newer than what was read, and writing would bury it.
            Lose("The preferences were read without their newest changes, so this run saves nothing over them");
            changed.Clear();
            return;
        }

        if (IndexRefusesWrites())
        {
            NoteFailedWrite(new IOException($"{Path.GetFileName(path)}-shm refuses writes"));
            return;
        }

        try
        {
            Write(Open());
            Saved();
        }
        catch (SqliteException failure) when (!Passing.Contains(failure.SqliteErrorCode))
        {
            Renew(failure);
        }
        catch (SqliteException failure)
        {
            NoteFailedWrite(failure);
            Close();
        }
    }

    private void Saved()
    {
        changed.Clear();
        if (failing)
        {
            failing = false;
            Log.Info("The preferences are saved again");
        }
    }

    /// <summary>
    /// Sets aside a save that no retry can write to, and writes all values to a new one. When that cannot be done
    /// either, the writes are tried again, and the player is told that nothing is being kept.
    /// </summary>
    private void Renew(SqliteException failure)
    {
        string aside;
        try
        {
            aside = SetAside();
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // The save stays where it is, whole, and the writes are tried on it again.
            NoteFailedWrite(refusal);
            Lose($"The preferences could not be written ({failure.Message}), nor set aside: {refusal.Message}");
            return;
        }

        try
        {
            changed.UnionWith(Values.Keys);
            Write(Open());
            Log.Warning($"The preferences could not be written ({failure.Message}) and were set aside as {aside}");
            Saved();
        }
        catch (Exception refusal) when (refusal is SqliteException or IOException or UnauthorizedAccessException)
        {
            // A save set aside for one that cannot be written either is put back, so that the next start still has it.
            Close();
            NoteFailedWrite(refusal);
            PutBack(aside);
            Lose($"The preferences can be written nowhere in {Path.GetDirectoryName(path)}");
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
        else if (Time.Elapsed - failingSince >= UnsavedSeconds)
        {
            Lose($"The preferences have not been saved for {UnsavedSeconds} seconds: {failure.Message}");
        }

        nextTry = Time.Elapsed + RetrySeconds;
    }

    private void Lose(string why)
    {
        if (!unsaved)
        {
            unsaved = true;
            Log.Warning(why);
            toldUnsaved?.Invoke();
        }
    }

    private void Write(SqliteConnection connection) => Write(connection, changed);

    /// <summary>Writes the values of these keys as they stand, deleting those that have none, in one transaction.</summary>
    private void Write(SqliteConnection connection, IEnumerable<string> keys)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var key in keys)
        {
            var value = Values.GetValueOrDefault(key);
            var sql = value is null or float.NaN
                ? "delete from preferences where key = $key"
                : "replace into preferences values ($key, $value)";
            using var command = new SqliteCommand(sql, connection, transaction);
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>
    /// Moves the save and its side files to the next free name, all of them or none: a save whose log stayed behind would
    /// be read with another save's log. The side files go first, since a save left without them when the process dies
    /// between two moves still holds all that was last checkpointed.
    /// </summary>
    /// <returns>The name the save now has.</returns>
    private string SetAside()
    {
        Close();
        var aside = FreeName($"{path}.damaged");
        List<string> moved = [];
        try
        {
            foreach (var suffix in SideFirst.Where(suffix => Path.Exists(path + suffix)))
            {
                Move(path + suffix, aside + suffix);
                moved.Add(suffix);
            }
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            moved.Reverse();
            MoveBack(aside, moved);
            throw;
        }

        return Path.GetFileName(aside);
    }

    /// <summary>Puts a save that was set aside back in place of the one that was to replace it.</summary>
    private void PutBack(string aside)
    {
        var stem = Path.Combine(Path.GetDirectoryName(path)!, aside);
        try
        {
            foreach (var suffix in SideFirst.Where(suffix => Path.Exists(path + suffix) && !Directory.Exists(path + suffix)))
            {
                File.Delete(path + suffix);
            }
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save set aside as {aside} stays there, since its place cannot be cleared: {refusal.Message}");
            return;
        }

        MoveBack(Path.GetFileName(stem), [.. SideFirst.Reverse().Where(suffix => Path.Exists(stem + suffix))]);
    }

    /// <summary>Moves these files of a set-aside save back, in the order given.</summary>
    private void MoveBack(string aside, IEnumerable<string> suffixes)
    {
        var stem = Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileName(aside));
        foreach (var suffix in suffixes)
        {
            try
            {
                Move(stem + suffix, path + suffix);
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{Path.GetFileName(stem + suffix)} could not be put back: {refusal.Message}");
            }
        }
    }

    private static void Move(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    }
}
