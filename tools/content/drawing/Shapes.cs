using SkiaSharp;

namespace Pavro.Content;

/// <summary>Outlines for a <see cref="Painter"/>. Boxes are given by their top left corner, round shapes by their centre.</summary>
public static class Shapes
{
    public static SKPath Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <param name="coordinates">x and y of each corner in turn.</param>
    public static SKPath Polygon(params float[] coordinates) => Build(path => path.AddPoly(Points(coordinates), true));

    /// <summary>An open line through the points, to be stroked.</summary>
    public static SKPath Line(params float[] coordinates) => Build(path => path.AddPoly(Points(coordinates), false));

    /// <param name="waist">The inner radius, as a share of the outer.</param>
    public static SKPath Star(float x, float y, float radius, int points = 5, float waist = 0.48f) =>
        Polygon([.. Enumerable.Range(0, points * 2).SelectMany(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var reach = corner % 2 == 0 ? radius : radius * waist;
            return new[] { x + (sin * reach), y - (cos * reach) };
        })]);

    public static SKPath Heart(float x, float y, float radius) =>
        Svg("M0 .95 C-1.5 -.05 -.85 -1.3 0 -.5 C.85 -1.3 1.5 -.05 0 .95Z").Placed(x, y, radius);

    /// <summary>Any outline, in SVG path notation. Numbers may be interpolated: the build runs in the invariant culture.</summary>
    public static SKPath Svg(string path) => SKPath.ParseSvgPathData(path) ?? throw new ContentException($"bad outline: {path}");

    /// <summary>The outline of all the shapes together.</summary>
    public static SKPath Union(params SKPath[] shapes) => shapes.Aggregate((all, next) => all.Op(next, SKPathOp.Union));

    public static SKPath Without(this SKPath shape, SKPath hole) => shape.Op(hole, SKPathOp.Difference);

    /// <summary>A copy that is scaled about the origin and then moved.</summary>
    public static SKPath Placed(this SKPath shape, float x, float y, float scale = 1)
    {
        var copy = new SKPath(shape);
        copy.Transform(SKMatrix.CreateScaleTranslation(scale, scale, x, y));
        return copy;
    }

    private static SKPoint[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var path = new SKPathBuilder();
        add(path);
        return path.Detach();
    }
}
