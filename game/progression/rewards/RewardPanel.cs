/*
 * Grants a reward and presents it, while subclasses supply the layout and the album's look.
 * initMileAward records the goal and turns coins or props into data for initPanel, which copies
 * awardItem into awardWrap for each reward, pops the row up and credits data; an album goes
 * through GrantAlbum instead. Buttons send their command to btnCall. data is kept after the first
 * payment, because Double credits that same bundle again when the video succeeds.
 */
namespace Pavro.Game;

/// <summary>
/// Shows a reward bundle or a milestone goal, credits it at that moment, and offers a video that credits it again.
/// Its opener sets <see cref="data"/> and calls <see cref="initPanel"/>, or <see cref="mileData"/> and <see cref="initMileAward"/>.
/// </summary>
public abstract class RewardPanel : G1_PAVRO_DiaBase
{
    private const float PopSeconds = 0.3f;
    private const float SqueezeSeconds = 0.1f;
    private const float CountSeconds = 0.3f;
    private const float PlaceSeconds = 0.01f;
    private const float ItemWidth = 140;
    private const float LargestItemScale = 1.4f;

    public Node awardItem = null!;
    public Node awardWrap = null!;
    public Dictionary<string, List<int>>? data;
    public MilestoneGoalItem? mileData;
    public Node particWrap = null!;
    public Node partcBox = null!;

    /// <summary>Run as the panel closes.</summary>
    public Action? overCall;

    /// <summary>What the toast of a collected reward stands over; none for the screen's middle.</summary>
    public Node? toastPlace;

    public Skeleton titleAnima = null!;

    /// <summary>The pictures of <see cref="RewardBundle.Keys"/>.</summary>
    public List<Sprite> sfList = [.. RewardBundle.Keys.Select(RewardPicture)];

    /// <summary>
    /// Filled by initPanel, which has to run before getAwardItem; a key that is missing here gets
    /// the gift picture.
    /// </summary>
    public Dictionary<string, Sprite> spKey = [];
    public Node continueBtn = null!;
    public Node doubleBtn = null!;
    public Node albumBtn = null!;

    /// <summary>
    /// Set once and not cleared again, so the video pays at most once for each panel.
    /// </summary>
    private bool doubled;
    private bool closed;

    internal static bool IsOverWinPage => Scenes.Find("Canvas/winPage") is not null;

    public void initPanel()
    {
        spKey = RewardBundle.Keys.Zip(sfList).ToDictionary();
        // Without data no item is shown and nothing is credited.
        ShowItems([.. (data ?? []).Counts().Select(reward => getAwardItem(reward.Key, reward.Count))]);
        data?.Credit();
    }

    public void initMileAward()
    {
        if (mileData is not { } goal)
        {
            return;
        }

        // Comes back in Double for coins and props, and for an album only if PresentAlbum switches
        // it on.
        continueBtn.Active = false;
        G1_PAVRO_Global.addMileGetRecord(goal);
        if (goal.type is MilestoneGoalItem.Coins or MilestoneGoalItem.Props)
        {
            (data, mileData) = (RewardBundle.Of(goal), null);
            // data now holds the goal's rewards and mileData is null, so a second call of
            // initMileAward returns early and Double finds the bundle to repeat.
            initPanel();
            OfferDoubling();
            return;
        }

        doubleBtn.Active = false;
        if (goal.type == MilestoneGoalItem.Album)
        {
            GrantAlbum(MilestoneGoals.AlbumOf(goal));
        }
    }

    public Node getAwardItem(string key, int count)
    {
        var item = awardItem.Copy(awardWrap);
        item.Active = true;
        item["Text"].Require<Label>().Text = count.ToString();
        var icon = item["icon"].Require<Image>();
        icon.Sprite = spKey.GetValueOrDefault(key, Icons.Gift);
        // Coins keep the template's size; other pictures go to their own.
        if (key != RewardBundle.Coin)
        {
            icon.SetNativeSize();
        }

        return item;
    }

    public void btnCall(string? type)
    {
        switch (type)
        {
            case "continue" or "ok":
                closeCall();
                ZT_Tool.ToastOver(G1_PAVRO_i18nMgr.getString("toast_get_success"), toastPlace);
                break;
            case "double":
                doubleClick();
                break;
            case "album":
                albumClick();
                break;
        }
    }

    public void doubleClick()
    {
        if (!doubled)
        {
            ZT_Tool.lookVideo(Double);
        }
    }

    public void albumClick()
    {
        G1_PAVRO_Home.Current?.nevigaClick(HomePager.Albums);
        closeCall();
    }

    public void closeCall()
    {
        // Several buttons can lead here; the flag lets closeDia and overCall run only once.
        if (!closed)
        {
            closed = true;
            closeDia();
            overCall?.Invoke();
        }
    }

    protected override void Start()
    {
        base.Start();
        ZT_Tool.playEffect("collect_09");
        TitleBanner.Announce(titleAnima);
    }

    protected virtual void OfferDoubling() => doubleBtn.Active = true;

    protected virtual void OnAlbumDownloaded(int albumId) => G1_PAVRO_AlbumMgr.chooseAlbumByID(albumId, true, 0);

    /// <summary>Dresses the item that shows an album's cover, and chooses the buttons that go with it.</summary>
    protected abstract void PresentAlbum(int albumId, Node item);

    /// <summary>Pops up items that already stand in <see cref="awardWrap"/>, as large as its parent has room for.</summary>
    protected virtual void ShowItems(List<Node> items)
    {
        var room = awardWrap.Parent!;
        // Shrinks or grows the row to its room. In a room 540 wide, one item would fit at 3.86 and
        // is held to 1.4, three get 540 / 420 = 1.29, and six get 0.64. The minimum of 1 avoids a
        // division by zero when there are no items.
        room.Scaled(MathF.Min(LargestItemScale, room.Size.X / (Math.Max(1, items.Count) * ItemWidth)));
        HoldTapsUntilShown(awardWrap, awardWrap.Scaled(0).ScaleTo(1, PopSeconds));
    }

    /// <summary>The rewards' place in a template, with the glitter around them.</summary>
    protected Node BuildStage(float width, Lettering count) => Group("stage",
        particWrap = Emitter("particWrap", Sparks.Twinkle(width, 320)).Node,
        Group("room", awardWrap = Row("awardWrap", 0)).Sized(width, 0),
        partcBox = Emitter("partcBox", Sparks.Burst with { Burst = 26, Speed = (400, 1100), Life = (0.7f, 1.1f) }).Node,
        awardItem = Group("awardItem",
            Picture("light", Plates.Glow, 200).Tinted(Theme.Gold.Lighter(0.3f)),
            Picture("icon", Icons.Coin, Icons.Coin.Size.X).Scaled(120 / Icons.Coin.Size.X),
            Label("Text", count).At(0, -88)).Sized(ItemWidth, ItemWidth).Hidden());

    /// <summary>
    /// The command is both the button's node name and what btnCall compares, so it has to be one of
    /// the cases there; other words do nothing.
    /// </summary>
    protected Node BuildButton(string command, string key, Color color, Sprite? icon = null) =>
        TextButton(command, key, color, this, panel => panel.btnCall(command), icon).Node;

    private void Double()
    {
        // Checked again, as doubleClick tests the flag before the video and another success may
        // have paid since.
        if (doubled)
        {
            return;
        }

        // Paid in the frame of the video's success, so that a game ended while the labels count keeps it.
        doubled = true;
        data?.Credit();
        // The labels start counting while the row is at its smallest, then it swells back.
        awardWrap.Sequence().Then(awardWrap.ScaleTo(0.8f, SqueezeSeconds)).Call(CountUpTwice)
            .Then(awardWrap.ScaleTo(1, SqueezeSeconds));
        doubleBtn.ScaleTo(0, SqueezeSeconds).OnComplete(() => doubleBtn.Active = false);
        continueBtn.Active = true;
    }

    /// <summary>
    /// Doubles the figures on show, not the balance: 3 runs to 6. A label without a whole number is
    /// skipped.
    /// </summary>
    private void CountUpTwice()
    {
        foreach (var label in awardWrap.GetBelow<Label>())
        {
            if (int.TryParse(label.Text, out var count))
            {
                ZT_Tool.scrollNum(label, count, 2 * count, null, null, CountSeconds);
            }
        }
    }

    private void GrantAlbum(int albumId)
    {
        // The unlocking does not wait for the download: on success OnAlbumDownloaded chooses the
        // album, on failure ReportFailure chooses it with other arguments and shows a toast.
        G1_PAVRO_AlbumMgr.addUnlockAlbum(albumId);
        G1_PAVRO_AlbumMgr.loadGroupFromWeb(albumId, ReportFailure, () => OnAlbumDownloaded(albumId), true);

        var item = awardItem.Copy(awardWrap);
        item.Active = true;
        item["Text"].MoveYTo(-130, PlaceSeconds);
        item["icon"].Require<Image>().Sprite = G1_PAVRO_AlbumMgr.CoverOf(albumId) ?? Icons.Album;
        item["icon"].ScaleTo(0.8f, PlaceSeconds);
        ShowItems([item]);
        // Comes last, when the item already stands in the row with its cover, so that a subclass
        // can restyle it.
        PresentAlbum(albumId, item);

        void ReportFailure(LoadPro progress)
        {
            if (progress.HasFailed)
            {
                G1_PAVRO_AlbumMgr.chooseAlbumByID(albumId, false);
                QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString("down_toast_fail"));
            }
        }
    }
}
