/*
 * Turns the list of room designs into published bundles and the tables that describe them. Build
 * draws the rooms in parallel and publishes the playable ones, then writes prices and the room
 * list, packs the covers and texts into one more bundle, and writes the versions last, once they
 * are all known. The order of Rooms sets both a room's place in the list and its price level.
 */
using System.Text;
using Newtonsoft.Json;
using SkiaSharp;

namespace Pavro.Content;

/// <summary>Builds the room game's bundles, its price table, its room list and their versions.</summary>
public static class RoomContent
{
    private const string CoverBundle = "roomscenecover";
    /// <summary>
    /// Used both to draw a cover and to add it to the bundle, so the two agree on its size.
    /// </summary>
    private const float CoverDensity = 1.25f;

    // In the order of play.
    private static readonly RoomDesign[] Rooms =
    [
        LivingRoom.Design, Bedroom.Design, Kitchen.Design, Garden.Design, Bathroom.Design, Cafe.Design,
        Playroom.Design, Library.Design, Beach.Design, MusicHall.Design, WinterCabin.Design, SpaceStation.Design,
    ];

    public static void Build(ContentBuild build)
    {
        // Rooms are built on several threads at once, so whatever BuildRoom uses of the build must
        // bear that. AsOrdered keeps the results in the order of Rooms.
        var rooms = Rooms.AsParallel().AsOrdered().Select(design => BuildRoom(build, design)).ToList();
        var playable = rooms.FindAll(room => room.Design.Playable);

        var prices = JsonConvert.SerializeObject(playable.ToDictionary(room => room.Design.Name, Prices));
        // The list names rooms that are still to come as well, with valid false; prices and
        // versions hold only the playable ones.
        var list = JsonConvert.SerializeObject(Rooms.Select((room, index) =>
            new { name = room.Name, zIndex = index + 1, coverImg = room.Cover, valid = room.Playable }));
        WriteTable(build, "roomConfig", prices);
        WriteTable(build, "roomList", list);
        File.WriteAllText(build.Resource("G1_PAVRO/config/roomTable.json"), prices);

        var versions = playable.ToDictionary(room => room.Design.Name, room => room.Version);
        versions[CoverBundle] = build.Publish(Covers(build, rooms), CoverBundle, packaged: true);
        // One version stands for both tables, so it is taken from their joined text.
        versions["roomConfig"] = ContentBuild.VersionOf(Encoding.UTF8.GetBytes(prices + list));
        File.WriteAllText(build.HotAsset("roomScene_version.txt"), JsonConvert.SerializeObject(versions));
    }

    /// <summary>
    /// The part pictures go when this returns, but the cover is a picture of its own and passes to
    /// the BuiltRoom. A room that is not playable still gets a cover, with version 0.
    /// </summary>
    private static BuiltRoom BuildRoom(ContentBuild build, RoomDesign design)
    {
        using var room = new DrawnRoom(design, build.Emoji);
        var packaged = design.Release == Release.Packaged;
        var version = design.Playable ? build.Publish(room.Bundle(), design.Name.ToLowerInvariant(), packaged) : 0;
        return new BuiltRoom(design, room.Groups, room.Cover(CoverDensity), version);
    }

    // A won level pays one coin: the first room takes about twenty levels and the last about seventy.
    private static Dictionary<int, int> Prices(BuiltRoom room)
    {
        // Whole division raises the base price every second room: 1, 2, 2, 3 and so on, up to 7
        // for the twelfth. Group ids 1 to 3 cost the base, 4 to 6 one coin more. Ids must be
        // unique within a room, or ToDictionary throws.
        var cheapest = 1 + ((Array.IndexOf(Rooms, room.Design) + 1) / 2);
        return room.Groups.ToDictionary(group => group.Id, group => cheapest + ((group.Id - 1) / 3));
    }

    private static BundleWriter Covers(ContentBuild build, List<BuiltRoom> rooms)
    {
        var covers = new BundleWriter();
        RoomTexts.AddTo(covers, build, Rooms.Select(room => room.Name));
        foreach (var room in rooms)
        {
            // Each cover is disposed once it is added, so Covers can run only once for a list of
            // built rooms.
            using var cover = room.Cover;
            covers.AddPicture(room.Design.Cover, cover, CoverDensity);
        }

        return covers;
    }

    private static void WriteTable(ContentBuild build, string name, string json)
    {
        File.WriteAllText(build.HotAsset($"{name}.txt"), json);
        File.WriteAllText(build.Resource($"G1_RoomDressUp/{name}.json"), json);
    }

    private sealed record BuiltRoom(RoomDesign Design, IReadOnlyList<HotspotGroup> Groups, SKImage Cover, int Version);
}
