/*
 * Exercises storage, JSON, timers and a download, with results going to the log. Run does the
 * storage and JSON parts at once, then initialises the coin and check-in data, and last starts the
 * timers and the download, which carry on after it returns.
 */
using System.Collections;

namespace Pavro.Samples;

/// <summary>The demonstrations that run whenever the main scene wakes and that need none of its widgets.</summary>
internal static class StartUpDemos
{
    private const string SavedKey = "saveObj";
    private const string TestBundle = "/vuzsmallres/tavo_test/StreamingAssets/quorinsdkexample.dravo3d";

    public static void Run(Component scene)
    {
        Storage();
        Json();
        QuorinSDK_CoinData.OnInit();
        QuorinSDK_CheckData.OnInit();
        QuorinSDK_OtherTool.RandomList(new List<int> { 1, 2, 3, 4, 5, 6 });
        Timers(scene);
        scene.StartRoutine(DownloadBundle());
    }

    private static void Storage()
    {
        var store = QuorinSDK_StorageMgr.GetInstance();
        // Read before the write below, so the log shows the default (1, "One") when nothing is
        // stored and (7, "Seven") once an earlier run has saved.
        var saved = store.GetObject(SavedKey, new QuorinSDKExa_classTest(1, "One", true));
        Log.Info($"数据储存测试： 运行第一次是默认的值 第二次是赋值后的值：{Described(saved)}");
        store.SetObject(SavedKey, new QuorinSDKExa_classTest(7, "Seven", false));
    }

    private static void Json()
    {
        Log.Info("json转化测试Start");
        // The entries give only Str1, so Num1 is 0 and the next line logs 大大超人0.
        var map = JsonText.Read<Dictionary<string, QuorinSDKExa_classTest>>("""{"1":{"Str1":"大大超人"},"2":{"Str1":"小小怪"}}""")!;
        Log.Info($"{map["1"].Str1}{map["1"].Num1}");
        // Property names without quotes are not standard JSON; this line and the next need a
        // reader that accepts them.
        var list = JsonText.Read<QuorinSDKExa_classTest[]>("""[{Num1:777,Str1:"save",bol1:false}]""")!;
        var single = JsonText.Read<QuorinSDKExa_classTest>("""{Num1:111,Str1:"save",bol1:false}""")!;
        Log.Info($"字符串转json :{Described(single)}  测试111：{list[0].Num1}");
        Log.Info($"json转字符串:{JsonText.Write(single)}");
        Log.Info("json转化测试End");
    }

    private static string Described(QuorinSDKExa_classTest record) => $"Num1:{record.Num1}  Str1:{record.Str1} bol1:{record.bol1}";

    /// <summary>The earlier timer cancels the later one.</summary>
    private static void Timers(Component scene)
    {
        // Declared ahead of the first timer because CancelLater captures the variable, not its
        // value. By the time it runs, at 5 seconds, the variable holds the second timer's id.
        var later = 0;
        QuorinSDKTimer.Once(5, CancelLater, scene);
        later = QuorinSDKTimer.Once(10, () => Log.Info("  10秒之后"), scene);
        Log.Info($"{later}");

        void CancelLater()
        {
            Log.Info("  5秒之后");
            QuorinSDKTimer.removeTimer(later);
        }
    }

    private static IEnumerator DownloadBundle()
    {
        var request = Web.Get(SdkSettings.Current.ResourceServer + TestBundle, QuorinSDK_DravoWebRequest._timeout);
        yield return request;
        // A failed request is logged as a warning and ends the routine, so the success line is not
        // reached.
        if (request.Error is { } error)
        {
            Log.Warning(error);
            yield break;
        }

        yield return null;
        Log.Info("  加载成功呀");
    }
}
