/*
 * Takes presses on the prop bar, then runs and charges the prop behind each. Press turns a press
 * away while the board is busy or the bar is locked, and tests the price without charging. Use
 * starts the prop, and UseAndPay charges once it has found something to act on; a skip is charged
 * from its dialog instead. Shuffle and bomb hold the Blocker and go on in timed steps after Press
 * has returned, so they are paid for before the tiles change. The lock wears off only through
 * Tick.
 */
namespace Pavro.Game;

/// <summary>The four props: when they may be used, what they cost and what they do.</summary>
public sealed class BoardProps(BoardScene board)
{
    private const int LockTicks = 72;
    private const float ShakeSeconds = 0.4f;
    private const float ShuffleSeconds = 1;
    private const float BlastSeconds = 0.8f;

    /// <summary>Fewer tiles than this look the same however they are shuffled.</summary>
    private const int FewestToShuffle = 3;

    /// <summary>Ticks until the bar takes another press.</summary>
    private int propClickDelay;

    private PropBar Bar => board.View.bottomUI;

    public void Reset()
    {
        propClickDelay = 0;
        Bar.updatePropPrice();
    }

    public void Tick() => propClickDelay = Math.Max(0, propClickDelay - 1);

    public void Press(Prop prop)
    {
        // A move that is pending or under way will still change where the tiles lie, so no prop
        // starts until it is over.
        if (!board.InPlay || board.Moves.moving || board.Moves.IsPending || propClickDelay > 0)
        {
            return;
        }

        // Set before the price is tested, so a press that cannot be paid for, or that finds
        // nothing to act on, locks the bar too.
        propClickDelay = LockTicks;
        ZT_Tool.playEffect("btn");
        if (!checkPropPrice(prop, deduct: false))
        {
            QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString("notcoin"), () => !checkPropPrice(prop, deduct: false));
            G1_PAVRO_Global.showUiPrefab("storePage");
            G1_PAVRO_Global.isPause = true;
            return;
        }

        if (Use(prop))
        {
            Bar.Sparkle(prop);
            Bar.updatePropPrice();
        }
    }

    /// <summary>Whether the prop can be paid for, from stock before coins.</summary>
    private static bool checkPropPrice(Prop prop, bool deduct)
    {
        // The prop's number indexes both lists, so their order has to match that of Prop.
        var (key, price) = (G1_PAVRO_Global.propKey[(int)prop], G1_PAVRO_Global.propPrice[(int)prop]);
        // A change of 0 only reads the stock; the -1 below takes one from it.
        var owned = G1_PAVRO_Global.getPropNumByKey(key, 0) > 0;
        var affordable = owned || G1_PAVRO_CoinMgr.getVal() >= price;
        if (deduct && affordable)
        {
            _ = owned ? G1_PAVRO_Global.getPropNumByKey(key, -1) : G1_PAVRO_CoinMgr.add(-price);
        }

        return affordable;
    }

    private static void Pay(Prop prop, string analyticsEvent)
    {
        checkPropPrice(prop, deduct: true);
        ZT_Tool.eventGameDot(analyticsEvent);
    }

    /// <summary>Gives whether the prop did anything, for one that finds nothing to act on is not paid for.</summary>
    private bool Use(Prop prop)
    {
        switch (prop)
        {
            case Prop.Skip:
                propJumpFun();
                // True here means only that the dialog was asked for; nothing is paid until it is
                // confirmed.
                return true;
            case Prop.Shuffle:
                return UseAndPay(prop, propUpsetFun, "use_props_upset");
            case Prop.Bomb:
                return UseAndPay(prop, propBombFun, "use_props_bomb");
            default:
                return UseAndPay(prop, board.Hints.propHintFun, "use_props_hint");
        }
    }

    private bool UseAndPay(Prop prop, Func<bool> use, string analyticsEvent)
    {
        board.checkGameStart();
        if (!use())
        {
            return false;
        }

        Pay(prop, analyticsEvent);
        return true;
    }

    private void propJumpFun() => G1_PAVRO_Global.showUiPrefab<G1_PAVRO_DiaBase>("jumpDia", dialog =>
    {
        G1_PAVRO_Global.isPause = true;
        dialog.sureFun = () =>
        {
            // Kept for after the restart, since it decides the payment: if no level was skipped,
            // the board restarts free of charge.
            var skipped = board.SkipLevel();
            board.restartGame();
            dialog.closeDia();
            if (skipped)
            {
                Pay(Prop.Skip, "use_props_jumplevel");
            }
        };
    });

    private bool propUpsetFun()
    {
        if (board.Tiles.Residue < FewestToShuffle)
        {
            return false;
        }

        // A paid hint marks two cells and the path between them, which would no longer fit once
        // the tiles are shuffled.
        board.Hints.clearHintAnima();
        board.View.Blocker.Hold(Blocking.Shuffle);
        foreach (var tile in board.Tiles.OnBoard)
        {
            var shake = tile.Sequence();
            // Four turns of 0.1 seconds fill ShakeSeconds and end at 0, so the tiles are upright
            // again when linkUpset runs.
            Array.ForEach([15f, -15, 15, 0], angle => shake.Then(tile.RotateTo(angle, 0.1f)));
        }

        board.Steps.After(ShakeSeconds, () => board.Moves.linkUpset(fadeAnima: true));
        board.Steps.After(ShuffleSeconds, () => board.View.Blocker.Release(Blocking.Shuffle));
        return true;
    }

    /// <summary>Bombs every tile that shows the picture of the first one in reading order.</summary>
    private bool propBombFun()
    {
        var tiles = board.Tiles.OnBoard;
        // The lowest row wins, then the lowest column: (1, 5) comes before (2, 1). With no tiles
        // the code is null, no target is found and the prop goes unpaid.
        var code = tiles.MinBy(tile => (tile.n, tile.m))?.code;
        var targets = tiles.FindAll(tile => tile.code == code);
        foreach (var (index, target) in targets.Index())
        {
            board.View.Blocker.Hold(Blocking.Bomb);
            Throw(target, index, targets.Count);
        }

        return targets.Count > 0;
    }

    private void Throw(G1_PAVRO_LinkItem target, int index, int count)
    {
        var button = Bar.ButtonOf(Prop.Bomb);
        var bomb = board.Steps.Borrow("flyBomb", board.Node, default).Scaled(0);
        var (start, end) = (bomb.Position = ZT_Tool.relativeOtherPo(button, bomb), ZT_Tool.relativeOtherPo(target, bomb));

        // Those that leave later fly faster, so that all land together.
        var half = 0.3f + (0.05f * (count - index));
        // With four targets, bomb 0 takes 0 + 0.1 + 2 × 0.5 = 1.1 seconds and bomb 3 takes 0.3 +
        // 0.1 + 2 × 0.35 = 1.1. A change to the wait of 0.1 needs half that change in the 0.05 of
        // the flight.
        bomb.Sequence()
            .Wait(0.1f * index)
            .Call(() =>
            {
                button.Sequence().Then(button.ScaleTo(1.3f, 0.05f)).Then(button.ScaleTo(1, 0.05f));
                ZT_Tool.playEffect("dropboom");
            })
            .Then(bomb.ScaleTo(1, 0.1f))
            .Then(bomb.ScaleTo(2, half).Ease(Ease.InSine)).Join(bomb.MoveTo((start + end) / 2, half).Ease(Ease.InSine))
            .Then(bomb.ScaleTo(1, half).Ease(Ease.OutSine)).Join(bomb.MoveTo(end, half).Ease(Ease.OutSine))
            .OnComplete(() =>
            {
                board.Steps.Return(bomb);
                Explode(target, end, index);
                if (index == count - 1)
                {
                    board.Steps.After(BlastSeconds, EndBombing);
                }
            });
    }

    private void Explode(G1_PAVRO_LinkItem target, Vector2 place, int index)
    {
        board.Tiles.clearLinkNd(target);
        BoardPool.Flash("baozha2", board.Node, place, BlastSeconds).Require<Skeleton>().Play("animation");
        ZT_Tool.playEffect("bomb3");
        // The cleared tile's node is still fading where it stood, so its position can be read
        // here.
        board.Stars.flyStarItem(target.Node.Position, index);
    }

    /// <summary>
    /// Runs once for the whole volley, scheduled by the last bomb, so that what follows a removal
    /// starts after the blasts and not after each tile.
    /// </summary>
    private void EndBombing()
    {
        board.checkGameStart();
        board.clearCallBack();
        board.View.Blocker.Release(Blocking.Bomb);
    }
}
