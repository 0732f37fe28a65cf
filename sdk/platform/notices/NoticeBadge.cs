namespace Pavro.Sdk;

/// <summary>A small picture from the SDK's folder that opens a notice when it is tapped.</summary>
internal sealed class NoticeBadge(Action open) : Component
{
    /// <summary>Puts a badge on the holder, unless that has one of this name.</summary>
    /// <returns>The new badge, or null when there was one.</returns>
    public static Node? Put(Node holder, string name, string picture, float scale, Action open)
    {
        if (holder.Find(name) is not null)
        {
            return null;
        }

        var node = new Node(name) { Scale = new Vector2(scale) };
        node.Add(new Image { Sprite = QuorinSDK_ResMgr.GetInstance().Load<Sprite>(picture, isSDKForder: true) }).SetNativeSize();
        node.Add(new Button { Binding = Binding.To(node.Add(new NoticeBadge(open)), badge => badge.Open()) });
        node.SetParent(holder);
        return node;
    }

    public void Open() => open();
}
