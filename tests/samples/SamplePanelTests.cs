/*
 * Drives the panels that open from the sample's main scene: settings, daily check-in, conversion
 * tools and storage. Each test gets a running game from Open, which is imported from
 * SampleSceneTests, taps nodes by name, and compares labels, toasts, log lines, sound sources or
 * Prefs with what the taps should have caused. Steps within a test build on one another, because
 * toggles, stored values and the game clock carry over from tap to tap.
 */
using static Pavro.Tests.SampleSceneTests;

namespace Pavro.Tests;

public sealed class SamplePanelTests
{
    private const int Day = 24 * 60 * 60;

    /// <summary>
    /// Walks the scene roots anew on each access, so a source added after an earlier look is still
    /// found.
    /// </summary>
    private static List<SoundSource> Sources => [.. Scenes.Roots.SelectMany(root => root.GetBelow<SoundSource>())];

    [Fact]
    public void TheSettingsTakeEffectAtOnceAndAreShownAgainByANewPanel()
    {
        using var game = Open();
        // Vibration is tapped once before and once after its toggle, so a single log line proves
        // that the toggle silenced the second tap.
        game.TapNamed("set", "btn_vibrate", "tog_vibrate", "btn_vibrate", "sld_vol");
        Assert.Single(game.Logged, "vibrate: Default");
        var music = Assert.Single(Sources);
        Assert.Equal(0.5f, music.Volume, 0.01f);
        game.TapNamed("tog_pause");
        Assert.False(music.IsPlaying);
        game.TapNamed("tog_pause");
        Assert.True(music.IsPlaying);

        // With the music off first, the click is the one source left playing, which lets
        // Assert.Single pick it out.
        game.TapNamed("tog_mus");
        game.Tap(game.Named("btn_clickSound"));
        Assert.Equal("click", Assert.Single(Sources, source => source.IsPlaying).Clip?.Name);
        game.TapNamed("tog_sound");
        game.Tap(game.Named("btn_clickSound"));
        Assert.DoesNotContain(Sources, source => source.IsPlaying);

        game.TapNamed("close");
        Assert.False(game.Shows("Canvas/setPanel"));
        game.TapNamed("set");
        // These three were tapped once each and so must come back off; tog_pause was tapped twice
        // and is left out.
        Assert.All(["tog_mus", "tog_sound", "tog_vibrate"], name => Assert.False(game.Named(name).Require<Toggle>().IsOn));
        Assert.Equal(0.5f, game.Named("sld_vol").Require<Slider>().Value, 0.01f);
        Assert.Equal(Vector2.Zero, game.Named("window").Position);
    }

    [Theory]
    [InlineData("English", "Day 1", "Couldn't check in")]
    [InlineData("ChineseSimplified", "第1天", "未能签到")]
    public void OnlyTodaysCellChecksInAndOnlyOnce(string language, string firstDay, string refusal)
    {
        using var first = Open(new Settings { Language = language });
        first.TapNamed("signe", "day1", "close");
        Assert.False(first.Shows("Canvas/checkinPanel"));
        first.Clock.Advance(Day);

        using var game = first.Restart();
        game.Step(2);
        game.TapNamed("signe");
        Assert.Equal(("x?.....", firstDay), (Marks(), game.Named("day1")["day"].Require<Label>().Text));
        // The rows run in order on one game. Day1 already has its check and day7 is not current,
        // so both are refused; day2 succeeds once without a toast, and its second tap is refused.
        foreach (var (cell, marks, toast) in new[]
        {
            ("day1", "x?.....", refusal), ("day7", "x?.....", refusal), ("day2", "xx.....", null), ("day2", "xx.....", refusal),
        })
        {
            game.TapNamed(cell);
            Assert.Equal((marks, toast), (Marks(), game.Toast()));
            // Gives a refusal toast time to go, since the first day2 row expects none.
            game.Wait(2);
        }

        // Gives x for a checked cell, ? for the current one and a dot for neither. A cell that was
        // both would add two characters and make the string too long to match.
        string Marks() => string.Concat(game.Named("days").Children.Select(
            cell => (cell["hasCheck"].Active ? "x" : "") + (cell["curDay"].Active ? "?" : "") is { Length: > 0 } mark ? mark : "."));
    }

    [Fact]
    public void TheToolsConvertWhatParsesAndLoadTheirPicturesInAChain()
    {
        using var game = Open();
        game.TapNamed("mathTest");
        // The loads end in the reverse order of their starts, so each stays open until the one
        // begun after it is done.
        Assert.Equal(
            ["开始加载:bg1", "开始加载:2", "开始加载:4", "开始加载:zhaunp", "加载完成:zhaunp", "加载完成:4", "加载完成:2", "加载完成:bg1"],
            game.Logged.Where(line => line.StartsWith("tavo测试图片")).Select(line => line.Split("---")[1].Split(' ')[0]));
        Assert.All(game.Named("imgs").GetBelow<Image>(), image => Assert.Equal(image.Node.Name, image.Sprite?.Name));

        game.Fill("edi_angle", "180");
        // The stray letter must not spoil the result: the angle still reads as 180 degrees,
        // 3.1415927 radians.
        game.Type("x");
        game.Fill("edi_radians", "1");
        game.TapNamed("getTimeStemp", "getMonth", "normalize", "intervalTimeToNow");
        Assert.Equal(("得到弧度:3.1415927", "得到角度:57.295776"), (game.Reads("lab_getRadians"), game.Reads("lab_getAngle")));
        Assert.InRange(long.Parse(game.Reads("lab_curTimeStemp")), TestGame.Noon, TestGame.Noon + 2);
        // Nothing has been typed into edi_curTimeStemp yet, so the tools that read it must leave
        // their labels empty.
        Assert.All(["lab_month", "lab_normalize", "lab_intervalTimeToNow"], name => Assert.Empty(game.Reads(name)));

        game.Fill("edi_curTimeStemp", $"{TestGame.Noon - (2 * Day)}");
        game.TapNamed("getMonth", "normalize", "intervalTimeToNow");
        Assert.Equal(("Jan", "2天前"), (game.Reads("lab_month"), game.Reads("lab_intervalTimeToNow")));
        Assert.StartsWith("2027-01-02 ", game.Reads("lab_normalize"));
        game.TapNamed("tog_langue");
        // getMonth is not tapped again, so the language toggle alone has to rewrite the label.
        Assert.Equal("1月", game.Reads("lab_month"));
        game.TapNamed("close");
        Assert.False(game.Shows("Canvas/mathToolTestPanel"));
    }

    [Fact]
    public void StorageReadsDefaultsFirstAndKeepsANumberThatIsNotReplaced()
    {
        using var game = Open();
        game.TapNamed("storageTest");
        Assert.Equal(["True", "0", "0", ""], Read());

        game.Fill("intVal", "42");
        game.Fill("floatVal", "1.5");
        game.Fill("stringVal", "你好");
        game.TapNamed("btn_save");
        Assert.Equal(["False", "42", "1.5", "你好"], Read());

        // Neither text parses as a number, so saving keeps 42 and 1.5 while the bool is still
        // replaced.
        game.Fill("intVal", "abc");
        game.Fill("floatVal", "");
        game.TapNamed("boolVal", "btn_save");
        Assert.Equal(["True", "42", "1.5", "你好"], Read());
        Assert.Equal(42, Prefs.GetInt("YouGameNamewqd_TestInt"));
        game.TapNamed("close");
        Assert.False(game.Shows("Canvas/storageTestPanel"));

        string[] Read()
        {
            game.TapNamed("btn_read");
            return Array.ConvertAll(["txt_bool", "txt_int", "txt_float", "txt_string"], game.Reads);
        }
    }

    [Theory]
    [InlineData("English", "abcdefghij")]
    [InlineData("ChineseSimplified", "存储测试")]
    public void ALongStoredTextIsReadBackInsideItsRow(string language, string piece)
    {
        using var game = Open(new Settings { Language = language });
        game.TapNamed("storageTest");
        game.Fill("stringVal", string.Concat(Enumerable.Repeat(piece, 20)));
        game.TapNamed("btn_save", "btn_read");
        var shown = game.Named("txt_string").Require<Label>();
        Assert.EndsWith(TextFit.Ellipsis, shown.Text);
        // The upper bound keeps the text inside its row, and the lower one catches a cut that
        // drops far too much.
        Assert.InRange(shown.PreferredSize.X, shown.Node.Size.X / 2, shown.Node.Size.X);
        Assert.Equal(string.Concat(Enumerable.Repeat(piece, 20)), Prefs.GetString("YouGameNamewqd_TestString"));
    }
}
