using System.Linq.Expressions;

namespace Pavro.Game;

/// <summary>The kit's widgets with the game's texts, dialog base and coins.</summary>
public static class GameWidgets
{
    /// <summary>A label that shows the text of a key.</summary>
    public static Label Text(string name, string key, Lettering lettering)
    {
        var localised = lettering.Style.Rich ? new G1_PAVRO_i18nRichText() : new G1_PAVRO_i18nLabel();
        localised.i8n_string = key;
        return Label(name, lettering).Carrying(localised);
    }

    /// <summary>An image that shows the lettered picture of a name, at its own size.</summary>
    public static Image LetteredPicture(string name, string picture) =>
        Plate(name, null).Carrying(new G1_PAVRO_i18nSprite { i8n_string = picture });

    /// <summary>A raised button whose child "Text" shows the text of a key, after a picture if it is given one.</summary>
    public static Button TextButton<T>(string name, string key, Color color, T target, Expression<Action<T>> call, Sprite? icon = null)
        where T : Component
    {
        var (button, caption) = (Button(name, color, target, call), Text("Text", key, Theme.ButtonText));
        return icon is null ? button.With(caption.OnFace()) : button.With(ButtonIcon(icon), caption.OnFace(left: 96));
    }

    /// <summary>A dialog: "mask", and a "panel" with its "title" on a ribbon, the given contents and a "close" button.</summary>
    /// <param name="title">A text key.</param>
    /// <param name="close">What the close button calls, if not <c>closeDia</c>.</param>
    public static Node Dialog<T>(
        string title, float height, Func<T, IEnumerable<IHasNode>> contents,
        float width = 620, Color? ribbon = null, bool closable = true, Expression<Action<T>>? close = null)
        where T : G1_PAVRO_DiaBase, new() => Layer(typeof(T).Name).Hosting<T>(dialog =>
        {
            var panel = Panel(width, height).With(contents(dialog)).With(Ribbon(Text("title", title, Theme.Title), ribbon));
            return [Dimmer(), closable ? panel.With(CloseButton(dialog, close ?? (d => d.closeDia()))) : panel];
        }).Node;

    /// <summary>The bar across the top of a page, which its list scrolls away under.</summary>
    public static Image PageHead(string name, float height) =>
        Plate(name, Plates.Lit(Color.Hex(0x4656a8), Theme.Navy, 30), 800, height + 40).AtTop(0, 20 - (height / 2)).Blocking();

    /// <summary>The live coin balance, with a plus that opens the store unless it is left out.</summary>
    public static G1_PAVRO_CoinItem CoinCounter(string name = "coinItem", bool plus = true)
    {
        var figure = Label("num", Theme.Light, "0");
        var counter = Counter(name, Icons.Coin, figure, width: plus ? 210 : 180).Node.Add(new G1_PAVRO_CoinItem { numLab = figure });
        if (plus)
        {
            figure.Stretched(left: 56, right: 44);
            counter.addBtn = IconButton("add", Icons.Plus, Theme.Green, 52, counter, c => c.addClickCall()).Anchored(1, 0.5f)
                .At(-14, 0).Node;
            counter.With(counter.addBtn);
        }

        return counter;
    }

    /// <summary>The picture of a reward or prop key.</summary>
    public static Sprite RewardPicture(string key) => key switch
    {
        "coin" => Icons.Coin,
        "dressUpCoin" => Icons.DressUpCoin,
        "next" => Icons.Skip,
        "upset" => Icons.Shuffle,
        "bomb" => Icons.Bomb,
        "hint" => Icons.Hint,
        _ => Icons.Gift,
    };

    /// <summary>Gives a widget one of the idle motions.</summary>
    public static T Moving<T>(this T part, G1_PAVRO_ActionType motion)
        where T : IHasNode => part.Carrying(new G1_PAVRO_TweenAction { actionType = motion });
}
