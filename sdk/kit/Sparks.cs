namespace Pavro.Kit;

/// <summary>The particle effects that screens share. Vary one with <c>with</c>.</summary>
public static class Sparks
{
    private static readonly Color[] Golden = [Color.White, Theme.Gold, Theme.Gold.Lighter(0.5f)];

    /// <summary>One puff of glints.</summary>
    public static ParticleStyle Burst =>
        new(Icons.Glint) { Colors = Golden, Burst = 12, Speed = (140, 340), Drag = 4, Size = (20, 40), Spin = 120 };

    /// <summary>Glints left behind by something that flies.</summary>
    public static ParticleStyle Trail =>
        new(Icons.Glint) { Colors = Golden, Rate = 36, Life = (0.3f, 0.5f), Speed = (5, 40), Trail = true };

    /// <summary>Glints that come and go over an area, without end.</summary>
    public static ParticleStyle Twinkle(float width, float height) => new(Icons.Glint)
    {
        Colors = Golden,
        Rate = 5,
        Area = new Vector2(width, height),
        Life = (0.8f, 1.4f),
        Speed = (2, 14),
        Size = (18, 36),
        EndScale = 0.7f,
        Fade = (0.4f, 0.5f),
    };

    /// <summary>Coloured paper thrown up once, which then flutters down.</summary>
    public static ParticleStyle Confetti => new(Brush.Once("confetti", PaintConfetti))
    {
        Colors = [Theme.Red, Theme.Gold, Theme.Green, Theme.Blue, Theme.Purple, Theme.Orange],
        Burst = 70,
        Area = new Vector2(240, 20),
        Life = (2.2f, 3.4f),
        Speed = (500, 1400),
        Direction = (35, 145),
        Size = (16, 24),
        EndScale = 1,
        Spin = 420,
        Gravity = 520,
        Drag = 2.2f,
    };

    private static Sprite PaintConfetti() => Sprite.Paint(20, 11, canvas => canvas.Box(0, 0, 20, 11, 3, Brush.Flat(Color.White)));
}
