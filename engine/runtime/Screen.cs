namespace Pavro.Engine;

/// <summary>The game's screen, in pixels from the bottom left. The window shows it scaled to fit.</summary>
public static class Screen
{
    public static Vector2 Size
    {
        get => Runtime.State<State>().Size;
        set => Runtime.State<State>().Size = value;
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    private sealed class State
    {
        public Vector2 Size = Device.Current.ScreenSize;
    }
}
