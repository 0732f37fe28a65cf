/*
 * Turns three lists of names into the table that the loading scene hands to the SDK, keyed by
 * name. The list that a name stands in decides whether it loops and whether it counts as music.
 */
namespace Pavro.Game;

/// <summary>Every piece of music and every sound of the game.</summary>
public static class SoundTable
{
    private static readonly string[] Music = ["bg", "bg_home", "BGM2", "BGM3", "tour_bgm"];

    private static readonly string[] LoopingSounds = ["heart"];

    /// <summary>
    /// A name may appear only once across the three lists, as ToDictionary throws on a repeated key
    /// and the game's start would fail with it.
    /// </summary>
    private static readonly string[] Sounds =
    [
        "click", "bomb3", "btn", "change", "coin_collect", "dead", "fail", "frozen_out", "get_star", "link", "move", "gxgg",
        "link31-1", "link31-2", "link31-3", "link31-4", "link32-1", "link32-3", "link32-4",
        "connect-1", "connect-2", "connect-3", "connect-4", "connect-5", "star", "coins_collect", "time_cd", "errTime", "tips",
        "win", "wong", "little_star", "dropboom", "Coin Appear Final", "coin arrival final2", "congratz letters", "fail sfx 3",
        "lotus appear", "lotus trigger", "boxstar", "collect_09", "new room", "boxopen", "boxtantiao", "hechengtuji", "suipian",
    ];

    public static Dictionary<string, QuorinSDK_musInfo> Build() => Entries(Music, loop: true, music: true)
        .Concat(Entries(LoopingSounds, loop: true, music: false))
        .Concat(Entries(Sounds, loop: false, music: false))
        .ToDictionary();

    /// <summary>
    /// Every entry gets volume 1 and the bundle "audio".
    /// </summary>
    private static IEnumerable<(string, QuorinSDK_musInfo)> Entries(string[] names, bool loop, bool music) =>
        names.Select(name => (name, new QuorinSDK_musInfo(vol: 1, loop, music, ABName: "audio")));
}
