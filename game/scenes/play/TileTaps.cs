namespace Pavro.Game;

/// <summary>The selection, and what a tap on a tile does to it.</summary>
public sealed class TileTaps(BoardScene board)
{
    private const float ThemedScale = 0.8f;

    /// <summary>The selected tile.</summary>
    public G1_PAVRO_LinkItem? lastclick { get; private set; }

    public void Handle(G1_PAVRO_LinkItem tile)
    {
        if (!board.Accepts(tile))
        {
            return;
        }

        if (board.Moves.moving)
        {
            board.Moves.moveFinishCall = () => Handle(tile);
            return;
        }

        board.Moves.Postpone();
        ZT_Tool.playEffect("click");
        Bounce(tile);
        var selected = lastclick;
        Deselect();
        if (selected == tile)
        {
            return;
        }

        if (selected is null || !TryPair(selected, tile))
        {
            lastclick = tile;
            setStreak(tile, show: true);
        }

        board.checkGameStart();
    }

    public void Deselect()
    {
        if (lastclick is not null)
        {
            setStreak(lastclick, show: false);
            lastclick = null;
        }
    }

    /// <summary>Drops the selection if it is this tile.</summary>
    public void Forget(G1_PAVRO_LinkItem tile)
    {
        if (lastclick == tile)
        {
            Deselect();
        }
    }

    private static void setStreak(G1_PAVRO_LinkItem tile, bool show)
    {
        if (show)
        {
            // Between the tile's plate and its picture.
            BoardPool.Take("streak", tile.Node).SiblingIndex = 0;
        }
        else
        {
            tile.Node.ReleaseChildren("streak");
        }
    }

    private static void Bounce(G1_PAVRO_LinkItem tile)
    {
        tile.Sequence().Then(tile.ScaleTo(0.9f, 0.1f).Ease(Ease.OutSine)).Then(tile.ScaleTo(1, 0.1f).Ease(Ease.OutSine));
        tile.icon.Sequence().Wait(0.1f).Then(tile.icon.ScaleTo(1.15f, 0.2f)).Then(tile.icon.ScaleTo(1, 0.2f));
    }

    /// <summary>Gives whether the attempt used up the tapped tile, which otherwise becomes the selection.</summary>
    private bool TryPair(G1_PAVRO_LinkItem selected, G1_PAVRO_LinkItem tapped)
    {
        var path = selected.code == tapped.code ? G1_PAVRO_Link.linkCheck(tapped.Cell, selected.Cell, board.Tiles.linkConfig) : [];
        var explained = board.OnPairTried(selected, tapped, linked: path.Count > 0);
        if (path.Count > 0)
        {
            Remove(selected, tapped, G1_PAVRO_Link.sortPath(path));
        }

        return explained || path.Count > 0;
    }

    private void Remove(G1_PAVRO_LinkItem selected, G1_PAVRO_LinkItem tapped, List<GridPoint> path)
    {
        ZT_Tool.vibrateAuto();
        board.Paths.drawPathLine(path, autoHide: true, isErr: false);
        board.Tiles.clearLinkNd(selected);
        board.Tiles.clearLinkNd(tapped);
        playLinkItemAnima(tapped);

        // The stars leave first, because the next stage of a tour may replace the grid within the call that follows.
        if (board.EarnsStarPoints)
        {
            board.Stars.flyStar(path.ConvertAll(board.Tiles.getPoByConfig));
        }

        board.clearCallBack();
        board.Hints.RestartCount();
        ZT_Tool.playEffect("link");
    }

    /// <summary>The pictures of a few albums have a sound of their own, or fly or drive away.</summary>
    private void playLinkItemAnima(G1_PAVRO_LinkItem tile)
    {
        G1_PAVRO_AlbumMgr.playLinkEffect(tile.realImgSrc);
        switch (tile.realImgSrc.Split('/'))
        {
            case [_, G1_PAVRO_Butterfly.Album, var picture]:
                Themed("butterfly").Require<G1_PAVRO_Butterfly>().initPanel(picture);
                break;
            case [_, G1_PAVRO_LinkSpine.BalloonAlbum, var picture]:
                Themed("balloonAnima").Require<G1_PAVRO_LinkSpine>().initAnima(picture);
                break;
            case [_, G1_PAVRO_LinkSpine.CarAlbum, _]:
                Themed("carAnima").Require<G1_PAVRO_LinkSpine>().initAnima(tile.realImgSrc);
                break;
        }

        Node Themed(string template) => BoardPool.Take(template, board.View.flyStartWrap, tile.Node.Position).Scaled(ThemedScale);
    }
}
