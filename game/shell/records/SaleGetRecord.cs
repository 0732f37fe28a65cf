namespace Pavro.Game;

/// <summary>The saved record of the video sale. Times are Unix seconds.</summary>
public sealed record SaleGetRecord
{
    public long startTime { get; init; }

    public long endTime { get; init; }

    public List<List<int>> getList { get; init; } = [];

    public int getIndex { get; set; }

    public int videoTimes { get; set; }

    public void Save() => Saved.SetRecord(localKey.SALE_RECORD, this);
}
