using System.Linq.Expressions;

namespace Pavro.Kit;

/// <summary>The words that place and dress a widget in a template. Each gives back what it was called on.</summary>
public static class Placement
{
    /// <summary>From the anchor, which is the parent's centre unless another was set.</summary>
    public static T At<T>(this T part, float x, float y)
        where T : IHasNode => part.Set(new Vector2(x, y), static (node, value) => node.AnchoredPosition = value);

    /// <summary>From the middle of the parent's top edge; y is negative going down.</summary>
    public static T AtTop<T>(this T part, float x, float y)
        where T : IHasNode => part.Anchored(0.5f, 1).At(x, y);

    /// <summary>From the middle of the parent's bottom edge.</summary>
    public static T AtBottom<T>(this T part, float x, float y)
        where T : IHasNode => part.Anchored(0.5f, 0).At(x, y);

    /// <summary>Ties it to a point of the parent: (0, 0) is bottom left and (1, 1) top right.</summary>
    public static T Anchored<T>(this T part, float x, float y)
        where T : IHasNode => part.Set(node => node.AnchorMin = node.AnchorMax = new Vector2(x, y));

    public static T Pivoted<T>(this T part, float x, float y)
        where T : IHasNode => part.Set(node => node.Pivot = new Vector2(x, y));

    public static T Sized<T>(this T part, float width, float height)
        where T : IHasNode => part.Set(new Vector2(width, height), static (node, value) => node.Size = value);

    /// <summary>Makes it fill its parent, less the margins.</summary>
    public static T Stretched<T>(this T part, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : IHasNode => part.Set(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = new Vector2(left, bottom) + (node.SizeDelta * node.Pivot);
        });

    public static T Scaled<T>(this T part, float scale)
        where T : IHasNode => part.Set(new Vector2(scale), static (node, value) => node.Scale = value);

    public static T Turned<T>(this T part, float degrees)
        where T : IHasNode => part.Set(degrees, static (node, value) => node.Rotation = value);

    public static T Faded<T>(this T part, float alpha)
        where T : IHasNode => part.Set(alpha, static (node, value) => node.Alpha = value);

    public static T Hidden<T>(this T part)
        where T : IHasNode => part.Set(node => node.Active = false);

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.Set(_ => graphic.Color = color);

    /// <summary>Makes it stop the pointer.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic => graphic.Set(_ => graphic.TakesTaps = true);

    /// <summary>Adds children, the last one on top.</summary>
    public static T With<T>(this T part, params IEnumerable<IHasNode> children)
        where T : IHasNode
    {
        foreach (var child in children)
        {
            child.Node.SetParent(part.Node);
        }

        return part;
    }

    /// <summary>Adds a component to its node.</summary>
    public static T Carrying<T>(this T part, Component component)
        where T : IHasNode => part.Set(node => node.Add(component));

    /// <summary>Gives a control its call: <c>.Bind(dialog, d => d.btnCall("ok"))</c>.</summary>
    public static T Bind<T, TTarget>(this T control, TTarget target, Expression<Action<TTarget>> call)
        where T : Control
        where TTarget : Component => control.Set(_ => control.Binding = Binding.To(target, call));

    /// <summary>Makes any widget a button.</summary>
    public static T OnTap<T, TTarget>(this T part, TTarget target, Expression<Action<TTarget>> call, bool pressedLook = true)
        where T : IHasNode
        where TTarget : Component => part.Carrying(new Button { PressedLook = pressedLook }.Bind(target, call));

    private static T Set<T>(this T part, Action<Node> change)
        where T : IHasNode => part.Set(change, static (node, call) => call(node));

    // This form makes no closure, for the words that are also used in every frame.
    private static T Set<T, TValue>(this T part, TValue value, Action<Node, TValue> change)
        where T : IHasNode
    {
        change(part.Node, value);
        return part;
    }
}
