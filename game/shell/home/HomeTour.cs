using static Pavro.Game.G1_PAVRO_Global;

namespace Pavro.Game;

/// <summary>The tour on the main page: its button, its bar of pieces, and the claim of a reward step.</summary>
public sealed class HomeTour : Component
{
    private const float ButtonX = 180;

    public Node btnLevel = null!;
    public Node btnRoom = null!;
    public Node btnClassic = null!;
    public Label classicLevelLab = null!;
    public Label classictimeOutLab = null!;
    public TourBar tourProgress = null!;

    private bool propressCanClick = true;

    /// <summary>Sets the three big buttons and the bar by the tour's state and the time.</summary>
    public void updateTourTime()
    {
        var tour = checkTourActivity();
        var isOn = ZT_Tool.getCurSecond() < tour?.endTime;
        (btnClassic.Active, btnRoom.Active) = (isOn, !isOn);
        btnLevel.X = isOn ? -ButtonX : ButtonX;
        tourProgress.Node.Active = classicLevelLab.Node.Active = isOn && tour!.HasBegun();
        if (isOn)
        {
            classictimeOutLab.Text = tour!.Countdown();
            btnClassic["title"].Active = !tour.HasBegun();
        }
    }

    public void updateTourUi()
    {
        var tour = checkTourActivity();
        tourProgress.Node.Active = btnClassic.Active = tour?.HasBegun() == true;
        if (tour is null)
        {
            return;
        }

        tourProgress.Show(tour.curDebrisNum, tour.NextStep().goal);
        if (tour.HasBegun())
        {
            G1_PAVRO_AlbumMgr.preLoadOneTourAlabum();
            // On arrival the level button's pulse has yet to start.
            btnLevel.Require<G1_PAVRO_TweenAction>().Enabled = false;
            Tweens.Kill(btnLevel.Scaled(1));
        }

        ShowLevel(tour.curLevel);
    }

    /// <summary>Claims the next reward step, or shows the tour's page while the pieces fall short of it.</summary>
    public void Claim()
    {
        if (!propressCanClick || checkTourActivity() is not { } tour)
        {
            return;
        }

        var step = tour.NextStep();
        console.obj(step);
        if (tour.curDebrisNum < step.goal)
        {
            showUiPrefab("tourProgress");
            return;
        }

        propressCanClick = false;
        if (step.AlbumId() is { } album)
        {
            G1_PAVRO_AlbumMgr.loadGroupFromWeb(album, OnDownloadStep, () => OpenBox(tour, step), true);
        }
        else
        {
            OpenBox(tour, step);
        }
    }

    private void OnDownloadStep(LoadPro progress)
    {
        if (progress.HasFailed)
        {
            QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString("down_toast_fail"));
            propressCanClick = true;
        }
    }

    private void OpenBox(TourActivity tour, TourAwardItem step)
    {
        // The player may have left for a board while the album downloaded.
        if (IsDestroyed)
        {
            return;
        }

        showUiPrefabNow<G1_PAVRO_TourGiftBox>("tourGiftBox", box =>
        {
            (box.data, box.closeCall) = (step, () => OnBoxClosed(box.completedAlbum));
            box.initAward();
        });
        homeOldData.tourDebris = tour.curDebrisNum -= step.goal;
        tour.goalIndex++;
        tour.Save();
        propressCanClick = true;
    }

    /// <param name="album">The tour album that the step completed, and unlocked.</param>
    private void OnBoxClosed(int? album)
    {
        updateTourUi();
        if (album is { } completed)
        {
            showUiPrefab("debrisAnima", true, pieces =>
            {
                pieces["anima"].Require<Skeleton>().Play("01-start");
                ZT_Tool.playEffect("hechengtuji");
                QuorinSDKTimer.Once(1.5f, () => AwardAlbum(completed, pieces), Node);
            });
        }
    }

    private static void AwardAlbum(int album, Node pieces)
    {
        showUiPrefab<G1_PAVRO_GetAwardPanel3>("getAwardPanel3", panel =>
        {
            panel.mileData = new MilestoneGoalItem { type = MilestoneGoalItem.Album, value = album.ToString() };
            panel.initMileAward();
        });
        pieces.Destroy();
    }

    /// <summary>A level that has changed since the last visit is shown changing, once the cover has gone.</summary>
    private void ShowLevel(int level)
    {
        var old = homeOldData.classicLevel == homeOldData.NeverShown ? level : homeOldData.classicLevel;
        homeOldData.classicLevel = level;
        Caption(old);
        if (old != level)
        {
            QuorinSDKTimer.Once(2.8f, Celebrate, Node);
            QuorinSDKTimer.Once(3.4f, () => Caption(level), Node);
        }

        void Caption(int shown) => classicLevelLab.Text = G1_PAVRO_i18nMgr.getString("home_level_num", shown.ToString());
    }

    private void Celebrate()
    {
        btnClassic.Sequence().Then(btnClassic.ScaleTo(0.9f, 0.4f)).Then(btnClassic.ScaleTo(1.1f, 0.23f))
            .Then(btnClassic.ScaleTo(1, 0.24f));
        btnClassic["partic"].Require<Particles>().Play();
    }
}
