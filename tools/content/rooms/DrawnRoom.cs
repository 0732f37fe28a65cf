/*
 * Draws a room once, layer by layer, and turns those pictures into two products. The constructor
 * lets the design fill the sketch, checks its colour groups and renders each layer into a part.
 * Bundle writes the parts undyed, beside a node tree that carries the colour choices and hotspots,
 * while Cover paints the same parts dyed in the first scheme. Both read the part pictures, so both
 * must be called before Dispose.
 */
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Pavro.Content;

/// <summary>A room's part pictures, and the bundle and cover that are made from them.</summary>
public sealed class DrawnRoom : IDisposable
{
    private const string HotspotPicture = "hotspot";
    private const float TemplateSize = 1280;
    private const float HotspotSize = 76;
    private const float DetailDensity = 1.5f;
    private const float CoverWidth = 300;
    private const float CoverHeight = 380;
    private const float CoverCorner = 22;

    // The cover shows what the screen does between its bars.
    private const float ShownWidth = 720;
    private const float ShownTop = 210;

    private readonly EmojiSource emoji;
    private readonly Sketch sketch = new();
    private readonly List<Part> parts;

    public DrawnRoom(RoomDesign design, EmojiSource emoji)
    {
        Design = design;
        this.emoji = emoji;
        design.Furnish(sketch);
        // A group needs a layer dyed in its own role, because HotspotNode puts such a layer first
        // in the group's items. The check runs before anything is rendered, so a throw here leaves
        // no pictures undisposed.
        if (Groups.FirstOrDefault(group => sketch.Layers.All(layer => layer.Dye != new Dye(group, group.Role))) is { } unused)
        {
            throw new ContentException($"{design.Name} draws nothing in the colour of its group {unused.Name}");
        }

        // The index keeps layers of the same name apart: two called "wall" at 0 and 3 become wall0
        // and wall3. This name links the picture, its node and the hotspot's path.
        parts = [.. sketch.Layers.Select((layer, i) => new Part($"{layer.Name}{i}", layer, layer.Render(emoji)))];
    }

    public RoomDesign Design { get; }

    public IReadOnlyList<HotspotGroup> Groups => sketch.Groups;

    public BundleWriter Bundle()
    {
        var bundle = new BundleWriter();
        parts.ForEach(part => bundle.AddPicture(part.Name, part.Picture, part.Layer.Density));
        // The hotspot picture lives only until this method returns, unlike the parts, which live
        // as long as the room.
        using var hotspot = Painter.Picture(emoji, HotspotSize, HotspotSize, DetailDensity, DrawHotspot);
        // The room's height tells the view how much of it a tall screen can take.
        var root = Holder(
            Design.Name, [Holder("images", parts.Select(PartNode)), Holder("dots", Groups.Select(HotspotNode))], Sketch.Area.Height);
        return bundle.AddPicture(HotspotPicture, hotspot, DetailDensity).AddTemplate(Design.Name, root);
    }

    /// <summary>The room in its first scheme.</summary>
    public SKImage Cover(float density) => Painter.Picture(emoji, CoverWidth, CoverHeight, density, painter =>
    {
        // The scale is 300 / 720, so the 380 units of cover height show 912 units of room: x from
        // -360 to 360 and y from 210 to 1122.
        painter.Canvas.Scale(CoverWidth / ShownWidth);
        painter.Canvas.Translate(ShownWidth / 2, -ShownTop);
        parts.ForEach(part => DrawDyed(painter.Canvas, part));

        // The reset drops the density along with the room's scale and shift, so the density is set
        // again before the card is measured in cover units.
        painter.Canvas.ResetMatrix();
        painter.Canvas.Scale(density);
        var card = Shapes.Box(0, 0, CoverWidth, CoverHeight, CoverCorner);
        // Difference keeps only what lies outside the rounded card, so the Clear below empties the
        // four corners and leaves the picture alone.
        painter.Canvas.ClipPath(card, SKClipOperation.Difference, antialias: true);
        painter.Canvas.Clear();
    });

    public void Dispose() => parts.ForEach(part => part.Picture.Dispose());

    private static NodeData Holder(string name, IEnumerable<NodeData> children, float height = TemplateSize) =>
        new(name) { Width = TemplateSize, Height = height, Children = [.. children] };

    private static void DrawHotspot(Painter painter)
    {
        const float Middle = HotspotSize / 2;
        painter.Shadow(Shapes.Circle(Middle, Middle, 32), drop: 2, blur: 1.8f, opacity: 0.4f);
        painter.Fill(Shapes.Circle(Middle, Middle, 33), 0xffffff);
        painter.Fill(Shapes.Circle(Middle, Middle, 26), Brush.Lit(0x4cc24a));
        painter.Stroke(Shapes.Svg("M-12 0 H12 M0 -12 V12").Placed(Middle, Middle), 0xffffff, 7.5f);
    }

    private void DrawDyed(SKCanvas canvas, Part part)
    {
        // Modulate multiplies channel by channel, so white leaves an undyed layer as it was, and a
        // channel of 128 dyed with 200 comes out near 100.
        var color = part.Layer.Dye is { } dye ? Colors.Rgb(Design.Schemes[0][dye.Role]) : SKColors.White;
        using var multiply = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = multiply };
        canvas.DrawImage(part.Picture, part.Layer.Bounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>
    /// Sketch y grows downward and node Y upward from the area's middle: if that middle is 640, a
    /// layer centred on 840 gets Y -200.
    /// </summary>
    private NodeData PartNode(Part part) => new(part.Name)
    {
        X = part.Layer.Bounds.MidX,
        Y = Sketch.Area.MidY - part.Layer.Bounds.MidY,
        Width = part.Layer.Bounds.Width,
        Height = part.Layer.Bounds.Height,
        Picture = part.Name,
        Components = part.Layer.Dye is { } dye ? new() { ["G1_RoomDressUpColorEditor"] = Choices(dye.Role) } : null,
    };

    private JObject Choices(Role role) =>
        new(Design.Schemes.Select((scheme, i) => new JProperty($"color{i + 1}", $"{scheme[role]:x6}")));

    private NodeData HotspotNode(HotspotGroup group)
    {
        // The colour panel shows the colours of the first item, so the group's own role leads.
        var items = parts.Where(part => part.Layer.Dye?.Group == group).OrderBy(part => part.Layer.Dye!.Role != group.Role);
        // The prefix must match the "images" holder in Bundle, where the part nodes hang.
        var paths = new JArray(items.Select(part => $"images/{part.Name}"));
        return new NodeData($"dot_{group.Id}")
        {
            X = group.X,
            Y = Sketch.Area.MidY - group.Y,
            Width = HotspotSize,
            Height = HotspotSize,
            Picture = HotspotPicture,
            Components = new() { ["G1_RoomDressUpDotCtrl"] = new() { ["groupId"] = group.Id, ["groupItems"] = paths } },
        };
    }

    private sealed record Part(string Name, Layer Layer, SKImage Picture);
}
