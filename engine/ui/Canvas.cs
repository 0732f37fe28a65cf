namespace Pavro.Engine;

/// <summary>Makes a root node fill the screen. Only what is under a canvas is drawn or takes input.</summary>
public sealed class Canvas : Component, ILayout
{
    public int SortingOrder { get; set; }

    /// <summary>None is the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The screen that the canvas's contents were laid out for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(720, 1280);

    /// <summary>Which side of the reference size holds on other screens: 0 the width, 1 the height.</summary>
    public float Match { get; set; }

    internal Camera View => Camera ?? Camera.Main;

    /// <summary>Where a node's rectangle lies on the screen.</summary>
    public static Rect ScreenRectOf(Node node) => node.Rect.Bounds(node.WorldMatrix * CameraOf(node).WorldToScreenMatrix);

    /// <summary>A screen point in a node's own space.</summary>
    public static Vector2 ScreenToLocal(Node node, Vector2 screen) => node.ToLocal(CameraOf(node).ScreenToWorld(screen));

    void ILayout.Arrange() => Fit();

    internal bool IsAbove(Canvas other) => (View.Depth, SortingOrder).CompareTo((other.View.Depth, other.SortingOrder)) > 0;

    protected override void Awake() => Fit();

    private static Camera CameraOf(Node node) => node.Top.Get<Canvas>()?.View ?? Camera.Main;

    private void Fit()
    {
        var ratio = Screen.Size / ReferenceSize;
        var pixelsPerCanvasUnit = float.Lerp(ratio.X, ratio.Y, Match);
        Node.Position = Vector2.Zero;
        Node.Size = Screen.Size / pixelsPerCanvasUnit;
        Node.Scale = new Vector2(pixelsPerCanvasUnit / View.PixelsPerUnit);
    }
}
