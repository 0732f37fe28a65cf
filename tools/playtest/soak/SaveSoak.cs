using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>Damages one saved key or one cached file of a seasoned player a case, and plays a level.</summary>
public sealed class SaveSoak : Soak
{
    private const int Level = 45;
    private const long Later = SoakGame.Morning + (2 * Seconds.Hour);
    private const string Preferences = "preferences.sqlite";

    /// <summary>An old table that never ends.</summary>
    private const string EndlessTable =
        "create view data as with recursive r(n) as (select 1 union all select n + 1 from r) select n key, n value from r";

    /// <summary>Room on the small disk beside the save, in bytes, before it is filled.</summary>
    private const long DiskRoom = 4 << 20;

    private static readonly (string Name, Func<object?, object> Of)[] Damages =
    [
        ("empty", _ => ""),
        ("of the wrong type", value => value is string ? 7 : "seven"),
        ("of the wrong shape", value => value is string and ['{', ..] ? """{"v":5,"data":[null]}""" : "[null]"),
        ("cut off", value => $"{value}"[..($"{value}".Length / 2)]),
        ("with huge numbers", value =>
            value is string text ? Regex.Replace(text, @"(?<![\w.])\d+", $"{int.MaxValue}") : int.MaxValue),
        ("a megabyte long", _ => new string('9', 1 << 20)),
    ];

    /// <summary>The saved values that an undamaged start leaves as they are.</summary>
    private Dictionary<string, object> steady = [];

    protected override IEnumerable<SoakCase> Cases()
    {
        var saved = Season().Values;
        steady = saved.Intersect(ValuesAtHome(_ => { }, thenPlay: false)).ToDictionary();
        var keys = saved.Keys.Union(typeof(localKey).GetFields().Select(field => (string)field.GetRawConstantValue()!)).Order();
        var files = Directory.GetDirectories(Shared.Path)
            .SelectMany(cache => Directory.GetFiles(cache, "*", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(Shared.Path, file)).Order();
        return
        [
            .. keys.SelectMany(_ => Damages, (key, damage) => KeyCase(key, damage.Name, damage.Of(saved.GetValueOrDefault(key)))),
            .. files.Select(file => FileCase(file, "missing", File.Delete)),
            .. files.Select(file => FileCase(file, "cut short", CutShort)),
            new("preferences with a row without a key", RowWithoutKey),
            new("preferences in a table of another shape", () => StartAfresh(AnotherShape, whole: true)),
            new("preferences on a disk that is full at the start", FullDiskAtStart),
            FileCase("game.log", "a pipe", SaveDamage.Pipe),
            OldSaveCase("a pipe", SaveDamage.Pipe),
            OldSaveCase("an endless view", file => SaveDamage.Sql(file, $"drop table data; {EndlessTable}")),
            new("preferences a pipe", () => StartAfresh(file => SaveDamage.Pipe(file), whole: false)),
            .. SaveDamage.Refusals.Select(damage => new SoakCase($"preferences with {damage}", () => Refused(damage))),
            new("preferences in a folder that is read only for a while", () => ReadOnlyFolder(inLog: null)),
            new("preferences whose log is out of reach in a folder that is read only", () => ReadOnlyFolder(inLog: 123456)),
        ];
    }

    private static void Sql(string folder, string sql)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, Preferences)};Pooling=false");
        database.Open();
        new SqliteCommand(sql, database).ExecuteNonQuery();
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Expect(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)} failed");
    }

    /// <summary>Writes zeros until the disk refuses one more byte.</summary>
    private static void Fill(string file)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var piece in (int[])[64 << 10, 1])
        {
            try
            {
                while (true)
                {
                    stream.Write(new byte[piece]);
                }
            }
            catch (IOException)
            {
                // Full, at this size of piece.
            }
        }
    }

    private static void CutShort(string file)
    {
        using var stream = File.OpenWrite(file);
        stream.SetLength(stream.Length / 2);
    }

    private static void Write(string key, object value)
    {
        if (value is int number)
        {
            Prefs.SetInt(key, number);
        }
        else
        {
            Prefs.SetString(key, (string)value);
        }
    }

    /// <summary>Plays a while into the shared folder, so that it holds most of what the game ever saves.</summary>
    private Save Season()
    {
        // Taken over at the first start, and still there for every later one, as on a phone that was updated.
        using (var old = new SqliteConnection($"Data Source={Path.Combine(Shared.Path, "jsb.sqlite")};Pooling=false"))
        {
            old.Open();
            new SqliteCommand("""create table data (key text, value text); insert into data values ('link_star', '{"v":5,"data":"40"}')""", old)
                .ExecuteNonQuery();
        }

        using var game = new SoakGame(Shared.Path, Seed);
        Save.WriteShopper(Level);
        game.TapHome();
        Save.WriteRoom(groupsLeft: 0);
        game.TapIntoLevel();
        game.Win("the first level");
        game.Monkey(300);
        game.TapHome();
        return new Save();
    }

    private SoakCase KeyCase(string key, string damage, object value) => new($"{key} {damage}", () =>
    {
        ExpectKept(ValuesAtHome(_ => Write(key, value), thenPlay: true), except: key);
        Count("damagedValues");
    });

    private SoakCase FileCase(string file, string damage, Action<string> apply) => new($"{file} {damage}", () =>
    {
        ExpectKept(ValuesAtHome(folder => apply(Path.Combine(folder, file)), thenPlay: true), except: null);
        Count("damagedFiles");
    });

    /// <summary>
    /// Damages the previous version's save, which was taken over at the season's start, and takes the done flag away so
    /// that the start looks at the file again.
    /// </summary>
    private SoakCase OldSaveCase(string damage, Action<string> apply) => new($"jsb.sqlite {damage}", () =>
    {
        const string DoneFlag = "cocos_old_data_is_reset";
        ExpectKept(ValuesAtHome(folder =>
        {
            apply(Path.Combine(folder, "jsb.sqlite"));
            Prefs.Delete(DoneFlag);
        }, thenPlay: true), except: DoneFlag);
        Count("damagedFiles");
    });

    private void RowWithoutKey()
    {
        ExpectKept(ValuesAtHome(folder => Sql(folder, "insert into preferences values (null, 'x')"), thenPlay: true), except: null);
        Count("damagedTables");
    }

    private static void AnotherShape(string file) => SaveDamage.Sql(file, "alter table preferences add column note");

    /// <summary>A save that cannot be read is set aside, whole if it is a file, and the player starts afresh.</summary>
    private void StartAfresh(Action<string> damage, bool whole)
    {
        using var folder = new TempFolder();
        Save.CopyFolder(Shared.Path, folder.Path);
        damage(folder[Preferences]);
        var before = whole ? File.ReadAllBytes(folder[Preferences]) : [];
        using var game = new SoakGame(folder.Path, Seed + 1, Later);
        game.Until(SceneNames.Home);
        game.TapIntoLevel();
        game.Win("the first level afresh");
        game.TapHome();
        var aside = folder[$"{Preferences}.damaged1"];
        Expect(File.Exists(aside) && (!whole || File.ReadAllBytes(aside).SequenceEqual(before)), "the damaged save was not set aside whole");
        Count("damagedTables");
    }

    /// <summary>Plays a level on a small disk that is full, then frees room, and expects every value to reach the disk.</summary>
    private void FullDiskAtStart()
    {
        if (!Environment.IsPrivilegedProcess)
        {
            Count("fullDiskSkippedWithoutRoot");
            return;
        }

        using var disk = new TempFolder();
        var size = Directory.GetFiles(Shared.Path, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length);
        Run("mount", "-t", "tmpfs", "-o", $"size={size + DiskRoom}", "tmpfs", disk.Path);
        try
        {
            var data = disk["data"];
            Save.CopyFolder(Shared.Path, data);
            Fill(disk["filler"]);
            var watch = Stopwatch.StartNew();
            Dictionary<string, object> played;
            var refused = false;
            bool Refusal(string line) => line.Contains("could not be saved") && (refused = true);
            using (var game = new SoakGame(data, Seed + 1, Later) { Expected = Refusal })
            {
                game.Until(SceneNames.Home);
                Peak("fullDiskStartSeconds", (long)watch.Elapsed.TotalSeconds);
                game.Wait(1);
                ExpectKept(new Save().Values, except: null);
                game.TapIntoLevel();
                game.Win("the level on a full disk");
                game.TapHome();
                Expect(refused, "the full disk refused no write");
                File.Delete(disk["filler"]);
                game.Wait(3);
                played = new Save().Values;
            }

            using var again = new SoakGame(data, Seed + 2, Later);
            again.Enter();
            var changes = Save.Changes(played, new Save().Values);
            Expect(changes == "", $"after room was made, the disk still lacks {changes}");
            Count("fullDisks");
        }
        finally
        {
            // The bundles that the games read from their files may still be open, which only a lazy unmount allows.
            Run("umount", "--lazy", disk.Path);
        }
    }

    /// <summary>A save that reads but refuses every write is set aside, and the level won reaches a new one.</summary>
    private void Refused(string damage)
    {
        using var folder = new TempFolder();
        Save.CopyFolder(Shared.Path, folder.Path);
        SaveDamage.Refuse(folder[Preferences], damage);
        var played = PlayALevel(folder.Path, _ => false);
        Expect(Path.Exists(folder[$"{Preferences}.damaged1"]), "the save that refused its writes was not set aside");
        ExpectOnDisk(folder.Path, played);
        Count("refusedSaves");
    }

    /// <summary>
    /// Plays a level in a folder that cannot be written, then makes it writable. What was played reaches the disk,
    /// unless the save was read without the newer values of its log, which then stay.
    /// </summary>
    private void ReadOnlyFolder(int? inLog)
    {
        using var folder = new TempFolder();
        Save.CopyFolder(Shared.Path, folder.Path);
        if (inLog is { } coins)
        {
            SaveDamage.KeepInLog(folder[Preferences], $"update preferences set value = '{coins}' where key = '{localKey.COIN}'");
        }

        SaveDamage.ReadOnly(folder.Path, only: true);
        var told = false;
        Dictionary<string, object> played;
        try
        {
            played = PlayALevel(folder.Path, line => line.Contains("could not be saved"), game =>
            {
                game.FrameEnded += () => told |= game.Find("SaveNotice/unsaved/Text") is not null;
                return () => SaveDamage.ReadOnly(folder.Path, only: false);
            });
        }
        finally
        {
            SaveDamage.ReadOnly(folder.Path, only: false);
        }

        Expect(told, "the player was not told that nothing is saved");
        var onDisk = ValuesOf(folder.Path);
        if (inLog is { } kept)
        {
            Expect(onDisk[localKey.COIN] as string == $"{kept}", $"the log's coins became {onDisk[localKey.COIN]}");
        }
        else
        {
            ExpectOnDisk(folder.Path, played);
        }

        Count("readOnlyFolders");
    }

    /// <summary>Wins a level at home, and gives the values held when the game ends.</summary>
    /// <param name="watch">Is given the game before it starts, and gives what to do once the level is won.</param>
    private Dictionary<string, object> PlayALevel(string folder, Predicate<string> expected, Func<SoakGame, Action>? watch = null)
    {
        using var game = new SoakGame(folder, Seed + 1, Later) { Expected = expected };
        var afterwards = watch?.Invoke(game);
        game.Until(SceneNames.Home);
        game.TapIntoLevel();
        game.Win("the level");
        game.TapHome();
        afterwards?.Invoke();
        game.Wait(3);
        return new Save().Values;
    }

    private void ExpectOnDisk(string folder, Dictionary<string, object> played)
    {
        var changes = Save.Changes(played, ValuesOf(folder));
        Expect(changes == "", $"the disk lacks {changes}");
    }

    private Dictionary<string, object> ValuesOf(string folder)
    {
        using var again = new SoakGame(folder, Seed + 2, Later);
        again.Enter();
        return new Save().Values;
    }

    private void ExpectKept(Dictionary<string, object> values, string? except)
    {
        var changes = Save.Changes(steady.Where(entry => entry.Key != except), values);
        Expect(changes == "", changes);
    }

    /// <summary>Starts a copy of the seasoned player, and gives the saved values of its first second at home.</summary>
    private Dictionary<string, object> ValuesAtHome(Action<string> damage, bool thenPlay)
    {
        using var folder = new TempFolder();
        Save.CopyFolder(Shared.Path, folder.Path);
        using var game = new SoakGame(folder.Path, Seed + 1, Later);
        damage(folder.Path);
        game.Until(SceneNames.Home);
        game.Wait(1);
        var values = new Save().Values;
        if (thenPlay)
        {
            game.TapIntoLevel();
            game.Win("the level");
            game.TapHome();
            game.LookRoundHome();
        }

        return values;
    }
}
