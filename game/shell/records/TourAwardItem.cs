namespace Pavro.Game;

/// <summary>One award step of a tour.</summary>
public sealed record TourAwardItem
{
    public int id { get; init; }

    /// <summary>The pieces that it costs.</summary>
    public int goal { get; init; } = 10;

    public int coin { get; init; }

    /// <summary>Four counts in the order of the prop bar, joined by commas; or "".</summary>
    public string props { get; init; } = "";

    /// <summary>An album's id and some of its picture numbers, as "44:12,13"; or "".</summary>
    public string album { get; init; } = "";

    /// <summary>The album that the step gives pictures of, if any.</summary>
    public int? AlbumId() => int.TryParse(album.Split(':')[0], out var albumId) ? albumId : null;
}

/// <summary>The award steps of one tour.</summary>
public sealed record TourAwardConfig
{
    public int id { get; init; } = -1;

    public List<TourAwardItem> awardList { get; init; } = [];
}
