using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>Reads and plays the running board. Cells are counted from 0 at the top left of the ring.</summary>
public static class BoardPlay
{
    public const string Won = "won", Lost = "lost";

    private const float TapGapSeconds = 0.2f;

    /// <summary>After so many looks at the board without a tile leaving it, something is in the way.</summary>
    private const int MostIdleLooks = 150;

    private static readonly string[] GuideButtons = ["Canvas/propGuideDia/panel/ok", "Canvas/timeGuideMask", "Canvas/guideMask"];

    extension(GameDriver game)
    {
        /// <summary>Whether a board scene is running and has dealt its board.</summary>
        public bool HasBoard => game.Find("Canvas")?.Get<BoardScene>() is { IsBuilt: true };

        public BoardScene Board =>
            game.HasBoard ? game["Canvas"].Require<BoardScene>() : throw new PlayException("no board is running");

        /// <summary>The picture codes row by row with the ring, -1 where nothing stands.</summary>
        public int[][] Codes() => game.Board.Tiles.linkConfig.ToCodes();

        /// <summary>The link test's points for two cells, in the order that it gives them.</summary>
        public List<GridPoint> Link(GridPoint first, GridPoint second)
        {
            var grid = game.Board.Tiles.linkConfig;
            return G1_PAVRO_Link.linkCheck(Within(grid, first), Within(grid, second), grid);
        }

        public G1_PAVRO_LinkItem TileAt(GridPoint cell) =>
            game.Board.Tiles.getNdByIndex(cell) ?? throw new PlayException($"there is no tile at {cell}");

        /// <summary>Taps the first tile and then the second.</summary>
        public void Pair(GridPoint first, GridPoint second)
        {
            Node[] tiles = [game.TileAt(first).Node, game.TileAt(second).Node];
            Array.ForEach(tiles, game.Tap);
        }

        /// <summary>What a good player would tap next: a guide's button or a tile. None while the board is busy.</summary>
        public Node? NextMove() =>
            GuideButtons.Select(game.Find).FirstOrDefault(button => button is not null) ?? NextTile(game.Board)?.Node;

        /// <summary>Taps pairs at a quick player's pace, closing guides, until the level is won or lost.</summary>
        public string Solve()
        {
            game.Until(() => game.HasBoard, what: "a board");
            var (board, level) = (game.Board, G1_PAVRO_Global.curLevel);
            for (var idle = 0; idle < MostIdleLooks && !board.IsDestroyed; idle++)
            {
                var residue = board.Tiles.Residue;
                game.Wait(TapGapSeconds);

                // The tutorial has no result page, and is won when the next level appears.
                if (board.isEnd || board.IsLost || G1_PAVRO_Global.curLevel != level)
                {
                    return board.IsLost ? Lost : Won;
                }

                if (game.NextMove() is { } target)
                {
                    game.Tap(target);
                }

                idle = board.Tiles.Residue == residue ? idle : 0;
            }

            throw new PlayException("the board cannot be played on");
        }
    }

    private static GridPoint Within(LinkGrid grid, GridPoint cell) =>
        (uint)cell.n < grid.Height && (uint)cell.m < grid.Width ? cell : throw new PlayException($"{cell} is not on the board");

    /// <summary>The partner of the selected tile, or else one of a pair; none while the board is busy or stuck.</summary>
    private static G1_PAVRO_LinkItem? NextTile(BoardScene board)
    {
        if (board.Moves.moving || board.View.Blocker.topMask.Active)
        {
            return null;
        }

        var tiles = board.Tiles.OnBoard.FindAll(board.Accepts);
        var led = board is G1_PAVRO_Game { Tutorial.GuidedCode: not null };
        return (board.Taps.lastclick is { } selected ? PartnerOf(selected) : null)
            ?? tiles.Find(tile => PartnerOf(tile) is not null);

        // The tutorial also asks for two pairs that do not link.
        G1_PAVRO_LinkItem? PartnerOf(G1_PAVRO_LinkItem tile) => tiles.Find(other =>
            other != tile && other.code == tile.code
                && (led || G1_PAVRO_Link.canLink(tile.Cell, other.Cell, board.Tiles.linkConfig)));
    }
}
