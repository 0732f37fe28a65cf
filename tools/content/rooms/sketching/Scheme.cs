namespace Pavro.Content;

/// <summary>What a colour is for within a <see cref="Scheme"/>.</summary>
public enum Role
{
    Wall,
    Soft,
    Main,
    Accent,
    Deep,
    Wood,
}

/// <summary>Colours that go together. A room offers four schemes, so the same card on every group gives one of them.</summary>
public sealed record Scheme(int Wall, int Soft, int Main, int Accent, int Deep, int Wood)
{
    public static readonly Scheme Coral = new(0xb9ecdc, 0xffe9b8, 0xff8b7d, 0xffd257, 0x4fbcab, 0xf0b877);
    public static readonly Scheme Harbour = new(0xc4e2ff, 0xb0d6ff, 0x5fa3f7, 0xff8f73, 0x456cc2, 0xffe0ae);
    public static readonly Scheme Blossom = new(0xffd3de, 0xffc6de, 0xff92bd, 0x8fe6d0, 0xc46fab, 0xf7bfa8);
    public static readonly Scheme Meadow = new(0xfff0ad, 0xd6f5ad, 0x80d170, 0xffa552, 0x429c6e, 0xc9904f);
    public static readonly Scheme Lilac = new(0xddcfff, 0xd9c4ff, 0xab8ef7, 0xffa3cf, 0x7262cc, 0xe8d0c4);
    public static readonly Scheme Sunset = new(0xffd5ab, 0xffcda3, 0xffa445, 0x5cc0e6, 0xdb6149, 0xdb9a6b);
    public static readonly Scheme Lagoon = new(0xaeebf5, 0xb5f5e0, 0x3ccbcc, 0xffe97f, 0x278d9e, 0xc2dbd8);
    public static readonly Scheme Berry = new(0xffedd1, 0xffbfb8, 0xf25865, 0xffd98f, 0xa8405f, 0xb57a5e);

    public int this[Role role] => role switch
    {
        Role.Wall => Wall,
        Role.Soft => Soft,
        Role.Main => Main,
        Role.Accent => Accent,
        Role.Deep => Deep,
        _ => Wood,
    };
}
