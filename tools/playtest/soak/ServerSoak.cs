using System.Diagnostics;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Pavro.Game;
using Pavro.Room;
using Pavro.Sdk;

namespace Pavro.Playtest;

/// <summary>
/// Starts twice against a bad server, on a fresh install and on filled caches, and watches the disk around it; then
/// once against the shipped server, after which everything that the game shows must be whole.
/// </summary>
public sealed class ServerSoak : Soak
{
    private const int Level = 45;
    private const string Bystander = "bystander";

    /// <summary>A hanging server is given up on, one file after another.</summary>
    private const float PatienceSeconds = 300;

    /// <summary>What the game may write in its data folder: the caches, the preferences, the log and the lock.</summary>
    private static readonly string[] OwnFiles = ["album/", "roomScene/", "preferences.sqlite", "game.log", "game.previous.log", "game.lock"];

    private static readonly string ServedFolder = Path.Combine(AppContext.BaseDirectory, "server");

    private static readonly Regex AlbumFile = new(@"/album\d+(\.manifest)?$");
    private static readonly Regex RoomFile = new(@"/roomscene\w+(\.manifest)?$");

    /// <summary>Each hostile bundle, made once, with what its bombs inflate to: 1.8 GB of table or 256 MB a picture.</summary>
    private static readonly Dictionary<string, Lazy<byte[]>> Hostile = HostileBundles.Kinds.ToDictionary(
        kind => kind,
        kind => new Lazy<byte[]>(() => HostileBundles.Make(kind, kind == HostileBundles.DensityBomb ? 1800L << 20 : 256L << 20)));

    private static readonly (string Name, Action<LoopbackServer, string> Spoil)[] Servers =
    [
        ("sends hostile names", SendHostileNames),
        ("refuses", (server, _) => server.Dispose()),
        ("answers 500", (server, _) => server.On("", ServerReply.Error(500))),
        ("cuts bodies short", (server, _) => server.On("", request => server.FromFolder(request) with { CutShort = true })),
        ("answers with a web page", (server, _) => server.On("", "<html>Sign in to this network</html>")),
        ("hangs", (server, _) => server.On("", ServerReply.Hang)),
        ("streams an endless body", (server, _) => server.On("", ServerReply.EndlessBody)),
        ("sends a body of 50 MB", (server, _) => server.On("", ServerReply.Zeros(50 << 20))),
        ("redirects in a loop", (server, _) => server.On("", request => ServerReply.Redirect(request.Target))),
        ("answers 304 for the version lists", (server, _) => server.On("version.txt", ServerReply.Error(304))),
        ("answers 204 for the version lists", (server, _) => server.On("version.txt", ServerReply.Error(204))),
        ("answers nothing for the version lists", (server, _) => server.On("version.txt", "")),
        .. HostileBundles.Kinds.Select(kind => ($"sends albums of {kind}", (Action<LoopbackServer, string>)((server, _) =>
            SendHostile(server, AlbumFile, Hostile[kind].Value)))),
        .. HostileBundles.Kinds.Select(kind => ($"sends rooms and room covers of {kind}", (Action<LoopbackServer, string>)((server, _) =>
            SendHostile(server, RoomFile, Hostile[kind].Value)))),
        ("sends room tables and bundles short of what the rooms show", (server, _) => SendShortRooms(server)),
    ];

    protected override IEnumerable<SoakCase> Cases() =>
        from server in Servers
        from cached in (bool[])[false, true]
        let name = $"a server that {server.Name}, {(cached ? "with" : "without")} caches"
        select new SoakCase(name, () => Play(server.Spoil, cached));

    private static void SendHostileNames(LoopbackServer server, string root)
    {
        string[] names =
        [
            "..", ".", "", "../..", $"../{Bystander}", $"../../{Bystander}", $@"..\..\{Bystander}", $"%2e%2e/{Bystander}",
            $"{root}/{Bystander}", "../../planted", "a\0b", new string('x', 5000),
        ];
        var version = 0;

        // A version that differs from the last one seen has the entry of that name deleted.
        server.On("version.txt", _ =>
            JsonText.Write(names.ToDictionary(name => name, _ => Interlocked.Increment(ref version))));
        server.On("roomList.txt",
            JsonText.Write(names.Select((name, zIndex) => new { name, zIndex, coverImg = name, valid = true })));
        server.On("roomConfig.txt",
            JsonText.Write(names.ToDictionary(name => name, _ => names.ToDictionary(group => group, _ => 1))));
        server.On("album.json",
            JsonText.Write(new { group = names.Select(name => new { id = name, bgId = name, includeId = names }) }));
    }

    /// <summary>Answers every bundle of a kind with the same hostile one, and with a manifest that matches it.</summary>
    private static void SendHostile(LoopbackServer server, Regex files, byte[] bundle)
    {
        var manifest = BundleManifest.Of(bundle).ToJson();
        server.On("", request => files.IsMatch(request.Path) ? request.Path.EndsWith(BundleManifest.Extension, StringComparison.Ordinal)
            ? ServerReply.Text(manifest) : new ServerReply(bundle) : server.FromFolder(request));
    }

    /// <summary>
    /// Tables and bundles that are well formed but fall short: prices without the first room, a list without covers, a
    /// first room whose hotspots have no prices, and covers whose texts are none or are not the screens' keys.
    /// </summary>
    private static void SendShortRooms(LoopbackServer server)
    {
        var folder = Path.GetDirectoryName(Directory.GetFiles(ServedFolder, "roomConfig.txt", SearchOption.AllDirectories)[0])!;
        var prices = JObject.Parse(File.ReadAllText(Path.Combine(folder, "roomConfig.txt")));
        var firstRoom = prices.Properties().First().Name;
        prices.Remove(firstRoom);
        var rooms = JArray.Parse(File.ReadAllText(Path.Combine(folder, "roomList.txt")));
        rooms.Children<JObject>().ToList().ForEach(room => room.Remove("coverImg"));
        var template = $"{firstRoom}.template";
        var room = File.ReadAllBytes(Path.Combine(folder, firstRoom.ToLowerInvariant()));
        var priceless = HostileBundles.WithText(room, template, Regex.Replace(HostileBundles.TextOf(room, template), "\"groupId\":\\d+", "\"groupId\":77"));
        var covers = HostileBundles.WithText(File.ReadAllBytes(Path.Combine(folder, G1_RoomDressUpLoadMgr.CoverBundle)), "en.txt", "{}");
        covers = HostileBundles.WithText(covers, "zh.txt", JsonText.Write(new Dictionary<string, int> { [firstRoom] = 5 }));

        server.On("roomConfig.txt", prices.ToString()).On("roomList.txt", rooms.ToString());
        Serve($"/{firstRoom.ToLowerInvariant()}", priceless);
        Serve($"/{G1_RoomDressUpLoadMgr.CoverBundle}", covers);

        void Serve(string file, byte[] bundle) =>
            server.On(file, new ServerReply(bundle)).On(file + BundleManifest.Extension, ServerReply.Text(BundleManifest.Of(bundle).ToJson()));
    }

    /// <summary>Every listed room's cover and name, every playable one's prices, and every album's cover.</summary>
    private static void ExpectWholeContent()
    {
        foreach (var room in G1_RoomDressUpLoadMgr.roomList)
        {
            var shown = (Cover: G1_RoomDressUpLoadMgr.CoverOf(room), Name: G1_RoomDressUp_i18nMgr.getString($"room_name_{room.name}"));
            Expect(shown is ({ }, [_, ..]), $"the room {room.name} shows no cover or no name");
            Expect(!room.valid || G1_RoomDressUpLoadMgr.roomConfig.ContainsKey(room.name), $"the room {room.name} has no prices");
        }

        Expect(G1_RoomDressUpLoadMgr.roomList.Exists(room => room.valid), "no room can be played");
        Expect(G1_PAVRO_AlbumMgr.albumConfig.TrueForAll(album => G1_PAVRO_AlbumMgr.CoverOf(album.id) is not null), "an album shows no cover");
    }

    private static string[] FilesAround(TempFolder root) =>
    [
        .. Directory.GetFiles(root.Path, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root.Path, file).Replace('\\', '/'))
            .Where(file => !OwnFiles.Any(own => file.StartsWith($"data/{own}", StringComparison.Ordinal)))
            .Select(file => $"{file} {File.GetLastWriteTimeUtc(root[file]):O}").Order(),
    ];

    private void Play(Action<LoopbackServer, string> spoil, bool cached)
    {
        using var root = new TempFolder();
        using var server = new LoopbackServer(ServedFolder);
        foreach (var folder in (string[])[root[Bystander], root[$"data/{Bystander}"]])
        {
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "keep.txt"), "");
        }

        var around = FilesAround(root);
        if (cached)
        {
            Visit(root["data"], server);
        }

        spoil(server, root.Path);
        Visit(root["data"], server);
        Visit(root["data"], server);
        var after = FilesAround(root);
        Expect(after.SequenceEqual(around), $"outside the caches there is now {string.Join(", ", after)}");

        server.ClearScript();
        Visit(root["data"], server, ExpectWholeContent);
    }

    private void Visit(string folder, LoopbackServer server, Action? atHome = null)
    {
        var settings = new Settings { ResourceServer = server.Url, GameServer = server.Url };
        var watch = Stopwatch.StartNew();
        using var game = new SoakGame(folder, Seed, settings: settings);
        Save.WriteShopper(Level);
        game.Until(() => game.Scene == SceneNames.Home, PatienceSeconds, "the home screen");
        Peak("slowestStartSeconds", (long)watch.Elapsed.TotalSeconds);
        atHome?.Invoke();
        game.LookRoundHome();
        Count("startsToHome");
    }
}
