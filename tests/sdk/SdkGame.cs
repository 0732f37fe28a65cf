namespace Pavro.Tests;

/// <summary>A game with nothing but a canvas and the SDK.</summary>
public static class SdkGame
{
    public const string Stage = "SdkStage";
    public const string Overlay = "QuorinSDK_CanvasDontDestory";

    public static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    public static QuorinSDK_EventCenter Events => QuorinSDK_EventCenter.GetInstance();

    public static QuorinSDKManager Facade => QuorinSDKManager.GetInstance();

    /// <param name="before">Runs before the SDK starts.</param>
    public static TestGame Start(Settings? settings = null, Action? before = null)
    {
        var game = new TestGame(Stage, settings);
        game.Step();
        before?.Invoke();
        Init();
        return game;
    }

    public static TestGame Against(LoopbackServer server, params (string Name, object Value)[] switches) =>
        Start(WithSwitches(switches) with { GameServer = $"{server.Url}/" });

    public static Settings WithSwitches(params (string Name, object Value)[] switches) =>
        new() { Host = new HostSettings { Switches = switches.ToDictionary() } };

    public static void Init() => QuorinSDK_CommonInit.Init("G1_PAVRO", new Dictionary<string, QuorinSDK_musInfo>());

    /// <summary>The calls that the stand-in host has had, such as "gameEvent(loading_start)".</summary>
    public static List<string> HostCalls(this TestGame game) =>
        [.. game.Logged.Where(line => line.StartsWith("host: ")).Select(line => line["host: ".Length..])];

    /// <summary>Runs frames until what was asked has called back, and gives its answer.</summary>
    public static T Answer<T>(this GameDriver game, Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        game.Until(() => answers.Count > 0, seconds: 30);
        return Assert.Single(answers);
    }

    /// <summary>Runs frames until every request has ended and has been heard.</summary>
    public static void Settle(this TestGame game)
    {
        game.Until(() => !Web.IsBusy, seconds: 30);
        game.Step();
    }

    /// <summary>A list that gets the name of each of these events as it is raised.</summary>
    public static List<string> Listen(params string[] names)
    {
        List<string> heard = [];
        Array.ForEach(names, name => Events.AddEventListener(name, () => heard.Add(name)));
        return heard;
    }

    [Scene(Stage)]
    private static Node[] Build() => [ScreenCanvas()];
}
