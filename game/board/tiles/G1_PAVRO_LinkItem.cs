namespace Pavro.Game;

/// <summary>One tile: it knows its cell, shows its picture and passes taps to the board.</summary>
public sealed class G1_PAVRO_LinkItem : Component
{
    public int n;
    public int m;
    public int id = -1;

    /// <summary>Whether it takes taps. A cleared tile does not.</summary>
    public bool valid = true;

    /// <summary>The item or mark that rides on it.</summary>
    public Node? propNd;

    /// <summary>The picture on show, as "/bundle/picture".</summary>
    public string realImgSrc = "";

    public Action<G1_PAVRO_LinkItem>? linkItemClickFun;
    public Image icon = null!;

    private long errTime;

    /// <summary>An index into the board's picture list, or -1. Setting it shows the picture.</summary>
    public int code
    {
        get;
        set
        {
            field = value;
            setImage();
        }
    } = -1;

    public GridPoint Cell => new(n, m);

    public void setImage()
    {
        if (G1_PAVRO_AlbumMgr.useAlbumPathList?.ElementAtOrDefault(code) is { } entry
            && BoardPictures.Parse(entry) is ([_, ..] bundle, var picture)
            && G1_PAVRO_AlbumMgr.LoadAlbumByAbCache<Sprite>(picture, bundle) is { } sprite)
        {
            // Drawn at the size that the tile gives it, since a downloaded picture may have any size.
            (realImgSrc, icon.Sprite) = (entry, sprite);
        }
    }

    /// <summary>A frozen tile takes no taps, nor does the copy that a guide shows.</summary>
    public void linkItemClick()
    {
        if (valid && propNd?.Name.Contains("linkFrozen") != true && Node.Name != "copy")
        {
            linkItemClickFun?.Invoke(this);
        }
    }

    /// <summary>Shows a toast, at most once a second.</summary>
    public void showError(string str) => ZT_Tool.ToastOnceASecond(str, ref errTime);

    /// <summary>Removes a tile that carries an item.</summary>
    public void destorySelf()
    {
        if (propNd is not null)
        {
            (propNd.Active, propNd) = (false, null);
            Node.Destroy();
        }
    }

    protected override void Start()
    {
        var button = Node.Get<Button>() ?? Node.Add(new Button { PressedLook = false });
        button.Bind(this, tile => tile.linkItemClick());
    }

    protected override void OnDisable() => (n, m, code, id) = (0, 0, -1, -1);
}
