using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pavro.Content;

/// <summary>The privacy policy and the user agreement, where the SDK's privacy notice looks for them on the server.</summary>
public static class LegalDocuments
{
    private const string Sources = "tools/content/sdk";
    private const string Folder = "comm/company/pavro/app/src/main/assets";

    // The notice shows a page at its own size, in a column of this width.
    private const int PageWidth = 560;
    private const int Margin = 24;
    private const float FontSize = 24;
    private const int LineHeight = 33;
    private const int JpegQuality = 95;

    public static void Build(ContentBuild build)
    {
        File.Copy(build.Source($"{Sources}/privacypolicy.txt"), build.Server($"{Folder}/privacypolicy.txt"), overwrite: true);
        SavePage(build, 1, "agreement.en.txt", InterfaceAssets.LatinFont);
        SavePage(build, 2, "agreement.zh.txt", InterfaceAssets.ChineseFont);
    }

    private static void SavePage(ContentBuild build, int number, string source, string fontFile)
    {
        using var face = SKTypeface.FromFile(build.Source(fontFile));
        using var font = new SKFont(face, FontSize) { Subpixel = true };
        using var ink = new SKPaint { IsAntialias = true, Color = Colors.Rgb(0x6b4423) };
        var lines = File.ReadLines(build.Source($"{Sources}/{source}")).SelectMany(paragraph => Wrapped(paragraph, font)).ToList();
        using var page = Painter.Picture(build.Emoji, PageWidth, (lines.Count * LineHeight) + (2 * Margin), density: 1, painter =>
        {
            painter.Canvas.Clear(SKColors.White);
            foreach (var (index, line) in lines.Index())
            {
                painter.Canvas.DrawText(line, Margin, Margin + FontSize + (index * LineHeight), SKTextAlign.Left, font, ink);
            }
        });
        using var jpeg = page.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        File.WriteAllBytes(build.Server($"{Folder}/agreement_{number}.jpg"), jpeg.ToArray());
    }

    /// <summary>Breaks after a blank or before an ideograph, so that no line begins with punctuation.</summary>
    private static IEnumerable<string> Wrapped(string paragraph, SKFont font)
    {
        var line = "";
        foreach (var word in Regex.Split(paragraph, @"(?<= )|(?=\p{IsCJKUnifiedIdeographs})"))
        {
            if (font.MeasureText((line + word).TrimEnd()) > PageWidth - (2 * Margin))
            {
                yield return line;
                line = "";
            }

            line += word;
        }

        yield return line;
    }
}
