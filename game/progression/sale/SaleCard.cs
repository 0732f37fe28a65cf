/*
 * Draws one step of the ladder and holds its lock. initBuyItem builds the card with its padlock
 * and take button, and taps on either go to the page, which calls Unlock and ShowWatched in
 * return. The rewards are worked out from Index whenever they are needed, so the card stores no
 * copy of them.
 */
namespace Pavro.Game;

/// <summary>The card of one ladder step, named by its index. It is locked until it is the head of the ladder.</summary>
public sealed class SaleCard : Component
{
    private const float UnlockSeconds = 0.7f;

    private Skeleton padlock = null!;
    private Label? videos;

    public int Index { get; private init; }

    public SaleStep Step => SaleStep.getBuyAward(Index);

    /// <summary>
    /// The padlock's visibility is the lock state itself, so a card still counts as locked while
    /// the opening animation plays.
    /// </summary>
    public bool IsLocked => padlock.Node.Active;

    public static SaleCard initBuyItem(G1_PAVRO_SaleVideo page, int index)
    {
        var card = Plate($"{index}", Plates.Lit(Theme.Cream, Theme.Sand, 30), 272, 268).Node.Add(new SaleCard { Index = index });
        var gift = card.Step.Gift();
        // Several kinds of reward are shown as one gift box without a number, a single kind as its
        // own picture with its count, such as "x50" for the first step.
        var (picture, count) = gift.Count > 1 ? (Icons.Gift, "") : (RewardPicture(gift.Keys.First()), $"x{gift.Values.First()[0]}");
        card.padlock = OfferWidgets.Padlock(56).At(100, 30);
        return card.OnTap(page, p => p.showDetial(card), pressedLook: false).With(
            Picture("glow", Plates.Glow, 210).Tinted(Color.White).At(0, 48),
            Picture("icon", picture, gift.Count > 1 ? 140 : 124).At(0, 50),
            Label("Text", Theme.Caption.Sized(40), count).Sized(120, 48).At(66, 0),
            card.TakeButton(page).Sized(228, 80).AtBottom(0, 56).With(Group("wrap", card.padlock)));
    }

    public override string ToString() => Node.Name;

    /// <summary>
    /// A free step has no such label, and the call then does nothing.
    /// </summary>
    public void ShowWatched(int watched) => videos?.Text = string.Format("({0}/{1})", watched, Step.Videos);

    public void Unlock(bool animated)
    {
        if (animated)
        {
            padlock.Play("animation");
            // The second call takes the other branch and hides the padlock, which is what really
            // unlocks the card.
            QuorinSDKTimer.Once(UnlockSeconds, () => Unlock(animated: false), Node);
        }
        else
        {
            padlock.Node.Active = false;
        }
    }

    private Button TakeButton(G1_PAVRO_SaleVideo page)
    {
        var lettering = Theme.ButtonText.Sized(34);
        if (Step.Videos == 0)
        {
            return Button("btnFree", Theme.Green, page, p => p.getListClick(this)).With(Text("Text", "btn_free", lettering).OnFace());
        }

        videos = Label("Text", lettering).OnFace(left: 70);
        // Has to come after the label is assigned, or it would be skipped; a step of two videos
        // starts as "(0/2)".
        ShowWatched(0);
        return Button("btnVideo", Theme.Orange, page, p => p.getListClick(this)).With(ButtonIcon(Icons.Video, 48), videos);
    }
}
