namespace Pavro.Sdk;

/// <summary>Gives each text an idle toast. Toasts are not queued: a newer one takes the place of the one on show.</summary>
public sealed class QuorinSDK_ShowToastMgr : QuorinSDK_SingletonMonoAddToDontCanvas<QuorinSDK_ShowToastMgr>
{
    private readonly List<Node> toastPool = [];
    private string curGameName = "";

    public void showToast(string? des) => showToast(des, null, null);

    /// <param name="whileTrue">Whether what it tells still holds; it goes as soon as that is no longer so.</param>
    /// <param name="over">What it would rather stand over, in place of its own height.</param>
    public void showToast(string? des, Func<bool>? whileTrue, Node? over)
    {
        // There is nothing to tell, and an empty pill would only hide what lies beneath.
        if (string.IsNullOrWhiteSpace(des))
        {
            return;
        }

        if (curGameName != QuorinSDK_GlobalValue.GameName)
        {
            toastPool.ForEach(node => node.Destroy());
            toastPool.Clear();
            curGameName = QuorinSDK_GlobalValue.GameName;
        }

        // Two texts drawn one over the other would mix into neither.
        toastPool.FindAll(node => node.Active).ForEach(node => node.Get<QuorinSDK_ShowToastBase>()?.Withdraw());
        var toast = toastPool.Find(node => !node.Active && node.Get<QuorinSDK_ShowToastBase>() is not null) ?? NewToast();
        toast?.Get<QuorinSDK_ShowToastBase>()?.showToast(des, whileTrue, over);
        toast?.BringToFront();
    }

    public void HideAllToast() =>
        toastPool.FindAll(node => node.Active).ForEach(node => node.Get<QuorinSDK_ShowToastBase>()?.hideQuick());

    internal void Forget(Node toast) => toastPool.Remove(toast);

    private Node? NewToast()
    {
        var toast = QuorinSDK_ResMgr.GetInstance().CreatePart("prefab/other/toastNode", Node);
        if (toast is null)
        {
            Log.Warning($"No toast is shown, since neither {QuorinSDK_GlobalValue.GameName} nor the SDK has a toast template");
        }
        else
        {
            toastPool.Add(toast);
        }

        return toast;
    }
}
