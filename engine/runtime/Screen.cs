namespace Pavro.Engine;

/// <summary>The game's screen, in pixels from the bottom left. The window shows it scaled to fit.</summary>
public static class Screen
{
    /// <summary>The game's own units across its screen, whatever its pixels: those of a canvas.</summary>
    public const float UnitsAcross = 720;

    public static Vector2 Size
    {
        get => Runtime.State<State>().Size;
        set => Runtime.State<State>().Size = value;
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Game units in a pixel of the screen, so that a gesture means the same at every size.</summary>
    public static float UnitsPerPixel => UnitsAcross / MathF.Max(Size.X, 1);

    /// <summary>Whether a point lies on the game's screen, rather than in the window's bars beside it.</summary>
    public static bool Contains(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < Size.X && point.Y < Size.Y;

    /// <summary>The nearest point of the screen.</summary>
    public static Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Size - Vector2.One);

    /// <summary>A distance or movement in screen pixels, in game units.</summary>
    public static float InUnits(float pixels) => pixels * UnitsPerPixel;

    /// <inheritdoc cref="InUnits(float)"/>
    public static Vector2 InUnits(Vector2 pixels) => pixels * UnitsPerPixel;

    private sealed class State
    {
        public Vector2 Size = Device.Current.ScreenSize;
    }
}
