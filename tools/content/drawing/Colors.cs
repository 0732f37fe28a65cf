using SkiaSharp;

namespace Pavro.Content;

/// <summary>Colours from 0xRRGGBB numbers, and their tints and shades.</summary>
public static class Colors
{
    public static SKColor Rgb(int rgb, float opacity = 1) => new SKColor((uint)rgb).Opacity(opacity);

    public static SKColor Opacity(this SKColor color, float opacity) => color.WithAlpha((byte)MathF.Round(255 * opacity));

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White, amount);

    public static SKColor Darker(this SKColor color, float amount) => color.Mix(SKColors.Black, amount);

    /// <summary>The colour moved towards another by an amount from 0 to 1. It keeps its own opacity.</summary>
    public static SKColor Mix(this SKColor color, SKColor other, float amount)
    {
        return new SKColor(Blend(color.Red, other.Red), Blend(color.Green, other.Green), Blend(color.Blue, other.Blue), color.Alpha);

        byte Blend(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, amount));
    }
}
