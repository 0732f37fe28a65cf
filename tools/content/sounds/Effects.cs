/*
 * Holds a recipe for each sound effect, under the name it is played by. A recipe layers short
 * gestures, such as Bubble or Whoosh, with melodies that Run reads from note strings and plays on
 * the Instruments; After delays a layer and a factor weighs it. Dry or Roomy then finishes the mix
 * at one of the loudness levels below, directly or through Fanfare, Combo or Call. Nothing is
 * synthesised until a recipe's function is called.
 */
using static Pavro.Content.Instruments;

namespace Pavro.Content;

/// <summary>The sound effects. The more often one is heard, or the more of it can overlap, the fainter it is.</summary>
public static class Effects
{
    // Loudness in decibels; the music lies at about -24.
    private const double Faint = -26;
    private const double Soft = -22;
    private const double Clear = -18;
    /// <summary>
    /// The top level, 9 decibels above the music, where Faint lies 2 below it. Fanfare uses it for
    /// each tune it plays.
    /// </summary>
    private const double Proud = -15;

    // One pulse of the heart on the revive page.
    private const double HeartbeatSeconds = 0.6;

    /// <summary>
    /// Times are in seconds and pitches in hertz or note names. The factors in a recipe balance its
    /// layers against each other, while the first argument of Dry or Roomy sets the level of the
    /// whole. A name entered twice raises no error: the later entry replaces the earlier one.
    /// </summary>
    public static Dictionary<string, Func<Sound>> All => new()
    {
        // Taps and the board.
        ["click"] = () => Dry(Soft, Bubble(560, 880, 0.07) + Woodblock(1320, 0.02) * 0.25),
        ["btn"] = () => Dry(Soft, Woodblock(660, 0.05) + Bubble(380, 590, 0.09).After(0.025) * 0.7),
        ["link"] = () => Roomy(Clear, Bubble(440, 900, 0.06) * 0.6 + Run(Chime, "G5 C6", 0.06).After(0.015)),
        ["connect-1"] = () => Combo("C5 G5"),
        ["connect-2"] = () => Combo("D5 A5"),
        ["connect-3"] = () => Combo("E5 C6"),
        ["connect-4"] = () => Combo("G5 D6"),
        ["connect-5"] = () => Combo("A5 E6 A6"),
        ["wong"] = () => Dry(Clear, Hum(294, 277, 0.12) + Hum(233, 208, 0.22).After(0.14)),
        ["move"] = () => Dry(Faint, Whoosh(new(600, 1300, 800), 0.17) + Woodblock(392, 0.04).After(0.14) * 0.35),
        ["change"] = () =>
            Roomy(Soft, Whoosh(new(700, 2400, 1200), 0.5).Flutter(22, 0.7) + Run(Marimba, "C5 G5 D5 A5 E5 C6", 0.06) * 0.3),
        ["tips"] = () => Roomy(Clear, Run(Chime, "E6 D6 A6 - - -", 0.08)),
        ["little_star"] = () => Dry(Faint, Run(Chime, "G6", 0.01)),
        ["frozen_out"] = () =>
            Roomy(Soft, Crack(3200) + Crack(2100).After(0.05) + Run(Chime, "E7 A6 D7 G6", 0.04).After(0.06) * 0.3),

        // Bombs and the clock.
        ["dropboom"] = () =>
            Dry(Soft, Bubble(200, 420, 0.08) + Synth.Tone(new(1500, 620), 0.34).Fade(0.08, 0.2).After(0.03) * 0.3),
        ["bomb3"] = () =>
            Dry(Clear, Drum(85, 0.2) + Synth.Noise(new(900, 260, 140, 90), 0.65, 0.6).Decay(0.17).Fade(0.003, 0.2) * 2),
        ["time_cd"] = () => Dry(Faint, Woodblock(1175, 0.05) + Woodblock(880, 0.05).After(0.16) * 0.7),
        ["errTime"] = () => Dry(Soft, Hum(880, 880, 0.08) + Hum(880, 880, 0.11).After(0.13)),
        ["heart"] = () => Dry(Soft, Drum(98, 0.15) + Drum(117, 0.1).After(0.2) * 0.65).Wrap(HeartbeatSeconds),

        // Results. The fail page plays "fail" and "fail sfx 3" together, so one is the tune and the other its bass.
        ["win"] = () => Fanfare("G4 C5 E5 G5 - E5 A5 - G5 - C6 - - - -", 0.1, "C4 E4 G4 C5", chordAt: 1),
        ["fail"] = () => Roomy(Clear, Run(ElectricPiano, "E5 D5 C5 B4 A4 - -", 0.19)),
        ["fail sfx 3"] = () => Roomy(Soft, Drum(110, 0.15) + Hum(220, 220, 0.5) * 0.4 + Hum(165, 110, 0.8).After(0.45) * 0.5),
        ["dead"] = () =>
            Roomy(Clear, Synth.Tone(new(620, 400, 150), 0.6, 0.3, 0.03, 11).Fade(0.02, 0.2) + Drum(98, 0.15).After(0.55)),
        ["star"] = () => Roomy(Clear, Drum(196, 0.1) * 0.7 + Run(Chime, "C6 G6 C7 - - - - - - -", 0.025)),
        ["get_star"] = () => Roomy(Clear, Bubble(600, 1500, 0.12) * 0.5 + Run(Chime, "D6 G6 D7 - -", 0.06).After(0.06)),
        ["gxgg"] = () => Fanfare("C5 C5 G5 - E5 G5 C6 - - -", 0.09, "E4 G4 C5", chordAt: 0.54),
        ["congratz letters"] = () => Fanfare("E5 G5 A5 . G5 A5 C6 . D6 - E6 - - - -", 0.085, "C4 G4 E5", chordAt: 0.85),
        ["collect_09"] = () => Fanfare("G5 E5 G5 C6 E6 - - - -", 0.075, "G4 C5 E5", chordAt: 0.3),
        ["new room"] = () =>
            Roomy(Proud, Run(Guitar, "C4 E4 G4 A4 C5 D5 E5 G5 A5", 0.06) + Run(MusicBox, "E6 C6 -", 0.3).After(0.56)),

        // Things that fly to their counters.
        ["coin_collect"] = () => Roomy(Clear, Run(Chime, "A6 E7 -", 0.055)),
        ["coins_collect"] = () => Roomy(Clear, Run(Chime, "E6 A6 G6 C7 A6 D7 C7 E7 -", 0.048)),
        ["Coin Appear Final"] = () => Roomy(Soft, Run(Clink, "C7 G6 D7 A6 E7 C7", 0.04) + Whoosh(new(1500, 4000), 0.25) * 0.3),
        ["coin arrival final2"] = () =>
            Roomy(Clear, Run(Clink, "G6 G6 A6 G6 C7", 0.075) + Run(Chime, "C7 - -", 0.08).After(0.3)),
        ["lotus appear"] = () => Roomy(Soft, Run(Guitar, "G4 A4 D5 E5 A5 - -", 0.055) + Whoosh(new(900, 2600), 0.4) * 0.15),
        ["lotus trigger"] = () => Roomy(Faint, Bubble(700, 1320, 0.08) + Run(Chime, "E6", 0.08).After(0.04) * 0.5),
        ["boxstar"] = () => Roomy(Faint, Run(Chime, "A6 D7", 0.035)),
        ["suipian"] = () => Roomy(Faint, Woodblock(988, 0.03) + Run(Marimba, "D6", 0.05).After(0.025) * 0.7),

        // The gift box bounces and opens; an album's pieces gather until its panel opens 1.5 s later.
        ["boxtantiao"] = () => Dry(Clear, Synth.Tone(new(170, 330, 390), 0.34, 0.4, 0.1, 19).Decay(0.14).Fade(0.005, 0.1)),
        ["boxopen"] = () => Roomy(Proud, Bubble(240, 760, 0.09) + Crack(1400)
            + Run(Chime, "C6 E6 G6 A6 C7 E7 - - - -", 0.05).After(0.08) * 0.6),
        ["hechengtuji"] = () => Roomy(Clear, Run(Marimba, "C4 G4 D4 A4 E4 C5 G4 D5 A4 E5 C5 G5 D5 A5", 0.07) * 0.6
            + Whoosh(new(400, 900, 3200), 1) * 0.4 + Together(Chime, "C6 E6 G6", 0.5).After(1) * 0.6),
    };

    /// <summary>Finishes a sound at the loudness that suits an animal's call.</summary>
    public static Sound Call(Sound call) => Roomy(Soft, call);

    /// <summary>
    /// The level is set on the finished mix, so a layer added to a recipe shifts the others instead
    /// of simply adding to them. What a recipe applies to the result, such as the Wrap of "heart",
    /// comes after Trim.
    /// </summary>
    private static Sound Dry(double decibels, Sound sound) => sound.AtLoudness(decibels).Trim();

    /// <summary>
    /// The reverb is mixed in before Dry sets the level, so the target covers the sound and its
    /// room together, and Trim sees the reverb's tail as well.
    /// </summary>
    private static Sound Roomy(double decibels, Sound sound) => Dry(decibels, sound + Reverb.Of(sound, seconds: 0.6) * 0.3);

    /// <summary>One bar of <see cref="Score"/>, at so many seconds a step.</summary>
    private static Sound Run(Instrument instrument, string notes, double stepSeconds)
    {
        // Score.Read gives starts and lengths as shares of a bar, so the bar must last as long as
        // its steps together. "C5 G5" at 0.06 makes a bar of 0.12 s, and a start of 0.5 falls at
        // 0.06 s. Further steps therefore lengthen the run and leave its pace alone.
        var seconds = Score.Symbols(notes).Length * stepSeconds;
        // Each symbol goes straight to Score.Key, so only note names belong here; the chord
        // degrees and drum hits that Player understands are not resolved. Notes all get the same
        // gain, without Player's accents.
        return Sound.Mix(Score.Read(notes, barCount: 1)
            .Select(step => (instrument(Score.Hertz(Score.Key(step.Symbol)), step.Length * seconds), step.Start * seconds, 1.0)));
    }

    /// <summary>
    /// Each note is run as a bar of its own with a single step, so all of them start at 0 and are
    /// held for the full time. At least one note is needed, since Aggregate throws on an empty
    /// sequence.
    /// </summary>
    private static Sound Together(Instrument instrument, string notes, double seconds) =>
        Score.Symbols(notes).Select(note => Run(instrument, note, seconds)).Aggregate((chord, note) => chord + note);

    /// <summary>
    /// Three instruments play the melody in unison, and the chord enters with a drum beat. chordAt
    /// is in seconds, not steps, and has to be worked out again when the pace or the melody
    /// changes: in "gxgg" the closing C6 is preceded by six steps of 0.09, hence 0.54.
    /// </summary>
    private static Sound Fanfare(string melody, double stepSeconds, string chord, double chordAt) => Roomy(Proud,
        Run(Marimba, melody, stepSeconds) + Run(Chime, melody, stepSeconds) * 0.5 + Run(Guitar, melody, stepSeconds) * 0.6
        + (Together(Guitar, chord, 0.7) * 0.5 + Drum(131, 0.15) * 0.7).After(chordAt));

    /// <summary>
    /// The "connect" sounds share this pace, level and pair of instruments, so their rising notes
    /// alone tell them apart.
    /// </summary>
    private static Sound Combo(string notes) => Roomy(Clear, Run(Marimba, notes, 0.06) + Run(Chime, notes, 0.06) * 0.5);

    /// <summary>
    /// Has the shape of an Instrument, so Run can play it. Its overtones lie at uneven ratios,
    /// which sounds metallic, and unlike Chime its decays stay the same however long the note is
    /// held.
    /// </summary>
    private static Sound Clink(double hertz, double seconds) =>
        Synth.Ring(hertz, seconds + 0.1, [(1, 1, 0.03), (1.52, 0.5, 0.025), (2.31, 0.3, 0.015)]).Fade(0.001, 0.05);

    /// <summary>
    /// The end pitch is given twice, so the glide arrives halfway and then holds: from 560 to 880
    /// Hz in 0.07 s it is there after 0.035 s.
    /// </summary>
    private static Sound Bubble(double fromHertz, double toHertz, double seconds) =>
        Synth.Tone(new(fromHertz, toHertz, toHertz), seconds, brightness: 0.1).Decay(seconds / 3).Fade(0.003, seconds / 3);

    /// <summary>
    /// Glides over its whole length, or stays level when both pitches are equal. The fade at the
    /// end takes up half the sound.
    /// </summary>
    private static Sound Hum(double fromHertz, double toHertz, double seconds) =>
        Synth.Tone(new(fromHertz, toHertz), seconds, brightness: 0.4).Fade(0.01, seconds / 2);

    /// <summary>
    /// The two fades meet in the middle, so it swells and sinks with no steady part. A curve of
    /// three points has its middle one at that loudest moment.
    /// </summary>
    private static Sound Whoosh(Curve hertz, double seconds) => Synth.Noise(hertz, seconds).Fade(seconds * 0.5, seconds * 0.5);

    /// <summary>
    /// The rise takes only a millisecond, so it strikes where Whoosh swells.
    /// </summary>
    private static Sound Crack(double hertz) => Synth.Noise(hertz, 0.08, sharpness: 1).Decay(0.018).Fade(0.001, 0.02);
}
