namespace Pavro.Game;

/// <summary>The reward of one goal: its card on one side of the milestone track, and what it holds on the other.</summary>
public sealed class G1_PAVRO_MilestoneItem : Component
{
    /// <summary>Game units from the top and the bottom, within which an item shrinks.</summary>
    private const float EdgeZone = 300;

    /// <summary>Per game unit into the edge zone.</summary>
    private const float ShrinkPerUnit = 0.0005f;

    public MilestoneGoalItem data = new();

    /// <summary>The goal's place in the table.</summary>
    public int zindex;

    public Node award = null!;
    public Node text = null!;
    public Node giftShow = null!;
    public Node goldShow = null!;
    public Node giftOpen = null!;
    public Node giftclose = null!;
    public Node goldIcon = null!;
    public Label goldLab = null!;
    public Label giftLab = null!;
    public List<Node> lightNd = [];
    public Node btn = null!;

    /// <summary>The tick of a claimed goal.</summary>
    public Node gou = null!;

    /// <summary>The cover of a goal that has not been reached.</summary>
    public Node mask = null!;

    public int curStar;
    public bool isGet;

    /// <summary>The x of <see cref="award"/> and of <see cref="text"/> in the template.</summary>
    public List<float> poCache = [];

    public void init()
    {
        if (poCache is [])
        {
            poCache = [award.X, text.X];
        }

        var side = int.IsOddInteger(zindex) ? -1 : 1;
        (award.X, text.X) = (side * poCache[0], side * poCache[1]);

        var isCoins = data.type == MilestoneGoalItem.Coins;
        goldIcon.Active = goldLab.Node.Active = goldShow.Active = isCoins;
        giftLab.Node.Active = giftShow.Active = !isCoins;
        goldLab.Text = data.value;
        if (!isCoins)
        {
            ShowGiftContents();
        }

        ShowState();
    }

    public void showAwardDetail()
    {
        if (isGet)
        {
            return;
        }

        Log.Info("-SHOW");
        isGet = true;
        var goal = data;
        G1_PAVRO_Global.showUiPrefab<G1_PAVRO_GetAwardPanel>("getAwardPanel", panel =>
        {
            panel.mileData = goal;
            panel.initMileAward();
            Node.GetAbove<G1_PAVRO_Milestone>()?.updateRecordData();

            // Only now is the claim on record, for the home screen to read.
            G1_PAVRO_Home.Current?.initSceneAnima();
            G1_PAVRO_Home.Current?.updateNeviga();
        });
        ZT_Tool.playEffect("btn");
        ShowState();
    }

    protected override void Update()
    {
        var fromMiddle = Screen.InUnits(MathF.Abs(ZT_Tool.converToScreenPo(Node.WorldPosition).Y));
        var intoEdge = fromMiddle - (Screen.InUnits(Screen.Height / 2f) - EdgeZone);
        Node.Scaled(Math.Clamp(1 - (intoEdge * ShrinkPerUnit), 0, 1));
    }

    private void ShowState()
    {
        var reached = curStar >= data.goal;
        (mask.Active, gou.Active, btn.Active) = (!reached, reached && isGet, reached && !isGet);
        (giftOpen.Active, giftclose.Active) = (giftShow.Active && isGet, giftShow.Active && !isGet);
        lightNd.ForEach(light => light.Active = btn.Active);
    }

    private void ShowGiftContents()
    {
        var (cover, props) = (giftShow["cover"], RewardBundle.Of(data));
        cover.Active = data.type == MilestoneGoalItem.Album;
        giftLab.Text = G1_PAVRO_i18nMgr.getString(cover.Active ? "mile_album" : "mile_props");
        if (cover.Active)
        {
            cover.Require<Image>().Sprite = G1_PAVRO_AlbumMgr.CoverOf(MilestoneGoals.AlbumOf(data)) ?? Icons.Album;
        }

        var row = giftShow["props"].Scaled(props.Count > 2 ? 2.6f / props.Count : 1);
        foreach (var prop in row.Children)
        {
            prop.Active = props.TryGetValue(prop.Name, out var count);
            prop["Text"].Require<Label>().Text = $"x{count?[0]}";
        }
    }
}
