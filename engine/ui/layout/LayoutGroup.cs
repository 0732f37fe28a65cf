namespace Pavro.Engine;

/// <summary>Places a node's active children. It moves them and leaves their sizes alone.</summary>
public abstract class LayoutGroup : Component, ILayout, IPreferredSize
{
    public Insets Padding { get; set; }

    /// <summary>Where the children stand when there is room to spare: (0, 1) is top left.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    public Vector2 PreferredSize => Measure() + Padding.Sum;

    void ILayout.Arrange()
    {
        var (rect, size) = (Node.Rect, Measure());
        var corner = rect.Min + new Vector2(Padding.Left, Padding.Bottom);
        Place(new Rect(corner + ((rect.Size - Padding.Sum - size) * Align), size));
    }

    protected static void Put(Node child, Vector2 bottomLeft) => child.Position = bottomLeft + (child.Size * child.Pivot);

    /// <summary>The room that the children take together.</summary>
    protected abstract Vector2 Measure();

    protected abstract void Place(Rect area);
}
