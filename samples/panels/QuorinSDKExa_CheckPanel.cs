/*
 * Shows seven day cells and redraws them whenever a check-in is announced. Build makes the cells
 * under checkItemPa, Start fills them through Init and then subscribes Init to ON_CHECK_IN, and
 * OnDestroy takes that listener off. Check shows a toast on failure and leaves the redraw after a
 * success to the event.
 */
namespace Pavro.Samples;

/// <summary>The seven-day check-in.</summary>
public sealed class QuorinSDKExa_CheckPanel : QuorinSDK_BasePanel
{
    public const string PanelName = "checkinPanel";

    private static readonly string[] DayPictures = ["🌱", "🌿", "🍀", "🌷", "🌻", "🌳", "🎁"];

    public Node checkItemPa = null!;

    /// <summary>The open panel, if any.</summary>
    public static QuorinSDKExa_CheckPanel? instance =>
        Runtime.Find<QuorinSDKExa_CheckPanel>() is { IsDestroyed: false } open ? open : null;

    public void Init()
    {
        Log.Info("  签到数据初始化啊");
        // Zip pairs by position and stops at the shorter side, so a cell with no matching state is
        // left untouched.
        foreach (var (index, (cell, state)) in checkItemPa.Children.Zip(QuorinSDK_CheckData.checkStatue).Index())
        {
            cell.Require<QuorinSDKExa_CheckCell>().Init(index + 1, state);
        }
    }

    /// <param name="day">From 1.</param>
    public void Check(int day)
    {
        // The day is compared first, so a tap on any other day goes to the toast without calling
        // Checkin.
        if (day != QuorinSDK_CheckData.GetTodayNum() || !QuorinSDK_CheckData.Checkin())
        {
            QuorinSDK_CommonSimpleTool.ShowToast(Pick("Couldn't check in", "未能签到"));
        }
    }

    public void ButtonClick(string? eveName)
    {
        if (eveName == "close")
        {
            Hide();
        }
    }

    protected override void Start()
    {
        Runtime.Provide(this);
        Init();
        QuorinSDK_EventCenter.GetInstance().AddEventListener(QuorinSDK_CheckData.ON_CHECK_IN, Init);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        QuorinSDK_EventCenter.GetInstance().RemoveEventListener(QuorinSDK_CheckData.ON_CHECK_IN, Init);
    }

    [Template(PanelFolder + PanelName)]
    private static Node Build() =>
        Window<QuorinSDKExa_CheckPanel>(PanelName, Pick("Check-in", "每日签到"), 790, QuorinSDK_PopType.Scale, panel =>
        [
            panel.checkItemPa = Group("days", DayPictures.Select(DayCell)).At(0, -14),
            CloseButton(panel, p => p.ButtonClick("close")),
        ]);

    /// <summary>Two rows of three days, above a wide card for the last.</summary>
    private static Node DayCell(string emoji, int index)
    {
        // Index 4 gives row 1, column 1, the centre at (0, 0). Index 6 gives row 2, column 0, but
        // is centred at (0, -214); its width of 564 spans three cells of 176 and two gaps of 18.
        var (row, column) = Math.DivRem(index, 3);
        var isLast = index == DayPictures.Length - 1;
        return QuorinSDKExa_CheckCell.Build($"day{index + 1}", Icons.Emoji(emoji), isLast ? 564 : 176)
            .At(isLast ? 0 : (column - 1) * 194, (1 - row) * 214);
    }
}
