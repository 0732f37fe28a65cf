/*
 * Checks the takeover of an old save, the SQLite file jsb.sqlite in the data folder, into the
 * preferences by cocosShared_pref.init. A test writes that file or something unreadable in its
 * place, calls init, and looks at Prefs, the host calls and the files left behind. game.Restart
 * followed by another init plays the next start, where a finished takeover must not run again and
 * one that could not be done must be tried anew.
 */
using Microsoft.Data.Sqlite;

namespace Pavro.Tests;

public class MigrationTests
{
    [Fact]
    public void OldProgressIsCopiedOnceAndItsFileIsLeftAsItWas()
    {
        using var game = new TestGame(scene: null);
        // The column is text, so SQLite stores the number 340 as the text 340; the null is
        // expected to arrive as an empty text.
        var file = WriteDatabase(game, """
            create table data (key text primary key, value text);
            insert into data values ('link_cur_level', '{"v":5,"data":"12"}'), ('名字', '星'), ('blank', null), ('Key_Gold', 340);
            """);
        var bytes = File.ReadAllBytes(file);
        // The old save wins over what is already there: 20 becomes 340.
        Prefs.SetString("Key_Gold", "20");

        cocosShared_pref.init();
        Assert.Equal(
            ["""{"v":5,"data":"12"}""", "星", "", "340"], new[] { "link_cur_level", "名字", "blank", "Key_Gold" }.Select(Prefs.Get));
        Assert.Equal("星", cocosShared_pref.getOldData("名字"));
        Assert.Equal(["gameEvent(has_cocos_record)"], game.HostCalls());
        Assert.Equal(bytes, File.ReadAllBytes(file));

        // Progress made after the takeover must survive the next start; a second copying would
        // bring 340 back and call the host again.
        Prefs.SetString("Key_Gold", "5");
        using var next = game.Restart();
        cocosShared_pref.init();
        Assert.Equal("5", Prefs.GetString("Key_Gold"));
        Assert.Empty(next.HostCalls());
    }

    [Fact]
    public void OldNumbersAndMarksSavedAsTextsReadAsWhatTheyHold()
    {
        using var game = new TestGame(scene: null);
        WriteDatabase(game, """
            create table data (key text, value text);
            insert into data values ('link_dress_up_coin', '77'), ('pavro_clear_ad_flag', '1'), ('romm_build_finish_room1', '1');
            """);

        cocosShared_pref.init();
        // The saved text 77 has to be read as a number, and with the 1 passed in it makes 78.
        Assert.Equal(78, G1_PAVRO_Global.getDressUpCoin(1));
        Assert.Equal(1, Saved.Int(localKey.CLEAR_AD_FLAG));
        Assert.True(Pavro.Room.G1_RoomDressUpDecData.IsFinished("room1"));
    }

    [Fact]
    public void TheSaveThatTheOldOneLandsOnIsKeptBesideIt()
    {
        using var game = new TestGame(scene: null);
        WriteDatabase(game, OldSave);
        Prefs.SetString("link_cur_level", """{"v":5,"data":"45"}""");
        Prefs.SetString("Key_Gold", "160");

        cocosShared_pref.init();
        Assert.Equal(["""{"v":5,"data":"5"}""", "7"], new[] { "link_cur_level", "Key_Gold" }.Select(Prefs.Get));
        const string Kept = "preferences.sqlite.beforeTakeover1";
        Assert.Contains(game.Logged, line => line.EndsWith($"is kept as {Kept}", StringComparison.Ordinal));
        // The copy holds the values from before the takeover, 160 and 45, while the live
        // preferences already have 7 and 5. SQLite compares text by bytes, so the capital K sorts
        // first.
        Assert.Equal(
            [("Key_Gold", "160"), ("link_cur_level", """{"v":5,"data":"45"}""")],
            Pairs(Path.Combine(game.DataFolder, Kept), "select key, value from preferences order by key"));
    }

    [Fact]
    public void ACopyThatCannotBeWrittenLeavesNothingAndTheTakeoverWaitsForTheNextStart()
    {
        using var game = new TestGame(scene: null);
        WriteDatabase(game, OldSave);
        Prefs.SetString("Key_Gold", "160");

        // No journal can be made for the copy, under either of its names, as on a full disk.
        var kept = Path.Combine(game.DataFolder, "preferences.sqlite.beforeTakeover1");
        string[] blocked = [Path.Combine(game.DataFolder, "preferences.sqlite.writing-journal")];
        // SQLite puts its journal in a file named after the database with -journal added. A folder
        // of that name bars it, and the folder inside keeps it from being removed as an empty one.
        Array.ForEach(blocked, folder => Directory.CreateDirectory(Path.Combine(folder, "in")));
        cocosShared_pref.init();
        // Without a copy the takeover must not go ahead, so the gold stays 160 instead of becoming
        // 7.
        Assert.Equal(("160", false), (Prefs.Get("Key_Gold"), File.Exists(kept)));
        Assert.Equal([], Directory.GetFiles(game.DataFolder, "*beforeTakeover*"));

        Array.ForEach(blocked, folder => Directory.Delete(folder, recursive: true));
        using var next = game.Restart();
        cocosShared_pref.init();
        Assert.Equal("7", Prefs.Get("Key_Gold"));
        // The retry makes its copy before overwriting, so 160 is found in it although Prefs now
        // says 7.
        Assert.Equal([("Key_Gold", "160")], Pairs(kept, "select key, value from preferences where key = 'Key_Gold'"));
    }

    [Theory]
    [InlineData("the integer 1")]
    [InlineData("1.0")]
    [InlineData(" 1")]
    [InlineData("gone")]
    public void AnOldSaveIsCopiedOnceWhateverBecomesOfTheFlag(string flag)
    {
        using var game = new TestGame(scene: null);
        WriteDatabase(game, OldSave);
        cocosShared_pref.init();
        // Stands for play after the takeover, and differs from the old save's 7, so a second
        // copying would show.
        Prefs.SetString("Key_Gold", "160");
        switch (flag)
        {
            case "the integer 1":
                Prefs.SetInt("cocos_old_data_is_reset", 1);
                break;
            case "gone":
                Prefs.Delete("cocos_old_data_is_reset");
                break;
            default:
                Prefs.SetString("cocos_old_data_is_reset", flag);
                break;
        }

        using var next = game.Restart();
        cocosShared_pref.init();
        // Whatever form the flag was given, or none, the second start must leave the gold alone
        // and put the flag back as the text 1.
        Assert.Equal(("160", "1"), (Prefs.GetString("Key_Gold"), Prefs.GetString("cocos_old_data_is_reset")));
        Assert.Empty(next.HostCalls());
        // Neither start has a reason to keep a copy: the first found no preferences to overwrite,
        // and the second takes nothing over.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*beforeTakeover*"));
    }

    /// <summary>
    /// Beyond a missing or damaged file, the cases cover a database without the table, a table
    /// without the value column, a view whose rows never end, and a pipe, on which an ordinary open
    /// for reading waits for a writer. In each one init has to come back.
    /// </summary>
    [Theory]
    [InlineData("no file")]
    [InlineData("not a database")]
    [InlineData("create table other (key, value)")]
    [InlineData("create table data (key, worth); insert into data values ('a', 'b')")]
    [InlineData("create view data as with recursive r(n) as (select 1 union all select n + 1 from r) select n key, n value from r")]
    [InlineData("a pipe")]
    public void WithoutReadableOldDataNothingIsCopiedAndTheNextStartLooksAgain(string oldFile)
    {
        using var game = new TestGame(scene: null);
        if (oldFile == "a pipe")
        {
            SaveDamage.Pipe(Path.Combine(game.DataFolder, "jsb.sqlite"));
        }
        else if (oldFile.StartsWith("create"))
        {
            WriteDatabase(game, oldFile);
        }
        else if (oldFile != "no file")
        {
            // Any other wording is itself written as the file's content, which SQLite cannot read
            // as a database.
            File.WriteAllText(Path.Combine(game.DataFolder, "jsb.sqlite"), oldFile);
        }

        cocosShared_pref.init();
        // No key at all may be written, not even the flag that marks a finished takeover, or the
        // next start would not look again.
        Assert.Empty(Prefs.Keys);
        Assert.Equal(["gameEvent(no_cocos_record)"], game.HostCalls());
        // A missing file is the normal state of a new player and is not logged as an error; every
        // other case is.
        Assert.Equal(oldFile != "no file", game.Logged.Exists(line => line.StartsWith("---------db--err----:")));
    }

    [Fact]
    public void AFileThatAnotherProgramHoldsIsLeftForTheNextStartAfterAShortWait()
    {
        using var game = new TestGame(scene: null);
        var file = WriteDatabase(game, "create table data (key, value); insert into data values ('link_star', '9')");
        using (var holder = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            holder.Open();

            // The lock of a writer that is putting its change into the file, which keeps every reader out.
            new SqliteCommand("begin exclusive", holder).ExecuteNonQuery();
            var waited = System.Diagnostics.Stopwatch.StartNew();
            cocosShared_pref.init();
            // The wait for the lock has to end on its own, since the holder lets go only when this
            // block is left.
            Assert.InRange(waited.Elapsed.TotalSeconds, 0, 5);
            Assert.Empty(Prefs.Keys);
            Assert.Equal(["gameEvent(no_cocos_record)"], game.HostCalls());
        }

        using var next = game.Restart();
        cocosShared_pref.init();
        Assert.Equal("9", Prefs.GetString("link_star"));
    }

    /// <summary>
    /// Level 5 and gold 7 differ from the values the tests put into Prefs, so a check can tell
    /// which save it is seeing.
    /// </summary>
    private const string OldSave = """
        create table data (key text, value text);
        insert into data values ('link_cur_level', '{"v":5,"data":"5"}'), ('Key_Gold', '7');
        """;

    private static List<(string, string)> Pairs(string file, string sql)
    {
        // Opened read-only, so a missing copy makes the test fail; the default mode would create
        // an empty database in its place.
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var rows = new SqliteCommand(sql, connection).ExecuteReader();
        List<(string, string)> pairs = [];
        while (rows.Read())
        {
            pairs.Add((rows.GetString(0), rows.GetString(1)));
        }

        return pairs;
    }

    private static string WriteDatabase(TestGame game, string sql)
    {
        var file = Path.Combine(game.DataFolder, "jsb.sqlite");
        // Without pooling, disposing the connection really closes the file, so init does not meet
        // one that the test itself still holds open.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
        return file;
    }
}
