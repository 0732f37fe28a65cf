/*
 * Exercises Store, which keeps typed values in Prefs together with a registry, a JSON object under
 * "allKey" that maps each key to the name of its type. Reads register keys as writes do, and the
 * registry's text is saved when a frame is stepped, so tests step the game before they look at
 * that text. Several tests write to Prefs directly to imitate damaged saves or deletions that
 * Store has not seen, and others restart the game to see what was really kept.
 */
using static Pavro.Tests.SdkGame;

namespace Pavro.Tests;

public class StorageTests
{
    [Fact]
    public void AReadStoresItsDefaultAndRegistersTheKeyUnderItsFirstType()
    {
        using var game = new TestGame(scene: null);
        var heard = Listen("ON_STORAGE_CHANGE");
        Assert.Equal(1, Store.GetInt("force", 1, false));
        // The first read stored its default of 1, so the different default given here has no
        // effect.
        Assert.Equal(1, Store.GetInt("force", 7, false));
        // With the last argument left out the key gets a prefix and is saved as "YouGameNamea".
        // Passing false keeps the key as given.
        Assert.Equal("x", Store.GetString("a", "x"));
        // The value becomes the number 3, but the registry keeps "string", the type under which
        // the key was first seen.
        Store.SetInt("a", 3);
        Store.SetBool("on", true, false);
        Assert.Empty(Store.GetObject<List<int>>("list", [], false));
        Assert.Null(Store.GetObject<List<int>>("none", null, false));
        game.Step();

        Assert.Equal(7, heard.Count);
        Assert.Equal(
            """{"force":"int","YouGameNamea":"string","on":"bool","list":"string","none":"string"}""", Prefs.GetString("allKey"));
        // A flag is kept as the text "1", objects are kept as JSON text, and a null object as the
        // word null.
        Assert.Equal([1, 3, "1", "[]", "null"], new[] { "force", "YouGameNamea", "on", "list", "none" }.Select(Prefs.Get));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("True", true)]
    [InlineData(" false ", false)]
    [InlineData("yes", false)]
    public void AStoredFlagIsAWordOrAOne(string stored, bool expected)
    {
        using var game = Start();
        Prefs.SetString("flag", stored);
        // The default is the opposite of the expected answer, so falling back to it would fail.
        // That makes "yes" a stored false and not an unreadable value.
        Assert.Equal(expected, Store.GetBool("flag", !expected, false));
    }

    [Fact]
    public void DamagedValuesReadAsTheirDefaultsAndAreLeftAlone()
    {
        using var game = Start();
        // Four kinds of damage: a word where a number belongs, JSON cut short, sound JSON of the
        // wrong shape, and a registry that cannot be parsed.
        Prefs.SetString("count", "many");
        Prefs.SetString("list", "[1,2");
        Prefs.SetString("shape", """{"a":1}""");
        Prefs.SetString("allKey", "{broken");

        Assert.Equal(4, Store.GetInt("count", 4, false));
        Assert.Equal([9], Store.GetObject<List<int>>("list", [9], false));
        Assert.Equal([9], Store.GetObject<List<int>>("shape", [9], false));
        Assert.Equal(3, game.Logged.Count(line => line.Contains("wrong type or form")));
        // A failed read returns its default without storing it, unlike a read of a missing key, so
        // the damaged text is still there afterwards.
        Assert.Equal("[1,2", Prefs.GetString("list"));
        // Nothing can be recovered from the broken registry, so it holds just the keys read since,
        // in the order of the reads.
        Assert.Equal(["count", "list", "shape"], Store.GetAllKey().Keys);
    }

    [Fact]
    public void TheRegistryFollowsADeletionMadeBehindTheStore()
    {
        using var game = Start();
        Store.SetInt("a", 1, false);
        game.Step();
        // Store is not told of this deletion. The next read of "a" must notice it and register the
        // key again, although that key was registered before.
        Prefs.Delete("allKey");
        Store.GetInt("a", 0, false);
        game.Step();
        Assert.Equal("""{"a":"int"}""", Prefs.GetString("allKey"));
    }

    [Fact]
    public void WhatAFrameRegistersOrDeletesHoldsThoughTheRegistryIsWrittenWholeInThatFrame()
    {
        using var game = Start();
        Store.SetInt("gone", 1, false);
        game.Step();
        var before = new Dictionary<string, string>(Store.GetAllKey());

        Store.SetInt("a", 1, false);
        Store.DelateKey("gone");
        // The copy in before still lists "gone", so this write would bring it back, but the
        // deletion made earlier in the same frame wins. "a", registered before the write, and "b",
        // registered after it, both hold. The order is the written keys first, then those of the
        // frame.
        Store.SetAllKey(new(before) { ["x"] = "string" });
        Store.SetInt("b", 1, false);
        game.Step();
        Assert.Equal(["x", "a", "b"], Store.GetAllKey().Keys.Except(before.Keys));
        Assert.DoesNotContain("gone", Store.GetAllKey().Keys);
        Assert.Equal(JsonText.Write(Store.GetAllKey()), Prefs.GetString("allKey"));
    }

    [Fact]
    public void ADeveloperEditIsParsedByTypeAndAnnounced()
    {
        using var game = Start();
        // An edit to a key that does not exist is ignored and does not create it.
        Store.FixedKey("unknown", "1");
        Assert.False(Prefs.Has("unknown"));

        var heard = Listen("soundTogChange");
        Store.FixedKey("Key_Sound", "0");
        // After the edit to "0" the flag still reads True. The word "false" turns it off, and
        // deleting the key brings back the default of on. Three edits make three announcements.
        Assert.Equal("True", Store.GetValInBuriedPointInfo("bool", "Key_Sound"));
        Store.FixedKey("Key_Sound", "false");
        Assert.False(QuorinSDK_AudioMgr.GetInstance().soundStatueIsOn);
        Store.DelateKey("Key_Sound");
        Assert.True(QuorinSDK_AudioMgr.GetInstance().soundStatueIsOn);
        Assert.Equal(3, heard.Count);

        Store.FixedKey("Key_Gold", "75");
        Assert.Equal(75, QuorinSDK_CoinData.coin);
    }

    [Fact]
    public void DeletingEverythingLeavesTheFirstCoinsAndTheDefaultSettings()
    {
        using var game = Start(before: () => QuorinSDK_CommonInit.SetInitGold(20));
        QuorinSDK_CoinData.AddCoin(500);
        Store.SetInt("level", 9);
        Store.DelateKey();
        game.Step();
        // Wiping everything removes "level" but leaves the settings and the coins at their first
        // values, with 20 in place of 520. The ordinal sort puts capitals first, which is why
        // "allKey" comes last.
        Assert.Equal(
            ["Key_AudioVol", "Key_BgMusic", "Key_Gold", "Key_Sound", "Key_Vibrate", "allKey"],
            Prefs.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("20", Prefs.GetString("Key_Gold"));
    }

    [Fact]
    public void WhatTheStoreTakesComesBackAfterARestartAndWhatItCannotKeepIsRefusedAtOnce()
    {
        using var game = Start();
        Store.SetString("name", "Ann", false);
        Store.SetFloat("speed", 1.5f, false);
        // Each action holds something that would not survive saving: half a surrogate pair, null,
        // NaN, or an object that contains itself and has no end as JSON. They cover plain values,
        // values nested in objects, a key, and defaults that a read would store. Most aim at
        // "name" and "speed", whose earlier values must stay.
        Action[] refused =
        [
            () => Store.SetString("name", "\ud800lone", false),
            () => Store.SetString("name", "a\udc00b", false),
            () => Store.SetString("name", null!, false),
            () => Store.SetObject("name", new Dictionary<string, string> { ["cut"] = "\ud83d" }, false),
            () => Store.SetFloat("speed", float.NaN, false),
            () => Store.SetInt("half\ud83d", 1, false),
            () => Store.GetString("missing", "cut \ud83d", false),
            () => Store.GetFloat("missing", float.NaN, false),
            () => Store.SetObject("name", HoldingItself(), false),
            () => Store.SetObject("name", new Dictionary<string, double> { ["score"] = double.NaN }, false),
            () => Store.GetObject("missing", HoldingItself(), false),
        ];
        Array.ForEach(refused, write => write());
        Store.SetString("emoji", "😀 whole", false);
        // Infinity is accepted, unlike NaN, and must come back unchanged after the restart.
        Store.SetFloat("far", float.PositiveInfinity, false);
        // One log line for each refused action, so none is dropped silently or reported twice.
        Assert.Equal(refused.Length, game.Logged.Count(line => line.Contains("is not stored") || line.Contains("Nothing is stored")));
        Assert.Equal(("Ann", 1.5f), (Store.GetString("name", "", false), Store.GetFloat("speed", 0, false)));

        // The step lets the registry reach Prefs before the restart, so the check below covers its
        // text as well.
        game.Step();
        using var next = game.Restart();
        Assert.Equal(
            ("Ann", 1.5f, "😀 whole", float.PositiveInfinity),
            (Prefs.GetString("name"), Prefs.GetFloat("speed"), Prefs.GetString("emoji"), Prefs.GetFloat("far")));
        Assert.DoesNotContain("missing", Prefs.Keys);
        // U+FFFD is the character that UTF-8 encoding puts in place of half a surrogate pair.
        // Finding it would mean that a broken text had been written.
        Assert.DoesNotContain(Prefs.Keys.Append(Prefs.GetString("allKey")), text => text.Contains('\ufffd'));

        static Dictionary<string, object> HoldingItself()
        {
            Dictionary<string, object> record = [];
            record["self"] = record;
            return record;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AddingOrDeletingAKeyCostsTheSameHoweverManyThereAre(bool deleting)
    {
        using var game = Start();
        // Returns the bytes this thread allocates while a hundred keys are added or deleted. No
        // frame is stepped inside or between the batches, so the saving of the registry is not
        // measured.
        long Touching(int from)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = from; i < from + 100; i++)
            {
                if (deleting)
                {
                    Store.DelateKey($"key{i}");
                }
                else
                {
                    Store.SetInt($"key{i}", i, false);
                }
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Deleting needs all 10,100 keys in place first, and the step saves the registry so that
        // this work stays out of the first batch.
        if (deleting)
        {
            for (var i = 0; i < 10_100; i++)
            {
                Store.SetInt($"key{i}", i, false);
            }

            game.Step();
        }

        var first = Touching(0);
        for (var i = 100; i < 10_000; i += 100)
        {
            Touching(i);
        }

        var last = Touching(10_000);
        // Adding starts with few keys and ends with many, and deleting goes the other way, so the
        // batches swap roles.
        var (amongFew, amongMany) = deleting ? (last, first) : (first, last);
        // The factor of two leaves room for small differences such as longer key names. A cost
        // that grew with the number of keys, such as copying the registry on each call, would go
        // far beyond it.
        Assert.InRange(amongMany, 0, amongFew * 2);
        game.Step();
        var left = deleting ? 0 : 10_100;
        Assert.Equal(left, Store.GetAllKey().Count(entry => entry.Key.StartsWith("key")));
        Assert.Equal(!deleting, Prefs.GetString("allKey").Contains("\"key10099\":\"int\""));
    }

    [Fact]
    public void AKeyDeletedAndTouchedAgainIsRegisteredLastAndTheSaveAgrees()
    {
        using var game = Start();
        Array.ForEach(["a", "b", "c"], key => Store.SetInt(key, 1, false));
        game.Step();
        Store.DelateKey("a");
        Store.DelateKey("b");
        // "a" must now come after "c". A plain Dictionary puts a new entry into a slot freed by a
        // removal, so it would list "a" before "c" here.
        Store.SetString("a", "again", false);
        Assert.Equal(["c", "a"], Mine());
        Assert.False(Store.JudgeHasKey("b", false));

        game.Step();
        using var next = game.Restart();
        Assert.Equal(["c", "a"], Mine());
        // The saved text must have the same order, since the registry is read back from it after a
        // restart.
        Assert.Equal(["c", "a"], JsonText.Read<Dictionary<string, string>>(Prefs.GetString("allKey"))!.Keys.Where(key => key.Length == 1));

        // Keeps only keys of one letter, which leaves out those the SDK registers for itself, such
        // as Key_Gold.
        static string[] Mine() => [.. Store.GetAllKey().Keys.Where(key => key.Length == 1)];
    }
}
