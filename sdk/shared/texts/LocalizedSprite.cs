namespace Pavro.Sdk;

/// <summary>Keeps the image on its node showing one picture of a <see cref="TextTable"/>, at the picture's own size.</summary>
public abstract class LocalizedSprite : Component
{
    public string i8n_string = "";

    /// <summary>The picture's name. Setting it shows the picture at once.</summary>
    public string I18n_string
    {
        get => i8n_string;
        set
        {
            i8n_string = value;
            setSprite();
        }
    }

    protected abstract TextTable Table { get; }

    /// <summary>A missing picture leaves the image as it is.</summary>
    public void setSprite()
    {
        if (Node.Get<Image>() is { } image && Table.SpriteOf(i8n_string) is { } sprite)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
    }

    public void resetValue() => setSprite();

    /// <summary>Takes the name of the picture that the node shows now, and shows this language's picture of that name.</summary>
    public void chooseSpriteName() => I18n_string = Node.Get<Image>()?.Sprite?.Name ?? I18n_string;

    protected override void OnEnable()
    {
        Table.Register(this, add: true);
        setSprite();
    }

    protected override void OnDestroy() => Table.Register(this, add: false);
}
