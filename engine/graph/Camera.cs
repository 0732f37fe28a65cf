namespace Pavro.Engine;

/// <summary>A view of the world, centred on its origin. Canvases of a deeper camera draw later.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera of every canvas that names none.</summary>
    public static Camera Main => Runtime.State<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 6.4f;

    public float Depth { get; set; }

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal float PixelsPerUnit => Screen.Size.Y / (2 * Size);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - (Screen.Size / 2)) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);
}
