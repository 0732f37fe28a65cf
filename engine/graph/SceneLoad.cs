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

    /// <summary>1 only once its scene is active: a load that failed or was replaced stays where it stopped.</summary>
    public float Progress => Activated ? 1 : roots is null ? 0 : BuiltProgress;

    /// <summary>Whether it has ended, in any way. <see cref="Activated"/> tells whether its scene came.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Whether its scene became the active one.</summary>
    public bool Activated { get; private set; }

    /// <summary>Whether it ended with no scene: its builder threw, or a later load took its place.</summary>
    public bool Failed { get; private set; }

    /// <summary>Whether a later load took its place before its scene became active.</summary>
    public bool Replaced { get; private set; }

    internal void Abandon()
    {
        if (!IsDone)
        {
            (IsDone, Failed, Replaced) = (true, true, true);
        }
    }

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
            (IsDone, Activated) = (true, true);
            Scenes.Activate(name, roots);
            roots = [];
        }
    }
}
