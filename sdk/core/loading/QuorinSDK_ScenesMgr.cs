using System.Collections;

namespace Pavro.Sdk;

public sealed class QuorinSDK_ScenesMgr : QuorinSDK_BaseManager<QuorinSDK_ScenesMgr>
{
    public const string ProgressEvent = "progressUpdate";

    public void LoadScene(string name, Action? fun = null)
    {
        Scenes.Load(name);
        fun?.Invoke();
    }

    /// <summary>
    /// Begins a load and hands it to <paramref name="fun"/> one frame later, finished or not. A load that another has
    /// replaced by then says so (<see cref="SceneLoad.Replaced"/>), and never reads as finished.
    /// </summary>
    /// <param name="isPreLoad">Holds the scene back until its load's <see cref="SceneLoad.AllowActivation"/> is set.</param>
    public void LoadSceneAsyn(string name, Action<SceneLoad>? fun = null, bool isPreLoad = false) =>
        QuorinSDK_MonoMgr.GetInstance().StartCoroutine(ReallyLoadSceneAsyn(name, fun, isPreLoad));

    private static IEnumerator ReallyLoadSceneAsyn(string name, Action<SceneLoad>? fun, bool isPreLoad)
    {
        if (Scenes.LoadInBackground(name) is not { } load)
        {
            yield break;
        }

        load.AllowActivation = !isPreLoad;
        QuorinSDK_EventCenter.GetInstance().EventTrigger(ProgressEvent, load.Progress);
        yield return null;
        if (load.Replaced)
        {
            Log.Info($"The load of the scene {name} was replaced by a later one, and its scene will not come");
        }

        fun?.Invoke(load);
    }
}
