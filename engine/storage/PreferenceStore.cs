using Microsoft.Data.Sqlite;

namespace Pavro.Engine;

/// <summary>The preferences in memory, over one SQLite table in the data folder.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const double RetrySeconds = 2;

    private static readonly string[] Columns = ["key", "value"];

    private readonly string path = Path.Combine(Device.Current.DataFolder, "preferences.sqlite");
    private readonly HashSet<string> changed = [];
    private SqliteConnection? database;
    private double nextTry;
    private bool failing;

    public PreferenceStore()
    {
        try
        {
            Load();
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is Corrupt or NotADatabase)
        {
            Log.Warning($"The preferences could not be read ({damage.Message}) and were set aside as {SetAside()}");
        }
    }

    public Dictionary<string, object> Values { get; } = [];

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

    public string KeepCopy(string label)
    {
        var copy = FreeName($"{path}.{label}");
        var options = new SqliteConnectionStringBuilder { DataSource = copy, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
        using var connection = new SqliteConnection(options.ToString());
        connection.Open();
        using var transaction = connection.BeginTransaction();
        using (var create = new SqliteCommand("create table preferences (key text primary key, value)", connection, transaction))
        {
            create.ExecuteNonQuery();
        }

        foreach (var (key, value) in Values.Where(pair => pair.Value is not float.NaN))
        {
            using var insert = new SqliteCommand("insert into preferences values ($key, $value)", connection, transaction);
            insert.Parameters.AddWithValue("$key", key);
            insert.Parameters.AddWithValue("$value", value);
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
        return Path.GetFileName(copy);
    }

    public void Dispose()
    {
        if (changed.Count > 0)
        {
            TryWrite();
        }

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

    /// <summary>The stem followed by the first number that no file in the folder has taken.</summary>
    private static string FreeName(string stem) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{stem}{number}").First(name => !File.Exists(name));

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

    private void Close()
    {
        database?.Dispose();
        database = null;
    }

    private void TryWrite()
    {
        try
        {
            Write(Open());
            changed.Clear();
            if (failing)
            {
                failing = false;
                Log.Info("The preferences are saved again");
            }
        }
        catch (SqliteException failure)
        {
            NoteFailedWrite(failure);
            Close();
        }
    }

    /// <summary>Reports the first of a run of failures only, since a full disk fails every try until it has room.</summary>
    private void NoteFailedWrite(SqliteException failure)
    {
        if (!failing)
        {
            failing = true;
            Log.Error($"The preferences could not be saved, and will be tried again: {failure.Message}");
        }

        nextTry = Time.Elapsed + RetrySeconds;
    }

    private void Write(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var key in changed)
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

    private string SetAside()
    {
        Close();
        Values.Clear();
        var aside = FreeName($"{path}.damaged");
        foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix, overwrite: true);
        }

        return Path.GetFileName(aside);
    }
}
