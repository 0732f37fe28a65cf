// Members that other screens already call. Delete each class from here when the real one lands, and this file with the last.
namespace Pavro.Game;

public sealed class G1_PAVRO_Milestone : Component { public void animaScrollGoal() { } }

public sealed class G1_PAVRO_GetAwardPanel : Component { public Dictionary<string, List<int>>? data; public Action? overCall; public void initPanel() { } }

public sealed class G1_PAVRO_GetAwardPanel3 : Component { public MilestoneGoalItem? mileData; public void initMileAward() { } }
