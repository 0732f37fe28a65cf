namespace Pavro.Engine;

/// <summary>A component that places or sizes nodes in the layout pass of every frame.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>A component that places its node by where others stand, once everything of the frame is laid out.</summary>
public interface IAfterLayout
{
    void AfterLayout();
}

/// <summary>A component that knows how much room its contents need.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}

public static class Layout
{
    /// <summary>Lays out a node now, after those of its children that have a layout of their own.</summary>
    public static void Rebuild(Node node)
    {
        foreach (var child in node.ChildList)
        {
            if (child.Active && child.Get<ILayout>() is not null)
            {
                Rebuild(child);
            }
        }

        // The size comes first, because children are placed inside it.
        Arrange(node, fitters: true);
        Arrange(node, fitters: false);
    }

    private static void Arrange(Node node, bool fitters)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is ILayout layout && component.Enabled && (component is SizeFitter) == fitters)
            {
                layout.Arrange();
            }
        }
    }
}
