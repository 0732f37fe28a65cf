namespace Pavro.Sdk;

/// <summary>
/// The open panels, one for each key. A new panel fills its parent, which is by default the scene's "Canvas". One that
/// loads over frames is dropped if its scene, or its parent, has gone by the time it arrives.
/// </summary>
public sealed class QuorinSDK_UIManager : QuorinSDK_BaseManager<QuorinSDK_UIManager>
{
    private readonly Dictionary<string, QuorinSDK_BasePanel> panelDic = [];

    /// <summary>Shows the panel of that key, made from the game's "prefab/layer/" if it is not open.</summary>
    /// <param name="callBack">Gets a new panel before it shows, and an open one as it is.</param>
    public void ShowPanel<T>(string panelName, Action<T?>? callBack = null, Node? tempFather = null, bool isAsyn = false)
        where T : QuorinSDK_BasePanel => Show(panelName, callBack, tempFather, loaded =>
    {
        var (shipped, name) = (QuorinSDK_ResMgr.GetInstance(), $"prefab/layer/{panelName}");
        if (isAsyn)
        {
            shipped.LoadAsync<Node>(name, loaded, isCloneGameObj: false);
        }
        else
        {
            loaded(shipped.Load<Node>(name, isCloneGameObj: false));
        }
    });

    /// <summary>Shows the panel of that key, made from a packaged bundle if it is not open.</summary>
    public void ShowPanel<T>(
        string panelName, string ABName, Action<T?>? callBack = null, Node? tempFather = null, bool isAsyn = false)
        where T : QuorinSDK_BasePanel => Show(panelName, callBack, tempFather, loaded =>
    {
        if (isAsyn)
        {
            QuorinSDK_ABLoadMgr.GetInstance().LoadAsyn(panelName, ABName, loaded);
        }
        else
        {
            QuorinSDK_ABLoadMgr.GetInstance().Load(panelName, ABName, loaded);
        }
    });

    /// <summary>Closes the panel. Its key is free at once.</summary>
    public void HidePanel(string panelName)
    {
        if (panelDic.TryGetValue(panelName, out var panel))
        {
            panel.CloseMe();
            Forget(panelName, panel);
        }
    }

    public void RemovePanel(string panelName) => panelDic.Remove(panelName);

    public T? GetPanel<T>(string name)
        where T : QuorinSDK_BasePanel => panelDic.GetValueOrDefault(name) as T;

    /// <summary>Frees the key, unless a newer panel has taken it.</summary>
    internal void Forget(string panelName, QuorinSDK_BasePanel panel)
    {
        if (panelDic.GetValueOrDefault(panelName) == panel)
        {
            RemovePanel(panelName);
        }
    }

    private void Show<T>(string panelName, Action<T?>? callBack, Node? parent, Action<Action<Node?>> loadTemplate)
        where T : QuorinSDK_BasePanel
    {
        if (!ShowAgain(panelName, callBack))
        {
            var asking = new Asking(parent);
            loadTemplate(template =>
            {
                // Another request for the key may have been served while this template loaded.
                if (template?.Get<T>() is not null && !asking.Drops($"The panel {panelName}") && !ShowAgain(panelName, callBack))
                {
                    Open(panelName, template.Copy(parent ?? Scenes.Find("Canvas")).Require<T>(), callBack);
                }
            });
        }
    }

    private bool ShowAgain<T>(string panelName, Action<T?>? callBack)
        where T : QuorinSDK_BasePanel
    {
        if (!panelDic.TryGetValue(panelName, out var panel))
        {
            return false;
        }

        panel.ShowMe();
        callBack?.Invoke(panel as T);
        return true;
    }

    private void Open<T>(string panelName, T panel, Action<T?>? callBack)
        where T : QuorinSDK_BasePanel
    {
        (panel.Node.Scale, panel.Node.SizeDelta) = (Vector2.One, Vector2.Zero);
        (panel.Node.AnchorMin, panel.Node.AnchorMax, panel.Node.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        callBack?.Invoke(panel);
        panel.panelKey = panelName;
        panel.ShowMe();
        panelDic[panelName] = panel;
    }
}
