namespace Pavro.Game;

/// <summary>The record of one cell. Moves and shuffles carry it whole, so a tile is found again by its id.</summary>
public sealed class linkData(bool isValid)
{
    public const int EmptyCode = -1;
    public const int SoilCode = -2;

    /// <summary>Counts the interior cells from 1 in reading order, holes included; 0 in the ring.</summary>
    public int id { get; set; }

    /// <summary>The index into the board's pictures, or <see cref="EmptyCode"/> or <see cref="SoilCode"/>.</summary>
    public int code { get; set; } = 1;

    /// <summary>Whether a tile or a soil block stands here and blocks paths.</summary>
    public bool valid { get; set; } = isValid;

    public bool addEvent { get; set; }

    public TileItem levelModeProp { get; set; } = TileItem.None;

    public bool IsTile => valid && code != SoilCode;

    public void Clear() => (valid, code) = (false, EmptyCode);

    public void TurnToSoil() => (valid, code) = (true, SoilCode);
}
