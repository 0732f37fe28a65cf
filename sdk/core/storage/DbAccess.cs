using Microsoft.Data.Sqlite;

namespace Pavro.Sdk;

public sealed record oldDataItem(string key, string value);

/// <summary>Reads the previous version's database, without changing it, and closes it again.</summary>
public sealed class DbAccess
{
    private const string AllPairs = "select * from data";

    /// <summary>Far more pairs than the previous version ever saved; a table longer than that is damaged.</summary>
    private const int MostRows = 100_000;

    /// <summary>How long a file that another program holds is waited for, in seconds, before the next start tries again.</summary>
    private const int LockedWaitSeconds = 1;

    private SqliteConnection? dbConnection;
    private SqliteCommand? dbCommand;
    private SqliteDataReader? dbReader;

    public DbAccess()
    {
        var path = Path.Combine(Device.Current.DataFolder, "jsb.sqlite");
        Log.Info($"------db---{path}");
        if (FileKind.IsOther(path))
        {
            isOld = false;
            Log.Warning("---------db--err----:It is not a regular file.");
            return;
        }

        if (!File.Exists(path))
        {
            isOld = false;
            Log.Info("------包内不存在jsb.sqlite---");
            return;
        }

        OpenDB(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
            DefaultTimeout = LockedWaitSeconds,
        }.ToString());
        CloseSqlConnection();
    }

    public List<oldDataItem> oldData { get; } = [];

    /// <summary>False when there is no file or it could not be read to its end.</summary>
    public bool isOld { get; private set; } = true;

    public void OpenDB(string connectionString)
    {
        try
        {
            dbConnection = new SqliteConnection(connectionString);
            dbConnection.Open();
            Log.Info("!!!!!! connect to db !!!!!!!!!!!!!");
            var rows = ExecuteQuery(AllPairs);
            while (rows.Read())
            {
                if (oldData.Count == MostRows)
                {
                    throw new InvalidOperationException($"The table holds more than {MostRows} pairs.");
                }

                oldData.Add(new oldDataItem(TextOf(rows, "key"), TextOf(rows, "value")));
            }

            Log.Info($"-----count----{oldData.Count}");
            Log.Info($"{Query(AllPairs)}");
        }
        catch (Exception failure) when (failure is SqliteException or ArgumentException or InvalidOperationException)
        {
            Log.Warning($"---------db--err----:{failure.Message}");
            isOld = false;
        }
    }

    public SqliteDataReader ExecuteQuery(string sqlQuery) => dbReader = NextCommand(sqlQuery).ExecuteReader();

    /// <returns>How many rows the statement changed.</returns>
    public int Query(string sql) => NextCommand(sql).ExecuteNonQuery();

    public void CloseSqlConnection()
    {
        dbCommand?.Dispose();
        dbReader?.Dispose();
        dbConnection?.Dispose();
        (dbCommand, dbReader, dbConnection) = (null, null, null);
    }

    private static string TextOf(SqliteDataReader row, string column)
    {
        var place = row.GetOrdinal(column);
        return row.IsDBNull(place) ? "" : row.GetString(place);
    }

    private SqliteCommand NextCommand(string sql)
    {
        dbCommand?.Dispose();
        return dbCommand = new SqliteCommand(sql, dbConnection);
    }
}
