namespace Pavro.Content;

/// <summary>The calls that some pictures of the two animal albums make when a pair of them is linked.</summary>
public static class AnimalCalls
{
    public static Dictionary<string, Func<Sound>> All => new()
    {
        ["link31-1"] = () => Effects.Call(Bark(1) + Bark(0.92).After(0.23)),
        ["link31-2"] = () => Effects.Call(Moo()),
        ["link31-3"] = () => Effects.Call(Meow()),
        ["link31-4"] = () => Effects.Call(Bleat()),
        ["link32-1"] = () => Effects.Call(Birdsong()),
        ["link32-3"] = () => Effects.Call(Croak()),
        ["link32-4"] = () => Effects.Call(Quack(1) + Quack(0.93).After(0.24) * 0.8),
    };

    private static Sound Bark(double pitch)
    {
        var throat = Throat(new(260 * pitch, 470 * pitch, 390 * pitch, 220 * pitch), 0.16) + Synth.Noise(900, 0.16, 0.6) * 1.5;
        return Mouth(throat, new(400, 850, 700, 380), new(900, 1500, 1250, 850)).Decay(0.1).Fade(0.012, 0.06);
    }

    private static Sound Moo() =>
        Mouth(Throat(new(108, 138, 150, 146, 112), 0.95), new(220, 300, 520, 480, 320), new(600, 700, 950, 880, 700))
            .LowPass(1600).Fade(0.22, 0.25);

    private static Sound Meow() =>
        Mouth(Throat(new(540, 760, 790, 680, 500), 0.62), new(500, 900, 1350, 1000, 560), new(2900, 2600, 2000, 1500, 1050))
            .Fade(0.08, 0.22);

    private static Sound Bleat() =>
        Mouth(Throat(new(285, 330, 320, 290), 0.7, vibrato: 0.045, vibratoHertz: 10), new(480, 850, 850, 800, 750), 1850)
            .Flutter(10, 0.65).Fade(0.025, 0.2);

    private static Sound Birdsong()
    {
        var chirp = Synth.Tone(new(2300, 3700, 2900), 0.08).Fade(0.015, 0.03);
        var trill = Synth.Tone(new(3300, 2600), 0.24, vibrato: 0.1, vibratoHertz: 25).Flutter(25, 0.8).Fade(0.02, 0.08);
        return (chirp + chirp.After(0.14) + trill.After(0.3)) * 0.5;
    }

    private static Sound Croak() =>
        Mouth(Throat(new(48, 62), 0.15), new(620, 760), new(1500, 1800)).Fade(0.02, 0.04)
        + Mouth(Throat(new(85, 105), 0.1), new(800, 1000), new(1900, 2300)).Fade(0.01, 0.04).After(0.2);

    private static Sound Quack(double pitch) =>
        Mouth(Throat(new(235 * pitch, 265 * pitch, 195 * pitch), 0.18), new(700, 1150, 1100, 850), new(1500, 2300, 2200, 1900))
            .HighPass(600).Flutter(70, 0.35).Fade(0.012, 0.06);

    private static Sound Throat(Curve hertz, double seconds, double vibrato = 0.008, double vibratoHertz = 23) =>
        Synth.Tone(hertz, seconds, brightness: Math.Exp(-hertz.At(0.5) / 2200), vibrato, vibratoHertz);

    /// <summary>Shapes a buzz into a vowel with the two resonances of a mouth, which move as it opens and closes.</summary>
    private static Sound Mouth(Sound throat, Curve lowHertz, Curve highHertz) =>
        throat.BandPass(lowHertz, sharpness: 4) + throat.BandPass(highHertz, sharpness: 6) * 0.8;
}
