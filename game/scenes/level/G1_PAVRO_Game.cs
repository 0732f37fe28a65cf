/*
 * Fits the level ladder's rules into the shared board scene through overrides. initScene fixes the
 * level, loads its config, deals a grid and hands it to initStage, then starts the tutorial and
 * schedules the guides. During play, OnPairTried reports each attempt to the tutorial and
 * OnTileCleared passes cleared tiles to the items. An empty board goes to clearAllCall, which
 * either begins the win or, in the tutorial, restarts on the next level.
 */
namespace Pavro.Game;

/// <summary>The board scene of the level ladder, which adds the tutorial, the guides and the items on tiles.</summary>
public sealed class G1_PAVRO_Game : BoardScene
{
    private const int FirstTimedLevel = 3;
    private const float HandOverSeconds = 0.3f;

    /// <summary>
    /// TileItems reads board.View in its constructor, so the base class must have the view ready
    /// before this body runs.
    /// </summary>
    public G1_PAVRO_Game()
    {
        Tutorial = new Tutorial(this);
        Guides = new BoardGuides(this);
        Items = new TileItems(this);
        Moves = new SlidingMoves(this);
    }

    public Tutorial Tutorial { get; }

    public BoardGuides Guides { get; }

    public TileItems Items { get; }

    public override BoardMoves Moves { get; }

    internal override bool EarnsStarPoints => !Tutorial.IsRunning;

    internal override bool HasTimeBonus => Level >= FirstTimedLevel;

    /// <summary>
    /// TileItems uses these two beyond the shared ones: "gold" is its flying coin and "linkBomb" a
    /// tile's bomb.
    /// </summary>
    protected override IEnumerable<string> Templates => [.. BoardPool.SharedTemplates, "gold", "linkBomb"];

    private static int Level => G1_PAVRO_Global.curLevel;

    public void closePropGuide() => Guides.closePropGuide();

    public void closeTimeGuide() => Guides.CloseTimeGuide();

    public override void clearScene()
    {
        base.clearScene();
        Items.Clear();
        Tutorial.Clear();
        Guides.Clear();
    }

    /// <summary>
    /// With no guided code the tile is compared with its own code and passes. On the tutorial's
    /// first step the code is 1, and tiles of other pictures are refused.
    /// </summary>
    public override bool Accepts(G1_PAVRO_LinkItem tile) => base.Accepts(tile) && (Tutorial.GuidedCode ?? tile.code) == tile.code;

    internal override bool OnPairTried(G1_PAVRO_LinkItem selected, G1_PAVRO_LinkItem tapped, bool linked)
    {
        // Must come before ExplainWrongPair, whose special attempts are counted from 1: the fourth
        // attempt raises the index from 3 to 4 and so matches ThreeTurnAttempt.
        Tutorial.Advance();
        if (linked)
        {
            Items.checkFrozen([selected.Cell, tapped.Cell], force: false);
        }

        return !linked && Tutorial.ExplainWrongPair(selected, tapped);
    }

    internal override void OnTileCleared(G1_PAVRO_LinkItem tile, linkData cell) => Items.Trigger(tile, cell);

    internal override void clearAllCall()
    {
        if (!Tutorial.IsRunning)
        {
            Win.Begin();
            return;
        }

        // The tutorial has no result page: it runs straight on into level 2, which is saved at once.
        SkipLevel();
        Steps.After(HandOverSeconds, restartGame);
    }

    internal override bool SkipLevel()
    {
        G1_PAVRO_LevelAi.saveResult(true);
        G1_PAVRO_Global.addLevel(1);
        G1_PAVRO_LevelAi.curConfig = null;
        return true;
    }

    internal override BoardAward GrantWin(int points) =>
        BoardAward.Grant(points, Stars.Goals, () => G1_PAVRO_Global.addLevel(1), paysBank: Level >= Offers.BankLevel);

    internal override void OpenResultPage()
    {
        // With a deposit, the win page waits until the coin page calls overCall; without one it
        // opens at once.
        if (BoardAward.Last.Deposit is { } paid)
        {
            G1_PAVRO_Global.showUiPrefab<G1_PAVRO_PicFlyCoin>("pigFlyCoin", deposit =>
            {
                deposit.paid = paid;
                deposit.overCall = OpenWinPage;
            });
        }
        else
        {
            OpenWinPage();
        }
    }

    protected override string ChooseMusic() => ZT_Tool.ran() > 0.5f ? "BGM2" : "BGM3";

    protected override void initScene()
    {
        (G1_PAVRO_Global.lastPlayMode, G1_PAVRO_Global.curLevel) = (G1_PAVRO_Global.LevelMode, G1_PAVRO_Global.addLevel(0));
        // Read only after curLevel is set on the line above, where adding 0 gives the level
        // without raising it.
        var config = G1_PAVRO_LevelAi.getLevelData();
        config.autoHintTime = Tutorial.IsRunning ? -1 : config.autoHintTime;
        G1_PAVRO_AlbumMgr.initCurUseAlbum(-1);
        BeginLevel(config.starGoal);
        updateGameUI();

        var grid = Tutorial.IsRunning ? Tutorial.Deal() : BoardDeal.getRandData(config, xNum: config.n, yNum: config.m);
        var margins = new BoardMargins(Spare: 0.4f * G1_PAVRO_Global.bannerH, Lift: 20);
        // The tutorial's steps count on its fixed layout, and a custom level keeps its own, so
        // only other boards are shuffled.
        initStage(config, grid, margins, shuffled: !Tutorial.IsRunning && !config.customLevel);
        if (config.customLevel)
        {
            ZT_Tool.playEffect("change");
        }

        // Needs the tiles that initStage laid out, since it darkens those on the board. Outside
        // level 1 it returns at once.
        Tutorial.checkLineGuide();
        Guides.Schedule(Level);
        Log.Info($"Level:{Level}");
    }

    protected override void Furnish() => Items.Place();

    [Scene(SceneNames.Level)]
    private static Node[] Build() =>
    [
        ScreenCanvas().Hosting<G1_PAVRO_Game>(game => [.. game.View.Layers, .. game.Tutorial.Layers, .. game.Guides.Layers]).Node,
    ];

    private static void OpenWinPage() => G1_PAVRO_Global.showUiPrefab("winPage");

    private void updateGameUI()
    {
        showTopUI(!Tutorial.IsRunning, BarSlideSeconds);
        View.topUI.TimeBox.Active = Level >= FirstTimedLevel;
        // Long numbers shrink: 999 keeps full size, 1000 gets 0.75 and 10000 gets 0.6.
        View.topUI.levelLab.Scaled(Level switch { > 9999 => 0.6f, > 999 => 0.75f, _ => 1 }).Text = Level.ToString();
    }
}
