using Microsoft.Data.Sqlite;

namespace Pavro.Engine;

/// <summary>What one operation of the save does to its files.</summary>
public enum SaveStep
{
    Open,
    Read,
    Write,
    Commit,
    Close,
    Move,
    Delete,
}

/// <summary>
/// The one door through which the save touches the disk: every connection that it opens, statement that it runs,
/// transaction that it commits and connection that it closes, and every file that it renames or deletes. SQLite makes
/// each commit whole by itself; what lies between two operations here is what the save makes whole.
/// </summary>
/// <remarks>A game is given another through its <see cref="Device"/> to stop its save after any operation.</remarks>
public class SaveFiles
{
    /// <summary>Called before each operation, with what it is and the file it is done to.</summary>
    protected virtual void Before(SaveStep step, string path)
    {
    }

    public SqliteConnection Open(string path, SqliteOpenMode mode, int busySeconds = 1, bool immutable = false)
    {
        Before(SaveStep.Open, path);
        var source = immutable ? $"file:{Uri.EscapeDataString(path).Replace("%2F", "/", StringComparison.Ordinal)}?immutable=1" : path;
        var options = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = busySeconds };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs statements that may change the file, inside a transaction when one is given.</summary>
    public void Write(SqliteConnection connection, string sql, SqliteTransaction? transaction = null, params (string Name, object Value)[] parameters)
    {
        Before(SaveStep.Write, connection.DataSource);
        using var command = new SqliteCommand(sql, connection, transaction);
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        command.ExecuteNonQuery();
    }

    /// <summary>Runs a query and hands each of its rows on.</summary>
    public void Read(SqliteConnection connection, string sql, Action<SqliteDataReader> row)
    {
        Before(SaveStep.Read, connection.DataSource);
        using var command = new SqliteCommand(sql, connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            row(rows);
        }
    }

    public void Commit(SqliteTransaction transaction)
    {
        Before(SaveStep.Commit, transaction.Connection?.DataSource ?? "");
        transaction.Commit();
    }

    public void Close(SqliteConnection connection)
    {
        Before(SaveStep.Close, connection.DataSource);
        connection.Dispose();
    }

    /// <summary>Gives a file or a folder another name, in one step, taking the place of a file that has it.</summary>
    public void Move(string from, string to)
    {
        Before(SaveStep.Move, from);
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }
    }

    public void Delete(string path)
    {
        Before(SaveStep.Delete, path);
        File.Delete(path);
    }
}
