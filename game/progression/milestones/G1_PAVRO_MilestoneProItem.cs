namespace Pavro.Game;

/// <summary>The mark of one goal on the milestone track.</summary>
public sealed class G1_PAVRO_MilestoneProItem : Component
{
    public Label goalLab = null!;
    public int zIndex;
    public int goalNum;

    public void updateStatus() => goalLab.Text = goalNum.ToString();
}
