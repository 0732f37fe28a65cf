/*
 * Tries out the storage manager with a bool, an int, a float and a string. Build binds the two
 * keys to Save, which writes the inputs to the store, and Read, which fills the labels from the
 * store and not from the inputs. Text that was typed but not saved therefore does not show up in
 * the labels.
 */
namespace Pavro.Samples;

/// <summary>Saves a value of each type under the game's prefix, and reads them back.</summary>
public sealed class QuorinSDKExa_storageTestPanel : QuorinSDK_BasePanel
{
    public const string PanelName = "storageTestPanel";

    /// <summary>
    /// Save and Read both leave out addPrefix, so they address the same stored entries; passing it
    /// in one of them alone would separate the two.
    /// </summary>
    private const string BoolKey = "wqd_TestBool";
    private const string IntKey = "wqd_TestInt";
    private const string FloatKey = "wqd_TestFloat";
    private const string StringKey = "wqd_TestString";

    public Button btn_save = null!;
    public Button btn_read = null!;
    public Button btn_close = null!;
    public Toggle boolVal = null!;
    public TextInput intVal = null!;
    public TextInput floatVal = null!;
    public TextInput stringVal = null!;
    public Label txt_bool = null!;
    public Label txt_int = null!;
    public Label txt_float = null!;
    public Label txt_string = null!;

    private static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    /// <summary>A number that does not parse leaves its key as it is.</summary>
    public void Save()
    {
        Store.SetBool(BoolKey, boolVal.IsOn);
        // Text such as "abc", or a number beyond 32 bits such as 3000000000, fails to parse.
        if (int.TryParse(intVal.Text, out var whole))
        {
            Store.SetInt(IntKey, whole);
        }

        // The parser also accepts "NaN" and turns an overflowing "1e40" into infinity, so the
        // finite check keeps such values out of the store.
        if (float.TryParse(floatVal.Text, out var fraction) && float.IsFinite(fraction))
        {
            Store.SetFloat(FloatKey, fraction);
        }

        Store.SetString(StringKey, stringVal.Text);
    }

    public void Read()
    {
        // Shows True until a value has been saved, because of the default passed here.
        txt_bool.Text = $"{Store.GetBool(BoolKey, true)}";
        txt_int.Text = $"{Store.GetInt(IntKey)}";
        txt_float.Text = $"{Store.GetFloat(FloatKey)}";
        // A stored string can be of any length, while the label is 180 wide.
        txt_string.SetWithinWidth(Store.GetString(StringKey));
    }

    [Template(NodeData.BundledFolder + PanelName)]
    private static Node Build() =>
        Window<QuorinSDKExa_storageTestPanel>(PanelName, Pick("Storage", "存储"), 700, QuorinSDK_PopType.Fade, panel =>
        [
            Column(
                "values", 12,
                Value("bool", panel.boolVal = Switch("boolVal"), panel.txt_bool = Stored("txt_bool")),
                Value("int", panel.intVal = TextField("intVal", 230, "42"), panel.txt_int = Stored("txt_int")),
                Value("float", panel.floatVal = TextField("floatVal", 230, "3.14"), panel.txt_float = Stored("txt_float")),
                Value("string", panel.stringVal = TextField("stringVal", 230, "abc"), panel.txt_string = Stored("txt_string")))
                    .At(0, 42),
            panel.btn_save = Key("btn_save", Theme.Green, Pick("Save", "保存"), 272, 92).Bind(panel, p => p.Save()).AtBottom(-150, 100),
            panel.btn_read = Key("btn_read", Theme.Blue, Pick("Read", "读取"), 272, 92).Bind(panel, p => p.Read()).AtBottom(150, 100),
            panel.btn_close = CloseButton(panel, p => p.Hide()),
        ]);

    private static Label Stored(string name) => Result(name, 180);

    /// <summary>
    /// An input of 230 centred at -44 ends at 71, and the stored value begins at 94, so the two
    /// columns stay apart.
    /// </summary>
    private static Image Value(string type, Control input, Label stored) =>
        Card(type, 580, 98).With(Caption(type, 100).At(-218, 0), input.At(-44, 0), stored.At(184, 0));
}
