/*
 * Draws the age badges and the privacy badge and saves each through ContentBuild.SavePicture.
 * Plate lays the ground and the text or emoji goes over it, so the order of calls in a callback is
 * the order of the layers. A badge's size is written twice, for the picture and for Plate, and
 * both must change together.
 */
using SkiaSharp;

namespace Pavro.Content;

/// <summary>The badges that open the SDK's age and privacy notices.</summary>
public static class NoticeBadges
{
    public static void Build(ContentBuild build)
    {
        using var latin = SKTypeface.FromFile(build.Source(InterfaceAssets.LatinFont));
        foreach (var (age, color) in new[] { (8, 0x4cc24a), (12, 0x3d9bf0), (16, 0xff9f2e) })
        {
            build.SavePicture($"QuorinSDK/image/ageAppropriate/age{age}", 60, 74, painter =>
            {
                Plate(painter, 60, 74, 12, 0xffffff);
                painter.Fill(Shapes.Box(6, 5, 48, 43, 9), Brush.Lit(color));
                // The darker copy goes first and 1.5 lower, so it shows as an edge under the white
                // text instead of covering it.
                Write(painter, $"{age}+", latin, 25, 36.5f, Colors.Rgb(color).Darker(0.35f));
                Write(painter, $"{age}+", latin, 25, 35, SKColors.White);
            });
        }

        build.SavePicture("QuorinSDK/image/ysxy", 92, 98, painter =>
        {
            Plate(painter, 92, 98, 24, 0xffe9a8);
            painter.Emoji("🛡", 46, 46, 68);
        });
    }

    /// <summary>A key with a darker lip, inside a margin for its shadow.</summary>
    private static void Plate(Painter painter, float width, float height, float corner, int color)
    {
        // A picture of 60 by 74 gets a face of 54 by 64 at (3, 2), which leaves 8 below it for the
        // lip, 3 lower, and the shadow.
        var face = Shapes.Box(3, 2, width - 6, height - 10, corner);
        painter.Shadow(face, drop: 4, blur: 1.5f);
        painter.Fill(face.Placed(0, 3), Colors.Rgb(color).Mix(Colors.Rgb(0xb9853a), 0.5f));
        painter.Fill(face, Brush.Lit(color));
    }

    private static void Write(Painter painter, string text, SKTypeface face, float size, float baseline, SKColor color)
    {
        using var font = new SKFont(face, size) { Subpixel = true };
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        painter.Canvas.DrawText(text, painter.Canvas.LocalClipBounds.MidX, baseline, SKTextAlign.Center, font, paint);
    }
}
