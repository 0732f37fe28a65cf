namespace Pavro.Game;

/// <summary>Where the player stands on the milestone track.</summary>
public static class MilestoneGoals
{
    /// <summary>The first goal that is not yet reached or not yet claimed; none once every goal is claimed.</summary>
    public static MilestoneGoalItem? Next => Table.ElementAtOrDefault(NextIndex);

    /// <summary>The next goal if the star total has reached it. Whatever offers a claim asks this, never the rate.</summary>
    public static MilestoneGoalItem? Claimable => Next is { } next && next.goal <= Stars ? next : null;

    /// <summary>-1 once every goal is claimed.</summary>
    internal static int NextIndex
    {
        get
        {
            var (stars, claimed) = (Stars, LinkedStorage.ClaimedGoals);
            return Table.FindIndex(item => item.goal > stars || !claimed.ContainsKey(item.goal.ToString()));
        }
    }

    private static List<MilestoneGoalItem> Table => G1_PAVRO_AlbumMgr.milestoneConfig;

    private static int Stars => G1_PAVRO_Global.addStar(0);

    /// <summary>The album that a goal gives, or -1.</summary>
    public static int AlbumOf(MilestoneGoalItem item) =>
        item.type == MilestoneGoalItem.Album && int.TryParse(item.value, out var id) ? id : AlbumLists.NoAlbum;

    internal static float Rate()
    {
        var index = NextIndex;
        var previous = index > 0 ? Table[index - 1].goal : 0;
        return index < 0 ? 1 : (Stars - previous) / (float)(Table[index].goal - previous);
    }

    internal static List<MilestoneGoalItem> Parse(string text) => JsonText.Read<MilestoneGoal>(text)?.mile ?? [];

    private sealed record MilestoneGoal(List<MilestoneGoalItem>? mile);
}
