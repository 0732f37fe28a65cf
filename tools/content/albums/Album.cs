namespace Pavro.Content;

/// <summary>How a player comes by an album. The numbers are the catalogue's.</summary>
public enum AlbumUnlock
{
    Free = 1,
    Coins = 2,
    Milestone = 3,
    Showcase = 4,
    Tour = 5,
    FutureTour = 6,
}

/// <summary>Draws one picture of an album, centred on the origin in a square of <see cref="AlbumArt.DrawingSize"/>.</summary>
public delegate void AlbumPicture(Painter painter);

/// <summary>One album and, unless it is a teaser, the bundle of the same id. Pictures are numbered from 1.</summary>
public sealed record Album(int Id, AlbumUnlock Unlock, Action<Scenery> Scene, IReadOnlyList<AlbumPicture> Pictures)
{
    public const int UsualPictureCount = 24;

    public int Price { get; init; }

    /// <summary>Whether the bundle ships with the game as well as being on the server.</summary>
    public bool Packaged { get; init; } = true;

    /// <summary>The numbers of the pictures on the cover: the big one, then those to its left and right.</summary>
    public (int Middle, int Left, int Right) Cover { get; init; } = (1, 2, 3);

    /// <summary>A card that can never be unlocked, so it has a cover and no bundle.</summary>
    public bool IsTeaser => Unlock is AlbumUnlock.Showcase or AlbumUnlock.FutureTour;
}
