/*
 * Checks how a launch treats its settings file and its data folder before the game itself starts.
 * The tests write a settings file into a temporary folder of their own, then take one or both of
 * two paths: LaunchCommand.Run, which gives an exit code, and Settings.Read, which gives the
 * parsed values or throws a LaunchException with the complaint. Refused files are put through
 * both, since the code shows that the launch stopped and the exception shows why. The last test
 * leaves settings aside and starts two game instances on one folder.
 */
namespace Pavro.Tests;

public class LaunchTests
{
    /// <summary>
    /// A null complaint marks a file that must be accepted; other rows give a fragment of the
    /// refusal. Neighbouring rows mark where a rule ends: 720.0 passes as a whole number and 720.5
    /// does not, "Silent" passes although the choices are listed in lower case, and unknown members
    /// such as "theme" are let through. Positions count from 1 and point at the start of the
    /// offending item: in the row with two "screen" members, the second name's opening quote is
    /// character 26. For half a character it is the quote that opens the text, character 24, not
    /// the escape inside it.
    /// </summary>
    [Theory]
    [InlineData("""{ "language": "Klingon" }""", "\"language\" must be one of English, ChineseSimplified")]
    [InlineData("""{ "language": 5 }""", "not 5")]
    [InlineData("""{ "screen": [720, 12] }""", "\"screen\" must be")]
    [InlineData("""{ "language": "ChineseSimplified", "screen": [1080, 2340] }""", null)]
    [InlineData("""{ "language": null }""", null)]
    [InlineData("""{ "host": { "video": 7 } }""", "\"host.video\" must be one of success, fail, silent, not 7")]
    [InlineData("""{ "host": { "video": "sometimes" } }""", "\"host.video\" must be one of success, fail, silent, not \"sometimes\"")]
    [InlineData("""{ "host": { "channel": false } }""", "\"host.channel\" must be a text, not false")]
    [InlineData("""{ "host": { "switches": { "isAudit": [1] } } }""", "\"host.switches.isAudit\" must be true, false")]
    [InlineData("""{ "host": { "switches": { "trackNum": 2.5 } } }""", "not 2.5")]
    [InlineData("""{ "screen": ["720", 1280] }""", "\"screen[0]\" must be a whole number, not \"720\"")]
    [InlineData("""{ "screen": "720x1280" }""", "\"screen\" must be a list, not \"720x1280\".")]
    [InlineData("""{ "screen": [720.5, 1280] }""", "\"screen[0]\" must be a whole number, not 720.5.")]
    [InlineData("""{ "screen": [720.0, 1280.0] }""", null)]
    [InlineData("""{ "screen": null, "identifiers": null, "host": { "switches": null } }""", null)]
    [InlineData("""{ "host": "desktop" }""", "\"host\" must be an object, not \"desktop\".")]
    [InlineData("""{ "screen": { "width": 720, "height": 1280 } }""", "\"screen\" must be a list, not an object.")]
    [InlineData("""{ "host": { "switches": { "isAudit": { "on": true } } } }""", "\"host.switches.isAudit\" must be true, false")]
    [InlineData("""[720, 1280]""", "The settings must be an object, not a list.")]
    [InlineData("""  "720x1280" """, "The settings must be an object, not \"720x1280\".")]
    [InlineData("""7""", "The settings must be an object, not 7.")]
    [InlineData("""null""", "It is empty.")]
    [InlineData("""{ "screen": [720, 1280] } { }""", "At line 1, position 27, more follows the settings.")]
    [InlineData("""{ "host": { "channel": "desk\ud800top" } }""", "At line 1, position 24, a text holds half of a character.")]
    [InlineData("""{ "host": { "channel": "desk\udfff\ud800" } }""", "a text holds half of a character")]
    [InlineData("""{ "host": { "channel": "\ud83c\udfae" } }""", null)]
    [InlineData("""{ "screen": [720, 1280], "screen": [1080, 2340] }""", "At line 1, position 26, \"screen\" is given twice.")]
    [InlineData("""{ "host": { "switches": { "isAudit": true, "isAudit": false } } }""", "\"isAudit\" is given twice")]
    [InlineData("""{ 'language': "English" }""", "a member's name must stand in double quotes")]
    [InlineData("""{ language: "English" }""", "a member's name must stand in double quotes")]
    [InlineData("""{ "language": 'English' }""", "a text must stand in double quotes")]
    [InlineData("""{ "language": English }""", "a value cannot begin with 'E'")]
    [InlineData("""{ "screen": [720, 1280,] }""", "a comma stands before the closing bracket")]
    [InlineData("""{ "language": "English", }""", "a comma stands before the closing brace")]
    [InlineData("""{ "screen": [720, 01280] }""", "a number is not written as JSON writes one")]
    [InlineData("""{ "screen": [720, 1280] /* unended }""", "a comment has no end")]
    [InlineData("{ \"language\" /* which */ : \"English\", \"screen\" // size\n : [720, 1280] }", null)]
    [InlineData(
        """
        // the README's own example
        {
          "language": "English",           // or "ChineseSimplified"
          "screen": /* a phone */ [720, /* tall */ 1280 /* and no more */],
          "identifiers": { /* none yet */ },
          "host": { "channel": "desktop", "video": "success", "switches": { // as the host sends them
            "AgeAppropriate": 2, /* and */ "isAudit": false } }
        }
        """,
        null)]
    [InlineData("""{ "identifiers": ["appId"] }""", "\"identifiers\" must be an object, not a list.")]
    [InlineData("""{ "identifiers": { "appId": {} } }""", "\"identifiers.appId\" must be a text, not an object")]
    [InlineData("""{ "resourceServer": 8080 }""", "\"resourceServer\" must be a text")]
    [InlineData("""{ "resourceServer": "/srv/pavro" }""", "\"resourceServer\" must be an http, https or file address")]
    [InlineData("""{ "gameServer": "ftp://example.com/" }""", "\"gameServer\" must be an http or https address")]
    [InlineData("""{ "mockApi": "example.com/api" }""", "\"mockApi\" must be an http or https address")]
    [InlineData(
        """
        { "resourceServer": "file:///srv/pavro", "gameServer": "", "identifiers": { "nobody": "x" }, "theme": ["not", "known"],
          "host": { "channel": null, "video": "Silent", "switches": { "isAudit": true, "trackNum": 3, "isbn": "x", "none": null }, "later": 1 } }
        """,
        null)]
    public void ABadSettingStopsTheStartWithOneLineAndExitCodeTwo(string json, string? complaint)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], json);
        var started = false;

        // The callback takes the game's place. Its 0 is the exit code expected of an accepted
        // file, and the flag it sets shows whether the launch got that far.
        var code = new LaunchCommand("test").Run(["--settings", folder["settings.json"], "--data", folder["data"]], (_, _) =>
        {
            started = true;
            return 0;
        });
        Assert.Equal(complaint is null ? 0 : 2, code);
        // Checked apart from the code, because a launch that ran the game and then returned 2
        // would satisfy the line above.
        Assert.Equal(complaint is null, started);
        if (complaint is not null)
        {
            // Run hands back a number, so the same file is read again directly to get at the
            // wording.
            var message = Assert.Throws<LaunchException>(() => Settings.Read(folder["settings.json"])).Message;
            Assert.Contains(complaint, message);

            // The reader's own text would name the game's inner types.
            Assert.DoesNotContain("type '", message);
        }
    }

    /// <summary>
    /// A null member counts as one left out. The host is the exception: it has no default object to
    /// fall back on, so a null host stays null, while a host whose members are all null still
    /// exists with its defaults.
    /// </summary>
    [Fact]
    public void ANullSettingKeepsItsDefaultAndANullHostMeansNone()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], """
            { "screen": null, "language": null, "host": { "channel": null, "video": null, "switches": { "isAudit": null } } }
            """);
        var settings = Settings.Read(folder["settings.json"]);
        Assert.Equal([720, 1280], settings.Screen);
        // The count of 0 shows that a switch set to null is dropped, not kept as an entry without
        // a value.
        Assert.Equal(("desktop", VideoAnswer.Success, 0), (settings.Host!.Channel, settings.Host.Video, settings.Host.Switches.Count));

        File.WriteAllText(folder["settings.json"], """{ "host": null }""");
        Assert.Null(Settings.Read(folder["settings.json"]).Host);
    }

    [Fact]
    public void ASettingsFileThatIsNotUtf8GetsTheSameOneLineAndExitCodeTwo()
    {
        using var folder = new TempFolder();
        // The byte 0xFF occurs nowhere in valid UTF-8. The JSON around it is well formed, so the
        // encoding is the sole reason to refuse the file, and it has to be written as bytes
        // because a string could not carry it.
        File.WriteAllBytes(folder["settings.json"], [.. "{ \"host\": { \"channel\": \"desk"u8, 0xFF, .. "top\" } }"u8]);
        var code = new LaunchCommand("test").Run(["--settings", folder["settings.json"], "--data", folder["data"]], (_, _) => 0);
        Assert.Equal(2, code);
        Assert.EndsWith("It is not text in UTF-8.", Assert.Throws<LaunchException>(() => Settings.Read(folder["settings.json"])).Message);
    }

    /// <summary>
    /// The kind of file and its length must be settled before its content is read. Reading
    /// /dev/zero never reaches an end, and opening a pipe that has no writer waits for one, so a
    /// reader that checked later could hang this test instead of failing it.
    /// </summary>
    [Theory]
    [InlineData("a pipe", "It is not a regular file.")]
    [InlineData("/dev/zero", "It is not a regular file.")]
    [InlineData("a folder", "It is not a regular file.")]
    [InlineData("two megabytes of blanks", "It is longer than 1048576 bytes.")]
    public void ASettingsFileThatIsNoneOrEndlessIsRefusedWithoutReadingIt(string file, string complaint)
    {
        using var folder = new TempFolder();
        // A name that starts with a slash is used as the path itself and matches no case below, so
        // nothing is created for it.
        var path = file.StartsWith('/') ? file : folder["settings.json"];
        switch (file)
        {
            case "a pipe":
                SaveDamage.Pipe(path);
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "two megabytes of blanks":
                // The doubled braces give one literal brace at either end, so the file is a valid
                // empty object. With 2 << 20 = 2097152 blanks it has 2097154 bytes, and its length
                // is all that can be wrong with it.
                File.WriteAllText(path, $"{{{new string(' ', 2 << 20)}}}");
                break;
        }

        var code = new LaunchCommand("test").Run(["--settings", path, "--data", folder["data"]], (_, _) => 0);
        Assert.Equal(2, code);
        Assert.EndsWith(complaint, Assert.Throws<LaunchException>(() => Settings.Read(path)).Message);
    }

    [Fact]
    public void EachSettingIsReadAsItsOwnKind()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], """
            { "screen": [768, 1024], "host": { "video": "fail", "switches": { "isAudit": true, "trackNum": 3, "isbn": "x" } } }
            """);

        var settings = Settings.Read(folder["settings.json"]);
        // The game's screen keeps the height of 1024 and is narrowed from 768 to 576, which is
        // 1024 × 9 / 16, the shape of the default 720 by 1280.
        Assert.Equal((VideoAnswer.Fail, new Vector2(576, 1024)), (settings.Host!.Video, settings.GameScreen()));
        // Switch values keep their JSON kinds and the order of the file. The whole number is
        // expected as a long, hence 3L.
        Assert.Equal([true, 3L, "x"], settings.Host.Switches.Values);
    }

    [Fact]
    public void AFolderInUseIsSaidToBeInUse()
    {
        using var folder = new TempFolder();
        // This instance must stay alive while the second one is tried. Being declared after the
        // folder, it is also disposed before it, as using declarations unwind in reverse order.
        using var first = GameInstance.Start(new Launch(folder.Path), device => device);

        var refusal = Assert.Throws<LaunchException>(() => GameInstance.Start(new Launch(folder.Path), device => device));
        Assert.StartsWith("another copy of the game is using the data folder", refusal.Message);
    }
}
