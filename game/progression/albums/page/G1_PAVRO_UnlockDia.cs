/*
 * Previews the album of the card in who, which the opener must set before it calls initLink. That
 * call fills in the texts and starts a load, and ShowPreview runs when the load is done, copies a
 * tile for each picture and invokes closeAct so that the opener can refresh. A tap on the buy
 * button goes to coinClick, which turns away what cannot be bought, and Buy then records the
 * purchase, updates the card and closes the dialog.
 */
using static Pavro.Game.G1_PAVRO_AlbumMgr;
using static Pavro.Game.G1_PAVRO_i18nMgr;

namespace Pavro.Game;

/// <summary>Shows an album's pictures, tells how it is earned, and sells it if it is for sale.</summary>
public sealed class G1_PAVRO_UnlockDia : G1_PAVRO_DiaBase
{
    private const float SettleSeconds = 0.3f;

    /// <summary>The template of a preview tile, with the children "icon" and "lock".</summary>
    public Node linkItem = null!;

    public Image cover = null!;
    public ScrollView scroll = null!;
    public Node content = null!;
    public Node loadingIcon = null!;
    public Label desc = null!;
    public Node btnBuy = null!;
    public Label priceLab = null!;

    /// <summary>The card that opened the dialog.</summary>
    public G1_PAVRO_AlbumItem? who;

    private List<int> Pieces => G1_PAVRO_Global.addAlbumDebris(Album.id) ?? [];

    private albumDataItem Album => who!.data;

    /// <summary>
    /// Looked up in the stored list on each use, so it is true as soon as Buy has added the album.
    /// </summary>
    private bool IsOwned => AlbumLists.Unlocked.Contains(Album.id);

    public void initLink()
    {
        renderImg();
        cover.Sprite = CoverOf(Album.id) ?? cover.Sprite;
        priceLab.Text = Album.unlockType == UnlockType.Tour ? getString("tour_album_unlock_now") : Album.price.ToString();
        QuorinSDKTimer.Once(SettleSeconds, () => scroll.VerticalPosition = 1, Node);
        if (Album.unlockType != UnlockType.Milestone)
        {
            Log.Info($"------is unlock?{IsOwned}");
        }

        // Ownership comes before the kind of album. Other kinds, such as coin albums, get an empty
        // text, and the label is then hidden.
        desc.Text = IsOwned ? getString("album_unlock_geted_tip") : Album.unlockType switch
        {
            UnlockType.Milestone => getString("toast_lock_tip"),
            UnlockType.Tour => getString("tour_album_unlock_collect", $"{Pieces.Count}/{albumDataItem.PictureCount}"),
            _ => "",
        };
        desc.Node.Active = desc.Text != "";
        // An unowned tour album shows the button as well, though coinClick answers it with a toast
        // instead of a sale.
        btnBuy.Active = !IsOwned && Album.unlockType != UnlockType.Milestone;
    }

    /// <summary>Gets the album into memory, and then shows its pictures.</summary>
    public void renderImg() => loadGroupFromWeb(Album.id, null, ShowPreview, isLoadToCache: true);

    public void playFadeAnima()
    {
        foreach (var tile in content.Children)
        {
            // Each tile grows from nothing to slightly over its size and settles back to 1. The
            // ran() calls are made per tile, so that they need not move in step.
            tile.Scaled(0).Sequence()
                .Wait(ZT_Tool.ran() * 0.1f)
                .Then(tile.ScaleTo(1.1f, 0.2f + (ZT_Tool.ran() * 0.3f)).Ease(Ease.OutSine))
                .Then(tile.ScaleTo(1, 0.3f).Ease(Ease.InSine));
        }
    }

    public void coinClick()
    {
        // Once the album is owned a further tap ends here, so it is not charged a second time.
        if (who is null || IsOwned)
        {
            return;
        }

        if (Album.unlockType == UnlockType.Tour)
        {
            var key = G1_PAVRO_Global.checkTourActivity() is null ? "tour_not_start" : "tour_toast_lock_album";
            QuorinSDK_CommonSimpleTool.ShowToast(getString(key));
            return;
        }

        ZT_Tool.playEffect("btn");
        // Having exactly the price is enough to buy; one coin less leads to the store page.
        if (G1_PAVRO_CoinMgr.getVal() < Album.price)
        {
            QuorinSDK_CommonSimpleTool.ShowToast(getString("notcoin"), () => G1_PAVRO_CoinMgr.getVal() < Album.price);
            G1_PAVRO_Global.showUiPrefab("storePage");
        }
        else
        {
            Buy(who);
        }
    }

    public void videoClick() => ZT_Tool.playEffect("btn");

    private void Buy(G1_PAVRO_AlbumItem card)
    {
        G1_PAVRO_CoinMgr.add(-Album.price);
        addUnlockAlbum(Album.id);
        // Set by hand, because the card's init draws from its flags and does not read the stored
        // lists.
        card.unlock = true;
        // Only an album already on disk is chosen straight away. Otherwise the card offers its
        // download next.
        if (albumIsLoad(Album.id))
        {
            chooseAlbumByID(Album.id);
            card.choose = true;
            Album.includeId.ForEach(bundle => loadperAbToCache(bundle.ToString()));
        }

        card.init();
        closeDia();
    }

    private void ShowPreview()
    {
        // The load can finish after the player has closed the dialog.
        if (IsDestroyed)
        {
            return;
        }

        Album.includeId.ForEach(bundle => Log.Info($"该图集包含：{bundle}"));
        loadingIcon.Active = false;
        var pieces = Pieces;
        foreach (var path in getGroupPathList(Album.id).Take(albumDataItem.PictureCount).Select(entry => entry.Split('/')))
        {
            // The path needs three parts, with the bundle second and a whole number third:
            // "a/12/5" gives bundle 12 and picture 5. The tile stays at scale 0 until
            // playFadeAnima.
            var (tile, bundle, number) = (linkItem.Copy(content).Scaled(0), path[1], path[2]);
            tile["icon"].Require<Image>().Sprite = LoadAlbumByAbCache<Sprite>(number, bundle);
            // The &= can hide a lock but not show one, so plain tiles stay unlocked and a tour
            // tile loses its lock when its number is among the collected pieces.
            tile["lock"].Active &= !pieces.Contains(int.Parse(number));
        }

        QuorinSDKTimer.Once(SettleSeconds, playFadeAnima, Node);
        closeAct?.Invoke();
    }
}
