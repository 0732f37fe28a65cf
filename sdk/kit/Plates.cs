using static Pavro.Kit.Brush;

namespace Pavro.Kit;

/// <summary>
/// The painted surfaces that widgets stand on. All but the lights stretch in nine slices; white ones are for tinting.
/// </summary>
public static class Plates
{
    /// <summary>The height of the darker lip under a raised plate. What stands on one is lifted by half of it.</summary>
    public const float Lip = 10;

    private static readonly Color ShadowColor = Color.Hex(0x101540, 0.3f);

    /// <summary>The cream sheet of a dialog, in its golden frame.</summary>
    public static Sprite Panel => Once("panel", () => Sprite.Paint(200, 260, canvas =>
    {
        canvas.Box(0, 10, 200, 256, 52, Blurred(ShadowColor, 9));
        canvas.Box(0, 0, 200, 260, 52, Flat(Color.Hex(0xd9a04e)));
        canvas.Box(0, 0, 200, 248, 52, Vertical(0, 248, Color.Hex(0xffe6a8), Color.Hex(0xf7cf7c)));
        canvas.Box(15, 15, 170, 218, 38, Vertical(15, 233, Color.Hex(0xfffdf7), Theme.Cream));
    }, bleed: 32, border: new Insets(60, 60, 60, 72)));

    /// <summary>A white capsule, or a disc when it is square.</summary>
    public static Sprite Pill => Rounded(64);

    /// <summary>A white disc that fades to nothing at its rim.</summary>
    public static Sprite Glow => Once("glow", () => Sprite.Paint(128, 128, canvas =>
        canvas.Disc(64, 64, 64, Radial(64, 64, 64, Color.White, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0))), density: 1));

    /// <summary>White beams around a centre, to turn slowly behind a prize.</summary>
    public static Sprite Rays => Once("rays", () => Sprite.Paint(512, 512, canvas =>
    {
        canvas.Translate(256, 256);
        for (var beam = 0; beam < 12; beam++)
        {
            canvas.Shape(
                "M0 0 L-34 -256 L34 -256 Z", Radial(0, 0, 256, Color.White, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)));
            canvas.RotateDegrees(30);
        }
    }, density: 1));

    /// <summary>A glossy key with a darker lip and a soft shadow: buttons, ribbons, tiles.</summary>
    public static Sprite Raised(Color color, float radius = 34) => Once(("raised", color, radius), () =>
    {
        var (width, height) = ((2 * radius) + 24, (2 * radius) + 44);
        var face = height - Lip;
        return Sprite.Paint(width, height, canvas =>
        {
            canvas.Box(0, 5, width, height, radius, Blurred(ShadowColor, 4));
            canvas.Box(0, 0, width, height, radius, Flat(LipOf(color)));
            canvas.Box(0, 0, width, face, radius, Vertical(0, face, color.Lighter(0.3f), color, color));
            canvas.Box(8, 5, width - 16, face * 0.46f, radius - 7,
                Vertical(5, face / 2, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.04f)));
        }, bleed: 16, border: new Insets(radius + 2, radius + 2, radius + 2, radius + Lip));
    });

    /// <summary>A flat white box with round corners.</summary>
    public static Sprite Rounded(float radius) => Once(("rounded", radius), () =>
    {
        var side = (2 * radius) + 2;
        return Sprite.Paint(side, side, canvas => canvas.Box(0, 0, side, side, radius, Flat(Color.White)), border: new Insets(radius));
    });

    /// <summary>The white rim of a box with round corners.</summary>
    public static Sprite Rim(float radius, float width) => Once(("rim", radius, width), () =>
    {
        var side = (2 * radius) + 2;
        return Sprite.Paint(side, side,
            canvas => canvas.Box(width / 2, width / 2, side - width, side - width, radius - (width / 2), Stroke(Color.White, width)),
            border: new Insets(radius));
    });

    /// <summary>A box with round corners, lit from above, that casts a soft shadow: bars across the screen, cards on a page.</summary>
    public static Sprite Lit(Color top, Color bottom, float radius) => Once(("lit", top, bottom, radius), () =>
    {
        var (width, height) = ((2 * radius) + 24, (2 * radius) + 120);
        return Sprite.Paint(width, height, canvas =>
        {
            canvas.Box(0, 4, width, height, radius, Blurred(ShadowColor, 4));
            canvas.Box(0, 0, width, height, radius, Vertical(0, height, top, bottom));
        }, bleed: 16, border: new Insets(radius + 2));
    });

    /// <summary>The filled part of a progress bar.</summary>
    public static Sprite BarFill(Color color) => Once(("bar", color), () => Sprite.Paint(50, 50, canvas =>
    {
        canvas.Box(0, 0, 50, 50, 24, Vertical(0, 50, color.Lighter(0.4f), color, color.Darker(0.08f)));
        canvas.Box(12, 6, 26, 10, 5, Flat(Color.White.WithAlpha(0.35f)));
    }, border: new Insets(24)));

    /// <summary>Evenly spaced colours from top to bottom, to stretch over a page.</summary>
    public static Sprite Gradient(params Color[] colors) => Once(("gradient", string.Join(' ', colors)), () => Sprite.Paint(4, 512,
        canvas => canvas.Box(-1, -1, 6, 514, 0, Vertical(0, 512, colors)), density: 1, opaque: colors.All(color => color.A >= 1)));

    // Darkening alone turns yellows muddy, so the lip also loses blue faster than red.
    private static Color LipOf(Color color) =>
        new(color.R * 0.8f, color.G * color.G * 0.25f + color.G * 0.5f, color.B * color.B * 0.3f + color.B * 0.42f);
}
