using SkiaSharp;

namespace Pavro.Content;

/// <summary>
/// A room being drawn from back to front; x runs from the middle and y down from the top. The marks sort themselves
/// into layers, so a piece of furniture may mix dyed and fixed shapes freely.
/// </summary>
public sealed class Sketch
{
    /// <summary>What is drawn: the screen's 720 x 1280 with a margin, and the backdrop running on above and below it, which
    /// a screen taller than that shows.</summary>
    public static readonly SKRect Area = new(-380, -Bleed, 380, 1280 + Bleed);

    /// <summary>How far the backdrop runs on past the top and the foot of the screen.</summary>
    private const float Bleed = 140;

    private const float BackdropDensity = 1;
    private const float FurnitureDensity = 1.5f;

    private readonly List<Layer> layers = [];
    private readonly List<HotspotGroup> groups = [];
    private SKMatrix place = SKMatrix.Identity;

    public IReadOnlyList<Layer> Layers => layers;

    public IReadOnlyList<HotspotGroup> Groups => groups;

    /// <summary>Declares a group and its hotspot. The order gives the ids that players' records hold, so only append.</summary>
    public Finish Group(string name, Role role, float x, float y)
    {
        groups.Add(new HotspotGroup(groups.Count + 1, name, role, x, y));
        return Finish.Blank(new Dye(groups[^1], role));
    }

    /// <summary>Draws with the origin moved to a point.</summary>
    public void At(float x, float y, Action draw, float scale = 1, float turn = 0)
    {
        var outer = place;
        var moved = outer.PreConcat(SKMatrix.CreateScaleTranslation(scale, scale, x, y));
        place = moved.PreConcat(SKMatrix.CreateRotationDegrees(turn));
        draw();
        place = outer;
    }

    /// <summary>Adds a drawing that stays within the bounds and the margin around them.</summary>
    public void Mark(Dye? dye, SKRect bounds, float margin, Action<Painter> draw, bool backdrop = false)
    {
        var area = SKRect.Intersect(place.MapRect(SKRect.Inflate(bounds, margin, margin)), Area);
        if (!area.IsEmpty)
        {
            LayerFor(dye, backdrop ? BackdropDensity : FurnitureDensity, area).Add(area, place, draw);
        }
    }

    // A mark may sink into an earlier layer as long as it passes under nothing that it should cover.
    private Layer LayerFor(Dye? dye, float density, SKRect area)
    {
        foreach (var layer in Enumerable.Reverse(layers))
        {
            if (layer.Dye == dye && layer.Density == density && layer.IsNear(area))
            {
                return layer;
            }

            if (layer.Overlaps(area))
            {
                break;
            }
        }

        layers.Add(new Layer(dye, density));
        return layers[^1];
    }
}
