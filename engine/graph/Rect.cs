/*
 * Value types for axis-aligned rectangles and edge distances, with y pointing up. A rectangle
 * stores its lowest corner and size, and derives the rest on each call.
 */
namespace Pavro.Engine;

/// <summary>A rectangle from its bottom-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// The lower edges count as inside and the upper ones do not, so a point on the border of two
    /// adjoining rectangles belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without overlap the size is clamped at zero: x spans 0 to 2 and 5 to 7 give x 5 and
        // width 0, not -3.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public Rect Bounds(in Matrix3x2 transform)
    {
        // Adds up how far each transformed side reaches along each axis: a 4 by 2 rectangle after
        // a quarter turn becomes 2 by 4.
        var size = (Vector2.Abs(transform.X) * MathF.Abs(Width)) + (Vector2.Abs(transform.Y) * MathF.Abs(Height));
        return new Rect(Vector2.Transform(Center, transform) - (size / 2), size);
    }
}

/// <summary>Distances in from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Sum => new(Left + Right, Top + Bottom);
}
