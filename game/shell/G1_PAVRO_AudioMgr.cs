namespace Pavro.Game;

/// <summary>One sound of <see cref="G1_PAVRO_AudioMgr"/>.</summary>
public sealed record audioItem(string name, int type = 1, bool loop = false)
{
    /// <summary>Its place among the loaded files, or -1.</summary>
    public int fileId { get; set; } = -1;
}

/// <summary>A bare player of effects loaded ahead, beside the SDK's audio manager and heedless of its switches.</summary>
public sealed class G1_PAVRO_AudioMgr : QuorinSDK_SingletonMono<G1_PAVRO_AudioMgr>
{
    private readonly List<SoundClip> files = [];
    private List<audioItem> items = [];
    private int lastStream;

    public void init(List<audioItem> sounds)
    {
        items = sounds;
        foreach (var item in items)
        {
            if (Resources.Load<SoundClip>($"{G1_PAVRO_Global.GameName}/audio/{item.name}") is { } clip)
            {
                item.fileId = files.Count;
                files.Add(clip);
            }
        }
    }

    /// <summary>Plays every loaded sound of that name once, and gives the last stream's id; -1 when there is none.</summary>
    public int playEffect(string name)
    {
        var stream = -1;
        foreach (var item in items.Where(item => item.name == name && item.fileId >= 0))
        {
            Device.Current.Sound?.Play(files[item.fileId], from: 0, loop: false, volume: 1);
            stream = ++lastStream;
        }

        return stream;
    }

    /// <summary>This player has no music.</summary>
    public int playMusic() => 1;

    protected override void Start() => Node.Persist();
}
