/*
 * Checks what becomes of preferences, logs, bundles and file requests when files are missing,
 * damaged, locked or refuse writes. The save tests share a pattern: one game writes values,
 * Restart closes it, runs the given action while neither game is open, and starts the next on the
 * same folder. Prefs acts on the current game, so after a restart it speaks for the newer one. A
 * change is normally written in the next step, or else when the game closes. SaveDamage puts
 * faults into real files, while StoppingFiles answers chosen steps with an exception.
 */
using Microsoft.Data.Sqlite;

namespace Pavro.Tests;

public class FileTests
{
    public static TheoryData<string> Refusals => [.. SaveDamage.Refusals];

    [Fact]
    public void PreferencesKeepTheirTypesAcrossARestart()
    {
        using var first = new TestGame(scene: null);
        Prefs.SetString("text", "12");
        Prefs.SetInt("whole", 12);
        Prefs.SetFloat("fraction", 12);
        Prefs.SetInt("deleted", 1);
        first.Step();
        // Deleted after the last step, so only the save made on closing can carry the deletion.
        Prefs.Delete("deleted");

        using var second = first.Restart();
        // The three twelves are equal as numbers, so a type lost in the file would show here:
        // text, whole number and fraction must come back apart.
        Assert.Equal(["12", 12, 12f, null], new[] { "text", "whole", "fraction", "deleted" }.Select(Prefs.Get));
    }

    [Theory]
    [InlineData("77", 77, 77f)]
    [InlineData(" -3 ", -3, -3f)]
    [InlineData("0.25", null, 0.25f)]
    [InlineData("1e3", null, 1000f)]
    [InlineData("NaN", null, null)]
    [InlineData("", null, null)]
    [InlineData("seven", null, null)]
    public void ANumberIsReadFromATextThatHoldsOne(string text, int? whole, float? fraction)
    {
        using var game = new TestGame(scene: null);
        Prefs.SetString("old", text);
        // A null in the data means that the default must come back, here -1 and below 5. "1e3"
        // reads as the fraction 1000 but not as a whole number, and "NaN" as neither.
        Assert.Equal((whole ?? -1, fraction ?? -1), (Prefs.GetInt("old", -1), Prefs.GetFloat("old", -1)));
        Assert.Equal(whole ?? 5, QuorinSDK_StorageMgr.GetInstance().GetInt("old", 5, addPrefix: false));
        // Reading a number does not rewrite the stored text.
        Assert.Equal(text, Prefs.Get("old"));
        game.TakeErrors();
    }

    [Fact]
    public void AFileThatIsNoDatabaseIsSetAside()
    {
        const string Rubbish = "not a database, but perhaps somebody's only copy of something";
        const string Orphan = "the log of a save set aside by hand, without it";
        using var first = new TestGame(scene: null);
        var file = Path.Combine(first.DataFolder, "preferences.sqlite");
        using var second = first.Restart(() =>
        {
            File.WriteAllText(file, Rubbish);
            File.WriteAllText($"{file}.damaged1-wal", Orphan);
        });
        Prefs.SetInt("level", 2);

        // A set aside takes no number that any file of its set has.
        using var third = second.Restart();
        Assert.Equal(2, Prefs.GetInt("level"));
        Assert.Equal([Rubbish, Orphan], new[] { $"{file}.damaged2", $"{file}.damaged1-wal" }.Select(File.ReadAllText));
        Assert.False(File.Exists($"{file}.damaged1"));
    }

    /// <summary>
    /// A row with a null key is dropped and the three good ones stay. A table of another shape is
    /// refused as a whole: even the third case, whose table holds a row, gives 0 values.
    /// </summary>
    [Theory]
    [InlineData("insert into preferences values (null, 'x')", 3, null)]
    [InlineData("drop table preferences; create table preferences (key text, value, note)", 0, "damaged1")]
    [InlineData("drop table preferences; create table preferences (name, value); insert into preferences values ('a', 1)", 0,
        "damaged1")]
    public void RowsThatCannotBeReadAreLeftOutAndAnUnreadableTableIsSetAside(string damage, int kept, string? aside)
    {
        using var first = new TestGame(scene: null);
        Prefs.SetInt("level", 2);
        Prefs.SetString("coins", "40");
        Prefs.SetFloat("volume", 0.5f);
        first.Step();
        var file = Path.Combine(first.DataFolder, "preferences.sqlite");

        using var second = first.Restart(() => SaveDamage.Sql(file, damage));
        Assert.Equal(kept, Prefs.Keys.Count);
        Prefs.SetInt("stars", 9);
        using var third = second.Restart();
        Assert.Equal(kept + 1, Prefs.Keys.Count);
        Assert.Equal(aside is not null, File.Exists($"{file}.{aside}"));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenAtTheStartIsPlayedAndSavedOnceItCanBe()
    {
        using var first = Saved(out var file, ("level", 7));
        using var holder = new SqliteConnection($"Data Source={file};Pooling=false");
        SqliteTransaction? held = null;

        // Another program's write lock lets the save be read but keeps the game from preparing it for writing.
        using var second = first.Restart(() =>
        {
            SaveDamage.Sql(file, "pragma journal_mode = delete");
            holder.Open();
            // An immediate transaction takes the write lock at its start, before any statement
            // writes.
            held = holder.BeginTransaction(deferred: false);
        });
        Assert.Equal(7, Prefs.GetInt("level"));
        Prefs.SetInt("level", 8);
        second.Wait(5);
        // One line for the whole spell, however many writes failed in those five seconds.
        Assert.Single(second.TakeErrors().Split('\n', StringSplitOptions.RemoveEmptyEntries));

        held!.Dispose();
        second.Wait(3);
        Assert.Equal(8L, SaveDamage.Sql(file, "select value from preferences where key = 'level'"));
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ASaveThatReadsButRefusesEveryWriteIsSetAsideAndWrittenAnew(string damage)
    {
        using var first = Saved(out var file, ("coins", 100), ("level", 7));

        using var second = first.Restart(() => SaveDamage.Refuse(file, damage));
        // In the Directory case the old values cannot be read, so the game starts without them.
        var lost = damage == SaveDamage.Directory;
        Assert.Equal(lost ? null : 100, Prefs.Get("coins"));
        Prefs.SetInt("coins", 40);
        Prefs.SetInt("goods", 1);
        second.Step();

        // The frame that was refused is kept nowhere in part, and the new save has every value held.
        var aside = $"{file}.damaged1";
        Assert.True(Path.Exists(aside));
        // The old save still sums to 100 + 7 = 107, so neither new value got into it. The new one
        // holds 40 + 7 + 1 = 48, or 40 + 1 = 41 where level was lost. File.Exists is false for a
        // directory, which has no sum to read.
        Assert.Equal(lost ? null : 107L, File.Exists(aside) ? SaveDamage.Sql(aside, "select sum(value) from preferences") : null);
        Assert.Equal(lost ? 41L : 48L, SaveDamage.Sql(file, "select sum(value) from preferences"));
        using var third = second.Restart();
        Assert.Equal([40, lost ? null : 7, 1], new[] { "coins", "level", "goods" }.Select(Prefs.Get));
    }

    [Theory]
    [InlineData("preferences.sqlite")]
    [InlineData("game.log")]
    public void APipeInPlaceOfTheSaveOrTheLogIsNotOpened(string file)
    {
        using var first = new TestGame(scene: null);
        // Opening a pipe to read normally blocks until something opens its other end, so a game
        // that tried could hang here.
        using var second = first.Restart(() => SaveDamage.Pipe(Path.Combine(first.DataFolder, file)));
        Prefs.SetInt("level", 2);
        second.Step();

        using var third = second.Restart();
        Assert.Equal(2, Prefs.GetInt("level"));
        // A pipe in place of the save is moved aside like a damaged file, while one in place of
        // the log leaves the save alone.
        Assert.Equal(file == "preferences.sqlite", File.Exists(Path.Combine(first.DataFolder, "preferences.sqlite.damaged1")));
    }

    [Fact]
    public void ASaveReadWithoutItsLogIsNotWrittenOverTheLogOnceItCouldBe()
    {
        using var first = Saved(out var file, ("coins", 100));

        // A later run's last frame is still in the log, whose index cannot be made, as in a folder that is read only.
        using var second = first.Restart(() =>
        {
            SaveDamage.KeepInLog(file, "update preferences set value = 500 where key = 'coins'");
            SaveDamage.ReadOnly(first.DataFolder, true);
        });
        // The log's 500 is out of reach, so the older 100 is read.
        Assert.Equal(100, Prefs.GetInt("coins"));
        Prefs.SetInt("coins", 80);
        second.Step();
        SaveDamage.ReadOnly(first.DataFolder, false);
        second.Wait(3);
        second.TakeErrors();

        using var third = second.Restart();
        // The 80 was based on a state older than the log, so it is given up: writing it would have
        // lost the later run's 500.
        Assert.Equal(500, Prefs.GetInt("coins"));
    }

    [Theory]
    [InlineData("-wal", true)]
    [InlineData("-wal", false)]
    [InlineData("-shm", true)]
    [InlineData("-shm", false)]
    public void ASideFileOfTheSaveThatRefusesWritesNeitherEndsTheGameNorCostsWhatWasSaved(string side, bool clears)
    {
        using var first = Saved(out var file, ("coins", 100), ("level", 7));
        SaveDamage.ReadOnly(file + side, true);
        try
        {
            Prefs.SetInt("coins", 40);
            Prefs.SetInt("goods", 1);
            first.Wait(12);
            first.TakeErrors();
            if (clears)
            {
                SaveDamage.ReadOnly(file + side, false);
                first.Wait(3);
            }
        }
        finally
        {
            // Closed with the fault still there, the next start finds it gone.
            using var next = first.Restart(() => SaveDamage.ReadOnly(file + side, false));
            var kept = new[] { "coins", "level", "goods" }.Select(Prefs.Get).ToArray();
            // The two changes were made together, so they must be kept or lost together: [40, 7,
            // 1], or the old [100, 7, null] only if the fault was not cleared during the run. A
            // mix such as [40, 7, null] fails.
            Assert.True(kept.SequenceEqual([40, 7, 1]) || (!clears && kept.SequenceEqual([100, 7, null])), string.Join(", ", kept));

            // A save whose index takes writes again is no damaged one, though the connection made while it did not fails.
            Assert.False(side == "-shm" && clears && Path.Exists($"{file}.damaged1"));
            next.TakeErrors();
        }
    }

    [Fact]
    public void ASaveWhoseIndexRefusedWritesAtTheStartIsWrittenOnceItTakesThemAndNotSetAside()
    {
        using var first = Saved(out var file, ("coins", 100));
        using var second = first.Restart(() =>
        {
            SaveDamage.KeepInLog(file, "update preferences set value = 90");
            File.WriteAllBytes($"{file}-shm", new byte[32768]);
            SaveDamage.ReadOnly($"{file}-shm", true);
        });
        // The 90 is only in the log, so reading it shows that the log was used and not just the
        // main file with its 100.
        Assert.Equal(90, Prefs.GetInt("coins"));
        Prefs.SetInt("coins", 40);
        // These three seconds give writes time to fail first, so that a game quick to give up on
        // the save would have set it aside.
        second.Wait(3);
        SaveDamage.ReadOnly($"{file}-shm", false);
        second.Wait(3);
        second.TakeErrors();
        Assert.Equal((40L, false), (SaveDamage.Sql(file, "select value from preferences where key = 'coins'"), Path.Exists($"{file}.damaged1")));
    }

    [Fact]
    public void ASaveThatRefusesWritesAndCannotMoveIsReplacedByARescueThatStandsUntilItCan()
    {
        // Refuse maps a step and its path to the exception it fails with, or to null to let it
        // through. Only the save's own path is refused below, so the rescue beside it can be
        // written.
        var files = new StoppingFiles();
        using var first = new TestGame(scene: null, files: files);
        Prefs.SetInt("coins", 100);
        first.Step();
        var file = Path.Combine(first.DataFolder, "preferences.sqlite");

        // The save refuses every write, and will not be renamed, as an unchangeable file is not.
        files.Refuse = (step, path) => (step, path == file) switch
        {
            (SaveStep.Write or SaveStep.Commit, true) => new SqliteException("attempt to write a readonly database", 8),
            (SaveStep.Move, true) => new IOException("Operation not permitted"),
            _ => null,
        };
        Prefs.SetInt("coins", 40);
        first.Step();
        Prefs.SetInt("goods", 1);
        first.Wait(3);
        // The rescue holds every current value, 40 + 1 = 41, with the old save still in its place.
        Assert.Equal((true, 41L), (File.Exists(file), SaveDamage.Sql($"{file}.rescue1", "select sum(value) from preferences")));

        // Each start reads the rescue while the old save stands in the way, and the first that can move it finishes.
        using var second = first.Restart();
        Assert.Equal([40, 1], new[] { "coins", "goods" }.Select(Prefs.Get));
        Prefs.SetInt("stars", 9);
        // The refusal is lifted between the two runs, so the second closes with the old save still
        // in the way and the third is the first able to move it.
        using var third = second.Restart(() => files.Refuse = null);
        Assert.Equal([40, 1, 9], new[] { "coins", "goods", "stars" }.Select(Prefs.Get));
        Assert.Equal((false, 100L), (File.Exists($"{file}.rescue1"), SaveDamage.Sql($"{file}.damaged1", "select sum(value) from preferences")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerIsToldThatAnUnreadableSaveWasSetAsideUntilTheyTapOrHaveHadTimeToRead(bool taps)
    {
        using var first = TestGame.AtHome(level: 3);
        using var second = first.Restart(() => File.WriteAllText(Path.Combine(first.DataFolder, "preferences.sqlite"), "no save"));
        second.Until(SceneNames.Home);
        QuorinSDK_CommonSimpleTool.ShowToast("a toast over it");
        // Eight seconds on, the notice must still stand despite the toast. Four more without a
        // tap, twelve in all, are enough to end it.
        second.Wait(8);
        Assert.Equal(G1_PAVRO_i18nMgr.getString("toast_save_set_aside"), second.SaveNotice("setAside"));
        if (taps)
        {
            second.Tap("SaveNotice/setAside");
        }
        else
        {
            second.Wait(4);
        }

        second.Step();
        Assert.Null(second.SaveNotice("setAside"));
    }

    [Fact]
    public void WhileWritesFailThePlayerSeesItOverEveryToastAndSceneUntilOneSucceedsAndAgainAtTheNextSpell()
    {
        var files = new StoppingFiles();
        using var game = TestGame.AtHome(level: 3, files: files);
        var notSaved = G1_PAVRO_i18nMgr.getString("toast_not_saved");
        for (var spell = 0; spell < 2; spell++)
        {
            // Another program's write lock, for longer than a busy file is waited out in silence.
            files.Refuse = (step, _) => step is SaveStep.Commit ? new SqliteException("database is locked", 5) : null;
            // The spell number makes the value differ each time, 0 and then 1, so that there is a
            // change to write.
            Prefs.SetInt("goods", spell);
            // The notice is due after about ten seconds of failure: absent at 9.5, there at 10.1.
            game.Wait(9.5f);
            Assert.Null(game.SaveNotice("unsaved"));
            game.Wait(0.6f);
            Assert.Equal(notSaved, game.SaveNotice("unsaved"));

            QuorinSDK_CommonSimpleTool.ShowToast("a toast over it");
            Scenes.Load(SceneNames.Level);
            game.Wait(3);
            Assert.Equal(notSaved, game.SaveNotice("unsaved"));

            files.Refuse = null;
            game.Wait(2.5f);
            Assert.Null(game.SaveNotice("unsaved"));
        }

        // One logged line per spell: the second spell is reported anew, but its retries are not.
        Assert.Equal(2, game.TakeErrors().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void APlayerWhoseFolderCannotBeWrittenSeesThatProgressIsNotKeptForAsLongAsItLasts()
    {
        using var first = TestGame.AtHome(level: 3);
        using var second = first.Restart(() => SaveDamage.ReadOnly(first.DataFolder, true));
        try
        {
            second.Until(SceneNames.Home);
            second.Wait(20);
            Assert.Equal(G1_PAVRO_i18nMgr.getString("toast_not_saved"), second.SaveNotice("unsaved"));
            Assert.Single(second.TakeErrors().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            // This runs before the second game is disposed of, so that it closes on a folder that
            // takes writes again.
            SaveDamage.ReadOnly(first.DataFolder, false);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEndOfARunWaitsSomeSecondsForASaveThatAnotherProgramHoldsAndSaysWhatItCouldNotSave(bool letGo)
    {
        using var first = Saved(out var file, ("coins", 100));
        using var holder = new SqliteConnection($"Data Source={file};Pooling=false");
        holder.Open();
        var held = holder.BeginTransaction(deferred: false);
        Prefs.SetInt("coins", 40);

        // Let go while the game closes: later than a frame's try would wait (a second), and three seconds inside the
        // time that the last one waits, so that only a machine stalled for that long could let the test down.
        using var release = Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(2));
            if (letGo)
            {
                held.Dispose();
            }
        });
        // Closing comes first and the action after it, so the wait for the lock falls within the
        // closing, and the task has ended before the next start.
        using var second = first.Restart(() => release.Wait());
        // Where it was not let go, the lock lasted through the second start, which could still
        // read the old 100.
        held.Dispose();
        Assert.Equal(letGo ? 40 : 100, Prefs.GetInt("coins"));
        // Other errors may be logged while the lock lasts, so the line about closing is picked
        // out. It names the key whose change was lost.
        Assert.Equal(letGo ? "" : "error: The game closed before these preferences could be saved, and their changes are lost: coins",
            second.TakeErrors().Split('\n').FirstOrDefault(line => line.Contains("closed", StringComparison.Ordinal)) ?? "");
    }

    [Fact]
    public void TheLogOfTheRunBeforeIsKeptBesideTheNewOne()
    {
        using var first = new TestGame(scene: null);
        Log.Info("the first run");
        first.Step();
        using var second = first.Restart();
        Log.Info("the second run");
        second.Step();
        using var third = second.Restart();
        Log.Info("the third run");
        third.Step();

        // In name order the current log comes first, then the one kept. By the third run the first
        // run's text is gone, so only one earlier log is held.
        var logs = Directory.GetFiles(first.DataFolder, "game*.log").Order().Select(File.ReadAllText).ToArray();
        Assert.Equal(2, logs.Length);
        Assert.Contains("the third run", logs[0], StringComparison.Ordinal);
        Assert.Contains("the second run", logs[1], StringComparison.Ordinal);
        Assert.DoesNotContain("the first run", string.Concat(logs), StringComparison.Ordinal);
    }

    [Fact]
    public void WhatIsDamagedInABundleLoadsAsNone()
    {
        using var game = new TestGame(scene: null);
        var hostile = new NodeData("root") { Components = new() { ["SoundSource"] = [] } };
        var bytes = new BundleWriter()
            .AddPicture("atlas/good", Icons.Star.Pixels, density: 2).AddPicture("bad", [1, 2, 3]).AddSound("bad", [1, 2, 3])
            .AddTemplate("bad", hostile).ToBytes();
        using var bundle = Bundle.FromBytes(bytes)!;

        Assert.Equal(new Vector2(128), bundle.Load<Atlas>("atlas")!.GetSprite("good")!.Size);
        Assert.Null(bundle.Load<Sprite>("bad"));
        Assert.Null(bundle.Load<SoundClip>("bad"));
        Assert.Null(bundle.Load<Node>("bad"));
        // With its last 30 bytes cut off, the bundle does not open at all.
        Assert.Null(Bundle.FromBytes(bytes[..^30]));

        // One flipped bit further into the picture's data leaves the bundle able to open, so this
        // damage shows only when that entry is loaded.
        bytes[bytes.AsSpan().IndexOf("WEBP"u8) + 500] ^= 1;
        Assert.Null(Bundle.FromBytes(bytes)!.Load<Sprite>("atlas/good"));
    }

    [Fact]
    public void AFileRequestEndsInTheNextFrame()
    {
        using var game = new TestGame(scene: null);
        var file = Path.Combine(game.DataFolder, "a #1 100%.txt");
        File.WriteAllText(file, "hello");
        // The first address is raw, with a space, # and % that strict URL rules would take for a
        // fragment and a broken escape. The second is escaped but names no file, and the third has
        // no scheme.
        WebRequest[] requests =
            [Web.Get($"file://{file}"), Web.Get($"{new Uri(game.DataFolder).AbsoluteUri}/none?1"), Web.Get("/no/scheme")];
        Assert.DoesNotContain(requests, request => request.IsDone);

        game.Step();
        Assert.Equal([("hello", false), ("", true), ("", true)], requests.Select(request => (request.Text, request.Failed)));
    }

    /// <summary>A game that has saved these values, and the path of its save.</summary>
    private static TestGame Saved(out string file, params (string Key, int Value)[] values)
    {
        var game = new TestGame(scene: null);
        foreach (var (key, value) in values)
        {
            Prefs.SetInt(key, value);
        }

        // The step writes the values, so the file holds them on return. The game is still running,
        // and the caller disposes of it.
        game.Step();
        file = Path.Combine(game.DataFolder, "preferences.sqlite");
        return game;
    }
}
