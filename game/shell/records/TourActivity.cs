namespace Pavro.Game;

/// <summary>The saved record of a tour. Times are Unix seconds.</summary>
public sealed record TourActivity
{
    /// <summary>The player's place in <see cref="levelList"/>, from 1.</summary>
    public int curLevel { get; set; } = 1;

    /// <summary>The classic levels that this tour plays.</summary>
    public List<int> levelList { get; init; } = [];

    public long startTime { get; init; }

    public long endTime { get; init; }

    /// <summary>Pieces collected and not yet spent on a step.</summary>
    public int curDebrisNum { get; set; }

    /// <summary>The tour's place in the award table.</summary>
    public int activityId { get; init; }

    /// <summary>The next award step to claim.</summary>
    public int goalIndex { get; set; }

    public bool HasBegun() => ZT_Tool.getCurSecond() >= startTime;

    /// <summary>The time to its start, or else to its end, in words.</summary>
    public string Countdown()
    {
        var (key, moment) = HasBegun() ? ("rour_end_time", endTime) : ("tour_star_time", startTime);
        return G1_PAVRO_i18nMgr.getString(key, ZT_Tool.formatSecondToDay(moment - ZT_Tool.getCurSecond()));
    }

    public TourAwardItem NextStep() => Tours.Step(activityId, goalIndex);

    public void Save() => Saved.SetRecord(localKey.TOUR_RECORD, this);
}
