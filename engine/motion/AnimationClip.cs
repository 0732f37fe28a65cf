namespace Pavro.Engine;

/// <summary>
/// Keyframes over the children of a <see cref="Skeleton"/>, each child named by its path. Keys begin with their time in
/// seconds; their values are relative to how the child stands at rest, except that a fade gives the opacity itself.
/// </summary>
public sealed class AnimationClip(string name, float seconds)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, string Name)> events = [];
    private Ease ease = Ease.InOutSine;

    internal enum Channel
    {
        Move,
        Scale,
        Turn,
        Fade,
    }

    public string Name => name;

    public float Seconds => seconds;

    internal IReadOnlyList<Track> Tracks => tracks;

    internal IReadOnlyList<(float Time, string Name)> Events => events;

    /// <summary>Sets the ease between the keys of the tracks that follow. It is in-out-sine until then.</summary>
    public AnimationClip Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public AnimationClip Move(string bone, params (float Time, float X, float Y)[] keys) => Add(bone, Channel.Move, keys);

    public AnimationClip Scale(string bone, params (float Time, float Factor)[] keys) => Add(bone, Channel.Scale, Both(keys));

    public AnimationClip Stretch(string bone, params (float Time, float X, float Y)[] keys) => Add(bone, Channel.Scale, keys);

    public AnimationClip Turn(string bone, params (float Time, float Degrees)[] keys) => Add(bone, Channel.Turn, Both(keys));

    public AnimationClip Fade(string bone, params (float Time, float Alpha)[] keys) => Add(bone, Channel.Fade, Both(keys));

    public AnimationClip Event(float time, string eventName)
    {
        events.Add((time, eventName));
        return this;
    }

    private static (float, float, float)[] Both((float Time, float Value)[] keys) =>
        [.. keys.Select(key => (key.Time, key.Value, key.Value))];

    private AnimationClip Add(string bone, Channel channel, (float Time, float X, float Y)[] keys)
    {
        tracks.Add(new Track(bone, channel, ease, keys));
        return this;
    }

    internal sealed record Track(string Bone, Channel Channel, Ease Ease, (float Time, float X, float Y)[] Keys)
    {
        public Vector2 At(float time)
        {
            var next = 0;
            while (next < Keys.Length && Keys[next].Time <= time)
            {
                next++;
            }

            var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[Math.Min(next, Keys.Length - 1)]);
            var share = to.Time > from.Time ? Ease.At((time - from.Time) / (to.Time - from.Time)) : 1;
            return Vector2.Lerp(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), share);
        }
    }
}
