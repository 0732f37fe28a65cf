namespace Pavro.Sdk;

/// <summary>An entry of the sound table. Its name there must be the name of its clip.</summary>
public sealed class QuorinSDK_musInfo(
    float vol,
    bool isLoop,
    bool isMus,
    float intervalTime = 0,
    SoundClip? clip = null,
    string? ABName = null,
    bool isAsyn = false,
    string dir = "")
{
    public QuorinSDK_musInfo(bool isMus, bool isLoop, string dir)
        : this(1, isLoop, isMus, dir: dir)
    {
    }

    /// <summary>A track of the background-music rotation.</summary>
    public QuorinSDK_musInfo(float vol, string? ABName = null, bool isAsyn = false)
        : this(vol, isLoop: false, isMus: true, ABName: ABName, isAsyn: isAsyn) => isBgTakeTurns = true;

    public float vol { get; } = vol;

    public bool isLoop { get; } = isLoop;

    /// <summary>Whether the music switch governs it, rather than the sound switch.</summary>
    public bool isMus { get; } = isMus;

    /// <summary>A clip loaded beforehand. Without one, every play asks the loaders.</summary>
    public SoundClip? clip { get; set; } = clip;

    /// <summary>Where it was paused, in seconds.</summary>
    public float curPlayTime { get; set; }

    /// <summary>The fewest seconds between two starts.</summary>
    public float intervalTime { get; } = intervalTime;

    public bool isBgTakeTurns { get; }

    /// <summary>The bundle that holds the clip; with none it is a resource.</summary>
    public string? ABName { get; } = ABName;

    public bool isAsyn { get; } = isAsyn;

    /// <summary>The folder that the preload looks in; empty for the game's.</summary>
    public string dirName { get; } = dir;
}
