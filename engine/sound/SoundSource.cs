namespace Pavro.Engine;

/// <summary>Plays one clip. Its position follows game time, so it behaves the same with no sound device.</summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private float position;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>The gain, held to 0 to 1 since the device would amplify beyond it; NaN leaves it as it was.</summary>
    public float Volume
    {
        get;
        set
        {
            field = float.IsNaN(value) ? field : Math.Clamp(value, 0, 1);
            voice?.SetVolume(field);
        }
    } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (IsPlaying)
            {
                Play();
            }
        }
    }

    /// <summary>Plays from <see cref="Position"/>.</summary>
    public void Play()
    {
        Pause();
        if (Clip is { Length: > 0 })
        {
            IsPlaying = true;
            voice = Device.Current.Sound?.Play(Clip, position, Loop, Volume);
        }
    }

    public void Pause()
    {
        voice?.Stop();
        (voice, IsPlaying) = (null, false);
    }

    public void Stop()
    {
        Pause();
        position = 0;
    }

    protected override void Update()
    {
        if (!IsPlaying || (position += Time.Delta) < Clip!.Length)
        {
            return;
        }

        if (Loop)
        {
            position %= Clip.Length;
        }
        else
        {
            // The voice is let go, not stopped: the device is a little behind and has the tail still to play.
            (voice, IsPlaying, position) = (null, false, 0);
        }
    }

    protected override void OnDisable() => Stop();
}
