/*
 * Builds the fail page's nodes and plays their entrance. Build hides both reasons for the loss and
 * hands the mask, title and buttons to the page. Play, which runs when a page that is not a win
 * starts, saves the loss, shows one reason and then fades in the rest. Play and WithoutRevive find
 * their nodes by path, so the names given in Build must match those paths.
 */
namespace Pavro.Game;

/// <summary>The fail page's look and entrance: first the reason for the loss, then the title and the ways on.</summary>
public static class FailOpening
{
    private const float ReasonSeconds = 0.6f;
    private const float PauseSeconds = 0.3f;
    private const float FadeSeconds = 0.8f;
    private const float ButtonWidth = 460;
    private const float ButtonHeight = 112;
    private const float ButtonSpacing = 14;
    /// <summary>
    /// Room for three rows and the two gaps between them: 3 * 112 + 2 * 14 = 364.
    /// </summary>
    private const float ButtonsHeight = (3 * ButtonHeight) + (2 * ButtonSpacing);
    private const float SheetHeight = 880;

    public static IHasNode[] Build(ResultPage page)
    {
        // Hung from its top, so that the ways on close up under the reason when the revive row goes.
        page.btns = Column("btns", ButtonSpacing,
            Button("revive", Theme.Green, page, p => p.btnCall("revive")).Sized(ButtonWidth, ButtonHeight).With(
                Text("Text", "result_revive", Theme.ButtonText).Stretched(30, 4, 180, Plates.Lip + 4),
                Counter("price", Icons.Coin, Label("Text", Theme.Light.Sized(34), ResultPage.RevivePrice.ToString()), 140)
                    .At(135, 5)),
            TextButton("restart", "btn_restart", Theme.Orange, page, p => p.btnCall("restart"), Icons.Emoji("🔄"))
                .Sized(ButtonWidth, ButtonHeight),
            WinButtons.Home(page).Sized(ButtonWidth, ButtonHeight)).Sized(ButtonWidth, ButtonsHeight).At(0, -200);
        page.btns.Require<LineLayout>().Align = new Vector2(0.5f, 1);
        return
        [
            page.mask = Layer("mask", Dimmer("dark", 0.82f), Panel(620, SheetHeight, "sheet").At(0, -20)),
            Group("panel",
                Reason("failTime", "result_fail_time", Icons.Clock, Theme.Orange),
                Reason("failBomb", "result_fail_bomb", Icons.Bomb, Theme.Red),
                page.title = Layer("title", Ribbon(Text("Text", "result_fail", Theme.Title), Theme.Purple)),
                page.btns).Sized(620, SheetHeight).At(0, -20),

            // Opaque, as it lies over the board's top bar.
            CoinCounter("coinShowItem", plus: false).Node.Require<Image>().Tinted(Theme.Navy).Anchored(0, 1).At(130, -60),
        ];
    }

    /// <summary>Takes the revive row away, with its room on the sheet, for a board that cannot be revived.</summary>
    public static void WithoutRevive(Node page)
    {
        page["panel/btns/revive"].Active = false;
        var (sheet, cut) = (page["mask/sheet"], ButtonHeight + ButtonSpacing);
        // The row and one gap come to 126, so the sheet shrinks from 880 to 754. Moving it up by
        // half of that, 63, keeps its top edge in place while the bottom rises.
        sheet.Size -= new Vector2(0, cut);
        sheet.AnchoredPosition += new Vector2(0, cut / 2);
    }

    public static void Play(Node page)
    {
        ZT_Tool.playEffect("fail sfx 3");
        G1_PAVRO_LevelAi.saveResult(false);
        ZT_Tool.playEffect("fail");

        // The buttons are inactive as well as transparent until the reason has grown and paused,
        // at 0.9 seconds. Title and buttons then fade in together until 1.7 seconds.
        var (title, buttons) = (page["panel/title"].Faded(0), page["panel/btns"].Faded(0).Hidden());
        // Shrunk to nothing before it is activated, so that it does not show at full size first.
        var reason = page[G1_PAVRO_Global.isBombOver ? "panel/failBomb" : "panel/failTime"].Scaled(0);
        reason.Active = true;
        page["mask"].Faded(0).FadeTo(1, ReasonSeconds);
        page.Sequence()
            .Then(reason.ScaleTo(1, ReasonSeconds))
            .Wait(PauseSeconds)
            .Call(() => buttons.Active = true)
            .Then(title.FadeTo(1, FadeSeconds)).Join(buttons.FadeTo(1, FadeSeconds));
    }

    /// <summary>
    /// The picture must keep the name icon, since the clip finds it by that name.
    /// </summary>
    private static Node Reason(string name, string key, Sprite picture, Color glow) => Group(name,
        Picture("glow", Plates.Glow, 360).Tinted(glow.WithAlpha(0.45f)).At(0, 30),
        Animated("anima", "shake", Shaking()).At(0, 30).With(Picture("icon", picture, 220)),
        Text("Text", key, Theme.Heading.Sized(42)).Sized(540, 56).At(0, -135)).At(0, 190).Hidden();

    /// <summary>
    /// The turns die down from 9 to rest at 0.56, where the swelling also ends, so a repeat starts
    /// from the same pose.
    /// </summary>
    private static AnimationClip Shaking() => new AnimationClip("shake", 2)
        .Turn("icon", (0, 0), (0.08f, 9), (0.2f, -9), (0.32f, 7), (0.44f, -5), (0.56f, 0))
        .Scale("icon", (0, 1), (0.2f, 1.07f), (0.56f, 1));
}
