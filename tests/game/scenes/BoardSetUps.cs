namespace Pavro.Tests;

/// <summary>Ways into a board scene, and boards written as text: letters for tiles, '.' for holes, '#' for soil.</summary>
internal static class BoardSetUps
{
    /// <summary>A level with a clock and nothing else.</summary>
    public const int PlainLevel = 6;

    public const string FailPage = "Canvas/failPage";

    /// <summary>A classic level of several stages.</summary>
    public const int LongClassicLevel = 290;

    public static TestGame AtLevel(int level, string? board = null, int seed = 1) =>
        TestGame.AtHome(level, seed: seed).Entered(SceneNames.Level, board);

    /// <param name="place">The tour level. Even ones move.</param>
    public static TestGame OnTour(int place, string? board = null, int seed = 1)
    {
        var game = TestGame.AtHome(15, seed: seed);
        var now = ZT_Tool.getCurSecond();
        List<int> levels = [LongClassicLevel, LongClassicLevel];
        new TourActivity { curLevel = place, levelList = levels, startTime = now, endTime = now + 3600 }.Save();
        return game.Entered(SceneNames.Classic, board);
    }

    public static string Lettered(LinkGrid grid) =>
        string.Join(' ', grid.ToCodes()[1..^1].Select(row => string.Concat(row[1..^1].Select(Symbol))));

    extension(TestGame game)
    {
        public G1_PAVRO_Game Level => (G1_PAVRO_Game)game.Board;

        public G1_PAVRO_ClassicGame Tour => (G1_PAVRO_ClassicGame)game.Board;

        public string Layout => Lettered(game.Board.Tiles.linkConfig);

        public string Countdown => game.TextOf("Canvas/top/box/time/Text");

        /// <summary>Puts a board in place of the one that was dealt.</summary>
        public void Lay(string text)
        {
            var (board, grid) = (game.Board, Boards.Parse(text));
            grid.Interior.Where(cell => grid[cell].IsTile).ToList().ForEach(cell => grid[cell].code -= 'a' - 1);
            board.Steps.Cancel();
            board.Moves.Reset();
            board.clearScene();
            board.Tiles.Lay(grid);
            board.View.Fit(grid, default);
            board.Config.totalLink = board.Tiles.Residue;
            game.Step();
        }

        /// <summary>Taps tiles by row and column digits: "11 12".</summary>
        public void TapCells(string cells) => Boards.Path(cells).ForEach(cell => game.Tap(game.TileAt(cell).Node));

        public void UseProp(string key) => game.Tap($"Canvas/bottom/wrap/{key}");

        public int Count(string name) => game.Showing().Count(node => node.Name == name);

        /// <summary>Lets the clock run from so many seconds to the fail page.</summary>
        public void RunOutIn(int seconds)
        {
            game.Board.Clock.curTime = seconds;
            game.Until(() => game.Shows(FailPage), seconds + 1);
        }

        public void TapOnFailPage(string button)
        {
            game.Wait(2);
            game.Tap($"{FailPage}/panel/btns/{button}");
            game.Wait(1);
        }

        /// <summary>Every tile of the grid has one node, which stands on its cell and shows its picture.</summary>
        public void AssertTilesMatchGrid()
        {
            var tiles = game.Board.Tiles;
            Assert.Equal(tiles.Residue, game.Count("linkItem"));
            Assert.All(tiles.OnBoard, tile => Assert.Equal(
                (tiles.getPoByConfig(tile.Cell), G1_PAVRO_AlbumMgr.useAlbumPathList![tiles.linkConfig[tile.Cell].code]),
                (tile.Node.Position, tile.realImgSrc)));
        }

        public TestGame Entered(string scene, string? board = null)
        {
            Scenes.Load(scene);
            game.Until(() => game.HasBoard);
            game.Wait(1);
            if (board is not null)
            {
                game.Lay(board);
            }

            return game;
        }
    }

    private static char Symbol(int code) =>
        code switch { linkData.EmptyCode => '.', linkData.SoilCode => '#', _ => (char)('a' + code - 1) };
}
