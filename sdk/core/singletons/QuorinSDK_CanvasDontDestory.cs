namespace Pavro.Sdk;

/// <summary>The overlay that outlives every scene and carries the SDK's own components.</summary>
public sealed class QuorinSDK_CanvasDontDestory : QuorinSDK_SingletonAutoMono<QuorinSDK_CanvasDontDestory>
{
    private const int SortingOrder = 9;
    private const float CameraSize = 6.4f;
    private const float CameraDepth = 5;

    public Canvas? canvas { get; private set; }

    public Camera? camer { get; private set; }

    /// <summary>The screen that the SDK's elements are laid out for.</summary>
    public static Vector2 ReferenceSize => QuorinSDK_ConfigData.isVertical ? new(720, 1280) : new(1280, 720);

    public Node GetCanvas()
    {
        camer ??= Scenes.Add(new Node("myCamera")).Persist().Add(new Camera { Size = CameraSize, Depth = CameraDepth });
        canvas ??= Node.Add(new Canvas
        {
            SortingOrder = SortingOrder,
            Camera = camer,
            ReferenceSize = ReferenceSize,
            Match = QuorinSDK_ConfigData.isVertical ? 0 : 1,
        });
        return Node;
    }

    public T GetOtherInstance<T>()
        where T : Component, new() => GetCanvas().GetOrAdd<T>();

    /// <summary>The component on the canvas's child of that name, or else on a new persistent node.</summary>
    public T GetOtherInstance<T>(string name, Node? pa = null)
        where T : Component, new()
    {
        if (Node.Find(name) is not { } holder)
        {
            holder = new Node(name).Persist();
            holder.SetParent(pa);
        }

        return holder.GetOrAdd<T>();
    }

    public void RemoveOtherInstance<T>()
        where T : Component => Node.Get<T>()?.RemoveNow();
}
