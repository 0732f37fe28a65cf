/*
 * Adds up the active children's sizes along the line and takes the largest across it. LayoutGroup
 * turns that into an aligned rectangle, in which Place sets the children one after another in list
 * order.
 */
namespace Pavro.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    protected override Vector2 Measure()
    {
        // Starting one gap short counts gaps only between children: sizes 10 and 20 with spacing 5
        // give -5 + 15 + 25 = 35.
        var (along, across) = (-Spacing, 0f);
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
            {
                along += (Vertical ? child.Size.Y : child.Size.X) + Spacing;
                across = MathF.Max(across, Vertical ? child.Size.X : child.Size.Y);
            }
        }

        along = MathF.Max(along, 0);
        return Vertical ? new Vector2(across, along) : new Vector2(along, across);
    }

    protected override void Place(Rect area)
    {
        var used = 0f;
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
            {
                // Align matters only across the line here, since the coordinate along it is
                // replaced below.
                var aligned = area.Min + ((area.Size - child.Size) * Align);
                Put(child, Vertical ? aligned with { Y = area.Max.Y - used - child.Size.Y } : aligned with { X = area.Min.X + used });
                used += (Vertical ? child.Size.Y : child.Size.X) + Spacing;
            }
        }
    }
}
