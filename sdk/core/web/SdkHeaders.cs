namespace Pavro.Sdk;

/// <summary>The headers by which the game server knows the channel, the game and the device.</summary>
internal static class SdkHeaders
{
    public const string DeviceId = "uuid";

    public static Dictionary<string, string> Build()
    {
        var facade = QuorinSDKManager.GetInstance();
        return new()
        {
            ["channel"] = facade.platformString,
            ["platform"] = facade.platform,
            ["umid"] = QuorinSDK_ConfigData.getOnlineDataId,
            [DeviceId] = facade.openid_uuid,
            ["device"] = JsonText.Write(new headerJson()),
        };
    }

    /// <summary>The server expects these members, but is told nothing in them.</summary>
    private sealed record headerJson(
        string sdkVersion = "", string platformVersion = "", string androidVersion = "", string model = "", string networkType = "");
}
