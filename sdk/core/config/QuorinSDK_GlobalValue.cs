namespace Pavro.Sdk;

/// <summary>The SDK's values that change while the game runs.</summary>
public static class QuorinSDK_GlobalValue
{
    /// <summary>The folder of the SDK's own resources.</summary>
    public const string SdkForderName = "QuorinSDK";

    /// <summary>The game's name until the start-up gives one. The sample scenes keep it.</summary>
    public const string DefaultGameName = "YouGameName";

    public const string MusicSwitch = "Key_BgMusic";
    public const string SoundSwitch = "Key_Sound";
    public const string VibrateSwitch = "Key_Vibrate";
    public const string AudioVolControl = "Key_AudioVol";
    public const string Key_Gold = "Key_Gold";

    /// <summary>The prefix of storage keys and the folder of the game's resources.</summary>
    public static ref string GameName => ref Own.GameName;

    /// <summary>The music that is meant to play now, by its name in the sound table.</summary>
    public static ref string bgMus => ref Own.Music;

    public static ref QuorinSDK_CoinAniNodeType CoinType => ref Own.CoinType;

    /// <summary>Whether the store is reviewing the game.</summary>
    public static ref bool isAudit => ref Own.IsAudit;

    /// <summary>Whether rewarded videos are offered.</summary>
    public static ref bool isOpenVedio => ref Own.OffersVideos;

    /// <summary>When on, a rewarded video succeeds at once.</summary>
    public static ref bool isTestVideo => ref Own.IsTestVideo;

    public static bool GameTestMode
    {
        get => Own.GameTestMode;
        set
        {
            Own.GameTestMode = value;
            Listeners.Call(Own.GameTestModeEvent, value);
        }
    }

    private static State Own => Runtime.State<State>();

    public static void GameTestModeAddEvent(Action<bool> listener)
    {
        if (!Own.GameTestModeEvent.Contains(listener))
        {
            Own.GameTestModeEvent.Add(listener);
        }
    }

    public static void GameTestModeRemoveEvent(Action<bool> listener) => Own.GameTestModeEvent.Remove(listener);

    private sealed class State
    {
        public readonly List<Action<bool>> GameTestModeEvent = [];
        public string GameName = DefaultGameName;
        public string Music = "bg";
        public QuorinSDK_CoinAniNodeType CoinType;
        public bool IsAudit = true;
        public bool OffersVideos = true;
        public bool IsTestVideo;
        public bool GameTestMode;
    }
}
