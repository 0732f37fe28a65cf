namespace Pavro.Tests;

/// <summary>
/// A game in a data folder of its own. Disposing it fails the test if the game logged an error that was not expected.
/// </summary>
public sealed class TestGame : GameDriver
{
    /// <summary>A Monday, at noon in the time zone where the game's days begin.</summary>
    public const long Noon = 1_799_035_200;

    private static readonly Catalog Everything = new([.. GameInstance.Assemblies, typeof(TestGame).Assembly]);

    private readonly Launch launch;
    private readonly StringWriter errors;
    private readonly SaveFiles files;
    private TempFolder? folder;

    /// <param name="scene">None gives an empty stage to build on.</param>
    /// <param name="files">The door to the save's files, if not the real one.</param>
    public TestGame(
        string? scene = Launch.FirstScene, Settings? settings = null, int seed = 1, long now = Noon, ISoundOutput? sound = null,
        SaveFiles? files = null)
        : this(new TempFolder(), new StringWriter(), scene, settings ?? new Settings(), seed, now, sound, files ?? new SaveFiles())
    {
    }

    private TestGame(
        TempFolder folder, StringWriter errors, string? scene, Settings settings, int seed, long now, ISoundOutput? sound, SaveFiles files)
        : this(new Launch(folder.Path) { Scene = scene, Settings = settings, Catalog = Everything }, errors, seed, now, sound, files) =>
        this.folder = folder;

    private TestGame(Launch launch, StringWriter errors, int seed, long now, ISoundOutput? sound, SaveFiles files)
        : base(launch, seed, now, device => device with { ErrorOutput = errors, Sound = sound, SaveFiles = files })
    {
        (this.launch, this.errors, this.files) = (launch, errors, files);
        Log.Written += Logged.Add;
    }

    public string DataFolder => launch.DataFolder;

    /// <summary>Every line logged so far.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>An empty stage with a canvas named "Canvas" that holds the given widgets.</summary>
    public static TestGame With(Func<IHasNode[]> widgets, Settings? settings = null)
    {
        var game = new TestGame(scene: null, settings);
        Scenes.Add(ScreenCanvas().With(widgets()));
        game.Step();
        return game;
    }

    /// <summary>A player at a level, run through the loading scene to the first frame of the home screen.</summary>
    /// <param name="arrange">Writes other saved values before the game's first frame.</param>
    public static TestGame AtHome(
        int level, Action? arrange = null, Settings? settings = null, int seed = 1, long now = Noon, SaveFiles? files = null)
    {
        var game = new TestGame(Launch.FirstScene, settings, seed, now, files: files);
        LinkedStorage.Write(localKey.LEVEL, level.ToString());
        arrange?.Invoke();
        game.Until(SceneNames.Home);
        return game;
    }

    /// <summary>Gives the errors logged so far, which then no longer fail the test.</summary>
    public string TakeErrors()
    {
        var text = errors.ToString();
        errors.GetStringBuilder().Clear();
        return text;
    }

    /// <summary>Closes this game and starts another on the same data folder and clock.</summary>
    /// <param name="whileClosed">A chance to tamper with the files.</param>
    public TestGame Restart(Action? whileClosed = null, Settings? settings = null)
    {
        var kept = folder!;
        Close();
        whileClosed?.Invoke();
        return new TestGame(
            kept, errors, launch.Scene, settings ?? launch.Settings, seed: 2, Clock.GetUtcNow().ToUnixTimeSeconds(), null, files);
    }

    public override void Dispose()
    {
        if (folder is { } own)
        {
            Close();
            own.Dispose();
            Assert.True(errors.ToString() == "", $"The game logged errors:\n{errors}");
        }
    }

    private void Close()
    {
        folder = null;
        base.Dispose();
    }
}
