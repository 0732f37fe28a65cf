namespace Pavro.Engine;

/// <summary>Plays named keyframe clips over its node's children. A clip that has ended holds its last pose.</summary>
public sealed class Skeleton : Component, IAnimated
{
    private readonly Dictionary<string, Bone> bones = [];
    private readonly Queue<(string Name, bool Loop)> queue = new();
    private AnimationClip? clip;
    private bool looping;
    private float time;
    private int plays;

    /// <summary>Raised with the name of each event that a clip passes.</summary>
    public event Action<string>? Event;

    /// <summary>Raised with a clip's name at its end, or at the end of each loop.</summary>
    public event Action<string>? Completed;

    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>Dresses the given node, the skeleton's own, in the named skin.</summary>
    public Action<Node, string>? Dress { get; set; }

    public string Skin
    {
        get;
        set
        {
            field = value;
            Dress?.Invoke(Node, value);
        }
    } = "";

    /// <summary>A clip to play each time the skeleton comes to show with nothing playing.</summary>
    public string? AutoPlay { get; set; }

    public bool AutoLoop { get; set; } = true;

    public float TimeScale { get; set; } = 1;

    /// <summary>The name of the clip that is playing, if any.</summary>
    public string? Playing => clip?.Name;

    /// <summary>Plays a clip from its start, in place of the present one and the queue. An unknown name is logged.</summary>
    public void Play(string name, bool loop = false)
    {
        queue.Clear();
        Begin(name, loop);
    }

    /// <summary>Plays a clip when those before it have ended.</summary>
    public void Queue(string name, bool loop = false)
    {
        if (clip is null)
        {
            Begin(name, loop);
        }
        else
        {
            queue.Enqueue((name, loop));
        }
    }

    /// <summary>Stops, goes back to the rest pose and forgets the listeners.</summary>
    public void Reset()
    {
        queue.Clear();
        (clip, Event, Completed) = (null, null, null);
        plays++;
        Rest();
    }

    void IAnimated.Animate(float seconds)
    {
        if (clip is not { } playing)
        {
            return;
        }

        var (from, play) = (time, plays);
        time += seconds * TimeScale;
        var ended = time + Time.Slack >= playing.Seconds;
        Pose(playing, ended ? playing.Seconds : time);
        for (var i = 0; i < playing.Events.Count && play == plays; i++)
        {
            if (playing.Events[i].Time >= from && (ended || playing.Events[i].Time < time))
            {
                Event?.Invoke(playing.Events[i].Name);
            }
        }

        if (ended && play == plays)
        {
            End(playing);
        }
    }

    protected override void OnEnable()
    {
        if (clip is null && AutoPlay is not null)
        {
            Play(AutoPlay, AutoLoop);
        }
    }

    private void Begin(string name, bool loop)
    {
        (clip, looping, time) = (Array.Find(Clips, candidate => candidate.Name == name), loop, 0);
        plays++;
        Rest();
        if (clip is null)
        {
            Log.Error($"{Node.Path} has no clip named {name}");
        }
        else
        {
            Pose(clip, 0);
        }
    }

    private void End(AnimationClip ended)
    {
        if (queue.TryDequeue(out var next))
        {
            Begin(next.Name, next.Loop);
        }
        else
        {
            (clip, time) = (looping ? ended : null, 0);
        }

        Completed?.Invoke(ended.Name);
    }

    private void Rest()
    {
        foreach (var bone in bones.Values)
        {
            (bone.Node.AnchoredPosition, bone.Node.Scale) = (bone.Position, bone.Scale);
            (bone.Node.Rotation, bone.Node.Alpha) = (bone.Rotation, bone.Alpha);
        }
    }

    private void Pose(AnimationClip posed, float at)
    {
        for (var i = 0; i < posed.Tracks.Count; i++)
        {
            var track = posed.Tracks[i];
            if (!bones.TryGetValue(track.Bone, out var bone))
            {
                var node = Node[track.Bone];
                bone = bones[track.Bone] = new Bone(node, node.AnchoredPosition, node.Scale, node.Rotation, node.Alpha);
            }

            bone.Set(track.Channel, track.At(at));
        }
    }

    /// <summary>A child as it stood before any clip moved it.</summary>
    private sealed record Bone(Node Node, Vector2 Position, Vector2 Scale, float Rotation, float Alpha)
    {
        public void Set(AnimationClip.Channel channel, Vector2 value)
        {
            switch (channel)
            {
                case AnimationClip.Channel.Move:
                    Node.AnchoredPosition = Position + value;
                    break;
                case AnimationClip.Channel.Scale:
                    Node.Scale = Scale * value;
                    break;
                case AnimationClip.Channel.Turn:
                    Node.Rotation = Rotation + value.X;
                    break;
                case AnimationClip.Channel.Fade:
                    Node.Alpha = value.X;
                    break;
            }
        }
    }
}
