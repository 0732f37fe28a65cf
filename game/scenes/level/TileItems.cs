/*
 * Places items on tiles and carries out their effects. Place furnishes a fresh board; later a
 * cleared tile comes to Trigger, which acts by the item noted in its cell, and linked pairs come
 * to checkFrozen, which thaws their neighbours. An item lives in two places, the node propNd on
 * the tile and levelModeProp in the cell, and the code reads both. Delayed effects run through the
 * board's Steps, and Clear removes the soil and the marks between boards.
 */
namespace Pavro.Game;

/// <summary>The items that ride on a level's tiles: where they go, and what they do when their tile is cleared.</summary>
public sealed class TileItems
{
    public const int AddedSeconds = 15;

    private const int FrozenSeconds = 6;
    private const float FlightSeconds = 0.6f;
    private const float ThawSeconds = 0.5f;
    private const float GuideDelay = 1;
    private const float PlacingChance = 0.8f;
    private const string Ice = "linkFrozen";

    private readonly G1_PAVRO_Game board;
    private readonly Hammers hammers;
    private readonly Label addCoinLab = Label("Text", Theme.Caption);
    private readonly Node coinBox;
    private readonly List<GridPoint> soil = [];
    private List<int> curProp = [];

    public TileItems(G1_PAVRO_Game board)
    {
        (this.board, hammers) = (board, new Hammers(board));
        coinBox = board.View.bottomUI.AddTally("addCoin", Icons.Coin, addCoinLab).Hidden();
    }

    /// <summary>The cells that have turned to soil.</summary>
    public IReadOnlyList<GridPoint> soilPo => soil;

    private Node TimeBox => board.View.topUI.TimeBox;

    /// <summary>Gives a fresh board its first hammer and its countdown bomb.</summary>
    public void Place()
    {
        // A copy, so that Thaw can remove entries without changing the level's config.
        curProp = [.. board.Config.prop];
        hammers.setHammer();
        setBomb();
    }

    public void Clear()
    {
        board.View.stage.ReleaseChildren("propSoil");
        soil.Clear();
        coinBox.Hidden();
        TimeBox["add"].Hidden();
    }

    /// <summary>Puts an item on one of the first free tiles, and explains it a moment later.</summary>
    public void setLinkProps(TileItem type)
    {
        // Each free tile in order is taken with a chance of 0.8, if ran() is even between 0 and 1:
        // the first in 80% of cases, the second in 16%. If all are passed over, no item is placed.
        if (board.Tiles.OnBoard.Find(tile => ZT_Tool.ran() <= PlacingChance && tile.propNd is null) is { } tile)
        {
            board.Tiles.Attach(tile, type, TemplateOf(type));
            // The item's number doubles as the guide type, so an item without an entry in
            // propGuideConfig gets no guide.
            board.Steps.After(GuideDelay, () => board.Guides.setPropGuide((int)type, tile.Node));
        }
    }

    /// <summary>Thaws the frozen tiles beside the given cells or, by force, all of them.</summary>
    public void checkFrozen(List<GridPoint> list, bool force)
    {
        if (curProp.Contains((int)TileItem.Hammer))
        {
            // A linked pair passes its two cells and thaws only what adjoins them. SlidingMoves
            // passes an empty list with force when two tiles remain, so that none stays frozen at
            // the end.
            board.Tiles.OnBoard
                .FindAll(tile => IsFrozen(tile) && (force || list.Exists(cell => G1_PAVRO_Link.checkAdjoin(cell, tile.Cell))))
                .ForEach(Thaw);
        }
    }

    /// <summary>Lets the item of a cleared tile act, and takes it off.</summary>
    public void Trigger(G1_PAVRO_LinkItem tile, linkData cell)
    {
        if (tile.propNd is null)
        {
            return;
        }

        // Goes by the cell, not the node: a tile that is still thawing already has None there, so
        // no case runs and only its ice is taken off.
        switch (cell.levelModeProp)
        {
            case TileItem.Hammer:
                hammers.hammerClearOne(tile);
                break;
            case TileItem.Coin:
                // The tally appears only when the coin lands, through ShowCoins.
                Fly("gold", board.Node, tile, coinBox, ShowCoins);
                break;
            case TileItem.AddTime:
                AddTime();
                break;
            case TileItem.FreezeTime:
                Fly("binkuai_tuowei", board.View.stage, tile, board.View.topUI.timeLab.Node,
                    () => TimeBox["frozen"].Active = true);
                // The clock stops at once, while the frozen mark waits 0.6 seconds for the flying
                // ice to arrive.
                board.Clock.Freeze(FrozenSeconds);
                break;
            case TileItem.Soil:
                BoardPool.Take("propSoil", board.View.stage, board.Tiles.getPoByConfig(tile.Cell)).Scaled(0).ScaleTo(1, 0.2f);
                cell.TurnToSoil();
                // SlidingMoves reads this list after each move and turns the same cells to soil
                // again, as the soil does not slide with the tiles.
                soil.Add(tile.Cell);
                break;
        }

        BoardTiles.Detach(tile);
        cell.levelModeProp = TileItem.None;
    }

    private static string TemplateOf(TileItem type) => type switch
    {
        TileItem.Bomb => "linkBomb",
        TileItem.Hammer => Ice,
        TileItem.Coin => "linkAddCoin",
        TileItem.AddTime => "propAddTime",
        TileItem.FreezeTime => "propFrozenTime",
        TileItem.Soil => "propSoilLogo",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Ice and a real hammer share the type TileItem.Hammer, so only the node's name tells them
    /// apart. The second test leaves out tiles that are already thawing, which keep their ice node
    /// for another half second.
    /// </summary>
    private bool IsFrozen(G1_PAVRO_LinkItem tile) =>
        tile.propNd?.Name == Ice && board.Tiles.CellOf(tile).levelModeProp != TileItem.None;

    private void setBomb()
    {
        if (board.Config.bomb <= 0)
        {
            return;
        }

        board.Config.bomb--;
        // A board without free tiles fails the pattern and gets no bomb.
        if (board.Tiles.FreeTiles() is [var tile, ..])
        {
            board.Tiles.Attach(tile, TileItem.Bomb, "linkBomb2");
        }
    }

    private void Thaw(G1_PAVRO_LinkItem tile)
    {
        var ice = tile.propNd!["anima"].Require<Skeleton>();
        ice.Play("animation_2");
        ZT_Tool.playEffect("frozen_out");
        // Set at once rather than at Detach, so that another pair linked beside this tile does not
        // thaw it twice.
        board.Tiles.CellOf(tile).levelModeProp = TileItem.None;
        curProp.Remove((int)TileItem.Hammer);

        // Queued, so that the ice is whole again for its next tile even if this board ends first.
        ice.Queue("animation_1");
        board.Steps.After(ThawSeconds, () => BoardTiles.Detach(tile));
    }

    private void ShowCoins() => (addCoinLab.Text, coinBox.Active) = ($"+{G1_PAVRO_Global.propCoinAward}", true);

    private void AddTime()
    {
        var mark = TimeBox["add"];
        mark.Active = true;
        mark.Scaled(0).ScaleTo(1, 0.3f);
        for (var second = 0; second < AddedSeconds; second++)
        {
            // Adds one second every 0.05 seconds, so the clock visibly counts up. The fifteenth
            // comes at 0.7 seconds, before the mark is hidden at 1.
            board.Steps.After(second * 0.05f, () => board.Clock.curTime++);
        }

        board.Steps.After(1, () => mark.Hidden());
    }

    private void Fly(string template, Node layer, G1_PAVRO_LinkItem tile, Node goal, Action arrive)
    {
        var flyer = board.Steps.Borrow(template, layer, default);
        // The tile and the goal hang under other parents, so both places are converted to the
        // flyer's space. The flyer must therefore be borrowed into its layer first.
        var (start, end) = (ZT_Tool.relativeOtherPo(tile, flyer), ZT_Tool.relativeOtherPo(goal, flyer));
        G1_PAVRO_Bezier.DoLocalAnim(flyer, FlightSeconds, start, end - start + new Vector2(200, 0), end, () =>
        {
            board.Steps.Return(flyer);
            arrive();
        });
    }
}
