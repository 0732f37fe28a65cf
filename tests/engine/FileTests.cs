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
        Prefs.Delete("deleted");

        using var second = first.Restart();
        Assert.Equal(["12", 12, 12f, null], new[] { "text", "whole", "fraction", "deleted" }.Select(Prefs.Get));
        Assert.Equal(5, Prefs.GetInt("text", 5));
    }

    [Fact]
    public void AFileThatIsNoDatabaseIsSetAside()
    {
        const string Rubbish = "not a database, but perhaps somebody's only copy of something";
        using var first = new TestGame(scene: null);
        using var second = first.Restart(() => File.WriteAllText(Path.Combine(first.DataFolder, "preferences.sqlite"), Rubbish));
        Prefs.SetInt("level", 2);

        using var third = second.Restart();
        Assert.Equal(2, Prefs.GetInt("level"));
        Assert.Equal(Rubbish, File.ReadAllText(Path.Combine(first.DataFolder, "preferences.sqlite.damaged1")));
    }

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
            held = holder.BeginTransaction(deferred: false);
        });
        Assert.Equal(7, Prefs.GetInt("level"));
        Prefs.SetInt("level", 8);
        second.Wait(5);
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
        var lost = damage == SaveDamage.Directory;
        Assert.Equal(lost ? null : 100, Prefs.Get("coins"));
        Prefs.SetInt("coins", 40);
        Prefs.SetInt("goods", 1);
        second.Step();

        // The frame that was refused is kept nowhere in part, and the new save has every value held.
        var aside = $"{file}.damaged1";
        Assert.True(Path.Exists(aside));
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
        using var second = first.Restart(() => SaveDamage.Pipe(Path.Combine(first.DataFolder, file)));
        Prefs.SetInt("level", 2);
        second.Step();

        using var third = second.Restart();
        Assert.Equal(2, Prefs.GetInt("level"));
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
        Assert.Equal(100, Prefs.GetInt("coins"));
        Prefs.SetInt("coins", 80);
        second.Step();
        SaveDamage.ReadOnly(first.DataFolder, false);
        second.Wait(3);
        second.TakeErrors();

        using var third = second.Restart();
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
            Assert.True(kept.SequenceEqual([40, 7, 1]) || (!clears && kept.SequenceEqual([100, 7, null])), string.Join(", ", kept));
            next.TakeErrors();
        }
    }

    [Fact]
    public void ASaveWhoseSideFileCannotBeMovedAsideStaysWholeInPlaceAndIsRetried()
    {
        using var first = Saved(out var file, ("coins", 100));
        using var reader = new SqliteConnection($"Data Source={file};Pooling=false");
        reader.Open();
        new SqliteCommand("select count(*) from preferences", reader).ExecuteScalar();

        // The reader keeps the log from being folded in as the game closes the file to move it, and a folder where the
        // log would go keeps it from moving.
        SaveDamage.Refuse(file, "triggers that refuse every write");
        Directory.CreateDirectory($"{file}.damaged1-wal/in");
        Prefs.SetInt("coins", 40);
        first.Wait(3);
        Assert.Equal((true, false), (File.Exists(file), Path.Exists($"{file}.damaged1")));
        Assert.Equal(100L, SaveDamage.Sql(file, "select value from preferences where key = 'coins'"));

        Directory.Delete($"{file}.damaged1-wal", recursive: true);
        first.Wait(3);
        first.TakeErrors();
        Assert.Equal((true, true), (File.Exists($"{file}.damaged1"), File.Exists($"{file}.damaged1-wal")));
        Assert.Equal(40L, SaveDamage.Sql(file, "select value from preferences where key = 'coins'"));
    }

    [Fact]
    public void APlayerIsToldThatAnUnreadableSaveWasSetAsideAndThatSavesThatKeepFailingKeepNothing()
    {
        using var first = TestGame.AtHome(level: 3);
        var file = Path.Combine(first.DataFolder, "preferences.sqlite");
        using var second = first.Restart(() => File.WriteAllText(file, "no save"));
        second.Until(() => second.Toast() is not null);
        Assert.Equal(G1_PAVRO_i18nMgr.getString("toast_save_set_aside"), second.Toast());
        second.Until(SceneNames.Home);
        second.Wait(4);

        // Another program's write lock, for longer than a busy file is waited out in silence.
        using var holder = new SqliteConnection($"Data Source={file};Pooling=false");
        holder.Open();
        using (holder.BeginTransaction(deferred: false))
        {
            Prefs.SetInt("goods", 1);
            second.Until(() => second.Toast() is not null, seconds: 15);
            Assert.Equal(G1_PAVRO_i18nMgr.getString("toast_not_saved"), second.Toast());
        }

        second.Wait(3);
        second.TakeErrors();
        Assert.Equal(1L, SaveDamage.Sql(file, "select value from preferences where key = 'goods'"));
    }

    [Fact]
    public void APlayerWhoseFolderCannotBeWrittenIsToldOnceThatProgressIsNotKept()
    {
        using var first = TestGame.AtHome(level: 3);
        using var second = first.Restart(() => SaveDamage.ReadOnly(first.DataFolder, true));
        try
        {
            second.Until(() => second.Toast() is not null);
            Assert.Equal(G1_PAVRO_i18nMgr.getString("toast_not_saved"), second.Toast());
            second.Until(SceneNames.Home);
            second.Wait(10);
            Assert.Null(second.Toast());
            Assert.Single(second.TakeErrors().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            SaveDamage.ReadOnly(first.DataFolder, false);
        }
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
        Assert.Null(Bundle.FromBytes(bytes[..^30]));

        bytes[bytes.AsSpan().IndexOf("WEBP"u8) + 500] ^= 1;
        Assert.Null(Bundle.FromBytes(bytes)!.Load<Sprite>("atlas/good"));
    }

    [Fact]
    public void AFileRequestEndsInTheNextFrame()
    {
        using var game = new TestGame(scene: null);
        var file = Path.Combine(game.DataFolder, "a #1 100%.txt");
        File.WriteAllText(file, "hello");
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

        game.Step();
        file = Path.Combine(game.DataFolder, "preferences.sqlite");
        return game;
    }
}
