namespace Pavro.Kit;

/// <summary>The colours and letterings of every screen.</summary>
public static class Theme
{
    public static Color Green { get; } = Color.Hex(0x4cc24a);

    public static Color Blue { get; } = Color.Hex(0x3d9bf0);

    public static Color Orange { get; } = Color.Hex(0xff9f2e);

    public static Color Red { get; } = Color.Hex(0xf4544c);

    public static Color Gold { get; } = Color.Hex(0xffc93c);

    public static Color Purple { get; } = Color.Hex(0x9b6bf2);

    public static Color Cream { get; } = Color.Hex(0xfff6e3);

    /// <summary>A card on a cream panel.</summary>
    public static Color Sand { get; } = Color.Hex(0xf5e1b5);

    /// <summary>The face of a square picture button.</summary>
    public static Color Butter { get; } = Color.Hex(0xffe9a8);

    public static Color Ink { get; } = Color.Hex(0x6b4423);

    public static Color Navy { get; } = Color.Hex(0x2b3a7a);

    /// <summary>The track of a bar and the back of a counter.</summary>
    public static Color Shade { get; } = Color.Hex(0x1b2657, 0.55f);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static Color Night { get; } = Color.Hex(0x0d0f2e);

    public static Lettering Title { get; } = Outlined(54, Ink);

    public static Lettering ButtonText { get; } = Outlined(44, Ink);

    /// <summary>White figures and captions over pictures and bars.</summary>
    public static Lettering Caption { get; } = Outlined(28, Ink);

    /// <summary>White lettering on a dark plate.</summary>
    public static Lettering Light { get; } = new(new TextStyle(30), Color.White);

    /// <summary>A short line on a cream panel.</summary>
    public static Lettering Heading { get; } = new(new TextStyle(38), Ink);

    /// <summary>Running text on a cream panel.</summary>
    public static Lettering Body { get; } = new(new TextStyle(30) { Wrap = true, LineHeight = 1.3f }, Ink);

    private static Lettering Outlined(float size, Color outline) => new(new TextStyle(size) { Outline = outline }, Color.White);
}
