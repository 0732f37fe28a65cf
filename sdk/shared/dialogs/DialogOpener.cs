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
        // Its tree is built in this frame, still asleep, so that the next frame, where it opens, only starts and draws it.
        var built = Resources.Build(path);
        var asking = new Asking(parent);
        QuorinSDK_MonoMgr.GetInstance().StartCoroutine(Opening());

        IEnumerator Opening()
        {
            yield return null;
            if (!asking.Drops($"The dialog {name}"))
            {
                Place(built, path, name, parentIsCanvas, opened, parent);
            }
        }
    }

    /// <summary>The same in this frame, for a dialog whose grant must be saved together with what its opener has just saved.</summary>
    public static void OpenNow(string path, string name, bool parentIsCanvas, Action<Node>? opened, Node? parent) =>
        Place(Resources.Build(path), path, name, parentIsCanvas, opened, parent);

    private static void Place(Node? node, string path, string name, bool parentIsCanvas, Action<Node>? opened, Node? parent)
    {
        node?.SetParent(parent ?? (parentIsCanvas ? Scenes.Find("Canvas") : null));
        if (node is null)
        {
            Log.Warning($"预制体加载失败---{path}");
        }
        else if (node.IsAlive())
        {
            (node.Name, node.Scale, node.Position) = (name, Vector2.One, Vector2.Zero);

            // Toasts leave what an open dialog says in view.
            node.GetOrAdd<ToastClearance>();
            opened?.Invoke(node);
        }
    }
}
