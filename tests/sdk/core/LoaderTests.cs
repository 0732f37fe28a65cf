using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class LoaderTests
{
    private const string Coin = "prefab/other/gold";

    private static QuorinSDK_ResMgr Shipped => QuorinSDK_ResMgr.GetInstance();

    private static QuorinSDK_ABLoadMgr Bundles => QuorinSDK_ABLoadMgr.GetInstance();

    [Fact]
    public void ATemplateJoinsTheSceneOnlyAsACopy()
    {
        using var game = Start();
        Assert.False(Shipped.Load<Node>(Coin, isCloneGameObj: false)!.Showing);
        Assert.Null(Shipped.Load<Node>(Coin, isSDKForder: true));

        List<Node> copies = [];
        Shipped.LoadAsync<Node>(Coin, copies.Add);
        Shipped.LoadAsyncByPath<Node>($"G1_PAVRO/{Coin}", copies.Add);
        Shipped.LoadAsync<Node>("missing", copies.Add);
        Assert.Empty(copies);
        game.Step();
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
        Assert.Equal(["at once: ", "cached entry"], answers);
        Assert.Equal(4, game.Logged.Count(line => line == "Failed to load AssetBundle!"));
    }

    [Fact]
    public void ABrowserBuildRequestsABundleOnceAndAgainAfterARelease()
    {
        using var server = new LoopbackServer().On("/texts", new ServerReply(new BundleWriter().AddText("hello", "world").ToBytes()));
        using var game = Start(before: () => Runtime.Provide(new SdkSettings { WebPlayerAssets = server.Url }));
        string? Load(string name, bool release = false) =>
            game.Answer<string?>(done => Bundles.LoadAsyn(name, "texts", done, release));

        Assert.Equal("world", Load("hello"));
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
        game.Wait(1);
        Assert.False(before.IsDestroyed);
        load.AllowActivation = true;
        game.Step();
        Assert.True(before.IsDestroyed);
        Assert.Equal([0], progress);
    }

    [Fact]
    public void APoolHandsOutLiveNodesInTheOrderTheyCameBack()
    {
        using var game = Start();
        var pools = QuorinSDK_PoolMgr.GetInstance();
        List<Node> first = [];
        pools.GetObj(Coin, first.Add);
        pools.GetObj(Coin, first.Add);
        game.Step();
        Node[] nodes = [pools.GetObj(Coin)!, pools.GetObj(Coin)!, pools.GetObj(Coin)!];
        Assert.Equal(5, first.Union(nodes).Count());

        Array.ForEach(nodes, node => pools.PushObj(Coin, node));
        Assert.DoesNotContain(nodes, node => node.Active);
        nodes[0].DestroyNow();
        Assert.Equal(nodes[1..], new[] { pools.GetObj(Coin), pools.GetObj(Coin) });
        Assert.True(nodes[1].Active);
        Assert.Null(pools.GetObj("missing"));
    }
}
