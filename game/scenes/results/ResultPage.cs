namespace Pavro.Game;

/// <summary>
/// The page that ends a board. A won board has saved its award whole before the page opens (<see cref="BoardAward"/>), so
/// the page only shows it: the stars, the labels counting up, and the coins reaching the counter as the player leaves.
/// </summary>
public abstract class ResultPage : Component
{
    public const int RevivePrice = 60;
    public const int VideoFactor = 5;

    private const float RevealDelay = 0.8f;
    private const float SlideSeconds = 0.5f;
    private const float CountSeconds = 0.5f;
    private const float ButtonSeconds = 0.3f;
    private const float VideoCountSeconds = 0.3f;
    private const float VideoLeaveDelay = 0.5f;
    private const float HomeDelay = 0.1f;

    public List<Node> star = [];
    public Label awardLab = null!;
    public Label dressUpLab = null!;
    public Label doubleLab = null!;
    public Node doubleRow = null!;
    public MilestoneBar mileNd = null!;
    public CoinShowItem coinShowItem = null!;
    public Node mask = null!;
    public Node title = null!;

    /// <summary>The cream sheet, which unfolds as the boxes and then the buttons come.</summary>
    public Node sheet = null!;

    public Node coinBox = null!;
    public Node flowerBox = null!;
    public Node mileBox = null!;
    public Node btns = null!;
    public bool isWin = true;
    public int starNum;
    public int coinAward;

    /// <summary>Set once the page is leaving.</summary>
    public bool readyHide;

    /// <summary>What the restart button runs, set by whoever opens a fail page.</summary>
    public Action? restartGameFun;

    private bool claiming;
    private int videoTimer;
    private BoardAward award = BoardAward.None;

    /// <summary>The boxes from left to right, each with the x that it slides to.</summary>
    protected abstract (Node Box, float X)[] Boxes { get; }

    public void btnCall(string? type)
    {
        switch (type)
        {
            case "restart":
                G1_PAVRO_Global.gameDotFail();
                restartGame();
                break;
            case "revive":
                Revive();
                break;
            case "back":
                backHome();
                break;
            case "next":
                continueGame();
                break;
            case "video5":
                video5Mult();
                break;
        }
    }

    public void restartGame()
    {
        if (BeginLeaving())
        {
            restartGameFun?.Invoke();
            close();
        }
    }

    public void backHome()
    {
        readyHide = true;
        QuorinSDKTimer.removeTimer(videoTimer);

        // The home screen flies the coins to its own counter, unless it flies tour pieces instead.
        if (!G1_PAVRO_HomeFlyCoin.WillFlyCoins())
        {
            CoinsArrive();
        }

        ZT_Tool.playEffect("btn");
        if (Node.Parent?.Find("maskTop") is { } cover)
        {
            cover.Active = true;
            cover.BringToFront();
        }

        QuorinSDKTimer.Once(HomeDelay, LoadHome, Node);
    }

    public void continueGame()
    {
        if (BeginLeaving())
        {
            flyCoin(null, _ => StartNextLevel());
        }
    }

    public void video5Mult() => WatchVideo(() =>
    {
        // The single award was saved with the won board.
        G1_PAVRO_CoinMgr.add((VideoFactor - 1) * coinAward);
        CoinsArrive();
        CreditVideoExtras();
        ShowMultipliedAwards();
        videoTimer = QuorinSDKTimer.Once(VideoLeaveDelay, LeaveAfterVideo, Node);
    });

    /// <summary>The other video offer, which also multiplies the coins of the board's coin tile but not the dress-up coins.</summary>
    public void videoClick(Node? target) => WatchVideo(() =>
    {
        var coins = NumberIn(awardLab) + G1_PAVRO_Global.propCoinAward;
        G1_PAVRO_CoinMgr.add((VideoFactor * coins) - coinAward);
        CoinsArrive();
        flyCoin(null, _ => StartNextLevel());
    });

    /// <summary>The coins fly when the home screen shows next, so here they reach the counter at once.</summary>
    public void flyCoin(Action<float>? step, Action<float> call)
    {
        CoinsArrive();
        call(0);
    }

    public void hitStar(Action call)
    {
        starNum = award.Stars;
        StarReveal.Play(this, star, starNum, call);
    }

    public void initMileStone(Action? call) => mileNd.Draw(call);

    public void mileGetClick()
    {
        if (readyHide || claiming || !mileNd.CanClaim)
        {
            return;
        }

        claiming = true;
        G1_PAVRO_Global.showUiPrefab<G1_PAVRO_GetAwardPanel3>("getAwardPanel3", panel =>
        {
            panel.mileData = MilestoneGoals.Claimable;

            // Near the title rather than the middle, which holds the boxes that the reward has just changed; like every
            // toast it stands clear of the page's texts all the same.
            panel.toastPlace = title;
            panel.initMileAward();
            panel.overCall = () =>
            {
                claiming = false;
                if (this.IsAlive())
                {
                    coinShowItem.Refresh();
                    initMileStone(null);
                }
            };
        });
    }

    public void updateDouble()
    {
        if (G1_PAVRO_Global.doubleAwardNum > 1 && G1_PAVRO_Global.getDoubleAward() is [var start, _])
        {
            doubleLab.Text = ZT_Tool.formatSecond(Offers.DoublingLeft(start));
        }
    }

    public void close() => Node.Destroy();

    protected static int NumberIn(Label label) => int.Parse(label.Text);

    protected static void LoadHome() =>
        QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(SceneNames.Home, _ => Log.Info("跳转场景完成"));

    protected override void Start()
    {
        if (isWin)
        {
            OpenWin();
        }
        else
        {
            FailOpening.Play(Node);
        }

        ZT_Tool.showSpotByEnd();
    }

    protected abstract Node ChooseButtons();

    /// <summary>Shows what the page's own boxes hold.</summary>
    protected virtual void ShowExtras()
    {
    }

    protected virtual void ShowMultipliedAwards() =>
        ZT_Tool.scrollNum(awardLab, coinAward, VideoFactor * coinAward, null, null, VideoCountSeconds);

    /// <summary>Credits what a video adds to the extras.</summary>
    protected virtual void CreditVideoExtras()
    {
    }

    protected virtual void LeaveAfterVideo() => StartNextLevel();

    private void OpenWin()
    {
        award = BoardAward.Last;
        doubleRow.Active = award.Doubled;
        QuorinSDKTimer.Forever(updateDouble, 1, 1, obj: Node);
        updateDouble();
        coinAward = award.Coins;
        coinShowItem.Withhold(coinAward);
        G1_PAVRO_Global.gamePlayTimes++;
        btns = ChooseButtons().Hidden();
        dressUpLab.Text = award.DressUpCoins.ToString();
        ShowExtras();

        mask.Faded(0).FadeTo(1, 1);
        Array.ForEach(Boxes, slot => slot.Box.Alpha = 0);
        TitleBanner.Announce(title.Children[0].Require<Skeleton>());
        title.Faded(1).MoveYTo(WinPageLayout.TitleY, 0.01f);
        sheet.Faded(0).FadeTo(1, 0.3f).Delay(0.25f);
        this.TweenDelay(RevealDelay, () => hitStar(SlideBoxes));

        ZT_Tool.playEffect("win");
        G1_PAVRO_Global.gameDotFinish();
        G1_PAVRO_Global.lockOrUpdateMoney();
    }

    private void SlideBoxes()
    {
        awardLab.Text = "0";
        sheet.SizeTo(WinPageLayout.SheetWithBoxes, ButtonSeconds);
        var slide = this.Sequence().OnComplete(CountUp);
        foreach (var (box, x) in Boxes)
        {
            slide.Join(box.MoveXTo(x, SlideSeconds).Ease(Ease.OutSine)).Join(box.FadeTo(1, SlideSeconds));
        }

        G1_PAVRO_LevelAi.saveResult(true);
    }

    private void CountUp()
    {
        ZT_Tool.scrollNum(awardLab, 0, coinAward, null, null, CountSeconds);
        initMileStone(() =>
        {
            sheet.SizeTo(WinPageLayout.SheetWithButtons, ButtonSeconds);
            btns.Active = true;
            btns.Faded(0).FadeTo(1, ButtonSeconds).Delay(ButtonSeconds);
            mileGetClick();
        });
    }

    private void Revive()
    {
        if (G1_PAVRO_CoinMgr.getVal() < RevivePrice)
        {
            QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString("notcoin"), () => G1_PAVRO_CoinMgr.getVal() < RevivePrice);
            G1_PAVRO_Global.showUiPrefab("storePage");
        }
        else if (!readyHide)
        {
            readyHide = true;
            G1_PAVRO_CoinMgr.add(-RevivePrice);
            IRunningBoard.Current?.reviveGame();
            close();
        }
    }

    /// <summary>Gives whether this is the first way out that the player has taken.</summary>
    private bool BeginLeaving()
    {
        if (readyHide)
        {
            return false;
        }

        readyHide = true;
        ZT_Tool.playEffect("btn");
        return true;
    }

    private void WatchVideo(Action reward)
    {
        if (readyHide)
        {
            return;
        }

        ZT_Tool.eventGameDot("video_passtimes10_start");
        ZT_Tool.lookVideo(() =>
        {
            if (this.IsAlive() && BeginLeaving())
            {
                reward();
                ZT_Tool.eventGameDot("video_passtimes10_end");
            }
        });
        ZT_Tool.playEffect("btn");
    }

    /// <summary>Lets the counter count up the award, which was saved when the board was won.</summary>
    private void CoinsArrive()
    {
        if (isWin)
        {
            coinShowItem.Release();
        }
    }

    private void StartNextLevel()
    {
        IRunningBoard.Current?.restartGame();
        close();
    }
}
