namespace Pavro.Engine;

/// <summary>A scene that is built in the next frame and becomes active in the first frame after that which allows it.</summary>
public sealed class SceneLoad : IPending
{
    private const float BuiltProgress = 0.9f;

    private readonly string name;
    private readonly Func<Node[]> build;
    private Node[]? roots;

    internal SceneLoad(string name, Func<Node[]> build) => (this.name, this.build) = (name, build);

    public string Name => name;

    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1 : roots is null ? 0 : BuiltProgress;

    public bool IsDone { get; private set; }

    /// <summary>Whether its builder threw, which ended the load with no scene.</summary>
    public bool Failed { get; private set; }

    internal void Abandon() => IsDone = true;

    internal void Advance()
    {
        if (roots is null)
        {
            try
            {
                roots = build();
            }
            catch (Exception fault)
            {
                (IsDone, Failed) = (true, true);
                Log.Fault(fault);
            }
        }
        else if (AllowActivation)
        {
            IsDone = true;
            Scenes.Activate(name, roots);
            roots = [];
        }
    }
}
