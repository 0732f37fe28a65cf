using System.Linq.Expressions;

namespace Pavro.Kit;

/// <summary>
/// The widgets that every template is made from. Each gives the component that code will want to hold, and takes its
/// place and children from <see cref="Placement"/>.
/// </summary>
public static class Widgets
{
    /// <summary>How far a dialog's ribbon reaches down into its panel.</summary>
    public const float RibbonDrop = 70;

    /// <summary>A root that fills the screen.</summary>
    public static Node ScreenCanvas(string name = "Canvas", int order = 0) =>
        new Node(name).Carrying(new Canvas { SortingOrder = order });

    public static Node Group(string name, params IEnumerable<IHasNode> children) => new Node(name).With(children);

    /// <summary>A group that fills its parent.</summary>
    public static Node Layer(string name, params IEnumerable<IHasNode> children) => Group(name, children).Stretched();

    /// <summary>Puts a new component on a node, and gives the node the children that are built for that component.</summary>
    public static T Hosting<T>(this Node node, Func<T, IEnumerable<IHasNode>> children)
        where T : Component, new()
    {
        var component = node.Add<T>();
        return component.With(children(component));
    }

    /// <summary>A picture fitted into a square.</summary>
    public static Image Picture(string name, Sprite? sprite, float size) =>
        new Node(name).Add(new Image { Sprite = sprite, KeepAspect = true }).Sized(size, size);

    /// <summary>A picture stretched to a size.</summary>
    public static Image Plate(string name, Sprite? sprite, float width = 0, float height = 0) =>
        new Node(name).Add(new Image { Sprite = sprite }).Sized(width, height);

    /// <summary>A flat colour over the whole parent.</summary>
    public static Image Wash(string name, Color color) => Plate(name, Sprite.Solid).Tinted(color).Stretched();

    /// <summary>A text that shrinks to fit the size it is given.</summary>
    public static Label Label(string name, Lettering lettering, string text = "") =>
        new Node(name).Add(new Label { Style = lettering.Style, Color = lettering.Color, Text = text });

    /// <summary>Fills the face of a raised plate, leaving room at the left for a picture.</summary>
    public static T OnFace<T>(this T caption, float left = 18)
        where T : IHasNode => caption.Stretched(left, 4, 18, Plates.Lip + 4);

    /// <summary>A raised button, 400 by 112 unless it is resized. Give it a caption <see cref="OnFace"/>.</summary>
    public static Button Button<T>(string name, Color color, T target, Expression<Action<T>> call)
        where T : Component => Plate(name, Plates.Raised(color), 400, 112).Node.Add<Button>().Bind(target, call);

    /// <summary>A square raised button that shows a picture named "icon".</summary>
    public static Button IconButton<T>(string name, Sprite icon, Color color, float size, T target, Expression<Action<T>> call)
        where T : Component => Plate(name, Plates.Raised(color, MathF.Round(size * 0.28f)), size, size + (Plates.Lip / 2))
            .With(Picture("icon", icon, size * (icon.Bleed > 0 ? 0.5f : 0.72f)).At(0, Plates.Lip / 2))
            .Node.Add<Button>().Bind(target, call);

    /// <summary>The red cross at the top right corner of its parent.</summary>
    public static Button CloseButton<T>(T target, Expression<Action<T>> call, string name = "close")
        where T : Component => IconButton(name, Icons.Cross, Theme.Red, 72, target, call).Anchored(1, 1).At(-22, -22);

    /// <summary>The picture at the left of a button's caption, such as the video sign.</summary>
    public static Image ButtonIcon(Sprite icon, float size = 64) =>
        Picture("icon", icon, size).Anchored(0, 0.5f).At(26 + (size / 2), Plates.Lip / 2);

    /// <summary>The dark layer behind a dialog, which stops the pointer.</summary>
    public static Image Dimmer(string name = "mask", float alpha = 0.65f) => Wash(name, Theme.Night).Blocking().Faded(alpha);

    /// <summary>A dialog's cream sheet, which stops the pointer.</summary>
    public static Image Panel(float width, float height, string name = "panel") => Plate(name, Plates.Panel, width, height).Blocking();

    /// <summary>A title's ribbon, astride the top edge of its parent. The title becomes its next sibling.</summary>
    public static IHasNode[] Ribbon(Label title, Color? color = null, float width = 440) =>
    [
        Plate("ribbon", Plates.Raised(color ?? Theme.Red), width, 108).AtTop(0, -12),
        title.Sized(width - 50, 80).AtTop(0, -12 + (Plates.Lip / 2)),
    ];

    /// <summary>A flat card on a cream panel.</summary>
    public static Image Card(string name, float width, float height) =>
        Plate(name, Plates.Rounded(26), width, height).Tinted(Theme.Sand);

    /// <summary>A flat capsule: navy unless a colour is given.</summary>
    public static Image Pill(string name, float width, float height, Color? color = null) =>
        Plate(name, Plates.Pill, width, height).Tinted(color ?? Theme.Navy);

    /// <summary>A capsule with a picture over its left end and the given figure inside.</summary>
    public static Image Counter(string name, Sprite icon, Label figure, float width = 190, float height = 54) =>
        Pill(name, width, height, Theme.Shade).With(
            Picture("icon", icon, height * 1.3f).Anchored(0, 0.5f).At(height * 0.35f, 0),
            figure.Stretched(left: height * 1.05f, right: height * 0.35f));

    /// <summary>The part of a progress bar that fills. Put it in a <see cref="Bar"/>.</summary>
    public static Image BarFill(string name, Color color, float fill = 0) =>
        new Node(name).Add(new Image { Sprite = Plates.BarFill(color), Fill = fill });

    /// <summary>A dark track around its fill.</summary>
    public static Image Bar(string name, Image fill, float width, float height) =>
        Pill(name, width, height, Theme.Shade).With(fill.Stretched(3, 3, 3, 3));

    /// <summary>A red disc with a white rim, for a count or a mark.</summary>
    public static Image Badge(string name, IHasNode content, float size = 48, Color? color = null) =>
        Pill(name, size, size, Color.White).With(
            Pill("face", 0, 0, color ?? Theme.Red).Stretched(3, 3, 3, 3),
            content.Stretched(size / 7, size / 7, size / 7, size / 7));

    /// <summary>A card with a reward's picture above its count.</summary>
    public static Image RewardItem(string name, Image icon, Label count, float width = 156) =>
        Card(name, width, width * 1.2f).With(
            icon.Sized(width * 0.66f, width * 0.66f).At(0, width * 0.15f),
            count.Sized(width - 16, width * 0.28f).At(0, -width * 0.39f));

    /// <summary>Places its active children side by side about its centre.</summary>
    public static Node Row(string name, float spacing, params IEnumerable<IHasNode> children) =>
        Group(name, children).Carrying(new LineLayout { Spacing = spacing });

    /// <summary>Places its active children one below another about its centre.</summary>
    public static Node Column(string name, float spacing, params IEnumerable<IHasNode> children) =>
        Group(name, children).Carrying(new LineLayout { Vertical = true, Spacing = spacing });

    /// <summary>Places its active children in rows, and is as high as they need.</summary>
    public static Node Grid(string name, int columns, Vector2 cell, Vector2 spacing, Insets padding = default) =>
        Group(name).Carrying(new GridLayout { Columns = columns, Cell = cell, Spacing = spacing, Padding = padding }).FitHeight();

    /// <summary>Keeps a label or a layout group as high as its contents.</summary>
    public static T FitHeight<T>(this T part)
        where T : IHasNode => part.Carrying(new SizeFitter { Height = true });

    /// <summary>Keeps a label or a layout group as wide as its contents.</summary>
    public static T FitWidth<T>(this T part)
        where T : IHasNode => part.Carrying(new SizeFitter { Width = true });

    /// <summary>A vertical list. The content hangs from the top of its child "Viewport".</summary>
    public static ScrollView ScrollList(string name, IHasNode content) =>
        Group(name, Layer("Viewport", content.Pivoted(0.5f, 1).AtTop(0, 0)).Carrying(new Mask()))
            .Add(new ScrollView { Vertical = true, Content = content.Node });

    /// <summary>An on-off switch, with its two looks "on" and "off".</summary>
    public static Toggle Switch(string name)
    {
        var toggle = Group(name).Sized(112, 60).Add<Toggle>();
        toggle.OnLook = SwitchLook("on", Theme.Green, 26);
        toggle.OffLook = SwitchLook("off", Color.Hex(0xc9b48f), -26);
        return toggle.With(toggle.OnLook, toggle.OffLook);
    }

    public static Slider SlideBar(string name, float width)
    {
        var slider = Group(name).Sized(width, 64).Add<Slider>();
        slider.Bar = BarFill("fill", Theme.Green);
        slider.Handle = Plate("handle", Plates.Raised(Theme.Butter, 22), 48, 56).Node;
        return slider.With(Bar("track", slider.Bar, width, 28), slider.Handle);
    }

    /// <summary>A box to type one line into.</summary>
    public static TextInput TextField(string name, float width, string hint = "", float height = 72)
    {
        var lettering = Theme.Heading.Sized(height * 0.42f).Left();
        var input = Plate(name, Plates.Rounded(18), width, height).Node.Add<TextInput>();
        input.Caret = Plate("caret", Sprite.Solid, 3, height / 2).Tinted(Theme.Blue).Hidden().Node;
        input.Display = Label("Text", lettering.Unshrunk()).Stretched().With(input.Caret);
        input.Viewport = Group("view", input.Display).Stretched(18, 0, 18, 0).Carrying(new Mask());
        input.Placeholder = Label("Placeholder", lettering.Colored(Theme.Ink.WithAlpha(0.4f)), hint).Stretched(18, 0, 18, 0).Node;
        return input.With(Plate("rim", Plates.Rim(18, 3)).Tinted(Color.Hex(0xe3c48a)).Stretched(), input.Placeholder, input.Viewport);
    }

    /// <summary>A particle effect. It plays whenever it comes to show, unless it is told to wait for its call.</summary>
    public static Particles Emitter(string name, ParticleStyle style, bool autoPlay = true) =>
        new Node(name).Add(new Particles { Style = style, AutoPlay = autoPlay });

    /// <summary>A skeleton for the children that it is given <see cref="Placement.With"/>.</summary>
    /// <param name="idle">The clip that loops from the moment it shows, if any.</param>
    public static Skeleton Animated(string name, string? idle, params AnimationClip[] clips) =>
        new Node(name).Add(new Skeleton { Clips = clips, AutoPlay = idle });

    /// <summary>Golden beams that turn slowly, to stand behind a prize.</summary>
    public static Skeleton Shine(string name, float size) =>
        Animated(name, "turn", new AnimationClip("turn", 18).Eased(Ease.Linear).Turn("rays", (0, 0), (18, 360))).With(
            Picture("rays", Plates.Rays, size).Tinted(Theme.Gold.Lighter(0.3f).WithAlpha(0.7f)),
            Picture("glow", Plates.Glow, size * 0.7f).Tinted(Theme.Gold.Lighter(0.5f).WithAlpha(0.8f)));

    private static Node SwitchLook(string name, Color color, float knobX) =>
        Pill(name, 112, 60, color).With(Pill("knob", 48, 48, Color.White).At(knobX, 0)).Node;
}
