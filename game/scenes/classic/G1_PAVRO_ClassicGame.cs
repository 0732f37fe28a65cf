/*
 * Plays one level of the running tour as a run of stages on the same board. initScene finds the
 * level by the tour's curLevel and has its stage list handed to BeginTourLevel, which resets the
 * level's state and begins stage 0. A cleared board comes back through clearAllCall, which begins
 * the next stage or, after the last, the win. Collected pieces add up in
 * G1_PAVRO_Global.curDebrisNum and reach the tour in GrantWin's callback.
 */
namespace Pavro.Game;

/// <summary>The board scene of a tour, where a level is a run of stages whose tiles carry album pieces.</summary>
public sealed class G1_PAVRO_ClassicGame : BoardScene
{
    private static readonly BoardMargins Margins = new(Spare: 60, Lift: 0);

    private readonly TourPieces pieces;
    private readonly StageTip tip = new();
    private List<levelConfig> stages = [];

    public G1_PAVRO_ClassicGame()
    {
        pieces = new TourPieces(this);
        Moves = new ScrollingMoves(this);
        View.topUI.LevelCaption.Node.Require<G1_PAVRO_i18nLabel>().i8n_string = "board_tour";
    }

    public override BoardMoves Moves { get; }

    /// <summary>The running stage, from 0.</summary>
    public int levelIndex { get; private set; }

    protected override IEnumerable<string> Templates => [.. BoardPool.SharedTemplates, TourPieces.Mark];

    public override void setErrMask(bool show)
    {
        if (show)
        {
            Log.Info($"----e------{G1_PAVRO_Global.isPause}");
        }

        base.setErrMask(show);
    }

    public override void clearScene()
    {
        // Pieces hang on the tiles and Clear finds them through Tiles.OnBoard, so they are
        // released before the base clears the scene.
        pieces.Clear();
        base.clearScene();
    }

    internal override void OnTileCleared(G1_PAVRO_LinkItem tile, linkData cell) => pieces.PickUp(tile);

    internal override void clearAllCall()
    {
        // After the last stage levelIndex equals stages.Count, so it is no valid index while the
        // win runs.
        if (++levelIndex < stages.Count)
        {
            BeginStage();
        }
        else
        {
            Win.Begin();
        }
    }

    internal override bool SkipLevel()
    {
        if (G1_PAVRO_Global.checkTourActivity() is not { } tour)
        {
            return false;
        }

        // A skipped level moves the tour on without adding curDebrisNum, so its pieces are not
        // credited.
        tour.curLevel++;
        tour.Save();
        return true;
    }

    internal override BoardAward GrantWin(int points) => BoardAward.Grant(points, Stars.Goals, () =>
    {
        if (G1_PAVRO_Global.checkTourActivity() is { } tour)
        {
            tour.curLevel++;
            tour.curDebrisNum += G1_PAVRO_Global.curDebrisNum;
            tour.Save();
        }
    }, paysBank: false);

    internal override void OpenResultPage() => G1_PAVRO_Global.showUiPrefab("winPageClassic");

    protected override void Start()
    {
        GC.Collect();
        base.Start();
    }

    protected override string ChooseMusic() => "tour_bgm";

    protected override void initScene()
    {
        G1_PAVRO_Global.lastPlayMode = G1_PAVRO_Global.TourMode;
        if (G1_PAVRO_Global.checkTourActivity() is not { } tourAct)
        {
            QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString("tour_desc_over"));

            // The home screen may be up before this scene's own timer has lifted the curtain.
            G1_PAVRO_Transform.Cover(false);
            Scenes.LoadInBackground(SceneNames.Home);
            return;
        }

        View.topUI.levelLab.Text = tourAct.curLevel.ToString();
        // Levels count from 1 and wrap round the list: with 50 entries, level 51 gives place 0
        // again. curLevel must be at least 1 and the list not empty. Odd places are fetched with
        // isMove set, so level 2 is and level 1 is not.
        var place = (tourAct.curLevel - 1) % tourAct.levelList.Count;
        G1_PAVRO_LevelAi.getClassicLevelConfig(tourAct.levelList[place], isMove: place % 2 == 1, BeginTourLevel);
    }

    protected override void Furnish() => pieces.setDebris(stages.Count);

    [Scene(SceneNames.Classic)]
    private static Node[] Build() =>
        [ScreenCanvas().Hosting<G1_PAVRO_ClassicGame>(game => [.. game.View.Layers, game.tip.Panel]).Node];

    private void BeginTourLevel(List<levelConfig> list)
    {
        (levelIndex, stages, G1_PAVRO_Global.classicModeLevelCache) = (0, list, list);
        Log.Info(JsonText.Write(list));
        G1_PAVRO_AlbumMgr.initCurUseAlbumTour(-1);
        // The first stage's starGoal serves the whole level, so the list must hold at least one
        // stage.
        BeginLevel(list[0].starGoal);
        showTopUI(true, BarSlideSeconds);
        // Zeroed once per level and not in BeginStage, so that the count runs on from stage to
        // stage.
        pieces.updateDebris(0);
        BeginStage();
    }

    private void BeginStage()
    {
        var stage = stages[levelIndex];
        initStage(stage, BoardDeal.getRandData(stage, xNum: stage.m, yNum: stage.n), Margins, shuffled: !stage.customLevel);
        tip.showLevelTip(levelIndex + 1, stages.Count);
    }
}
