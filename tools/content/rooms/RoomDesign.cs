namespace Pavro.Content;

/// <summary>How a room reaches the player.</summary>
public enum Release
{
    Packaged,
    ServerOnly,
    ComingSoon,
}

/// <summary>A room as its file describes it: the four schemes on offer, the first shown on its cover, and its furnishing.</summary>
public sealed record RoomDesign(string Name, Scheme[] Schemes, Action<Sketch> Furnish, Release Release = Release.Packaged)
{
    public bool Playable => Release != Release.ComingSoon;

    public string Cover => $"cover_{Name}";
}
