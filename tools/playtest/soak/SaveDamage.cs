using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Pavro.Playtest;

/// <summary>Damages a save so that it still reads but cannot be written, or keeps its newest frame out of reach.</summary>
public static class SaveDamage
{
    public const string Directory = "a directory in its place";

    /// <summary>Each damage, by what it leaves of the save.</summary>
    public static readonly string[] Refusals =
        ["its key index overwritten", "a view in place of its table", "triggers that refuse every write", Directory];

    public static void Refuse(string file, string damage)
    {
        switch (Array.IndexOf(Refusals, damage))
        {
            case 0:
                // Only the page's header is kept, so that reading the table still works and writing to it does not.
                var page = (long)Sql(file, "pragma page_size")!;
                var index = (long)Sql(file, "select rootpage from sqlite_schema where type = 'index'")!;
                using (var stream = File.OpenWrite(file))
                {
                    stream.Position = ((index - 1) * page) + 12;
                    stream.Write(Enumerable.Repeat((byte)0xA5, (int)page - 12).ToArray());
                }

                break;
            case 1:
                Sql(file, "alter table preferences rename to kept; create view preferences as select key, value from kept");
                break;
            case 2:
                Sql(file, """
                    create trigger no before insert on preferences begin select raise(abort, 'refused'); end;
                    create trigger nor before update on preferences begin select raise(abort, 'refused'); end
                    """);
                break;
            default:
                File.Delete(file);
                System.IO.Directory.CreateDirectory(file);
                break;
        }
    }

    /// <summary>Puts a named pipe at the path, which an opener waits on until something writes to it.</summary>
    public static void Pipe(string path)
    {
        File.Delete(path);
        using var process = Process.Start("mkfifo", [path]);
        process.WaitForExit();
    }

    /// <summary>Makes a folder read only, or writable again, for whoever runs this, the superuser included.</summary>
    public static void ReadOnly(string folder, bool only)
    {
        var (command, change) = Environment.IsPrivilegedProcess ? ("chattr", "i") : ("chmod", "w");
        using var process = Process.Start(command, [$"{(only ? "+" : "-")}{change}", folder]);
        process.WaitForExit();
    }

    /// <summary>Runs a statement whose change stays in the write-ahead log, as a killed process leaves it.</summary>
    public static void KeepInLog(string file, string sql)
    {
        var kept = new[] { "", "-wal" }.Select(suffix => $"{file}{suffix}.kept").ToArray();
        using (var database = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            database.Open();
            new SqliteCommand($"pragma journal_mode = wal; pragma wal_autocheckpoint = 0; {sql}", database).ExecuteNonQuery();
            File.Copy(file, kept[0]);
            File.Copy($"{file}-wal", kept[1]);
        }

        File.Move(kept[0], file, overwrite: true);
        File.Move(kept[1], $"{file}-wal", overwrite: true);
        File.Delete($"{file}-shm");
    }

    public static object? Sql(string file, string sql)
    {
        using var database = new SqliteConnection($"Data Source={file};Pooling=false");
        database.Open();
        return new SqliteCommand(sql, database).ExecuteScalar();
    }
}
