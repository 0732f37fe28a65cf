using System.Linq.Expressions;

namespace Pavro.Samples;

/// <summary>The few arrangements of the kit's widgets that the sample scenes and panels share.</summary>
internal static class SampleWidgets
{
    /// <summary>The folder of the samples' panels that are plain resources.</summary>
    public const string PanelFolder = $"{QuorinSDK_GlobalValue.DefaultGameName}/prefab/layer/";

    /// <summary>A scene's sky, under a bar with its title.</summary>
    public static Node Backdrop(string title) => Layer(
        "backdrop",
        Plate("sky", Plates.Gradient(Theme.Blue, Theme.Blue.Lighter(0.6f))).Stretched(),
        Plate("bar", Plates.Lit(Theme.Navy.Lighter(0.15f), Theme.Navy, 36), 720, 140).AtTop(0, -30),
        Label("title", Theme.Title.Sized(44).Outlined(Theme.Night).Left(), title).Sized(420, 70).AtTop(-120, -50));

    /// <summary>A button without a call, for a component that listens to it.</summary>
    public static Button Key(string name, Color color, string caption, float width = 220, float height = 76) =>
        Plate(name, Plates.Raised(color, 22), width, height)
            .With(Label("Text", Theme.ButtonText.Sized(height * 0.36f), caption).Stretched(10, 4, 10, Plates.Lip + 4))
            .Node.Add<Button>();

    /// <summary>A wide button with a picture, for the page of a small scene.</summary>
    public static Button MenuKey<T>(string name, Color color, string emoji, string caption, T target, Expression<Action<T>> call)
        where T : Component => Button(name, color, target, call).Sized(460, 112)
        .With(ButtonIcon(Icons.Emoji(emoji)), Label("Text", Theme.ButtonText, caption).OnFace(left: 96));

    /// <summary>The one sheet of a small scene: a picture above its buttons.</summary>
    public static Image Menu(string emoji, params Button[] keys) => Panel(580, 330 + (keys.Length * 132)).With(
        Picture("icon", Icons.Emoji(emoji), 200).AtTop(0, -150),
        Column("keys", 20, keys).At(0, -106));

    public static Label Caption(string text, float width, string name = "caption") =>
        Label(name, Theme.Heading.Sized(30).Left(), text).Sized(width, 48);

    /// <summary>A label that shows a result.</summary>
    public static Label Result(string name, float width) => Caption("", width, name).Tinted(Theme.Navy);

    /// <summary>A panel that fills the screen, with a titled window over a dark background.</summary>
    public static Node Window<T>(string name, string title, float height, QuorinSDK_PopType popType, Func<T, IHasNode[]> contents)
        where T : QuorinSDK_BasePanel, new() => Layer(name).Hosting<T>(panel =>
    {
        // The darkness is in the picture, which leaves the colour's alpha to the panel's animations.
        var night = Theme.Night.WithAlpha(0.65f);
        panel.popType = popType;
        return
        [
            panel.bg = Plate("bg", Plates.Gradient(night, night)).Stretched().Blocking(),
            panel.window = Panel(660, height, "window").With(Ribbon(Label("title", Theme.Title, title))).With(contents(panel)).Node,
        ];
    }).Node;
}
