namespace Pavro.Engine;

/// <summary>Sizes its node to what the node's label or layout group prefers.</summary>
public sealed class SizeFitter : Component, ILayout
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    void ILayout.Arrange()
    {
        if (Node.Get<IPreferredSize>()?.PreferredSize is { } preferred)
        {
            Node.Size = new Vector2(Width ? preferred.X : Node.Size.X, Height ? preferred.Y : Node.Size.Y);
        }
    }
}
