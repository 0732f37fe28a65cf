/*
 * Callbacks go through Note, which writes the node's name before the call's, so entries read like
 * "list.click" and keep their order.
 */
namespace Pavro.Tests;

/// <summary>A component that writes down every callback it gets.</summary>
public sealed class Probe : Component
{
    public List<string> Calls { get; set; } = [];

    public Node? Friend { get; set; }

    public bool Throws { get; set; }

    public void Note(string call)
    {
        // Recorded before the throw, so a callback that fails still shows in the list.
        Calls.Add($"{Node.Name}.{call}");
        if (Throws)
        {
            throw new InvalidOperationException($"thrown in {call}");
        }
    }

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
