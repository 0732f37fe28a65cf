/*
 * Keeps one delegate chain for each of three frame callbacks, which other code joins or leaves
 * through the add and remove methods.
 */
namespace Pavro.Sdk;

/// <summary>Passes the frame on to listeners that are not components. One that throws is logged and dropped.</summary>
public sealed class QuorinSDK_MonoController : Component
{
    private Action? updateEvent;
    private Action? fixedupdateEvent;
    private Action? LateUpdateEvent;

    public void AddUpdateListener(Action handler) => updateEvent += handler;

    /// <summary>
    /// Needs a delegate equal to the one added, so a newly written lambda removes nothing; a
    /// handler added twice loses one entry per call.
    /// </summary>
    public void RemoveUpdateListener(Action handler) => updateEvent -= handler;

    public void AddFixedUpdateListener(Action handler) => fixedupdateEvent += handler;

    public void RemoveFixedUpdateListener(Action handler) => fixedupdateEvent -= handler;

    public void AddLateUpdateListener(Action handler) => LateUpdateEvent += handler;

    public void RemoveLateUpdateListener(Action handler) => LateUpdateEvent -= handler;

    protected override void Awake() => Node.Persist();

    /// <summary>
    /// Passed by reference, so that the call can replace the chain in the field when it drops a
    /// listener.
    /// </summary>
    protected override void Update() => Listeners.Call(ref updateEvent);

    protected override void FixedUpdate() => Listeners.Call(ref fixedupdateEvent);

    protected override void LateUpdate() => Listeners.Call(ref LateUpdateEvent);
}
