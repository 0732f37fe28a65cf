/*
 * Maps a linked picture's exact "/bundle/picture" path to a sound effect and plays it through a
 * timer after that row's delay.
 */
namespace Pavro.Game;

/// <summary>The calls that a few animals make when their pair is linked.</summary>
internal static class LinkSounds
{
    private static readonly (string Picture, string Sound, float Delay)[] Table =
    [
        ("/31/1", "link31-1", 0),
        ("/31/2", "link31-2", 0.5f),
        ("/31/3", "link31-3", 0),
        ("/31/4", "link31-4", 0),
        ("/31/5", "link31-1", 0),
        ("/32/3", "link32-3", 0),
        ("/32/4", "link32-4", 0),
        ("/32/20", "link32-4", 0),
        ("/32/1", "link32-1", 0),
        ("/32/25", "link32-1", 0),
    ];

    public static void Play(string picture)
    {
        // For an unlisted picture Array.Find gives a default tuple, whose null sound fails the
        // pattern, so nothing plays.
        if (Array.Find(Table, entry => entry.Picture == picture) is (_, { } sound, var delay))
        {
            QuorinSDKTimer.Once(delay, () => ZT_Tool.playEffect(sound));
        }
    }
}
