/*
 * Shows three daily gifts and pays them out. updateFreePanel runs every second and passes each
 * slot's saved pair, its claims and the time of its next video, to Show. freeBtnClick chooses
 * between a free claim, a video and no response, and Claim then saves the new pair before it
 * grants the reward. Slots, freeNdList and the record's getList are matched by index, so their
 * order must agree.
 */
using static Pavro.Game.OfferWidgets;

namespace Pavro.Game;

/// <summary>The store's three daily gifts. Each is free once a day, and the first two twice more for a video.</summary>
public sealed class FreeSlots : Component
{
    private const string RecordKey = "pavro_zrbz_get_record";

    /// <summary>The wait between a slot's two videos.</summary>
    private const int VideoRest = 5 * Seconds.Minute;

    /// <summary>
    /// ClaimsADay includes the free claim: 3 means one free and two for videos, 1 means the free
    /// one alone. A saved record with another number of slots is rejected by IsSound, so adding or
    /// removing a slot restarts the current day.
    /// </summary>
    private static readonly (string Reward, int Count, int ClaimsADay)[] Slots =
        [("dressUpCoin", 2, 3), ("coin", 50, 3), ("coin", 500, 1)];

    public Label saleTimeLab = null!;
    public List<Node> freeNdList = [];

    private static long Now => ZT_Tool.getCurSecond();

    public static FreeSlots Build(G1_PAVRO_StoreHot page) =>
        Plate("free", Plates.Lit(Theme.Navy.Lighter(0.2f), Theme.Navy, 28), 660, 350).Node.Hosting<FreeSlots>(slots =>
        {
            slots.freeNdList = [.. Slots.Select((_, index) => BuildSlot(page, index))];
            return
            [
                Text("title", "store_daily", Theme.Light.Sized(34).Left()).Sized(270, 44).AtTop(-170, -38),
                slots.saleTimeLab = Label("time", Theme.Light.Sized(24).Right().Colored(Theme.Gold)).Sized(320, 36).AtTop(146, -38),
                .. slots.freeNdList,
            ];
        });

    /// <summary>Today's record. One from another day starts afresh.</summary>
    public static FreeRecord getFreeRecord() =>
        Saved.Record<FreeRecord>(RecordKey, IsSound) is { } saved && saved.createTime == ZT_Tool.getTodayDate()
            ? saved
            : new FreeRecord { createTime = ZT_Tool.getTodayDate(), getList = [.. Slots.Select(_ => new List<long> { 0, -1 })] };

    public void freeBtnClick(int index)
    {
        var slot = getFreeRecord().getList[index];
        // A count of zero means that today's free claim is still open. After that a tap needs both
        // a claim left and the waiting time over, and is otherwise ignored.
        if (slot[0] == 0)
        {
            Claim(index, 0);
        }
        else if (slot[0] < Slots[index].ClaimsADay && Now >= slot[1])
        {
            // The count is read from the list fetched at the tap, so Claim can tell whether the
            // slot has changed since.
            ZT_Tool.lookVideo(() => Claim(index, slot[0]));
        }
    }

    public void updateFreePanel()
    {
        foreach (var (index, slot) in getFreeRecord().getList.Index())
        {
            Show(freeNdList[index], slot[0], slot[0] >= Slots[index].ClaimsADay, nextTime: slot[1]);
        }

        saleTimeLab.Text = G1_PAVRO_i18nMgr.getString("double_award_refresh", TimeUntil(ZT_Tool.getTomorrowStart()));
    }

    protected override void Start() => this.EverySecond(updateFreePanel);

    /// <summary>
    /// Accepts a record only with one entry for each slot and exactly two values in each, the
    /// claims not negative. The time is left unchecked, as it starts at -1. A record that fails is
    /// replaced by a fresh one in getFreeRecord.
    /// </summary>
    private static bool IsSound(FreeRecord record) =>
        record.getList.Count == Slots.Length && record.getList.All(slot => slot is [>= 0, _]);

    private static Node BuildSlot(G1_PAVRO_StoreHot page, int index)
    {
        // The index counts from 0 but the call from 1, so the first slot sends "video1".
        var ((reward, count, _), call) = (Slots[index], $"video{index + 1}");
        var picture = reward == "coin" ? CoinHeap(index == 1 ? 0 : 4) : Picture("showIcon", RewardPicture(reward), 110).Node;
        var appear = new AnimationClip("01-appear", 0.35f).Eased(Ease.OutBack).Scale("tick", (0, 0), (0.35f, 1));
        // The slots stand at -214, 0 and 214, which leaves 14 between cards 200 wide. Their three
        // bottom parts share one place, and Show finds them by the names given here.
        return Plate($"slot{index + 1}", Plates.Lit(Theme.Cream, Theme.Sand, 24), 200, 262).AtBottom((index - 1) * 214, 147).With(
            picture.At(0, 56),
            Label("count", Theme.Heading, $"x{count}").Sized(170, 44).At(0, -26),
            Button("btnFree", Theme.Green, page, p => p.btnCall(call)).Sized(176, 72).AtBottom(0, 46)
                .With(Text("Text", "btn_free", Theme.ButtonText.Sized(32)).OnFace()),
            Button("btnVideo", Theme.Orange, page, p => p.btnCall(call)).Sized(176, 72).AtBottom(0, 46)
                .With(Picture("icon", Icons.Video, 42).At(-52, 5), Label("Text", Theme.ButtonText.Sized(30)).Sized(104, 44).At(20, 5)),
            Animated("btnFinish", null, appear).AtBottom(0, 46).Hidden().With(Tick("tick", 64))).Node;
    }

    private static void Show(Node slot, long claims, bool isDone, long nextTime)
    {
        // The -1 of a slot that has had no video yet lies in the past, so it is not resting.
        var (video, finish, resting) = (slot["btnVideo"], slot["btnFinish"], Now <= nextTime);
        // One of the three parts is shown at a time: free at no claims, video while some are left,
        // finish once the day's claims are used up.
        slot["btnFree"].Active = claims == 0;
        (video.Active, video.Greyed) = (claims > 0 && !isDone, resting);
        // While the slot rests, the icon gives way and the label moves from 20 to the middle to
        // show the time left.
        video["icon"].Alpha = resting ? 0 : 1;
        video["Text"].X = resting ? 0 : 20;
        video["Text"].Require<Label>().Text = resting ? TimeUntil(nextTime) : G1_PAVRO_i18nMgr.getString("btn_free2");
        // Played only as the mark first appears; this runs every second and would otherwise
        // restart the animation each time.
        if (isDone && !finish.Active)
        {
            finish.Require<Skeleton>().Play("01-appear");
        }

        finish.Active = isDone;
    }

    /// <param name="claimsBefore">The slot's count when it was tapped; a video that is answered twice finds it changed.</param>
    private void Claim(int index, long claimsBefore)
    {
        var record = getFreeRecord();
        // If two answers come for a tap made at count 1, the first raises it to 2 and the second
        // stops here. A new day's record, which starts at 0, stops a video claim as well.
        if (record.getList[index][0] != claimsBefore)
        {
            return;
        }

        // Only the claim at count 1, the first video, starts the five-minute wait. The free claim
        // keeps the -1, so a video can follow at once. The pair is replaced by a new list, not
        // changed in place, because the callback in freeBtnClick still reads its count from the
        // old one.
        record.getList[index] = [claimsBefore + 1, claimsBefore == 1 ? Now + VideoRest : record.getList[index][1]];
        // Saved before the reward is granted, so that a repeated answer already finds the higher
        // count.
        Saved.SetRecord(RecordKey, record);
        Grant(new() { [Slots[index].Reward] = [Slots[index].Count] });

        // A video may be answered after the page has been closed.
        if (!IsDestroyed)
        {
            updateFreePanel();
        }
    }

    public sealed record FreeRecord
    {
        /// <summary>The local date that it belongs to.</summary>
        public string createTime { get; init; } = "";

        /// <summary>For each slot: its claims today, and the second before which the next video is refused.</summary>
        public List<List<long>> getList { get; init; } = [];
    }
}
