using SkiaSharp;

namespace Pavro.Content;

/// <summary>Parts that are bought together, and where their hotspot sits.</summary>
public sealed record HotspotGroup(int Id, string Name, Role Role, float X, float Y);

/// <summary>The colour that the game multiplies into a part: one role of the scheme chosen for its group.</summary>
public sealed record Dye(HotspotGroup Group, Role Role);

/// <summary>What a shape is made of: a fixed colour (a number 0xRRGGBB is one), or white that the player dyes.</summary>
public sealed record Finish(SKColor Color, Dye? Dye = null)
{
    public const int Oak = 0xd9a066;
    public const int Walnut = 0x8f5b3a;
    public const int Brass = 0xf2bd4b;
    public const int Steel = 0xc3cbd9;
    public const int Charcoal = 0x474257;
    public const int Linen = 0xfff8ec;
    public const int Leaf = 0x4fb862;
    public const int Clay = 0xe88a5c;

    /// <summary>Shade leans to violet: plain grey turns muddy once it is dyed.</summary>
    public static readonly SKColor Shade = Colors.Rgb(0x3d2a55);

    /// <summary>The tone of a face that is turned to the light.</summary>
    public Finish Lit => this with { Color = Color.Lighter(Dye is null ? 0.2f : 0.9f) };

    public static implicit operator Finish(int rgb) => new(Colors.Rgb(rgb));

    /// <summary>Just short of white, which leaves room for highlights.</summary>
    public static Finish Blank(Dye dye) => new(Colors.Rgb(0xf3f2f5), dye);

    public Finish Dim(float amount = 0.12f) => this with { Color = Color.Mix(Shade, amount) };

    /// <summary>A second colour that is chosen with the same group.</summary>
    public Finish As(Role role) => Dye is null ? this : this with { Dye = Dye with { Role = role } };
}
