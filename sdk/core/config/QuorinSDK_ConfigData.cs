using System.Runtime.CompilerServices;

namespace Pavro.Sdk;

/// <summary>The build's configuration. The identifiers come from <see cref="SdkSettings"/>; one that is not set is empty.</summary>
public static class QuorinSDK_ConfigData
{
    public const int quorin_iosGameVersion = 1;
    public const int quorin_wxGameVersion = 2;
    public const int quorin_oppoGameVersion = 1;
    public const int quorin_ttGameVersion = 1;

    public static ref bool fitHeight => ref Own.FitHeight;

    public static ref bool isVertical => ref Own.IsVertical;

    /// <summary>The game's id in requests to the game server.</summary>
    public static ref string getOnlineDataId => ref Own.OnlineDataId;

    /// <summary>Whether <see cref="getOnlineDataId"/> loses its "vplay_" at start-up.</summary>
    public static ref bool umidIsBaseNormal => ref Own.UmidIsBaseNormal;

    /// <summary>The device id, once the facade has started.</summary>
    public static ref string openid_uuid => ref Own.DeviceId;

    /// <summary>The age rating; see <see cref="AgeRating"/>.</summary>
    public static ref int quorin_AgeAppropriate => ref Own.AgeAppropriate;

    public static ref string HomeSceneName => ref Own.HomeSceneName;

    public static ref Action? goHomeFun => ref Own.GoHome;

    /// <summary>The publisher whose documents the privacy notice shows.</summary>
    public static string companyName => Identifier();

    public static string appStoreID => Identifier();

    public static string wxAppID => Identifier();

    public static string wxBannerId => Identifier();

    public static string wxVideoId => Identifier();

    public static string wxSpotId => Identifier();

    public static string wxMoreGrid => Identifier();

    public static string wxMatrixGrid => Identifier();

    public static string wxSingleGrid => Identifier();

    public static string oppoId_SDK => Identifier();

    public static string oppoBannerId => Identifier();

    public static string oppoVideoId => Identifier();

    public static string oppoSpotADId => Identifier();

    public static string oppoABUrl => Identifier();

    public static string ttAppID => Identifier();

    public static string ttBannerId => Identifier();

    public static string ttVideoId => Identifier();

    public static string ttSpotId => Identifier();

    private static State Own => Runtime.State<State>();

    private static string Identifier([CallerMemberName] string name = "") =>
        SdkSettings.Current.Identifiers.GetValueOrDefault(name, "");

    private sealed class State
    {
        public bool FitHeight = true;
        public bool IsVertical = true;
        public string OnlineDataId = Identifier(nameof(getOnlineDataId));
        public bool UmidIsBaseNormal;
        public string DeviceId = "";
        public int AgeAppropriate = -1;
        public string HomeSceneName = "";
        public Action? GoHome;
    }
}
