namespace Pavro.Sdk;

/// <summary>Keeps the label on its node showing one key of a <see cref="TextTable"/>.</summary>
public abstract class LocalizedLabel : Component
{
    public string i8n_string = "";
    public string?[] i18n_params = ["", ""];

    /// <summary>The key. Setting it shows its text at once.</summary>
    public string I18n_string
    {
        get => i8n_string;
        set => init(value, i18n_params);
    }

    protected abstract TextTable Table { get; }

    public void init(string key, string?[] parameters)
    {
        (i8n_string, i18n_params) = (key, parameters);
        setEndValue();
    }

    public void setEndValue() => Node.Get<Label>()?.Text = Table.LabelOf(i8n_string, i18n_params);

    protected override void Start()
    {
        Table.Register(this, add: true);
        setEndValue();
    }

    protected override void OnDestroy() => Table.Register(this, add: false);
}
