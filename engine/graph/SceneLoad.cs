namespace Pavro.Engine;

/// <summary>A scene that is built in the next frame and becomes active in the first frame after that which allows it.</summary>
public sealed class SceneLoad : IPending
{
    private const float BuiltProgress = 0.9f;

    private readonly string name;
    private readonly Func<Node[]> build;
    private Node[]? roots;

    internal SceneLoad(string name, Func<Node[]> build) => (this.name, this.build) = (name, build);

    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1 : roots is null ? 0 : BuiltProgress;

    public bool IsDone { get; private set; }

    internal void Abandon() => IsDone = true;

    internal void Advance()
    {
        if (roots is null)
        {
            // Marked done meanwhile, so that a builder that throws is not run again every frame.
            IsDone = true;
            roots = build();
            IsDone = false;
        }
        else if (AllowActivation)
        {
            IsDone = true;
            Scenes.Activate(name, roots);
            roots = [];
        }
    }
}
