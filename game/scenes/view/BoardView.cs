namespace Pavro.Game;

/// <summary>How a scene places its board between the bars, in canvas units.</summary>
/// <param name="Spare">Height that the board leaves free.</param>
/// <param name="Lift">How far it stands above the middle.</param>
public readonly record struct BoardMargins(float Spare, float Lift);

/// <summary>The nodes that both board scenes have.</summary>
public sealed class BoardView
{
    private const float LargestScale = 1.2f;
    private const float WidestShare = 0.98f;
    private const float BackdropRim = 12;

    /// <summary>Lets the prop buttons, which stand above their bar, leave the screen too.</summary>
    private const float ButtonOverhang = 50;

    private readonly BoardScene board;
    private readonly Image gameBg = Plate("gameBg", Plates.Gradient(Theme.Blue, Theme.Green)).Stretched();
    private readonly Node darkBg = Wash("darkBg", Theme.Night.WithAlpha(0.8f)).Faded(0).Node;
    /// <summary>The board's backdrop, which toasts keep clear of.</summary>
    private readonly Node stageBg = Plate("stageBg", Plates.Rounded(24)).Tinted(Color.Hex(0x17307f, 0.55f))
        .Carrying(new ToastClearance { Whole = true }).Node;
    private readonly Node errMask =
        Plate("errMask", BoardArt.Vignette).Tinted(Theme.Red.WithAlpha(0.8f)).Stretched().Hidden().Node;
    private readonly Node upsetMask = BuildShuffleBanner();

    /// <summary>The pause dialog raises it on the way home.</summary>
    private readonly Node maskTop = Wash("maskTop", Color.Clear).Blocking().Hidden().Node;

    public BoardView(BoardScene board)
    {
        this.board = board;
        (topUI, bottomUI) = (new TopBar(board), new PropBar(board));
        lineWrap = Group("lineWrap", errLogo);
        stage = Group("stage", lineWrap);
    }

    public TopBar topUI { get; }

    public PropBar bottomUI { get; }

    /// <summary>The parent of the tiles. Its origin is the middle of the grid.</summary>
    public Node stage { get; }

    public Node lineWrap { get; }

    public Node errLogo { get; } = Badge("errLogo", Picture("cross", Icons.Cross, 0), 58).Hidden().Node;

    /// <summary>A layer above the bars that has the board's coordinates.</summary>
    public Node flyStartWrap { get; } = Group("flyStartWrap");

    public TapBlocker Blocker { get; } = new();

    /// <summary>Holds the nodes that own delayed steps.</summary>
    public Node Backstage { get; } = Group("backstage");

    /// <summary>The canvas's children, from the back to the front.</summary>
    public IHasNode[] Layers =>
    [
        Backstage, gameBg, darkBg, stageBg, stage, topUI.Node, bottomUI.Node, flyStartWrap, errMask, upsetMask, Blocker.topMask,
        maskTop,
    ];

    private Vector2 CanvasSize => board.Node.Size;

    /// <summary>Shows the background of the board's album, large enough to cover the screen.</summary>
    public void resetBg()
    {
        var id = G1_PAVRO_AlbumMgr.curUseBgId;
        if (id == -1)
        {
            return;
        }

        Log.Info($"当前使用背景：{id}");
        if (G1_PAVRO_AlbumMgr.LoadAlbumByAbCache<Sprite>(BoardPictures.BackgroundOf(id), id.ToString()) is { } picture)
        {
            var room = CanvasSize / picture.Size;
            (gameBg.Sprite, gameBg.Node.Size) = (picture, picture.Size * MathF.Max(room.X, room.Y));
        }
    }

    /// <summary>Scales the board to the room between the bars, and fades it in.</summary>
    public void Fit(LinkGrid grid, BoardMargins margins)
    {
        var extent = new Vector2(grid.Columns, grid.Rows) * BoardTiles.Pitch;
        var (top, bottom) = (topUI.Node.Size.Y, bottomUI.Node.Size.Y);
        var scale = (CanvasSize.Y - top - bottom - margins.Spare) / MathF.Max(extent.X, extent.Y);
        scale = MathF.Min(MathF.Min(scale, LargestScale), WidestShare * G1_PAVRO_Global.screenRect.Width / extent.X);
        Array.ForEach([stage, stageBg, flyStartWrap], layer => layer.Scaled(scale).At(0, ((bottom - top) / 2) + margins.Lift));

        stageBg.KillTweens();
        stageBg.Size = extent + new Vector2(BackdropRim);
        stageBg.Faded(0).FadeTo(1, 0.3f);
        stage.Faded(0).FadeTo(1, 0.1f);
    }

    public void FadeBackdrop(float seconds) => stageBg.FadeTo(0, seconds).OnComplete(() => stageBg.Sized(0, 0));

    public void SlideBars(bool show, float seconds)
    {
        var edge = CanvasSize.Y / 2;
        Slide(topUI.Node, show ? edge : edge + topUI.Node.Size.Y, seconds);
        Slide(bottomUI.Node, show ? -edge : -edge - bottomUI.Node.Size.Y - ButtonOverhang, seconds);
    }

    public void Darken(bool dark, bool animated)
    {
        darkBg.KillTweens();
        darkBg.FadeTo(dark ? 1 : 0, animated ? 0.3f : 0);
        bottomUI.ShowDarkSwitch(dark);
    }

    /// <summary>Pulses the red rim of the screen once, or hides it.</summary>
    public void Warn(bool show)
    {
        errMask.KillTweens();
        errMask.Faded(0).Active = show;
        if (show)
        {
            errMask.Sequence().Then(errMask.FadeTo(1, 0.5f)).Then(errMask.FadeTo(0, 0.5f));
        }
    }

    public void AnnounceShuffle()
    {
        upsetMask.Faded(0).Active = true;
        upsetMask.Sequence().Then(upsetMask.FadeTo(1, 0.2f)).Wait(0.6f).Then(upsetMask.FadeTo(0, 0.1f))
            .OnComplete(() => upsetMask.Hidden());
    }

    private static void Slide(Node bar, float y, float seconds)
    {
        bar.KillTweens();
        bar.MoveYTo(y, seconds);
    }

    private static Node BuildShuffleBanner() => Plate("upsetMask", BoardArt.Bar, 560, 130).Hidden().With(
        Animated("swirl", "turn", new AnimationClip("turn", 0.9f).Eased(Ease.Linear).Turn("icon", (0, 0), (0.9f, -360)))
            .At(-205, 0).With(Pill("disc", 100, 100, Theme.Butter), Picture("icon", Icons.Shuffle, 80)),
        Text("Text", "board_shuffling", Theme.Light.Sized(38).Wrapped()).Stretched(140, 12, 24, 12)).Node;
}
