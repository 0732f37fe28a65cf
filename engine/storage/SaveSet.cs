using Microsoft.Data.Sqlite;

namespace Pavro.Engine;

/// <summary>
/// The save's files and the names they go by. "preferences.sqlite", with the side files that SQLite keeps beside it, is
/// the save; "preferences.sqlite.writing" is a file still being written, which counts for nothing; any other
/// "preferences.sqlite.{label}{number}" is a set put aside, a copy kept or a rescue (<see cref="SaveRescue"/>). A set
/// moves and goes as a whole, side files first, and a new set takes only a number none of whose names is taken. Each file
/// holds one table of keys and values, which is read whole and written whole here.
/// </summary>
internal sealed class SaveSet(SaveFiles files, string folder)
{
    public const string FileName = "preferences.sqlite";

    private const int Corrupt = 11;

    private static readonly string[] Columns = ["key", "value"];

    /// <summary>The side files that SQLite may keep beside a database: its log, the log's index, and a rollback journal.</summary>
    private static readonly string[] Sides = ["-wal", "-shm", "-journal"];

    public SaveFiles Files { get; } = files;

    public string Live { get; } = Path.Combine(folder, FileName);

    /// <summary>The name under which a whole file is written before it takes its own.</summary>
    public string Writing => $"{Live}.writing";

    public string Named(string label, int number) => $"{Live}.{label}{number}";

    /// <summary>The numbers of the sets that carry the label, from the names of their main files.</summary>
    public IEnumerable<int> Numbered(string label)
    {
        var stem = $"{FileName}.{label}";
        return Directory.EnumerateFileSystemEntries(folder, $"{stem}*")
            .Select(Path.GetFileName)
            .Select(name => int.TryParse(name![stem.Length..], System.Globalization.NumberStyles.None, null, out var number) ? number : 0)
            .Where(number => number > 0);
    }

    /// <summary>The first number under which no file of a set with any of these labels stands.</summary>
    public int FreeNumber(params string[] labels) =>
        Enumerable.Range(1, int.MaxValue - 1).First(number => !labels.Any(label => Exists(Named(label, number))));

    /// <summary>Whether any file of the set stands.</summary>
    public static bool Exists(string stem) => FilesOf(stem).Any(Path.Exists);

    /// <summary>Moves each file of a set that stands to the same place in another, side files first.</summary>
    public void Move(string from, string to)
    {
        foreach (var (file, place) in FilesOf(from).Zip(FilesOf(to)).Where(pair => Path.Exists(pair.First)))
        {
            Files.Move(file, place);
        }
    }

    /// <summary>Deletes each file of a set that stands, side files last, so that a journal is never left without its file.</summary>
    public void Delete(string stem)
    {
        foreach (var file in FilesOf(stem).Reverse().Where(File.Exists))
        {
            Files.Delete(file);
        }
    }

    /// <summary>
    /// Reads every value of a save into the dictionary, and closes the connection. It skips a row without a key, and
    /// takes a table of another shape for damage.
    /// </summary>
    public void ReadAndClose(SqliteConnection connection, Dictionary<string, object> values)
    {
        try
        {
            List<string> columns = [];
            Files.Read(connection, "select name from pragma_table_info('preferences')", names => columns.Add(names.GetString(0)));
            if (!columns.SequenceEqual(Columns))
            {
                throw new SqliteException($"the table of preferences has the columns {string.Join(", ", columns)}", Corrupt);
            }

            var skipped = 0;
            Files.Read(connection, "select key, value from preferences", row =>
            {
                if (row.IsDBNull(0))
                {
                    skipped++;
                    return;
                }

                values[row.GetString(0)] = row.GetValue(1) switch
                {
                    long whole => (int)whole,
                    double fraction => (float)fraction,
                    var other => other as string ?? "",
                };
            });

            if (skipped > 0)
            {
                Log.Warning($"{skipped} saved preferences without a key were left out");
            }
        }
        finally
        {
            Files.Close(connection);
        }
    }

    /// <summary>
    /// Writes every value into a new file of the save's form, closed and whole, and only then gives it the name. When
    /// that fails, it throws, and nothing but the file being written has changed.
    /// </summary>
    public void WriteWhole(string name, IReadOnlyDictionary<string, object> values)
    {
        Delete(Writing);
        SqliteConnection? connection = null;
        try
        {
            connection = Files.Open(Writing, SqliteOpenMode.ReadWriteCreate);
            Files.Write(connection, "pragma journal_mode = delete; pragma synchronous = full; create table preferences (key text primary key, value)");
            using (var transaction = connection.BeginTransaction())
            {
                foreach (var (key, value) in values.Where(pair => pair.Value is not float.NaN))
                {
                    Files.Write(connection, "insert into preferences values ($key, $value)", transaction, ("$key", key), ("$value", value));
                }

                Files.Commit(transaction);
            }

            (var closing, connection) = (connection, null);
            Files.Close(closing);
            Files.Move(Writing, name);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            try
            {
                if (connection is not null)
                {
                    Files.Close(connection);
                }

                Delete(Writing);
            }
            catch (Exception refusal) when (refusal is SqliteException or IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{Path.GetFileName(Writing)} could not be cleared away: {refusal.Message}");
            }

            throw;
        }
    }

    /// <summary>The files of a set, side files first.</summary>
    private static string[] FilesOf(string stem) => [.. Sides.Select(side => stem + side), stem];
}
