namespace Pavro.Sdk;

/// <summary>One key of the developer panel. Its value is either read in a box that scrolls, or edited.</summary>
public sealed class QuorinSDK_BuriedPointInfoItem : Component
{
    private const float ValueWidth = 330;
    private const float ValueHeight = 66;

    public Button btn_cancel = null!;
    public Button btn_fixed = null!;
    public TextInput edi_val = null!;
    public Toggle tog_check = null!;
    public ScrollView scrollView = null!;
    public Node scrollView_content = null!;
    public Label lab_scrollView = null!;
    public Label lab_keyName = null!;

    /// <summary>The full stored key.</summary>
    public string keyName { get; private set; } = "";

    internal static Vector2 Size => new(632, 128);

    private static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    public void InitInfo(string keyName, string typeName)
    {
        if (keyName != this.keyName)
        {
            // The row has passed to another key, which must not get the edit of the last.
            EndEdit();
        }

        lab_keyName.SetWithinWidth(this.keyName = keyName);
        setTxtVal(Store.GetValInBuriedPointInfo(typeName, keyName));
    }

    public void setTxtVal(string txt)
    {
        // Any access to the store refreshes every row, which must not wipe what is being typed.
        if (tog_check.IsOn || txt != lab_scrollView.Text)
        {
            edi_val.Text = txt;
        }

        lab_scrollView.Text = txt;
        scrollView_content.Size = scrollView_content.Size with { Y = lab_scrollView.PreferredSize.Y };

        // A value that fits leaves drags and the wheel to the list.
        scrollView.Enabled = scrollView_content.Size.Y > scrollView_content.Parent!.Size.Y;
    }

    public void Delete() => Store.DelateKey(keyName);

    public void Save()
    {
        EndEdit();
        Store.FixedKey(keyName, edi_val.Text);
    }

    public void ShowMode() => (scrollView.Node.Active, edi_val.Node.Active) = (tog_check.IsOn, !tog_check.IsOn);

    private void EndEdit()
    {
        tog_check.IsOn = true;
        ShowMode();
    }

    internal static Node Build() => Card("item", Size.X, Size.Y).Node.Hosting<QuorinSDK_BuriedPointInfoItem>(row =>
    [
        row.lab_keyName = Label("key", Theme.Heading.Sized(26).Left()).Sized(590, 36).At(0, 38),
        row.scrollView = ScrollList("value", row.scrollView_content = Group(
            "content",
            row.lab_scrollView = Label("Text", Theme.Body.Sized(24).Colored(Theme.Navy).Left())
                .Sized(ValueWidth - 12, 0).Pivoted(0.5f, 1).AtTop(0, 0).FitHeight())).Sized(ValueWidth, ValueHeight).At(-136, -20),
        row.edi_val = TextField("edit", ValueWidth, height: ValueHeight).At(-136, -20).Hidden(),
        row.tog_check = ReadSwitch().Bind(row, r => r.ShowMode()).At(100, -20),
        row.btn_fixed = IconButton("save", Icons.Check, Theme.Green, 60, row, r => r.Save()).At(200, -20),
        row.btn_cancel = IconButton("delete", Icons.Cross, Theme.Red, 60, row, r => r.Delete()).At(270, -20),
    ]).Node;

    /// <summary>On while the value is only read. Its knob shows which of the two it is.</summary>
    private static Toggle ReadSwitch()
    {
        var toggle = Switch("check");
        toggle.IsOn = true;
        toggle.Node["on/knob"].With(Picture("icon", Icons.Lock, 32));
        toggle.Node["off/knob"].With(Picture("icon", Icons.Emoji("✏"), 32));
        return toggle;
    }
}
