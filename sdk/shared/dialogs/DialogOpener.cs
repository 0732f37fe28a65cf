using System.Collections;

namespace Pavro.Sdk;

/// <summary>Opens a template in the next frame, and hands it to its opener before it starts.</summary>
public static class DialogOpener
{
    /// <param name="path">The template's whole resource path.</param>
    /// <param name="name">The name that the new node takes.</param>
    /// <param name="parentIsCanvas">With no parent given, puts it under "Canvas" rather than at the root of the scene.</param>
    public static void Open(string path, string name, bool parentIsCanvas, Action<Node>? opened, Node? parent)
    {
        QuorinSDK_MonoMgr.GetInstance().StartCoroutine(Opening());

        IEnumerator Opening()
        {
            yield return null;
            OpenNow(path, name, parentIsCanvas, opened, parent);
        }
    }

    /// <summary>The same in this frame, for a dialog whose grant must be saved together with what its opener has just saved.</summary>
    public static void OpenNow(string path, string name, bool parentIsCanvas, Action<Node>? opened, Node? parent)
    {
        if (Resources.Create(path, parent ?? (parentIsCanvas ? Scenes.Find("Canvas") : null)) is not { } node)
        {
            Log.Warning($"预制体加载失败---{path}");
        }
        else if (node.IsAlive())
        {
            (node.Name, node.Scale, node.Position) = (name, Vector2.One, Vector2.Zero);
            opened?.Invoke(node);
        }
    }
}
