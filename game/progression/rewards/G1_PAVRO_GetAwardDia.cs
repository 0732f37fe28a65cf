/*
 * Grants a milestone goal the moment init runs, before any button is pressed: props and albums are
 * credited directly, while coins also fly to the counter. init shows the parts that fit the goal's
 * type and records it as claimed. The button below then either offers a video, which pays coins or
 * props again, or leads to the albums; these paths all end in Leave.
 */
namespace Pavro.Game;

/// <summary>
/// Claims one milestone goal, with a video that gives it again. Its opener sets <see cref="awardData"/> and calls <see cref="init"/>.
/// </summary>
public sealed class G1_PAVRO_GetAwardDia : VideoPrizeDialog
{
    /// <summary>What a coin goal pays in all, in times its value, once the video has been watched.</summary>
    private const int VideoCoinFactor = 10;

    private static readonly VideoEvents Analytics = new("video_mileage_double_start", "video_mileage_double_end");

    public Label coinLab = null!;
    public Label againLab = null!;
    public Node propItem = null!;
    public Node propBox = null!;
    public Image albumIcon = null!;
    public Node coinBtn = null!;
    public Node albumBtn = null!;
    public MilestoneGoalItem? awardData;
    /// <summary>
    /// Times the goal's value for the next payment: 1 for the first, 9 once coins have landed. A
    /// goal of 50 coins thus pays 50 and then 450, together the 500 that VideoCoinFactor stands
    /// for.
    /// </summary>
    public int awardMultiple = 1;

    public void init()
    {
        if (awardData is not { } goal)
        {
            return;
        }

        Log.Info($"type---{goal.type}");
        // The parent is the group of picture and figure, so both switch together.
        coinLab.Node.Parent!.Active = goal.type == MilestoneGoalItem.Coins;
        albumIcon.Node.Active = albumBtn.Active = goal.type == MilestoneGoalItem.Album;
        coinBtn.Active = goal.type != MilestoneGoalItem.Album;
        switch (goal.type)
        {
            case MilestoneGoalItem.Props:
                GrantProps(goal);
                break;
            case MilestoneGoalItem.Album:
                GrantAlbum(MilestoneGoals.AlbumOf(goal));
                break;
            case MilestoneGoalItem.Coins:
                coinLab.Text = $"+{goal.value}";
                againLab.Text = G1_PAVRO_i18nMgr.getString("win_video_btn", VideoCoinFactor.ToString());
                PayCoins(goal, null);
                break;
        }

        G1_PAVRO_Global.addMileGetRecord(goal);
        QuorinSDK_EventCenter.GetInstance().EventTrigger(ParticlesEvent, false);
    }

    public void coinClick(Node target)
    {
        if (awardData is { type: MilestoneGoalItem.Props })
        {
            propAgain(target);
        }
        else if (awardData is { type: MilestoneGoalItem.Coins } goal)
        {
            // Leave is passed as the landing's action, so the dialog stays until the coins have
            // arrived.
            OfferVideo(target, Analytics, () => PayCoins(goal, Leave));
        }
    }

    public void propAgain(Node target) => OfferVideo(target, Analytics, () =>
    {
        // Props are given once more, not ten times, so the two payments make double the goal's
        // counts.
        awardMultiple = 1;
        RewardBundle.OfProps(awardData?.value ?? "").Credit(awardMultiple);
        Leave();
        QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString("toast_get_success"));
    });

    public void albumClick()
    {
        // Over the win page the home page is not turned to the albums; the button only closes, and
        // GrantAlbum relabels it to match.
        if (!RewardPanel.IsOverWinPage)
        {
            G1_PAVRO_Home.Current?.nevigaClick(HomePager.Albums);
        }

        Leave();
    }

    [Template("G1_PAVRO/prefab/getAwardDia")]
    private static Node Build() => Build<G1_PAVRO_GetAwardDia>("award_title", dialog =>
    {
        // Made ahead of the list, since its tap handler passes the button itself to coinClick.
        var video = VideoButton.Build("coinBtn", dialog.againLab = Label("Text", Theme.ButtonText), recovers: true);
        return
        [
            Group("coin",
                Picture("icon", Icons.Coin, 200).At(0, 90),
                dialog.coinLab = Label("Text", Theme.Heading.Sized(60)).At(0, -60)).Hidden(),
            dialog.propBox = Row("propBox", 10).At(0, 60),
            dialog.propItem = RewardItem("propItem", Picture("icon", null, 0), Label("Text", Theme.Heading), 128).Hidden().Node,
            dialog.albumIcon = Picture("albumIcon", Icons.Album, 200).At(0, 65).Scaled(1.25f).Hidden(),
            dialog.coinBtn = video.OnTap(dialog, d => d.coinClick(video)).AtBottom(0, 120).Hidden(),
            dialog.albumBtn = TextButton("albumBtn", "award_see_album", Theme.Blue, dialog, d => d.albumClick())
                .AtBottom(0, 120).Hidden().Node,
        ];
    });

    /// <summary>
    /// Shows one item for each prop with a count above 0, then credits them: a value of 0,2,0,1
    /// makes two items, x2 and x1.
    /// </summary>
    private void GrantProps(MilestoneGoalItem goal)
    {
        var props = RewardBundle.Of(goal);
        foreach (var (key, count) in props.Counts())
        {
            var item = propItem.Copy(propBox);
            item.Active = true;
            G1_PAVRO_AlbumMgr.setImage(item["icon"].Require<Image>(), $"{G1_PAVRO_Global.GameName}/res/prop/{key}");
            item["Text"].Require<Label>().Text = $"x{count}";
        }

        props.Credit(awardMultiple);
        againLab.Text = G1_PAVRO_i18nMgr.getString("text_get_again");
    }

    private void GrantAlbum(int albumId)
    {
        G1_PAVRO_AlbumMgr.setImage(albumIcon, $"{G1_PAVRO_Global.GameName}/album/ui/icon/{albumId}");
        G1_PAVRO_AlbumMgr.addUnlockAlbum(albumId);
        G1_PAVRO_AlbumMgr.chooseAlbumByID(albumId);
        if (RewardPanel.IsOverWinPage)
        {
            QuorinSDKTimer.Once(0.1f, () => albumBtn["Text"].Require<G1_PAVRO_i18nLabel>().I18n_string = "sure", Node);
        }
    }

    /// <summary>
    /// Throws on a value that is not a whole number, before any coins are credited and before init
    /// records the goal.
    /// </summary>
    private void PayCoins(MilestoneGoalItem goal, Action? landed)
    {
        // Credited at once all the same, once the counter knows to wait for the coins.
        var coins = int.Parse(goal.value) * awardMultiple;
        // By the time the coins land, the call to add below has raised the balance, so CountUp
        // starts from the balance less these coins.
        coinShowItem.Collect(this, () => coinShowItem.CountUp(coins), () =>
        {
            landed?.Invoke();
            awardMultiple = VideoCoinFactor - 1;
        });
        G1_PAVRO_CoinMgr.add(coins);
    }
}
