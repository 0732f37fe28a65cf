using System.Diagnostics.CodeAnalysis;
using Catalogue = Pavro.Sdk.QuorinQueryGameGoodsReturnInfo;

namespace Pavro.Sdk;

/// <summary>Asks the game server for prices, falling back on its last good answer and then on the shipped catalogue.</summary>
internal sealed class GoodsQuery(QuorinSDKManager facade)
{
    private const string StoreKey = "queryGameGoods";
    private const int Fresh = 200;
    private const int Stored = 201;

    private Catalogue? localQueryGameGoodsConfig;

    private static QuorinSDK_StorageMgr Store => QuorinSDK_StorageMgr.GetInstance();

    public void Ask(Action<Catalogue> resovel)
    {
        Log.Info("请求商品信息");
        var web = QuorinSDK_DravoWebRequest.GetInstance();
        web.Get(web.getUrlNoMini() + "/api/goods/queryGameGoods", (failed, text) => OnAnswer(failed, text, resovel), abs: true);
    }

    private static bool HasGoods([NotNullWhen(true)] Catalogue? catalogue) =>
        catalogue is { data.Count: > 0 } && catalogue.data.TrueForAll(goods => goods is not null);

    /// <summary>
    /// Leaves out the goods whose price is no amount that could be paid, so that their labels show the shop table's
    /// price as for goods the server does not name; none when nothing is left.
    /// </summary>
    private static Catalogue? Priced(Catalogue? catalogue) =>
        HasGoods(catalogue) && catalogue with { data = catalogue.data.FindAll(goods => float.IsFinite(goods.price) && goods.price > 0) }
            is { data.Count: > 0 } priced
            ? priced
            : null;

    private void OnAnswer(bool failed, string text, Action<Catalogue> resovel)
    {
        var (codeAt, dataAt) = (text.IndexOf("code", StringComparison.Ordinal), text.IndexOf("data", StringComparison.Ordinal));
        Log.Info($"  isErr:{failed}   code is include：{codeAt} data is include:{dataAt}请求商品信息返回的参数:{text}");
        if (!failed && Priced(JsonText.Read<Catalogue>(text)) is { code: Fresh } answer)
        {
            Log.Info("  将请求的商品信息储存在本地呀");
            resovel(answer);
            Store.SetObject(StoreKey, answer with { code = Stored });
        }
        else
        {
            FallBack(resovel);
        }
    }

    private void FallBack(Action<Catalogue> resovel)
    {
        Log.Info("商品请求111");
        if (Store.JudgeHasKey(StoreKey) && Priced(Store.GetObject<Catalogue>(StoreKey)) is { } stored)
        {
            resovel(stored);
            Log.Info("请求后台商品数据失败  读取本地存储数据");
            return;
        }

        Log.Info("商品请求222");
        if ((localQueryGameGoodsConfig ??= ReadShipped()) is { } shipped)
        {
            resovel(shipped);
            Log.Info("请求后台商品数据失败  读取本地json数据");
        }
        else
        {
            Log.Warning("请求后台商品数据失败  本地json数据不存在");
        }
    }

    /// <summary>The channel's own catalogue, else the last common one, else the first.</summary>
    private Catalogue? ReadShipped()
    {
        if (QuorinSDK_ResMgr.GetInstance().Load<string>("config/queryGameGoods") is not { } text)
        {
            return null;
        }

        Log.Info($"商品请求333{text}");
        var catalogues = JsonText.Read<List<Catalogue>>(text) ?? [];
        var channel = facade.sdk.getPlatformString();
        return catalogues.Find(catalogue => catalogue.Platforms.Contains(channel))
            ?? catalogues.FindLast(catalogue => catalogue.Platforms.Contains("common"))
            ?? catalogues.FirstOrDefault();
    }
}
