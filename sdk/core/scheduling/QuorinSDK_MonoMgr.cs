/*
 * Forwards frame listeners and routines to one controller component, so that plain objects can run
 * code each frame; KeyRegistry, for instance, adds a late-update listener and removes it once it
 * has run.
 */
using System.Collections;

namespace Pavro.Sdk;

/// <summary>Frames and routines for code that is not a component. Its routines outlive the scene that started them.</summary>
public sealed class QuorinSDK_MonoMgr : QuorinSDK_BaseManager<QuorinSDK_MonoMgr>
{
    /// <summary>
    /// Set while the manager is constructed, so the first GetInstance call also adds this node.
    /// </summary>
    private readonly QuorinSDK_MonoController controller = Scenes.Add(new Node("MonoController")).Add<QuorinSDK_MonoController>();

    public void AddUpdateListener(Action handler) => controller.AddUpdateListener(handler);

    public void RemoveUpdateListener(Action handler) => controller.RemoveUpdateListener(handler);

    public void AddFixedUpdateListener(Action handler) => controller.AddFixedUpdateListener(handler);

    public void RemoveFixedUpdateListener(Action handler) => controller.RemoveFixedUpdateListener(handler);

    public void AddLateUpdateListener(Action handler) => controller.AddLateUpdateListener(handler);

    public void RemoveLateUpdateListener(Action handler) => controller.RemoveLateUpdateListener(handler);

    public Routine StartCoroutine(IEnumerator routine) => controller.StartRoutine(routine);

    public void StopCoroutine(IEnumerator routine) => controller.StopRoutine(routine);

    public void StopCoroutine(Routine routine) => routine.Stop();

    /// <summary>
    /// Callers share the one controller, so this reaches routines that others started too.
    /// </summary>
    public void StopAllCoroutines() => controller.StopRoutines();
}
