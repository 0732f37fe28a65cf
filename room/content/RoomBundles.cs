using System.Diagnostics.CodeAnalysis;
using static Pavro.Room.G1_RoomDressUpLoadMgr;

namespace Pavro.Room;

/// <summary>
/// What the room game shows from its bundles, read by the code that shows it: a room's template, and the covers and
/// texts of the listed rooms. A bundle that falls short of it is not kept.
/// </summary>
internal static class RoomBundles
{
    /// <summary>What the game would miss in the bundle; none when it gives all that the game shows from it.</summary>
    public static string? Shortfall(string name, Bundle bundle) =>
        name == CoverBundle ? CoversShortfall(bundle) : RoomShortfall(name, bundle);

    public static Sprite? CoverIn(Bundle covers, SceneConfigItem room) => covers.Load<Sprite>(room.coverImg);

    public static string? TextsIn(Bundle covers, string language) => covers.Load<string>(language);

    /// <summary>Whether a template is a room that the view can build: layered pictures, and hotspots over them.</summary>
    public static bool IsRoom([NotNullWhen(true)] Node? template) => template?.Find("images") is not null && template.Find("dots") is not null;

    /// <summary>Every listed room's cover, and in both languages its name and every text that the room game shows.</summary>
    private static string? CoversShortfall(Bundle covers) =>
        roomList.Find(room => CoverIn(covers, room) is null) is { } bare ? $"the cover of {bare.name}"
        : TextTable.Missing(language => TextsIn(covers, language), RoomText.KeysShown(roomList.Select(room => room.name)));

    /// <summary>The room's template with all its pictures, and a hotspot for each priced group and a price for each hotspot.</summary>
    private static string? RoomShortfall(string room, Bundle bundle)
    {
        var template = bundle.Load<Node>(room);
        if (!IsRoom(template))
        {
            return "the room's template";
        }

        if (template.GetBelow<Image>().Find(image => image.Sprite is null) is { } blank)
        {
            return $"the picture of {blank.Node.Path}";
        }

        var dots = template["dots"].GetBelow<G1_RoomDressUpDotCtrl>();
        var prices = roomConfig.GetValueOrDefault(room) ?? [];
        var groups = dots.Select(dot => $"{dot.groupId}").ToHashSet();
        return dots.Find(dot => !prices.ContainsKey($"{dot.groupId}") || dot.groupItems.Contains(null)) is { } odd
            ? $"the price or the parts of the hotspot of group {odd.groupId}"
            : prices.Keys.FirstOrDefault(group => !groups.Contains(group)) is { } unshown ? $"a hotspot for group {unshown}"
            : null;
    }
}
