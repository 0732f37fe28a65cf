namespace Pavro.Sdk;

/// <summary>The switches that the game server gives a build that has no host to ask.</summary>
internal static class OnlineParameters
{
    private const int Good = 200;

    /// <summary>Applies an answer of the server, and tells whether it was a good one.</summary>
    public static bool Apply(string text, QuorinSDKBase sdk)
    {
        if (JsonText.Read<loginRepon>(text) is not { code: Good, data: { gameConfig: { } config } data })
        {
            return false;
        }

        Log.Info($"   请求在线参数：{text}");
        Log.Info($"-----------在线参数：{JsonText.Write(data)}");
        Log.Info($"{config.serverVersoin}");
        QuorinSDK_ConfigData.quorin_AgeAppropriate = data.AgeAppropriate;
        QuorinSDK_GlobalValue.isAudit = config.serverVersoin < 0;
        Log.Info($"  是否为审核模式:{QuorinSDK_GlobalValue.isAudit}");
        QuorinSDK_GlobalValue.isOpenVedio = config.isOpenVideo == "1";
        sdk.haveTrack = sdk.Leveltrack = config.trackNum == "100";
        sdk.isbn = config.isbn ?? "";
        sdk.ad_track_log = config.ad_track_log;
        sdk.isProtocol = config.isprotocol;
        sdk.isVerified = config.isVerified;
        return true;
    }

    private sealed record loginRepon(int code, Data? data);

    private sealed record Data(GameConfig? gameConfig, int AgeAppropriate);

    private sealed record GameConfig(
        int serverVersoin, string? isOpenVideo, string? trackNum, string? isbn, bool ad_track_log, int isprotocol, bool isVerified);
}
