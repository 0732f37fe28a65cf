/*
 * Draws one album card from its data and the unlock, choose and newGet flags, which the page sets
 * before it calls init. From there updateStatus picks between price, download and switch by
 * ownership, a running download and whether the album is on disk. Taps open a preview dialog, flip
 * the choice or start a download. When a dialog or download reports back, Refresh reads the stored
 * lists again and reruns init, so the card follows the saved state.
 */
using static Pavro.Game.G1_PAVRO_AlbumMgr;

namespace Pavro.Game;

/// <summary>One album's card: its cover over its price, its download or its switch.</summary>
public sealed class G1_PAVRO_AlbumItem : Component
{
    private const int FewestChosen = 1;

    public albumDataItem data = null!;
    public bool unlock;
    public bool choose;

    /// <summary>Its position among the grid's albums while the page sorts, and its place in the grid after.</summary>
    public int zindex;

    public bool newGet;
    public bool loading;
    public bool isLoad;
    public bool imageIsSet;

    public Image icon = null!;
    public Node mask = null!;
    public Node downIcon = null!;
    public Node lockIcon = null!;
    public Node switchOn = null!;
    public Node switchOff = null!;
    public Node notValidNd = null!;
    public Node showcaseNote = null!;
    public Label downText = null!;
    public Node starNd = null!;
    public Node coinNd = null!;
    public Node newTag = null!;
    public Label priceLab = null!;

    /// <summary>The price box. Its first child holds the star and the coin.</summary>
    public Node desc = null!;

    /// <summary>False for the cards that only announce albums.</summary>
    public bool CanBeOwned => data.unlockType is UnlockType.Free or UnlockType.Coins or UnlockType.Milestone or UnlockType.Tour;

    private Node SwitchGroup => switchOn.Parent!;

    private Node DownloadBox => downText.Node.Parent!;

    /// <summary>
    /// Needs at least one value, since Average throws on an empty list. Progress of 0.2 and 0.4 is
    /// shown as the percentage for 0.3.
    /// </summary>
    public static string getRate(List<float> pros) => LoadPro.Percent(pros.Average());

    public void init()
    {
        if (data is null)
        {
            return;
        }

        setImage();
        // These cards stop here with a fixed text, and the rest of their nodes stay as the
        // template has them.
        if (data.unlockType == UnlockType.FutureTour)
        {
            notValidNd.Active = desc.Active = priceLab.Node.Active = true;
            priceLab.Text = G1_PAVRO_i18nMgr.getString("tour_album_item_lock");
            return;
        }

        (switchOn.Active, switchOff.Active, newTag.Active) = (choose, !choose, newGet);
        showcaseNote.Active = data.unlockType == UnlockType.Showcase;
        if (!unlock)
        {
            WritePrice();
        }

        updateStatus();
    }

    /// <summary>Shows whether the album is locked, downloading, missing or ready to be chosen.</summary>
    public void updateStatus()
    {
        // Cards that only announce an album keep what init gave them.
        if (!CanBeOwned)
        {
            return;
        }

        isLoad = albumIsLoad(data.id);
        var awaitsTour = !unlock && data.unlockType == UnlockType.Tour;
        (downIcon.Active, lockIcon.Active, mask.Active) = (!isLoad, isLoad && !unlock, !isLoad || !unlock);
        // Traced for a coin album that is not on disk: while locked it shows its price and the
        // download icon; once bought, the price gives way to the download box; once downloaded,
        // the switch replaces that box. A locked tour album shows the box with its own text and
        // hides the price label.
        desc.Active = !loading && !unlock;
        priceLab.Node.Active = desc.Active && !awaitsTour;
        SwitchGroup.Active = !loading && unlock && isLoad;
        DownloadBox.Active = loading || awaitsTour || (unlock && !isLoad);
        // During a download this label holds the percentage, which a redraw must not overwrite.
        if (!loading)
        {
            downText.Text = G1_PAVRO_i18nMgr.getString(awaitsTour ? "tour_album_unlock_now2" : "text_album_btn_down");
        }
    }

    /// <summary>The key that the page sorts by, smallest first.</summary>
    public int calculIndex() => data.weight switch
    {
        1 => 1000 + zindex,
        2 => (unlock ? 1900 : 2000) + zindex,
        3 => 9999,
        _ => 0,
    };

    public void setImage()
    {
        if (!imageIsSet)
        {
            // Set before the lookup, so a card looks for its cover once. If none is found, the
            // template's sprite stays.
            imageIsSet = true;
            icon.Sprite = CoverOf(data.id) ?? icon.Sprite;
        }
    }

    public void showUnlockClick()
    {
        ZT_Tool.playEffect("btn");
        switch (data.unlockType)
        {
            // The loading condition covers all three kinds: a tap during their download makes just
            // the sound. A tour album opens its preview even then.
            case UnlockType.Free or UnlockType.Coins or UnlockType.Milestone when !loading:
                OpenPreview("unlockAlbumDia");
                break;
            case UnlockType.Showcase:
                G1_PAVRO_Global.showUiPrefab("albumTipsDia");
                break;
            case UnlockType.Tour:
                Log.Info($"{data.id}");
                OpenPreview("unlockAlbumTourDia");
                break;
        }
    }

    public void chooseSwitchClick()
    {
        ZT_Tool.playEffect("btn");
        if (!unlock)
        {
            return;
        }

        // At least one album has to remain chosen, so switching off the last one is refused with a
        // toast. The stored list is counted, as the card knows only about itself.
        if (choose && AlbumLists.Chosen.Count <= FewestChosen)
        {
            Toast("toast_choose_tip", $"{FewestChosen}");
            return;
        }

        choose = !choose;
        chooseAlbumByID(data.id, choose);
        if (choose)
        {
            // A newly chosen album has its bundles brought into memory now; switching one off
            // leaves the cache alone.
            data.includeId.ForEach(bundle => loadperAbToCache(bundle.ToString()));
        }

        init();
    }

    /// <param name="tip">Whether the player asked for this one album, and so is told how it went.</param>
    public void downAlbum(bool tip)
    {
        // A tour album is not downloaded on a single request, which gets a toast instead. It can
        // still come down in a bulk run, where tip is false.
        if (tip && data.unlockType == UnlockType.Tour)
        {
            Toast("tour_toast_lock_album");
        }
        else if (!tip || !loading)
        {
            // A bulk run gets here with loading already true, because the page marked the card
            // while it waited its turn. A single request is dropped in that case, so a second tap
            // cannot start the same download twice.
            ShowWaiting();
            loadGroupFromWeb(data.id, Step, () => End("down_toast_finish"), isLoadToCache: tip && unlock);
        }

        void Step(LoadPro report)
        {
            // A failed report ends the download here, while success arrives through the separate
            // callback. Both go through End, so loading is cleared either way.
            if (report.HasFailed)
            {
                End("down_toast_fail");
            }
            else
            {
                downText.Text = getRate([report.progress]);
            }
        }

        void End(string toastKey)
        {
            // Must be cleared before Refresh, which redraws by it and would otherwise leave the
            // download box up.
            loading = false;
            Refresh();
            if (tip)
            {
                Toast(toastKey);
            }
        }
    }

    /// <summary>Shows a download that is about to begin.</summary>
    public void ShowWaiting()
    {
        (loading, downText.Text) = (true, getRate([0]));
        // Comes after loading is set, so that updateStatus shows the download box and leaves the 0
        // progress text in place.
        updateStatus();
    }

    private static void Toast(string key, params string[] para) =>
        QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString(key, para));

    private void WritePrice()
    {
        var inStars = data.unlockType == UnlockType.Milestone;
        var inCoins = data.unlockType is UnlockType.Coins or UnlockType.Showcase;
        (starNd.Active, coinNd.Active) = (inStars, inCoins);
        // Milestone albums show the star goal that earns them, coin and showcase albums their
        // price, and others 0.
        priceLab.Text = (inStars ? getGoalByAlbumId(data.id) : inCoins ? data.price : 0).ToString();
        // Longer numbers need the icon further over: "999" keeps it at 40, "1200" moves it to 50.
        desc.Children[0].MoveXTo(priceLab.Text.Length > 3 ? 50 : 40, 0.1f);
    }

    private void OpenPreview(string template) => G1_PAVRO_Global.showUiPrefab<G1_PAVRO_UnlockDia>(template, dialog =>
    {
        // Has to be set before initLink, which reads the album through this card.
        dialog.who = this;
        dialog.initLink();
        dialog.closeAct = Refresh;
    });

    // Downloads and dialogs can outlast the page.
    private void Refresh()
    {
        if (!IsDestroyed)
        {
            (unlock, choose) = (AlbumLists.Unlocked.Contains(data.id), isChoosedByAlbumId(data.id));
            init();
        }
    }
}
