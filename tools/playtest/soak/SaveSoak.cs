using System.Text.RegularExpressions;
using Pavro.Game;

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

    /// <summary>Plays a while into the shared folder, so that it holds most of what the game ever saves.</summary>
    private Save Season()
    {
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
