namespace Pavro.Engine;

/// <summary>
/// A named rectangle in the scene tree, which carries components. A new node is dormant: its components wake only
/// when it joins the running tree, through <see cref="SetParent"/> or <see cref="Scenes.Add"/>.
/// </summary>
public sealed class Node(string name) : IHasNode
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>Later children draw above earlier ones.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own switch. Turning it wakes, enables or disables the components below at once.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShowing();
        }
    } = true;

    /// <summary>Whether it is in the running tree, with it and all its ancestors active.</summary>
    public bool Showing { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times that <see cref="EndWork"/> reached the node. See <see cref="Stint"/>.</summary>
    public int WorkEra { get; private set; }

    /// <summary>The opacity of the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through the node and everything below it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Draws the node and everything below it without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>The corners of the anchor box, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The node's origin, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from its place in the anchor box.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger than the anchor box the node is.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => AnchorSize + SizeDelta;
        set => SizeDelta = value - AnchorSize;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The local position: the pivot, in the parent's space.</summary>
    public Vector2 Position
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The place among the parent's children. An index past the end puts the node last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    Node IHasNode.Node => this;

    /// <summary>Set on a template's node: a copy is then built afresh.</summary>
    internal Func<Node>? Builder { get; set; }

    /// <summary>A scale that is only drawn, so that a pressed look never fights a tween.</summary>
    internal float Squeeze { get; set; } = 1;

    internal bool IsRoot { get; private set; }

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var position = Position;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
        }
    }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Node Top => Parent?.Top ?? this;

    private Vector2 AnchorSize => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var fromParentPivot = Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - (Parent?.Pivot ?? Middle);
            return fromParentPivot == Vector2.Zero || Parent is null ? Vector2.Zero : fromParentPivot * Parent.Size;
        }
    }

    /// <summary>The descendant at a path of child names, which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"{Path} has no child {path}");

    /// <summary>The descendant at a path of child names, hidden or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (slash < 0 ? path.SequenceEqual(child.Name) : path[..slash].SequenceEqual(child.Name))
            {
                if ((slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>The node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Moves the node to the end of a parent's children; with none, it becomes a root of the scene.</summary>
    /// <param name="keepWorld">Keeps its place, turn and size on the screen, in place of its local values.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"{Path} cannot be put inside itself");
            }
        }

        var pose = keepWorld ? WorldPose.Of(this) : default;
        Attach(parent);
        if (keepWorld)
        {
            pose.ApplyTo(this);
        }

        RefreshShowing();
        if (parent is { IsDestroyed: true })
        {
            DestroyNow();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a component. On a showing node it wakes and is enabled before this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>The component, which must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this node and below it, hidden or not.</summary>
    public List<T> GetBelow<T>() => [.. Subtree().SelectMany(node => node.components).OfType<T>()];

    /// <summary>Copies the subtree under a parent, or into the scene. See <see cref="Copier"/> for what a copy holds.</summary>
    public Node Copy(Node? parent = null)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var copy = Builder?.Invoke() ?? Copier.Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>
    /// Ends what runs on the subtree, as its destruction would, and leaves it standing: tweens, routines and delayed
    /// calls, and whatever else holds a <see cref="Stint"/> of one of its nodes. A pool does this to what it takes back.
    /// </summary>
    public void EndWork()
    {
        foreach (var node in Subtree())
        {
            node.WorkEra++;
        }
    }

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy() => Runtime.State<Stage>().Doom(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Subtree().ToList();
        var parts = doomed.SelectMany(node => node.components).ToList();
        foreach (var node in doomed)
        {
            (node.IsDestroyed, node.Showing) = (true, false);
        }

        parts.ForEach(component => component.End());
        Detach();
    }

    public override string ToString() => Path;

    /// <summary>Joins a parent, or the scene's roots, without waking anything.</summary>
    internal void Attach(Node? parent)
    {
        Detach();
        (Parent, IsRoot) = (parent, parent is null);
        (parent?.children ?? Runtime.State<Stage>().Roots).Add(this);
    }

    internal void RefreshShowing()
    {
        if (Showing != ShouldShow())
        {
            List<Component> affected = [];
            MarkShowing(affected);
            affected.ForEach(component => component.Refresh());
        }
    }

    private bool ShouldShow() => Active && !IsDestroyed && (Parent?.Showing ?? IsRoot);

    private void MarkShowing(List<Component> affected)
    {
        if (Showing != ShouldShow())
        {
            Showing = !Showing;
            affected.AddRange(components);
            children.ForEach(child => child.MarkShowing(affected));
        }
    }

    private void Detach()
    {
        (IsRoot ? Runtime.State<Stage>().Roots : Parent?.children)?.Remove(this);
        (Parent, IsRoot) = (null, false);
    }
}
