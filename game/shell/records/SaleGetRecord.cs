namespace Pavro.Game;

/// <summary>The saved record of the video sale. Times are Unix seconds.</summary>
public sealed record SaleGetRecord
{
    public int startTime { get; init; }

    public int endTime { get; init; }

    public List<List<int>> getList { get; init; } = [];

    public int getIndex { get; set; }

    public int videoTimes { get; set; }

    public void Save() => Saved.SetRecord(localKey.SALE_RECORD, this);
}
