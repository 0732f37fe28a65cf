namespace Pavro.Game;

/// <summary>The reward panel that takes the whole screen, and comes and goes without a dialog's animation.</summary>
public sealed class G1_PAVRO_GetAwardPanel : RewardPanel
{
    /// <summary>The layer of the rewards, switched on when there are some to show.</summary>
    public Node can = null!;

    public Node closeBtn = null!;

    public override void closeDia() => Node.Destroy();

    // It opens over other dialogs, whose hiding of the particles below must outlast it.
    protected override void OnEnable()
    {
    }

    protected override void ShowItems(List<Node> items)
    {
        can.Active = true;
        base.ShowItems(items);
    }

    protected override void OfferDoubling() => doubleBtn.Active = closeBtn.Active = true;

    protected override void OnAlbumDownloaded(int albumId)
    {
        base.OnAlbumDownloaded(albumId);
        QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString("down_toast_finish"));
    }

    protected override void PresentAlbum(int albumId, Node item)
    {
        item["Text"].Sized(460, 0).Require<Label>().Text = G1_PAVRO_i18nMgr.getString("title_unlock_picture");
        item["light"].ScaleTo(2, 0.01f);
        item["icon"].Sized(200, 200);
        continueBtn.Active = IsOverWinPage;
        albumBtn.Active = closeBtn.Active = !IsOverWinPage;
        G1_PAVRO_AlbumMgr.loadperAbToCache(albumId.ToString());
    }

    [Template("G1_PAVRO/prefab/getAwardPanel")]
    private static Node Build() => Layer("getAwardPanel").Hosting<G1_PAVRO_GetAwardPanel>(panel =>
    [
        Dimmer(alpha: 0.9f),
        panel.can = Layer("can",
            Shine("shine", 900).At(0, 30).Faded(0.6f),
            panel.BuildStage(660, Theme.Title.Sized(38)).At(0, 30)).Hidden(),

        // Below the place where toasts show, since an album's download ends in one.
        panel.titleAnima = TitleBanner.Build("title", "award_title", Theme.Red).At(0, 270),
        panel.doubleBtn = panel.BuildButton("double", "award_double", Theme.Orange, Icons.Video).At(0, -280),
        panel.albumBtn = panel.BuildButton("album", "award_see_album", Theme.Blue, Icons.Album).At(0, -280).Hidden(),
        panel.continueBtn = panel.BuildButton("continue", "btn_continue", Theme.Green).At(0, -412),
        panel.closeBtn = CloseButton(panel, p => p.btnCall("ok")).Anchored(0.5f, 0.5f).At(300, 276).Hidden().Node,
    ]).Node;
}
