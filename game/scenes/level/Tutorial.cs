namespace Pavro.Game;

/// <summary>Leads the player through level 1, and draws the first levels' red paths for a wrong pair.</summary>
public sealed class Tutorial(BoardScene board)
{
    private const int Side = 5;
    private const int LastStepWithFinger = 6;
    private const int LastLevelWithWrongPaths = 3;
    private const int MostWrongPaths = 5;
    private const float StepSeconds = 0.5f;
    private const float WrongPathSeconds = 1.2f;

    /// <summary>The attempts, counted from 1, that are meant to fail: one takes three turns, and one is blocked.</summary>
    private const int ThreeTurnAttempt = 4, BlockedAttempt = 5;

    /// <summary>The picture of each attempt.</summary>
    private static readonly int[] guidePath = [1, 2, 3, 4, 5, 8, 5, 7, 4, 6];

    /// <summary>Picture codes, with 0 for a hole.</summary>
    private static readonly int[] level1Stage =
    [
        0, 5, 0, 8, 3,
        0, 7, 8, 2, 6,
        3, 1, 0, 1, 2,
        4, 5, 0, 0, 7,
        6, 4, 0, 0, 0,
    ];

    private readonly G1_PAVRO_FigerAction figer = G1_PAVRO_FigerAction.Build();

    private readonly Node rule = Plate("rule", BoardArt.Bar, 620, 130).AtTop(0, -140).Hidden()
        .With(Text("Text", "tutorial_rule", Theme.Light.Sized(34).Wrapped()).Stretched(28, 12, 28, 12)).Node;

    private int errShowTimes;

    public static bool IsRunning => G1_PAVRO_Global.curLevel == 1;

    /// <summary>The pair attempts made since the scene began.</summary>
    public int level1GuideIndex { get; private set; }

    /// <summary>The only picture that takes taps now, if the player is being led.</summary>
    public int? GuidedCode => IsRunning && level1GuideIndex < guidePath.Length ? guidePath[level1GuideIndex] : null;

    public IHasNode[] Layers => [rule, figer];

    public static LinkGrid Deal() =>
        LinkGrid.FromCodes(Side, Side, Array.ConvertAll(level1Stage, code => code == 0 ? linkData.EmptyCode : code));

    public void Clear()
    {
        figer.hide();
        rule.Hidden();
        board.Paths.hideErrorPath();
    }

    /// <summary>Counts a pair attempt, and points at the next pair a moment later.</summary>
    public void Advance()
    {
        figer.hide();
        level1GuideIndex++;
        board.Steps.After(StepSeconds, checkLineGuide);
    }

    /// <summary>Darkens every tile but the guided ones.</summary>
    public void checkLineGuide()
    {
        if (!IsRunning)
        {
            return;
        }

        // After a restart the steps run out before the tiles do, and those left over must not stay dark.
        rule.Active = true;
        var (tiles, code) = (board.Tiles.OnBoard, GuidedCode);
        tiles.ForEach(tile => tile.Node["mask"].Active = code is not null && tile.code != code);
        List<Node> guided = [.. tiles.Where(tile => tile.code == code).Select(tile => tile.Node)];
        if (guided.Count > 0 && level1GuideIndex <= LastStepWithFinger)
        {
            figer.linkTouch(guided, move: false);
        }
    }

    /// <summary>On the first levels, answers two equal tiles that cannot link. Gives whether it did.</summary>
    public bool ExplainWrongPair(G1_PAVRO_LinkItem selected, G1_PAVRO_LinkItem tapped)
    {
        if (selected.code != tapped.code || G1_PAVRO_Global.curLevel > LastLevelWithWrongPaths)
        {
            return false;
        }

        ZT_Tool.playEffect("wong");
        showErrorPath(selected.Cell, tapped.Cell);
        return true;
    }

    private void showErrorPath(GridPoint selected, GridPoint tapped)
    {
        if (errShowTimes >= MostWrongPaths)
        {
            return;
        }

        var shown = ++errShowTimes;
        var (from, to) = level1GuideIndex == ThreeTurnAttempt && selected.m <= tapped.m ? (tapped, selected) : (selected, tapped);
        var direct = IsRunning && level1GuideIndex == BlockedAttempt;
        var path = G1_PAVRO_Link.errorPath(from, to, board.Tiles.linkConfig, direct, Log.Info);

        // A quick player's second wrong pair replaces the first, and stays for its own full time.
        board.Paths.hideErrorPath();
        board.Paths.DrawWrong(G1_PAVRO_Link.sortPath(path), selected, tapped);
        board.Steps.After(WrongPathSeconds, () =>
        {
            if (shown == errShowTimes)
            {
                board.Paths.hideErrorPath();
            }
        });
    }
}
