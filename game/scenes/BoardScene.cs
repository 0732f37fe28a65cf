namespace Pavro.Game;

/// <summary>
/// What the level scene and the classic scene share. It sits on the node "Canvas", deals the boards and hands the play to
/// its collaborators; the two scenes fill in where they differ.
/// </summary>
public abstract class BoardScene : Component, IRunningBoard
{
    protected const float BarSlideSeconds = 0.3f;

    private const float CurtainDelay = 0.1f;

    private readonly TickCounter heart = new();
    private int timerIndex;

    protected BoardScene()
    {
        View = new BoardView(this);
        Steps = new Steps(View.Backstage);
        Tiles = new BoardTiles(this);
        Taps = new TileTaps(this);
        Clock = new BoardClock(this);
        Props = new BoardProps(this);
        Hints = new BoardHints(this);
        Paths = new PathLines(this);
        Stars = new StarPoints(View);
        Win = new WinSequence(this);
    }

    /// <summary>The board scene that is running, if one is.</summary>
    public static BoardScene? Current => IRunningBoard.Current as BoardScene;

    public BoardView View { get; }

    /// <summary>The delayed steps of the present board, which are dropped when another takes its place.</summary>
    public Steps Steps { get; }

    public BoardTiles Tiles { get; }

    public TileTaps Taps { get; }

    public BoardClock Clock { get; }

    public BoardProps Props { get; }

    public BoardHints Hints { get; }

    public PathLines Paths { get; }

    public StarPoints Stars { get; }

    public WinSequence Win { get; }

    public abstract BoardMoves Moves { get; }

    /// <summary>The present board's configuration.</summary>
    public levelConfig Config { get; private set; } = new();

    /// <summary>False before the first board, and between a restart and the board that follows it.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Whether the board is won.</summary>
    public bool isEnd => Win.HasBegun;

    /// <summary>Whether the countdown or a bomb has ended the board, and no revive has followed.</summary>
    public bool IsLost => Clock.HasRunOut || G1_PAVRO_Global.isBombOver;

    /// <summary>Whether there is a board that is neither won nor lost. It may be paused.</summary>
    public bool InPlay => IsBuilt && !isEnd && !IsLost;

    internal virtual bool EarnsStarPoints => true;

    internal virtual bool HasTimeBonus => true;

    protected abstract IEnumerable<string> Templates { get; }

    public virtual void setErrMask(bool show) => View.Warn(show);

    public void showTopUI(bool show, float time) => View.SlideBars(show, time);

    /// <summary>Empties the view. The grid stays until the next board replaces it.</summary>
    public virtual void clearScene()
    {
        Taps.Deselect();
        Hints.clearHintAnima();
        Tiles.TakeAway();
    }

    /// <summary>Drops the board with all that it had still to do, and deals the saved level a frame later.</summary>
    public void restartGame()
    {
        IsBuilt = false;
        Steps.Cancel();
        Stars.Recall();
        clearScene();
        Steps.NextFrame(initScene);
    }

    public void Retry()
    {
        showTopUI(false, BarSlideSeconds);
        restartGame();
    }

    /// <summary>Goes on with a lost board. The clock waits for the next tap.</summary>
    public void reviveGame()
    {
        Log.Info($"---reviveGame---{G1_PAVRO_Global.isPause}");
        G1_PAVRO_Global.isBombOver = false;
        Clock.Revive();
        Tiles.playFadeAnima();

        // A bomb or a move that was under way may have emptied the board behind the fail page.
        Moves.TestEnd();
    }

    public void linkItemClick(G1_PAVRO_LinkItem tile) => Taps.Handle(tile);

    public void propClickCall(int index) => Props.Press((Prop)index);

    public void pauseClick()
    {
        if (!Moves.moving)
        {
            G1_PAVRO_Global.showUiPrefab<G1_PAVRO_Setting>("setting", page => page.restartFun = restartGame);
            ZT_Tool.playEffect("btn");
        }
    }

    /// <param name="user">Flips the stored setting, rather than only showing it.</param>
    public void darkClick(bool user)
    {
        if (user)
        {
            ZT_Tool.playEffect("btn");
        }

        var dark = ZT_Tool.GetBool(localKey.SETTING_DARK, false) ^ user;
        View.Darken(dark, animated: user);
        ZT_Tool.SetBool(localKey.SETTING_DARK, dark);
    }

    /// <summary>Whether a tap on the tile counts.</summary>
    public virtual bool Accepts(G1_PAVRO_LinkItem tile) => Tiles.IsOnBoard(tile);

    /// <summary>Lets the clock and the tick run.</summary>
    internal void checkGameStart()
    {
        if (InPlay)
        {
            G1_PAVRO_Global.isPause = false;
        }
    }

    /// <summary>Follows every removal, whether by a link, the bomb prop or a hammer.</summary>
    internal void clearCallBack()
    {
        Moves.moveFun();
        Hints.EndSoon();
    }

    /// <summary>A second tile was tapped.</summary>
    /// <param name="linked">Whether the two are about to be removed.</param>
    /// <returns>Whether the player was shown why they do not link, which leaves neither selected.</returns>
    internal virtual bool OnPairTried(G1_PAVRO_LinkItem selected, G1_PAVRO_LinkItem tapped, bool linked) => false;

    /// <summary>A tile has left its cell and begins to fade.</summary>
    internal abstract void OnTileCleared(G1_PAVRO_LinkItem tile, linkData cell);

    /// <summary>The last tile is gone.</summary>
    internal abstract void clearAllCall();

    /// <summary>Saves the next level as the one to play, and gives whether there is one: a tour may have ended.</summary>
    internal abstract bool SkipLevel();

    /// <summary>Saves the board as won with all that it earns.</summary>
    /// <param name="points">The star points of the board, the time left turned into them.</param>
    internal abstract BoardAward GrantWin(int points);

    internal abstract void OpenResultPage();

    protected abstract string ChooseMusic();

    /// <summary>Starts the saved level.</summary>
    protected abstract void initScene();

    /// <summary>Puts on the freshly laid tiles whatever rides on them.</summary>
    protected abstract void Furnish();

    /// <summary>Starts an attempt at a level whose album has been chosen. It waits for the first tap.</summary>
    protected void BeginLevel(IReadOnlyList<int> starGoal)
    {
        G1_PAVRO_Global.gameDotStart();
        (G1_PAVRO_Global.isPause, G1_PAVRO_Global.isBombOver) = (true, false);
        View.resetBg();
        Stars.Reset(starGoal);
    }

    /// <summary>Lays out a board in place of the last one.</summary>
    protected void initStage(levelConfig config, LinkGrid grid, BoardMargins margins, bool shuffled)
    {
        G1_PAVRO_LevelAi.curConfig = Config = config;
        G1_PAVRO_Global.propCoinAward = 0;
        Steps.Cancel();
        View.Blocker.ReleaseAll();
        Hints.clearHintAnima();
        Moves.Reset();
        Props.Reset();
        Win.Reset();
        Clock.Wind(config.time);
        Tiles.Lay(grid);
        View.Fit(grid, margins);
        IsBuilt = true;
        Furnish();
        if (shuffled)
        {
            Moves.linkUpset(fadeAnima: true);
        }
        else
        {
            Tiles.playFadeAnima();
        }
    }

    protected override void Start()
    {
        BoardPool.loadPreList(Templates, () =>
        {
            if (!IsDestroyed)
            {
                initScene();
                QuorinSDKTimer.Once(CurtainDelay, () => G1_PAVRO_Transform.Cover(false), Node);
            }
        });
        darkClick(user: false);
        var events = QuorinSDK_EventCenter.GetInstance();
        events.AddEventListener<bool>(G1_PAVRO_CoinMgr.ChangeEvent, ShowPropPrices);
        events.AddEventListener(G1_PAVRO_Global.BalanceEvent, View.bottomUI.updatePropPrice);
        timerIndex = QuorinSDKTimer.Forever(Clock.runTimer, 1, 1);
        showTopUI(false, 0);
        QuorinSDK_GlobalValue.bgMus = ChooseMusic();
        ZT_Tool.stopEffect("bg_home");
        ZT_Tool.playEffect(QuorinSDK_GlobalValue.bgMus);
    }

    protected override void Update()
    {
        if (!heart.Advance() || !IsBuilt)
        {
            return;
        }

        Props.Tick();
        if (!G1_PAVRO_Global.isPause)
        {
            Moves.Tick();
            Hints.Tick();
        }
    }

    protected override void OnDestroy()
    {
        var events = QuorinSDK_EventCenter.GetInstance();
        events.RemoveEventListener<bool>(G1_PAVRO_CoinMgr.ChangeEvent, ShowPropPrices);
        events.RemoveEventListener(G1_PAVRO_Global.BalanceEvent, View.bottomUI.updatePropPrice);
        QuorinSDK_PoolMgr.GetInstance().Clear();
        QuorinSDKTimer.removeTimer(timerIndex);
    }

    /// <summary>The bar shows the stock and the affordable prices, whatever dialog has granted or spent.</summary>
    private void ShowPropPrices(bool _) => View.bottomUI.updatePropPrice();
}
