/*
 * Follows the tile pool through one life: asked too early, loaded, used, cleared and loaded again.
 * getNd returns null until init has finished its templates, and a copy returns to the pool simply
 * by being made inactive.
 */
namespace Pavro.Tests;

public sealed class TilePoolTests
{
    private static readonly string[] Templates = ["linkItem", "linkBomb2", "baozha2"];

    [Fact]
    public void ThePoolLoadsOnceForEachSceneAndHandsOutHiddenCopiesFirst()
    {
        using var game = new TestGame(scene: null);
        Assert.Null(G1_PAVRO_Pool.getNd("linkItem"));
        Assert.Contains("对象池为初始化", game.Logged);

        List<float> progress = [];
        var (done, ignored) = (0, 0);
        G1_PAVRO_Pool.init(Config(Templates), progress.Add, () => done++);
        // This call comes while the first load is running, so it is dropped and its callback does
        // not run. The call after the load does get its callback, which makes done 2.
        G1_PAVRO_Pool.init(Config(["linkAddCoin"]), null, () => ignored++);
        game.Until(() => done > 0);
        G1_PAVRO_Pool.init(Config(["linkAddCoin"]), null, () => done++);
        game.Wait(1);
        Assert.Equal((2, 0), (done, ignored));
        Assert.Equal([1 / 3f, 2 / 3f, 1], progress);

        var (first, second) = (G1_PAVRO_Pool.getNd("linkItem")!, G1_PAVRO_Pool.getNd("linkItem")!);
        Assert.NotSame(first, second);
        Assert.All(new[] { first, second }, copy => Assert.Equal(("linkItem", true), (copy.Name, copy.Active)));
        first.Active = false;
        Assert.Same(first, G1_PAVRO_Pool.getNd("linkItem"));
        // A destroyed copy must not be handed out again, although it was never made inactive.
        second.DestroyNow();
        Assert.NotSame(second, G1_PAVRO_Pool.getNd("linkItem"));

        G1_PAVRO_Pool.clear();
        G1_PAVRO_Pool.init(Config(["linkAddCoin"]), null, () => done++);
        game.Until(() => done == 3);
        Assert.Equal("linkAddCoin", G1_PAVRO_Pool.getNd("linkAddCoin")!.Name);
    }

    private static Dictionary<string, PoolItem> Config(string[] names) =>
        names.ToDictionary(name => name, name => new PoolItem(null, $"G1_PAVRO/prefab/item/{name}"));
}
