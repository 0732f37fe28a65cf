/*
 * Checks that a listener cannot spoil the work of the code that raises its event, whether it reads
 * the store, throws, or raises the same event again. Each test starts its own game, registers
 * listeners and then causes the events; faults are read from game.Faults and TakeErrors, and a
 * step followed by game.Restart shows what was really saved.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

/// <summary>Listeners as a second game on the SDK writes them: careless, stale or reading the store.</summary>
public class ListenerTests
{
    [Fact]
    public void AStoreListenerThatReadsTheStoreHearsEachAccessOnceAndTheWriteIsKept()
    {
        using var game = Start();
        List<int> seen = [];
        // Reading the store raises this event too, so the listener's own GetInt could call it
        // again without end. The two values expected are one for SetInt and one for the GetInt
        // below; 7 is not returned, since hp is there.
        Events.AddEventListener(QuorinSDK_StorageMgr.ON_STORAGE_CHANGE, () => seen.Add(Store.GetInt("hp", 0, false)));
        Store.SetInt("hp", 4, false);
        Assert.Equal(4, Store.GetInt("hp", 7, false));
        Assert.Equal([4, 4], seen);

        game.Step();
        using var next = game.Restart();
        Assert.Equal(4, Prefs.GetInt("hp"));
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedOnceAndDroppedWhileTheOthersAndTheRaiserGoOn()
    {
        using var game = Start();
        var hub = QuorinSDK_MonoMgr.GetInstance();
        HashSet<string> heard = [];
        static void Broken() => throw new InvalidOperationException("a listener of a screen that has gone");
        (Action<Action> Add, string Name)[] lists =
        [
            (listener => Events.AddEventListener("plain", listener), "plain"),
            (listener => Events.AddEventListener<bool>("flag", _ => listener()), "flag"),
            (hub.AddUpdateListener, "update"),
            (hub.AddLateUpdateListener, "late update"),
            (listener => QuorinSDK_GlobalValue.GameTestModeAddEvent(_ => listener()), "test mode"),
            (listener => Events.AddEventListener(QuorinSDK_StorageMgr.ON_STORAGE_CHANGE, listener), "storage"),
            (listener => Events.AddEventListener(QuorinSDK_CoinData.ON_COIN_CHANGE, listener), "coins"),
        ];
        foreach (var (add, name) in lists)
        {
            // The throwing listener goes in first, so the second one is heard only if raising goes
            // on past a fault.
            add(Broken);
            add(() => heard.Add(name));
        }

        Prefs.SetString("Key_Gold", "20");
        // A second round shows the dropping: a broken listener still on its list would fault
        // again, and there would be more faults than lists. The test mode is switched on, then
        // off, so that it changes both times.
        for (var round = 0; round < 2; round++)
        {
            Events.EventTrigger("plain");
            Events.EventTrigger("flag", true);
            QuorinSDK_GlobalValue.GameTestMode = round == 0;
            game.Step();
        }

        // The spending must finish although a coin listener throws: 20 less 10 leaves 10. Reading
        // the absent sword also writes its default, which the restart below finds saved.
        var given = QuorinSDK_CoinData.AddCoin(-10) ? Store.GetString("sword", "given", false) : "";
        Store.SetInt("hp", 3, false);
        Assert.Equal(lists.Select(list => list.Name).Order(), heard.Order());
        Assert.Equal(lists.Length, game.Faults.Count);
        Assert.Contains("a screen that has gone", game.TakeErrors());

        game.Step();
        using var next = game.Restart();
        Assert.Equal(("10", "given", 3), (Prefs.GetString("Key_Gold"), Prefs.GetString("sword"), Prefs.GetInt("hp")));
        Assert.Equal("given", given);
    }

    [Fact]
    public void AListenerThatRaisesItsOwnEventForeverIsStoppedDeepDownAndNotByTheStack()
    {
        using var game = Start();
        var calls = 0;
        Events.AddEventListener("echo", () =>
        {
            calls++;
            Events.EventTrigger("echo");
        });
        Events.EventTrigger("echo");
        Events.EventTrigger("echo");
        // Each trigger is stopped after 64 calls, and the second gets its full 64 as well, so the
        // depth is counted afresh and the listener has not been dropped.
        Assert.Equal(128, calls);
        Assert.Contains("echo is raised 64 deep", game.TakeErrors());
    }
}
