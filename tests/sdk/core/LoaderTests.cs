/*
 * Tests how the SDK brings in templates, bundles, scenes and pooled nodes. Loads over frames
 * answer through callbacks, so a test collects the answers and moves the game on with Step, Wait,
 * Settle or Until before it checks them. The node tests share the template that BuildPiece makes,
 * which the loader finds under G1_PAVRO followed by Piece. Pools rest on that loader: an empty
 * pool makes a copy of its template, and a node pushed back is handed out again.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class LoaderTests
{
    private const string Piece = "prefab/test/piece";

    private static QuorinSDK_ResMgr Shipped => QuorinSDK_ResMgr.GetInstance();

    private static QuorinSDK_ABLoadMgr Bundles => QuorinSDK_ABLoadMgr.GetInstance();

    [Fact]
    public void ATemplateJoinsTheSceneOnlyAsACopy()
    {
        using var game = Start();
        // Without cloning, the caller gets the template itself, which is not part of the scene.
        Assert.False(Shipped.Load<Node>(Piece, isCloneGameObj: false)!.Showing);
        Assert.Null(Shipped.Load<Node>(Piece, isSDKForder: true));

        List<Node> copies = [];
        Shipped.LoadAsync<Node>(Piece, copies.Add);
        Shipped.LoadAsyncByPath<Node>($"G1_PAVRO/{Piece}", copies.Add);
        Shipped.LoadAsync<Node>("missing", copies.Add);
        Assert.Empty(copies);
        game.Step();
        // Two different copies are showing. The missing path gives no callback at all, only the
        // log line: a null in the list would make this count throw.
        Assert.Equal(2, copies.Distinct().Count(copy => copy.Showing));
        Assert.Contains("missing资源路径不存在 加载失败", game.Logged);
    }

    [Fact]
    public void AFailedBundleIsRememberedOnlyByTheReadsThatDoNotWait()
    {
        using var game = Start();
        List<string> answers = [];
        Bundles.LoadAsyn<SoundClip>("click", "lost", _ => answers.Add("asset over frames"));
        game.Step(3);
        Bundles.LoadABAsyn("lost", () => answers.Add("uncached bundle"));
        game.Step(3);
        Bundles.Load<SoundClip>("click", "lost", clip => answers.Add($"at once: {clip?.Name}"));
        Bundles.LoadAB("lost", () => answers.Add("bundle at once"));
        Bundles.LoadABAsyn("lost", () => answers.Add("cached entry"));
        // The two loads over frames fail without calling back and remember nothing, so each tries
        // anew. Load answers at once with null, and LoadAB fails without an answer. The last call
        // finds the entry these two left and answers immediately, with no fifth attempt; hence
        // four log lines.
        Assert.Equal(["at once: ", "cached entry"], answers);
        Assert.Equal(4, game.Logged.Count(line => line == "Failed to load AssetBundle!"));
    }

    [Fact]
    public void ABrowserBuildRequestsABundleOnceAndAgainAfterARelease()
    {
        using var server = new LoopbackServer().On("/texts", new ServerReply(new BundleWriter().AddText("hello", "world").ToBytes()));
        // The settings must be in place before the game starts, since they are what sends bundle
        // loads to the server.
        using var game = Start(before: () => Runtime.Provide(new SdkSettings { WebPlayerAssets = server.Url }));
        string? Load(string name, bool release = false) =>
            game.Answer<string?>(done => Bundles.LoadAsyn(name, "texts", done, release));

        Assert.Equal("world", Load("hello"));
        // The bundle is already held, so looking for an absent asset in it costs no request;
        // releasing it afterwards is why the next load makes the second one.
        Assert.Null(Load("missing", release: true));
        Assert.Single(server.Requests);
        Assert.Equal("world", Load("hello"));
        Assert.Equal(2, server.Requests.Count);

        Bundles.LoadAB("lost", () => Assert.Fail("There is no such bundle."));
        game.Settle();
        Assert.Contains(game.Logged, line => line.StartsWith("AB包:lost 加载失败:HTTP 404"));
    }

    [Fact]
    public void APreloadedSceneWaitsForItsHolder()
    {
        using var game = Start();
        var before = game["Canvas"];
        List<float> progress = [];
        Events.AddEventListener<float>("progressUpdate", progress.Add);
        var load = game.Answer<SceneLoad>(done => QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(Stage, done, isPreLoad: true));
        // A full second passes and the old scene still stands, because a preloaded scene is held
        // until AllowActivation is set; the switch then comes with the next step.
        game.Wait(1);
        Assert.False(before.IsDestroyed);
        load.AllowActivation = true;
        game.Step();
        Assert.True(before.IsDestroyed);
        Assert.Equal([0], progress);
    }

    [Fact]
    public void AReplacedSceneLoadSaysSoAndNeverReadsAsFinished()
    {
        using var game = Start();
        List<SceneLoad> loads = [];
        QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn("blank", loads.Add);
        QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(Stage, loads.Add);
        game.Until(() => loads is [_, { IsDone: true }]);

        static object Reading(SceneLoad load) => (load.IsDone, load.Activated, load.Failed, load.Replaced, load.Progress);
        // The replaced load counts as done, so code waiting on IsDone does not wait for ever, but
        // it also reads as failed and its progress stays at 0, unlike a load that really arrived.
        Assert.Equal((true, false, true, true, 0f), Reading(loads[0]));
        Assert.Equal((true, true, false, false, 1f), Reading(loads[1]));
        Assert.Equal(Stage, game.Scene);
        Assert.Contains("The load of the scene blank was replaced by a later one, and its scene will not come", game.Logged);
    }

    [Fact]
    public void APoolHandsOutLiveNodesInTheOrderTheyCameBack()
    {
        using var game = Start();
        var pools = QuorinSDK_PoolMgr.GetInstance();
        List<Node> first = [];
        pools.GetObj(Piece, first.Add);
        pools.GetObj(Piece, first.Add);
        game.Step();
        // Nothing has been pushed back yet, so these three must be new copies, five in all with
        // the first two.
        Node[] nodes = [pools.GetObj(Piece)!, pools.GetObj(Piece)!, pools.GetObj(Piece)!];
        Assert.Equal(5, first.Union(nodes).Count());

        Array.ForEach(nodes, node => pools.PushObj(Piece, node));
        Assert.DoesNotContain(nodes, node => node.Active);
        nodes[0].DestroyNow();
        // The pool gives the longest-returned node first and passes over the one destroyed while
        // it lay there, so the second and third come out.
        Assert.Equal(nodes[1..], new[] { pools.GetObj(Piece), pools.GetObj(Piece) });
        Assert.True(nodes[1].Active);
        Assert.Null(pools.GetObj("missing"));
    }

    [Fact]
    public void APoolGivesANodeToOneCallerAtATimeAndNothingOfItsLastUseFollowsIt()
    {
        using var game = Start();
        var pool = new QuorinSDK_PoolData(Shipped.Load<Node>(Piece)!);
        var used = pool.GetObj();
        var part = used["part"];
        List<string> calls = [];
        used.MoveTo(new(300, 0), 1);
        part.ScaleTo(3, 1);
        QuorinSDKTimer.Once(0.5f, () => calls.Add("timer"), part);
        used.Require<Marker>().After(0.5f, () => calls.Add("delayed call"));
        // Stops while the move, the child's scaling, the timer and the delayed call are all still
        // under way.
        game.Wait(0.25f);

        pool.PushObj(used);
        // Pushing the same node twice must count once, or two callers would be given the same one.
        pool.PushObj(used);
        var (first, second) = (pool.GetObj(), pool.GetObj());
        Assert.Same(used, first);
        Assert.NotSame(first, second);

        (first.Position, part.Scale) = (Vector2.Zero, Vector2.One);
        game.Wait(1);
        // These values were set by the new user. Had the old move or scaling lived on, a second
        // would have been enough for them to overwrite both.
        Assert.Equal((Vector2.Zero, Vector2.One), (first.Position, part.Scale));
        Assert.Empty(calls);

        // What its next user begins runs as ever.
        first.MoveTo(new(10, 0), 0.1f);
        QuorinSDKTimer.Once(0.1f, () => calls.Add("timer"), part);
        game.Wait(0.5f);
        Assert.Equal(10, first.X);
        Assert.Equal(["timer"], calls);
    }

    [Fact]
    public void APoolWhoseTemplateWentWithItsSceneLoadsItAgainOrSaysWhyItCannot()
    {
        using var game = Start();
        var pools = QuorinSDK_PoolMgr.GetInstance();
        var first = pools.GetObj(Piece)!;
        pools.PushObj(Piece, first);
        // This pool's template is a copy living in the scene, not the shipped one, so it goes when
        // the scene does.
        var own = new QuorinSDK_PoolData(pools.GetObj(Piece)!);
        Scenes.Load(Stage);
        game.Step();

        // The manager knows the path and can load the template again; a pool built from a bare
        // node has nothing to load from and must throw with the reason.
        var again = pools.GetObj(Piece);
        Assert.True(again is { IsDestroyed: false, Showing: true, Name: "piece" });
        Assert.NotSame(again, pools.GetObj(Piece));
        Assert.NotNull(game.Answer<Node>(done => pools.GetObj(Piece, done)));

        var refusal = Assert.Throws<InvalidOperationException>(own.GetObj);
        Assert.Contains("The pool of piece has no node left to give: its template has been destroyed", refusal.Message);
    }

    /// <summary>
    /// The child named part lets a test see whether returning a node also ends what runs below its
    /// root, and the Marker is the component its delayed call hangs on.
    /// </summary>
    [Template($"G1_PAVRO/{Piece}")]
    private static Node BuildPiece()
    {
        var piece = new Node("piece");
        piece.Add(new Marker());
        new Node("part").SetParent(piece);
        return piece;
    }

    private sealed class Marker : Component;
}
