/*
 * Synthesises animal voices in two stages: Throat makes a buzz whose pitch follows a curve, and
 * Mouth filters it through two moving bands that give it a vowel. Rough voices mix noise into the
 * buzz before Mouth, so that the noise takes on the vowel too. Each recipe ends with a fade, and
 * Effects.Call then adds the room and sets the loudness.
 */
namespace Pavro.Content;

/// <summary>The calls that some pictures of the two animal albums make when a pair of them is linked.</summary>
public static class AnimalCalls
{
    /// <summary>
    /// Each read makes a new dictionary of functions, and a call is synthesised only when its
    /// function runs.
    /// </summary>
    public static Dictionary<string, Func<Sound>> All => new()
    {
        ["link31-1"] = () => Effects.Call(Bark(1) + Bark(0.92).After(0.23)),
        ["link31-2"] = () => Effects.Call(Moo()),
        ["link31-3"] = () => Effects.Call(Meow()),
        ["link31-4"] = () => Effects.Call(Bleat()),
        ["link32-1"] = () => Effects.Call(Roar()),
        ["link32-3"] = () => Effects.Call(Trumpet()),
        ["link32-4"] = () => Effects.Call(Chatter()),
    };

    private static Sound Bark(double pitch)
    {
        // The pitch scales the buzz but not the resonances in Mouth, so the second bark, at 0.92,
        // starts at 239 Hz instead of 260 and still seems to come from the same animal.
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

    private static Sound Roar()
    {
        var throat = Throat(new(95, 175, 160, 115, 72), 1, vibrato: 0.09, vibratoHertz: 37) + Synth.Noise(600, 1, 0.4) * 4;
        return Mouth(throat, new(300, 680, 640, 480, 280), new(750, 1250, 1150, 900, 650)).Flutter(27, 0.6).Fade(0.12, 0.5);
    }

    private static Sound Trumpet()
    {
        var blast = Throat(new(340, 560, 590, 610, 590, 450), 0.8, vibrato: 0.025, vibratoHertz: 41) + Synth.Noise(1800, 0.8) * 0.8;
        return Mouth(blast, new(800, 1500, 1600, 1100), new(1900, 2900, 3000, 2300)).HighPass(500).Fade(0.05, 0.18);
    }

    // "Oo, oo, aa, aa!"
    private static Sound Chatter() =>
        Hoot(330, 420) * 0.6 + Hoot(370, 460).After(0.17) * 0.7 + Hoot(620, 1150).After(0.36) + Hoot(690, 1250).After(0.55);

    /// <summary>
    /// Slides up and back around the given pitch: 330 runs through 247.5, 379.5 and 297 Hz. The
    /// vowel stands still, because each single number becomes a steady Curve; 420 puts the upper
    /// resonance at 756 Hz.
    /// </summary>
    private static Sound Hoot(double hertz, double vowelHertz) =>
        Mouth(Throat(new(hertz * 0.75, hertz * 1.15, hertz * 0.9), 0.14), vowelHertz, vowelHertz * 1.8).Fade(0.02, 0.06);

    /// <summary>
    /// The pitch halfway through sets the brightness for the whole sound, and higher voices come
    /// out duller: 150 Hz gives about 0.93, 790 Hz about 0.70.
    /// </summary>
    private static Sound Throat(Curve hertz, double seconds, double vibrato = 0.008, double vibratoHertz = 23) =>
        Synth.Tone(hertz, seconds, brightness: Math.Exp(-hertz.At(0.5) / 2200), vibrato, vibratoHertz);

    /// <summary>Shapes a buzz into a vowel with the two resonances of a mouth, which move as it opens and closes.</summary>
    private static Sound Mouth(Sound throat, Curve lowHertz, Curve highHertz) =>
        throat.BandPass(lowHertz, sharpness: 4) + throat.BandPass(highHertz, sharpness: 6) * 0.8;
}
