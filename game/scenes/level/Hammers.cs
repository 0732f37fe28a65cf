namespace Pavro.Game;

/// <summary>A level's hammers, which come one at a time. Clearing a hammer's tile smashes a pair of another picture.</summary>
internal sealed class Hammers(BoardScene board)
{
    /// <summary>Where a hammer sits on its tile.</summary>
    public static readonly Vector2 Corner = new(35, -25);

    /// <summary>The place of the hammer count in a level's item list.</summary>
    private const int Slot = 2;
    private const float FlightSeconds = 0.6f;
    private const float BlowSeconds = 0.3f;
    private const float BlastSeconds = 0.6f;
    private const float SmashSeconds = 1.5f;

    /// <summary>How long a pending move waits during a smash, and after it.</summary>
    private const int HoldTicks = 500, ResumeTicks = 10;

    private int Left => board.Config.prop.ElementAtOrDefault(Slot);

    public void setHammer()
    {
        if (Left > 0 && board.Tiles.FreeTiles() is [var tile, ..])
        {
            board.Tiles.Attach(tile, TileItem.Hammer, "linkHammer").Position = Corner;
        }
    }

    /// <param name="nd">The tile that carried the hammer.</param>
    public void hammerClearOne(G1_PAVRO_LinkItem nd)
    {
        if (Left > 0)
        {
            board.Config.prop[Slot]--;
        }

        var others = board.Tiles.OnBoard.FindAll(tile => tile.code != nd.code);
        if (others.Count > 0)
        {
            var code = Rng.Pick(others).code;
            Smash([.. others.Where(tile => tile.code == code).Take(2)], nd.Node.Position);
        }

        board.Steps.After(SmashSeconds, setHammer);
    }

    private void Smash(List<G1_PAVRO_LinkItem> hammerClering, Vector2 from)
    {
        board.Steps.After(0.1f, () => board.Moves.Postpone(HoldTicks));
        board.View.Blocker.Hold(Blocking.Smash);
        hammerClering.ForEach(target => Strike(target, from));
        board.Steps.After(FlightSeconds + BlowSeconds, ZT_Tool.vibrateAuto);
        board.Steps.After(SmashSeconds, () =>
        {
            board.clearCallBack();
            board.View.Blocker.Release(Blocking.Smash);
            board.Moves.Postpone(ResumeTicks);
        });
    }

    private void Strike(G1_PAVRO_LinkItem target, Vector2 from)
    {
        var (layer, place) = (board.View.flyStartWrap, target.Node.Position);
        board.Tiles.CellOf(target).valid = false;
        var aim = board.Steps.Borrow("aimLogo", layer, place);
        aim.Sequence().Then(aim.ScaleTo(1.1f, 0.1f)).Then(aim.ScaleTo(1, 0.1f));

        var hammer = board.Steps.Borrow("hammerAnima", layer, from).Require<Skeleton>();
        hammer.Reset();
        var blow = hammer.Sequence().Then(hammer.MoveTo(place, FlightSeconds)).Call(() => hammer.Play("animation"));
        blow.Wait(BlowSeconds).OnComplete(() =>
        {
            board.Steps.Return(aim);
            board.Steps.Return(hammer.Node);
            board.Tiles.clearLinkNd(target);
            BoardPool.Flash("hammerBlast", layer, place, BlastSeconds);
        });
    }
}
