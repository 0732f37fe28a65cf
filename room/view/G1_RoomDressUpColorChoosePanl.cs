/*
 * Lets the player try colours on a group of furniture parts, then keeps or drops the choice.
 * initColor loads the group and its present colour, clickCardBtn recolours the parts without
 * saving, and ensureClick or cancleClick ends the session. Payment and saving happen only in Keep,
 * which ensureClick calls when the choice has changed. The room view supplies prices, takes the
 * coins, hides the panel and hears the outcome as events.
 */
using EventType = Pavro.Room.G1_RoomDressUpManager.EventType;

namespace Pavro.Room;

/// <summary>The colour panel: four cards to try on a group of parts, and the purchase of the group.</summary>
public sealed class G1_RoomDressUpColorChoosePanl : Component
{
    private const int CardCount = 4;
    private const float CardPitch = 116;
    private const float ChosenLift = 15;

    public Node[] cardArr = [];
    public Label priceLab = null!;
    public Image priceIcon = null!;

    /// <summary>The room view.</summary>
    public Node roomNode = null!;

    /// <summary>Seconds for a card's slide, for its colour to blend in, and until the next card is taken.</summary>
    public float cardMoveTime = 0.35f;

    /// <summary>
    /// The parts of the open group. The first one speaks for all: its entry tells whether the group
    /// is bought, and the choice is saved through it, so the list must not be empty.
    /// </summary>
    private List<G1_RoomDressUpImageManager> changeColorNode = [];
    private int curDotId;
    /// <summary>
    /// The colour at opening, negative if the group has none. It stays fixed while chooseColorIndex
    /// follows the taps, and their difference tells whether there is anything to keep.
    /// </summary>
    private int oldIndex;
    private int chooseColorIndex;
    private bool canClick = true;

    private G1_RoomDressUpManager View => roomNode.Require<G1_RoomDressUpManager>();

    /// <summary>
    /// Two steps up from the icon, past the "tag" pill to the "price" group, so this depends on the
    /// nesting in Build.
    /// </summary>
    private Node PriceRow => priceIcon.Node.Parent!.Parent!;

    public void initColor(List<Color> colors, List<Node> parts, int colorIndex, int groupId)
    {
        (curDotId, oldIndex, chooseColorIndex, canClick) = (groupId, colorIndex, colorIndex, true);
        changeColorNode = parts.ConvertAll(part => part.Require<G1_RoomDressUpImageManager>());
        // Pairs stop at the shorter list: with three colours the fourth card keeps the colour it
        // had.
        foreach (var (card, color) in cardArr.Zip(colors))
        {
            card["card"].Require<Image>().Color = color;
        }

        Lift(colorIndex);
        // Only a group without a colour still has a price to show.
        PriceRow.Active = colorIndex < 0;
        priceLab.Text = $"x{View.getDotPrice(groupId)}";
        priceIcon.Sprite = View.coinIcon;
    }

    public void clickCardBtn(string indexText)
    {
        if (!canClick)
        {
            return;
        }

        canClick = false;
        // The pause starts before the index is compared, so even a tap on the chosen card blocks
        // the others for cardMoveTime.
        QuorinSDKTimer.Once(cardMoveTime, () => canClick = true, this);
        // The text must be a whole number; ColorCard passes "0" to "3".
        var index = int.Parse(indexText);
        if (index == chooseColorIndex)
        {
            return;
        }

        chooseColorIndex = index;
        Lift(index);
        changeColorNode.ForEach(part => part.changeColor(index, cardMoveTime));
        RoomSounds.Button();
    }

    /// <summary>OK. A group is paid for once, when it is first given a colour.</summary>
    public void ensureClick()
    {
        RoomSounds.Button();
        var owed = !changeColorNode[0].decInfo.IsBought;
        // Tested before looking for a change, so a player who cannot pay for an unbought group
        // gets NotCoin even with no card chosen. cancleClick then undoes the trial colours and
        // raises CancelColor too.
        if (owed && !G1_RoomDressUpDecData.CanDecRoom(curDotId))
        {
            View.callEvent(EventType.NotCoin);
            cancleClick();
            return;
        }

        // Going from -1 to 2 on an unbought group pays and saves; later going from 2 to 0 saves
        // without paying. OK on an unchanged colour does neither.
        if (chooseColorIndex != oldIndex)
        {
            Keep(owed);
        }

        Close();
        View.callEvent(EventType.SureColor);
    }

    public void cancleClick()
    {
        RoomSounds.Button();
        Close();
        // Trial colours are not saved, so each part's stored index is still the one to blend back
        // to.
        changeColorNode.ForEach(part => part.changeColor(part.getColorInfo().ColorIndex, cardMoveTime));
        View.callEvent(EventType.CancelColor);
    }

    private void Keep(bool owed)
    {
        var view = View;
        if (owed)
        {
            view.reduceDecCoin(curDotId);
        }

        changeColorNode[0].saveColorInfo();
        // Checked after saving, so that the group just coloured counts. The finished mark keeps
        // later recolouring from raising SceneFinish again, and it is set after the event, so
        // handlers run while the room is still unmarked.
        if (view.checkIsDecOver() && !G1_RoomDressUpDecData.IsFinished(view.sceneName))
        {
            view.callEvent(EventType.SceneFinish);
            G1_RoomDressUpDecData.MarkFinished(view.sceneName);
        }
    }

    private void Close()
    {
        changeColorNode.ForEach(part => part.showLineCover(false));
        View.hidChooseColorPanl();
        // Drops the cards and clears the ticks, so no choice is left showing from this group.
        Lift(GroupEntry.NoColor);
    }

    private void Lift(int chosen)
    {
        foreach (var (index, card) in cardArr.Index())
        {
            card["tick"].Active = index == chosen;
            // Stops a slide still under way, which would otherwise pull the card against the new
            // one.
            card.KillTweens();
            card.MoveYTo(index == chosen ? ChosenLift : 0, cardMoveTime).Ease(Ease.OutSine);
        }
    }

    // The pivot keeps the open panel below the furniture that it colours.
    [Template(RoomTemplates.ColorPanel)]
    private static Node Build() => Panel(700, 240, "ColorChoosePanl").Pivoted(0.5f, 0.35f).AtBottom(0, 0).Node
        .Hosting<G1_RoomDressUpColorChoosePanl>(panel =>
        [
            Row("head", 18,
                RoomText.Label("title", Theme.Heading.Sized(32), "title_choose_color").Sized(0, 44).FitWidth(),
                Group("price", Pill("tag", 124, 44).With(
                    panel.priceIcon = Picture("icon", null, 52).At(-36, 0),
                    panel.priceLab = Label("Text", Theme.Light).Sized(64, 40).At(22, 0))).Sized(124, 44)).At(0, 74),
            Group("cards", panel.cardArr = [.. Enumerable.Range(0, CardCount).Select(index => ColorCard(panel, index))]).At(0, -28),
            IconButton("cancel", Icons.Cross, Theme.Red, 80, panel, p => p.cancleClick()).At(-280, -28),
            IconButton("ok", Icons.Check, Theme.Green, 80, panel, p => p.ensureClick()).At(280, -28),
        ]).Node;

    private static Node ColorCard(G1_RoomDressUpColorChoosePanl panel, int index)
    {
        var indexText = $"{index}";
        // Centres the row on the panel: for indexes 0 to 3 the offsets are -174, -58, 58 and 174.
        return Plate($"card{index}", Plates.Raised(Theme.Butter, 24), 104, 114).At((index - ((CardCount - 1) / 2f)) * CardPitch, 0)
            .OnTap(panel, p => p.clickCardBtn(indexText))
            .With(
                Plate("card", Plates.Rounded(18)).Stretched(8, 8, 8, 8 + Plates.Lip).With(
                    Plate("rim", Plates.Rim(18, 3)).Tinted(Theme.Ink.WithAlpha(0.3f)).Stretched()),
                Badge("tick", Picture("icon", Icons.Check, 0), 40, Theme.Green).Anchored(1, 0).At(-14, 22).Hidden()).Node;
    }
}
