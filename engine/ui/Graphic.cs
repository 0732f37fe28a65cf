namespace Pavro.Engine;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether the pointer stops at this node, also when it is transparent. A node with a pointer handler always stops it.
    /// </summary>
    public bool TakesTaps { get; set; }

    protected internal abstract void Draw(Painter painter);
}
