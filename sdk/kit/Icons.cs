using static Pavro.Kit.Brush;

namespace Pavro.Kit;

/// <summary>The pictures that mean the same on every screen, and any other emoji by <see cref="Emoji"/>.</summary>
public static class Icons
{
    public static Sprite Coin => Emoji("🪙");

    public static Sprite DressUpCoin => Emoji("🪷");

    public static Sprite Star => Emoji("⭐");

    public static Sprite Piece => Emoji("🧩");

    public static Sprite Gift => Emoji("🎁");

    public static Sprite Video => Emoji("🎬");

    public static Sprite Lock => Emoji("🔒");

    public static Sprite Clock => Emoji("⏰");

    public static Sprite Settings => Emoji("⚙");

    public static Sprite Skip => Emoji("🚀");

    public static Sprite Shuffle => Emoji("🌀");

    public static Sprite Bomb => Emoji("💣");

    public static Sprite Hint => Emoji("💡");

    public static Sprite Hammer => Emoji("🔨");

    public static Sprite Bank => Emoji("🐷");

    public static Sprite Album => Emoji("🖼");

    public static Sprite Trophy => Emoji("🏆");

    // The signs below are white, for the face of a button.
    public static Sprite Cross => Sign("M14 14 L50 50 M50 14 L14 50");

    public static Sprite Plus => Sign("M32 10 V54 M10 32 H54");

    public static Sprite Check => Sign("M10 34 L26 49 L54 16");

    public static Sprite Pause => Sign("M20 12 V52 M44 12 V52", 15);

    public static Sprite Back => Sign("M40 10 L18 32 L40 54");

    public static Sprite Download => Sign("M32 8 V38 M17 25 L32 40 L47 25 M12 55 H52", 10);

    /// <summary>A white four-pointed glint.</summary>
    public static Sprite Glint => Once("glint", () => Sprite.Paint(64, 64, canvas =>
        canvas.Shape("M32 0 Q36 28 64 32 Q36 36 32 64 Q28 36 0 32 Q28 28 32 0 Z", Flat(Color.White)), density: 1));

    /// <summary>The picture of an emoji. Skin tones and joined sequences do not ship; a missing one is logged as an error.</summary>
    public static Sprite Emoji(string emoji) => Once(("emoji", emoji), () =>
    {
        var sprite = Runtime.State<Source>().Bundle?.Load<Sprite>(emoji.Replace("\uFE0F", ""));
        if (sprite is null)
        {
            Log.Error($"There is no picture for the emoji {emoji}");
        }

        return sprite ?? Glint;
    });

    /// <summary>A white sign drawn with a round pen, from an SVG path in a box of 64.</summary>
    public static Sprite Sign(string svgPath, float pen = 12) => Once(("sign", svgPath, pen), () => Sprite.Paint(64, 64, canvas =>
    {
        canvas.Translate(0, 3);
        canvas.Shape(svgPath, Stroke(Color.Black.WithAlpha(0.18f), pen));
        canvas.Translate(0, -3);
        canvas.Shape(svgPath, Stroke(Color.White, pen));
    }, bleed: 4));

    private sealed class Source : IDisposable
    {
        public Bundle? Bundle { get; } = Resources.Load<Bundle>("emoji");

        public void Dispose() => Bundle?.Dispose();
    }
}
