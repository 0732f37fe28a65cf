/*
 * Converts angles while the user types, runs the time tools when a key is pressed, and loads four
 * pictures one after another to log their timing. Build creates the widgets and stores them in the
 * fields, which Start needs in place to subscribe the two converters and begin the first load. The
 * keys and the language toggle all go through ButtonClick, which picks the tool by name.
 */
namespace Pavro.Samples;

/// <summary>Shows the SDK's angle and time tools, and logs how long pictures take to come from a bundle.</summary>
public sealed class QuorinSDKExa_MathToolTest : QuorinSDK_BasePanel
{
    public const string PanelName = "mathToolTestPanel";

    /// <summary>
    /// The order here is the loading order, and Build makes one image for each name, so a position
    /// in this array is also valid in imgs.
    /// </summary>
    private static readonly string[] strName = ["bg1", "2", "4", "zhaunp"];

    public TextInput edi_angle = null!;
    public TextInput edi_radians = null!;
    public TextInput edi_curTimeStemp = null!;
    public Label lab_getRadians = null!;
    public Label lab_getAngle = null!;
    public Label lab_curTimeStemp = null!;
    public Label lab_month = null!;
    public Label lab_normalize = null!;
    public Label lab_intervalTimeToNow = null!;

    /// <summary>On for Chinese month names.</summary>
    public Toggle tog_langue = null!;

    public Image[] imgs = [];

    /// <summary>
    /// Read afresh at each log line, so subtracting a start line from its completion line gives the
    /// loading time in seconds, to at most three decimals.
    /// </summary>
    private static string Moment => $"{Time.Elapsed:0.###}";

    public void ButtonClick(string? eveName)
    {
        // Parsed before the switch because several cases share it. Text that is no whole number
        // makes their guards fail, and the old answers stay; closing and fetching the current
        // stamp work regardless.
        var isStamp = long.TryParse(edi_curTimeStemp.Text, out var stamp);
        switch (eveName)
        {
            case "close":
                Hide();
                break;
            case "getTimeStemp":
                lab_curTimeStemp.Text = $"{QuorinSDK_TimeTool.GetTimeStamp()}";
                break;
            // The guard covers both names. The toggle sends "changeLangue", so switching language
            // rewrites the month for the stamp already typed.
            case "getMonth" or "changeLangue" when isStamp:
                lab_month.Text = QuorinSDK_TimeTool.GetCurMonth(tog_langue.IsOn ? "zh" : "en-us", stamp);
                break;
            case "normalize" when isStamp:
                lab_normalize.Text = QuorinSDK_TimeTool.NormalizeStrTimpstamp(stamp);
                break;
            case "intervalTimeToNow" when isStamp:
                // This tool takes the text itself, so here the parsed stamp serves only as a check
                // that the text is a number.
                lab_intervalTimeToNow.Text = QuorinSDK_TimeTool.DateStringFromNow(edi_curTimeStemp.Text);
                break;
        }
    }

    /// <summary>Loads a picture, and from its callback the next.</summary>
    public void LoadImgTest(int index, string name)
    {
        Log.Info($"tavo测试图片加载时间---开始加载:{name}  时间点:{Moment}");
        QuorinSDK_ABLoadMgr.GetInstance().Load<Sprite>(name, "bgimg.dravo3d", picture =>
        {
            imgs[index].Sprite = picture;
            // After index 3, the last of four, 3 + 1 < 4 is false and the chain ends. The next
            // load starts before this one's completion is logged, so the next start line comes
            // first.
            if (index + 1 < strName.Length)
            {
                LoadImgTest(index + 1, strName[index + 1]);
            }

            Log.Info($"tavo测试图片加载时间---加载完成:{name}  时间点:{Moment}");
        });
    }

    protected override void Start()
    {
        Log.Info($"tavo测试面板打开时间---打开完成:{Moment}");
        Convert(edi_angle, QuorinSDK_MathTool.AngleToRadians, lab_getRadians, "得到弧度:");
        Convert(edi_radians, QuorinSDK_MathTool.RadiansToAngle, lab_getAngle, "得到角度:");
        LoadImgTest(0, strName[0]);
    }

    /// <summary>
    /// Only subscribes: nothing is computed until the text changes. Text that does not parse, such
    /// as an empty field, leaves the last answer showing.
    /// </summary>
    private static void Convert(TextInput input, Func<float, float> convert, Label result, string caption) => input.Changed += text =>
    {
        if (float.TryParse(text, out var value))
        {
            result.Text = $"{caption}{convert(value)}";
        }
    };

    [Template(NodeData.BundledFolder + PanelName)]
    private static Node Build() =>
        Window<QuorinSDKExa_MathToolTest>(PanelName, Pick("Tools", "工具"), 1000, QuorinSDK_PopType.Scale, panel =>
        [
            Column(
                "lines", 10,
                Line(panel.edi_angle = Field("edi_angle", Pick("Degrees", "角度")), panel.lab_getRadians = Answer("lab_getRadians")),
                Line(panel.edi_radians = Field("edi_radians", Pick("Radians", "弧度")), panel.lab_getAngle = Answer("lab_getAngle")),
                Line(
                    Command(panel, "getTimeStemp", Pick("Stamp now", "当前时间戳")),
                    panel.lab_curTimeStemp = Answer("lab_curTimeStemp")),
                panel.edi_curTimeStemp = TextField("edi_curTimeStemp", 580, Pick("A time stamp, in seconds", "时间戳（秒）")),
                Line(Command(panel, "getMonth", Pick("Month", "月份")), panel.lab_month = Result("lab_month", 110)).With(
                    Caption("中文", 70).At(124, 0),
                    panel.tog_langue = Switch("tog_langue").Bind(panel, p => p.ButtonClick("changeLangue")).At(220, 0)),
                Line(Command(panel, "normalize", Pick("Local time", "本地时间")), panel.lab_normalize = Answer("lab_normalize")),
                Line(
                    Command(panel, "intervalTimeToNow", Pick("How long ago", "距今多久")),
                    panel.lab_intervalTimeToNow = Answer("lab_intervalTimeToNow"))).At(0, 64),
            Row("imgs", 20, panel.imgs = [.. strName.Select(name => Picture(name, null, 130))]).AtBottom(0, 124),
            CloseButton(panel, p => p.ButtonClick("close")),
        ]);

    private static TextInput Field(string name, string hint) => TextField(name, 220, hint);

    private static Label Answer(string name) => Result(name, 320);

    /// <summary>
    /// The name serves both as the key's name and as the argument of ButtonClick, so a new command
    /// needs a case of the same name there.
    /// </summary>
    private static Button Command(QuorinSDKExa_MathToolTest panel, string eveName, string caption) =>
        Key(eveName, Theme.Blue, caption).Bind(panel, p => p.ButtonClick(eveName));

    /// <summary>
    /// The answer is pivoted on its left edge, so answers of different widths line up at -42. One
    /// of 320 ends at 278, inside the card's half width of 290; the month's 110 ends at 68 and
    /// leaves room for the language toggle.
    /// </summary>
    private static Image Line(Control control, Label result) =>
        Card("line", 580, 94).With(control.At(-170, 0), result.Pivoted(0, 0.5f).At(-42, 0));
}
