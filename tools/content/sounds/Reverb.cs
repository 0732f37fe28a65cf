namespace Pavro.Content;

/// <summary>A small warm room: echoes that lose their treble as they repeat, then are smeared together.</summary>
public static class Reverb
{
    private const double Damping = 0.35;

    // In samples. They share no factor, so the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [809, 877, 937, 1009, 1087, 1171];
    private static readonly int[] SmearDelays = [401, 317, 163];

    /// <summary>What the room adds to a sound, without the sound itself.</summary>
    /// <param name="seconds">The time in which it fades by 60 decibels.</param>
    /// <param name="spread">Samples added to every delay, to make one ear differ from the other.</param>
    public static Sound Of(Sound dry, double seconds, int spread = 0)
    {
        var source = dry.HighPass(250).Samples;
        var wet = new float[source.Length + Sound.Count(seconds)];
        foreach (var delay in EchoDelays)
        {
            AddEchoes(source, wet, delay + spread, seconds);
        }

        foreach (var delay in SmearDelays)
        {
            Smear(wet, delay + spread);
        }

        return new Sound(wet);
    }

    private static void AddEchoes(ReadOnlySpan<float> source, float[] wet, int delay, double seconds)
    {
        var feedback = Sound.Gain(-60.0 * delay / Sound.Count(seconds));
        var line = new double[delay];
        var dulled = 0.0;
        for (var i = 0; i < wet.Length; i++)
        {
            ref var echo = ref line[i % delay];
            wet[i] += (float)(echo / EchoDelays.Length);
            dulled = double.Lerp(echo, dulled, Damping);
            echo = (i < source.Length ? source[i] : 0) + dulled * feedback;
        }
    }

    private static void Smear(float[] wet, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < wet.Length; i++)
        {
            ref var held = ref line[i % delay];
            var entering = wet[i] + held / 2;
            wet[i] = (float)(held - entering / 2);
            held = entering;
        }
    }
}
