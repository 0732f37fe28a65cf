using SkiaSharp;

namespace Pavro.Content;

/// <summary>A colour, or a gradient that spans whatever shape it fills. A number 0xRRGGBB is a brush too.</summary>
public sealed class Brush
{
    private readonly Func<SKRect, SKShader> shader;

    private Brush(Func<SKRect, SKShader> shader) => this.shader = shader;

    public static implicit operator Brush(SKColor color) => new(_ => SKShader.CreateColor(color));

    public static implicit operator Brush(int rgb) => Colors.Rgb(rgb);

    /// <summary>From top to bottom.</summary>
    public static Brush Down(params SKColor[] colors) => new(box =>
        SKShader.CreateLinearGradient(new(box.Left, box.Top), new(box.Left, box.Bottom), colors, SKShaderTileMode.Clamp));

    public static Brush Down(params int[] rgb) => Down(Opaque(rgb));

    /// <summary>From left to right.</summary>
    public static Brush Across(params SKColor[] colors) => new(box =>
        SKShader.CreateLinearGradient(new(box.Left, box.Top), new(box.Right, box.Top), colors, SKShaderTileMode.Clamp));

    public static Brush Across(params int[] rgb) => Across(Opaque(rgb));

    /// <summary>From the centre to the edge.</summary>
    public static Brush Outward(params SKColor[] colors) => new(box => SKShader.CreateRadialGradient(
        default,
        1,
        colors,
        null,
        SKShaderTileMode.Clamp,
        SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)));

    /// <summary>A colour lit from above.</summary>
    public static Brush Lit(SKColor color) => Down(color.Lighter(0.22f), color, color.Darker(0.1f));

    public static Brush Lit(int rgb) => Lit(Colors.Rgb(rgb));

    /// <summary>A colour on a round body, lit from the upper left.</summary>
    public static Brush Ball(SKColor color) => new(box => SKShader.CreateRadialGradient(
        new(box.Left + (box.Width * 0.35f), box.Top + (box.Height * 0.3f)),
        Math.Max(box.Width, box.Height) * 0.8f,
        [color.Lighter(0.4f), color, color.Darker(0.22f)],
        SKShaderTileMode.Clamp));

    public static Brush Ball(int rgb) => Ball(Colors.Rgb(rgb));

    internal SKShader ShaderFor(SKRect box) => shader(box);

    private static SKColor[] Opaque(int[] rgb) => [.. rgb.Select(value => Colors.Rgb(value))];
}
