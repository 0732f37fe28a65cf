using System.Text.RegularExpressions;
using Pavro.Game;
using Pavro.Room;

namespace Pavro.Playtest;

/// <summary>Damages one saved key or one cached file of a seasoned player a case, and plays a level.</summary>
public sealed class SaveSoak : Soak
{
    private const int Level = 45;
    private const long Later = SoakGame.Morning + (2 * Seconds.Hour);

    private static readonly (string Name, Func<object?, object> Of)[] Damages =
    [
        ("empty", _ => ""),
        ("of the wrong type", value => value is string ? 7 : "seven"),
        ("of the wrong shape", value => value is string and ['{', ..] ? """{"v":5,"data":[null]}""" : "[null]"),
        ("cut off", value => $"{value}"[..($"{value}".Length / 2)]),
        ("with huge numbers", value => value is string text ? Regex.Replace(text, @"(?<![\w.])\d+", $"{int.MaxValue}") : int.MaxValue),
        ("a megabyte long", _ => new string('9', 1 << 20)),
    ];

    /// <summary>The saved values that an undamaged start leaves as they are.</summary>
    private Dictionary<string, object> steady = [];

    protected override IEnumerable<SoakCase> Cases()
    {
        var saved = Season().Values;
        steady = saved.Intersect(ValuesAtHome(_ => { }, thenPlay: false)).ToDictionary();
        var keys = saved.Keys.Union(typeof(localKey).GetFields().Select(field => (string)field.GetRawConstantValue()!)).Order();
        var files = Directory.GetDirectories(Shared.Path).SelectMany(cache => Directory.GetFiles(cache, "*", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(Shared.Path, file)).Order();
        return
        [
            .. keys.SelectMany(_ => Damages, (key, damage) => KeyCase(key, damage.Name, damage.Of(saved.GetValueOrDefault(key)))),
            .. files.Select(file => FileCase(file, "missing", File.Delete)),
            .. files.Select(file => FileCase(file, "cut short", CutShort)),
        ];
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

    /// <summary>Gives the first room as finished, which a start must never take back.</summary>
    private static void FinishFirstRoom()
    {
        var room = G1_RoomDressUpDecData.getNextScene()!.name;
        var bought = G1_RoomDressUpDecData.getBuildRecord(room).Keys.ToDictionary(group => group, _ => (int[])[0, 1]);
        G1_RoomDressUpDecData.setBuildRecord(room, bought);
        G1_RoomDressUpDecData.MarkFinished(room);
    }

    /// <summary>Plays a while into the shared folder, so that it holds most of what the game ever saves.</summary>
    private Save Season()
    {
        using var game = new SoakGame(Shared.Path, Seed);
        Save.WriteShopper(Level);
        game.TapHome();
        FinishFirstRoom();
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

    private void ExpectKept(Dictionary<string, object> values, string? except)
    {
        var changed = steady.Except(values).Where(entry => entry.Key != except).ToList();
        Expect(changed is [], string.Join("; ", changed.Select(entry => $"{entry.Key} {entry.Value} -> {values.GetValueOrDefault(entry.Key)}")));
    }

    /// <summary>Starts a copy of the seasoned player, and gives the saved values as they are when the home screen has opened.</summary>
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
