using SkiaSharp;

namespace Pavro.Content;

/// <summary>Marks of one dye that lie close together. It becomes one part picture of the room.</summary>
public sealed class Layer(Dye? dye, float density)
{
    // Square units of empty picture that are worth carrying to save a part.
    private const float Slack = 14_000;

    private readonly List<(SKRect Bounds, SKMatrix Place, Action<Painter> Draw)> marks = [];

    public Dye? Dye => dye;

    public string Name => dye?.Group.Name ?? "detail";

    /// <summary>Pixels per canvas unit.</summary>
    public float Density => density;

    public SKRect Bounds { get; private set; }

    public bool Overlaps(SKRect area) => marks.Exists(mark => mark.Bounds.IntersectsWith(area));

    public bool IsNear(SKRect area) => Size(SKRect.Union(Bounds, area)) <= Size(Bounds) + Size(area) + Slack;

    public void Add(SKRect area, SKMatrix place, Action<Painter> draw)
    {
        // Even edges fall on whole pixels at either density.
        var snapped = new SKRect(Even(area.Left - 1), Even(area.Top - 1), Even(area.Right + 1), Even(area.Bottom + 1));
        Bounds = SKRect.Intersect(marks.Count == 0 ? snapped : SKRect.Union(Bounds, snapped), Sketch.Area);
        marks.Add((area, place, draw));
    }

    public SKImage Render(EmojiSource emoji) => Painter.Picture(emoji, Bounds.Width, Bounds.Height, density, painter =>
    {
        painter.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        foreach (var (_, place, draw) in marks)
        {
            painter.Canvas.Save();
            painter.Canvas.Concat(place);
            draw(painter);
            painter.Canvas.Restore();
        }
    });

    private static float Size(SKRect area) => area.Width * area.Height;

    private static float Even(float value) => MathF.Round(value / 2) * 2;
}
