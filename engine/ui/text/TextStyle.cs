namespace Pavro.Engine;

/// <summary>How a label sets its text. Its colour is the label's own.</summary>
public sealed record TextStyle(float Size)
{
    /// <summary>Where the text stands in its box: (0, 1) is top left and (0.5, 0.5) the middle.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    public bool Wrap { get; init; }

    /// <summary>Makes the text smaller until it fits its box. A side of length 0 sets no limit.</summary>
    public bool Shrink { get; init; } = true;

    /// <summary>Reads colour and size tags.</summary>
    public bool Rich { get; init; }

    /// <summary>In font sizes.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>The colour of the outline and of its copy dropped below the letters; none for plain letters.</summary>
    public Color? Outline { get; init; }

    /// <summary>In font sizes.</summary>
    public float OutlineWidth { get; init; } = 0.08f;

    /// <summary>In font sizes.</summary>
    public float OutlineDrop { get; init; } = 0.05f;
}
