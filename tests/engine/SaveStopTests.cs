/*
 * Drives the game's save through a table of roads, each giving the files to start from, the
 * actions to perform, the states the save may pass through and optional refusals and checks. The
 * test calls Run with a rising stop count until a run ends unstopped. Run arranges a folder, plays
 * the road on files that stop, abandons the game if it was stopped, then starts a second game on
 * the same folder and reads what it finds. Prefs is static and follows the running game, so the
 * two games must come one after the other.
 */
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Pavro.Tests;

/// <summary>
/// Each road of the save, stopped after its Nth operation on the files for every N, as a killed game stops, and started
/// again: at every stop the next start must find every value that was saved, whole, and never older than at an earlier
/// stop.
/// </summary>
public class SaveStopTests(ITestOutputHelper output)
{
    private const string PlayerId = "quorin_sdk_openid_uuid";
    private const string Save = "preferences.sqlite";
    private const string Rubbish = "not a database, but perhaps somebody's only copy of something";

    /// <summary>Games stopped for good, kept from the collector, whose finalizers would close their files as no kill does.</summary>
    private static readonly List<Runtime> Killed = [];

    /// <summary>
    /// Static fields are initialised from top to bottom, so Played, Won and WonMore must stay above
    /// Roads, which reads them. The value types matter as well: Same compares boxed values, and an
    /// int never equals a long.
    /// </summary>
    private static readonly Dictionary<string, object> Played =
        new() { [PlayerId] = "3f2a9c", ["link_cur_level"] = """{"v":5,"data":"12"}""", ["Key_Gold"] = 340, ["Key_AudioVol"] = 0.5f };

    private static readonly Dictionary<string, object> Won = With(Played, ("Key_Gold", 390), ("goods", "[1,2]"), ("Key_AudioVol", 0.25f));

    private static readonly Dictionary<string, object> WonMore = With(Won, ("link_star", 9));

    private static readonly Dictionary<string, Road> Roads = new()
    {
        ["a frame's write"] = new(Young, Win, [Played, Won]),
        ["a set-aside at the start"] = new(Unreadable, Win, [new(), Changes(Won)], Check: UnreadableSetIsKept),
        ["a set-aside during a run"] = new(Young, Win, [Played, Won], RefuseWrites, SetAsideSaveHolds(Played)),
        ["a set-aside whose save will not move"] = new(Young, WinTwice, [Played, Won, WonMore], RefuseWritesAndMoves),
        ["a kept copy"] = new(Young, game => Prefs.KeepCopy("beforeTakeover"), [Played], Check: CopyHolds(Played)),
        ["the takeover of the old save"] = new(YoungWithOldSave, TakeOver, [Played, null], Check: CopyHolds(Played)),
        ["the end of a run under a lock"] = new(Young, game => Set(Won), [Played], RefuseCommits),
    };

    /// <summary>
    /// Names are passed instead of Road objects because xUnit can serialise strings, but not
    /// delegates, and so can list each road as a test of its own.
    /// </summary>
    public static TheoryData<string> RoadNames => [.. Roads.Keys];

    [Theory]
    [MemberData(nameof(RoadNames))]
    public void EveryStopOnARoadLeavesEverySavedValueWhereTheNextStartReads(string name)
    {
        var road = Roads[name];
        // A null stage is filled in from a run that is never stopped. The takeover needs this, as
        // its end state is not spelled out here.
        List<Dictionary<string, object>> stages = [.. road.Stages.Select(stage => stage ?? Run(road, int.MaxValue).Found)];
        var reached = 0;
        for (var stop = 0; ; stop++)
        {
            var (found, finished) = Run(road, stop);
            // FindIndex gives -1 for a state that is in no stage, which fails the check below
            // since reached starts at 0. It returns the first match, so the stages of a road must
            // differ from one another.
            var stage = stages.FindIndex(stage => Same(stage, found));
            Assert.True(stage >= reached, $"stopped after {stop} operations, the next start found {Show(found)}");
            // Later stops may not fall back to an earlier stage; this is what catches a save that
            // turns older.
            reached = stage;
            if (finished)
            {
                // A run that was not stopped must have reached the last stage, otherwise a road
                // that saved nothing would pass.
                Assert.Equal(stages.Count - 1, stage);
                output.WriteLine($"{name}: {stop} stop points");
                return;
            }
        }
    }

    /// <summary>Runs the road in a new folder, stopped after so many operations, then starts again.</summary>
    /// <returns>What the next start found, and whether the road ended before the stop.</returns>
    private static (Dictionary<string, object> Found, bool Finished) Run(Road road, int stop)
    {
        using var folder = new TempFolder();
        road.Arrange(folder);
        var files = new StoppingFiles(stop, road.Refuse);
        try
        {
            var game = Start(folder, files);
            road.Act(game);
            // Disposal is inside the try because closing the game also works on the save, so a
            // stop can fall there too.
            game.Dispose();
        }
        catch (Exception stopped) when (files.HasStopped)
        {
            // It may come wrapped, out of the constructor of a game's state.
            _ = stopped;
        }

        // Asked again outside the catch, because the game may swallow the stop's exception and
        // reach this point normally.
        if (files.HasStopped)
        {
            Kill();
        }

        // Declared after the folder, so it is disposed first and its files are closed before the
        // folder goes.
        using var next = Start(folder, new SaveFiles());
        var found = Prefs.Keys.ToDictionary(key => key, key => Prefs.Get(key)!);
        // A half-written file may remain after a stop, but the next start has to clear it away.
        Assert.False(File.Exists(folder[$"{Save}.writing"]));
        road.Check?.Invoke(folder);
        return (found, !files.HasStopped);
    }

    /// <summary>
    /// Seed and time are the same for each run, so that a higher stop count goes further along the
    /// same series of operations.
    /// </summary>
    private static GameDriver Start(TempFolder folder, SaveFiles files) => new(
        new Launch(folder.Path) { Scene = null }, seed: 1, TestGame.Noon,
        device => device with { SaveFiles = files, ErrorOutput = TextWriter.Null });

    /// <summary>Leaves the game as a killed process leaves it: its files open as they are, its folder free.</summary>
    private static void Kill()
    {
        // The system would release a dead process's open file, but this process lives on, so the
        // stream must be closed by hand before the next start.
        Runtime.Find<FileStream>()?.Dispose();
        lock (Killed)
        {
            Killed.Add(Runtime.Current);
        }
    }

    /// <summary>
    /// Sets just the values that differ from Played: with Won these are Key_Gold, goods and
    /// Key_AudioVol. The step and the wait give the game time to write them.
    /// </summary>
    private static void Win(GameDriver game)
    {
        Set(Changes(Won));
        game.Step();
        game.Wait(3);
    }

    private static void WinTwice(GameDriver game)
    {
        Win(game);
        Prefs.SetInt("link_star", 9);
        game.Wait(3);
    }

    private static void TakeOver(GameDriver game)
    {
        cocosShared_pref.init();
        game.Step();
    }

    private static void Set(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
        {
            if (value is int whole)
            {
                Prefs.SetInt(key, whole);
            }
            else if (value is float fraction)
            {
                Prefs.SetFloat(key, fraction);
            }
            else
            {
                Prefs.SetString(key, (string)value);
            }
        }
    }

    /// <summary>A save whose values are all still in its log, as a game killed before its first checkpoint leaves it.</summary>
    private static void Young(TempFolder folder)
    {
        var file = folder[Save];
        // Without pooling, disposing really closes the file; a pooled connection would keep it
        // open.
        using (var database = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            database.Open();
            Sql(database, "pragma journal_mode = wal; pragma wal_autocheckpoint = 0; create table preferences (key text primary key, value)");
            foreach (var (key, value) in Played)
            {
                Sql(database, "insert into preferences values ($key, $value)", ("$key", key), ("$value", value));
            }

            // Copied while the connection is open, because closing the last connection moves the
            // log into the database and deletes it. The copies then replace what the close left
            // behind.
            File.Copy(file, $"{file}.kept");
            File.Copy($"{file}-wal", $"{file}-wal.kept");
        }

        File.Move($"{file}.kept", file, overwrite: true);
        File.Move($"{file}-wal.kept", $"{file}-wal", overwrite: true);
        // This index belongs to the closed connection; SQLite rebuilds it from the log.
        File.Delete($"{file}-shm");
    }

    private static void YoungWithOldSave(TempFolder folder)
    {
        Young(folder);
        using var old = new SqliteConnection($"Data Source={folder["jsb.sqlite"]};Pooling=false");
        old.Open();
        // link_cur_level exists in both saves with different data, 12 in the new and 30 here, so
        // the takeover has to deal with a clash.
        Sql(old, """create table data (key text, value text); insert into data values ('link_cur_level', '{"v":5,"data":"30"}'), ('link_dress_up_coin', '77')""");
    }

    /// <summary>A save that is no database, beside a log that is none either.</summary>
    private static void Unreadable(TempFolder folder)
    {
        File.WriteAllText(folder[Save], Rubbish);
        File.WriteAllText(folder[$"{Save}-wal"], Rubbish + " log");
    }

    /// <summary>
    /// Needs no test for existence: if the stopped run had not yet set the files aside, the next
    /// start has done so before this check runs.
    /// </summary>
    private static void UnreadableSetIsKept(TempFolder folder) =>
        Assert.Equal([Rubbish, Rubbish + " log"], new[] { "", "-wal" }.Select(side => File.ReadAllText(folder[$"{Save}.damaged1{side}"])));

    /// <summary>
    /// A stop can come before anything is set aside, so a missing file passes. Testing that first
    /// also keeps Read from opening a file that is not there.
    /// </summary>
    private static Action<TempFolder> SetAsideSaveHolds(Dictionary<string, object> values) =>
        folder => Assert.True(!File.Exists(folder[$"{Save}.damaged1"]) || Same(values, Read(folder[$"{Save}.damaged1"])), "the save set aside lost values");

    private static Action<TempFolder> CopyHolds(Dictionary<string, object> values) => folder =>
    {
        var copy = folder[$"{Save}.beforeTakeover1"];
        Assert.True(!File.Exists(copy) || Same(values, Read(copy)), "the copy is not whole");
    };

    private static Exception? RefuseWrites(SaveStep step, string path) =>
        step is SaveStep.Write or SaveStep.Commit && path.EndsWith(Save, StringComparison.Ordinal)
            ? new SqliteException("attempt to write a readonly database", 8)
            : null;

    private static Exception? RefuseWritesAndMoves(SaveStep step, string path) =>
        step is SaveStep.Move && path.EndsWith(Save, StringComparison.Ordinal) ? new IOException("Operation not permitted") : RefuseWrites(step, path);

    private static Exception? RefuseCommits(SaveStep step, string path) =>
        step is SaveStep.Commit && path.EndsWith(Save, StringComparison.Ordinal) ? new SqliteException("database is locked", 5) : null;

    private static Dictionary<string, object> Read(string file)
    {
        using var database = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=false");
        database.Open();
        using var rows = new SqliteCommand("select key, value from preferences", database).ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            // SQLite returns whole numbers as long and fractions as double. They are narrowed to
            // the types of Played, or 340 would not equal 340.
            values[rows.GetString(0)] = rows.GetValue(1) switch { long whole => (int)whole, double fraction => (float)fraction, var other => other };
        }

        return values;
    }

    private static void Sql(SqliteConnection database, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = new SqliteCommand(sql, database);
        foreach (var (parameter, value) in parameters)
        {
            command.Parameters.AddWithValue(parameter, value);
        }

        command.ExecuteNonQuery();
    }

    private static Dictionary<string, object> With(Dictionary<string, object> values, params (string Key, object Value)[] changes)
    {
        var result = new Dictionary<string, object>(values);
        foreach (var (key, value) in changes)
        {
            result[key] = value;
        }

        return result;
    }

    /// <summary>What a won board changes, without what it leaves as it was.</summary>
    private static Dictionary<string, object> Changes(Dictionary<string, object> after) =>
        after.Where(pair => !Equals(Played.GetValueOrDefault(pair.Key), pair.Value)).ToDictionary();

    private static bool Same(Dictionary<string, object> expected, Dictionary<string, object> found) =>
        expected.Count == found.Count && expected.All(pair => Equals(found.GetValueOrDefault(pair.Key), pair.Value));

    private static string Show(Dictionary<string, object> values) => string.Join(", ", values.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}"));

    /// <param name="Stages">What the save may hold, in the order the road saves it; none stands for what the road leaves when it runs to its end.</param>
    private sealed record Road(
        Action<TempFolder> Arrange,
        Action<GameDriver> Act,
        Dictionary<string, object>?[] Stages,
        Func<SaveStep, string, Exception?>? Refuse = null,
        Action<TempFolder>? Check = null);
}
