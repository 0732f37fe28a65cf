using static Pavro.Content.Instruments;

namespace Pavro.Content;

/// <summary>The music. Every key here holds the notes C, D, E, G and A, which the effects are tuned to.</summary>
public static class Tunes
{
    /// <summary>A music-box waltz in C.</summary>
    public static Tune Waltz => new(tempo: 112, beatsPerBar: 3, """
        C | G  | Am | Em | F  | C  | Dm   | G
        C | E7 | Am | F  | C  | G7 | C    | C7
        F | G  | Em | Am | Dm | F  | Gsus | G7
        """,
    [
        new(MusicBox, 0, """
            E5 -  -  G5 C6 -  | B5 - G5 -  D5  - | C5 -  -  E5 A5 -  | G5 - -  - E5  -
            A5 -  -  G5 F5 -  | G5 - E5 -  C5  - | D5 E5 F5 -  A5 -  | G5 - -  - -   -
            E5 -  -  G5 C6 -  | D6 - B5 -  G#5 - | A5 -  -  B5 C6 -  | A5 - -  - F5  -
            E5 G5 C6 -  E5 -  | F5 - D5 -  B4  - | C5 -  -  -  E5 -  | G5 - -  - Bb5 -
            A5 -  C6 -  A5 F5 | D5 - G5 -  B5  - | G5 -  B5 -  G5 E5 | C5 - E5 - A5  -
            F5 -  -  E5 D5 -  | A5 - -  G5 F5  - | G5 -  D5 -  C5 -  | B4 - D5 - F5  -
            """, Pan: 0.15),
        new(Guitar, -7, ". * *", "G3", Pan: -0.4),
        new(Pad, -12, "*", "E4", Pan: 0.4) { Bars = 8.. },
        new(Bass, -6, "1 - .", "F2"),
    ]);

    /// <summary>A sunny, lightly swung stroll in F.</summary>
    public static Tune Home => new(tempo: 98, beatsPerBar: 4, """
        F  | Am | Bb | C  | F   | Dm | Gm7 C | F
        Bb | C  | Am | Dm | Gm7 | Am | Bb    | Csus C
        """,
    [
        new(Marimba, 0, """
            A4  -  C5 F5  -   -  E5 F5 | E5 -  C5 A4 -  -  .  C5
            D5  -  F5 Bb5 -   A5 G5 F5 | G5 -  -  E5 C5 -  .  .
            A4  -  C5 F5  -   -  G5 A5 | A5 -  F5 D5 -  -  E5 F5
            G5  -  D5 F5  E5  -  C5 E5 | F5 -  -  -  .  .  A4 C5
            D5  F5 -  D5  Bb5 -  A5 -  | G5 E5 -  C5 G5 -  .  .
            C5  E5 -  C5  A5  -  G5 -  | F5 D5 -  A4 F5 -  .  .
            Bb4 D5 F5 G5  -   F5 D5 -  | C5 E5 G5 A5 -  G5 E5 -
            D5  F5 A5 Bb5 -   A5 F5 D5 | G5 -  F5 -  E5 -  C5 Bb4
            """, Pan: 0.15),
        new(MusicBox, -10, """
            . | . . . . . A5 C6 . | . | . . .  .  .  G5 C6 E6
            . | .                 | . | . . A5 C6 F6 -  .  .
            """, Pan: 0.5) { Bars = ..8 },
        new(Guitar, -6, ". . * . . * * .", "A3", Pan: -0.45),
        new(Pad, -13, "* *", "F3", Pan: 0.4) { Bars = 8.. },
        new(Bass, -5, "1 - - . 5 - 1 . | 1 - - . 5 - 3 . | 1 - - . 1 - 5 . | 1 - - 5 8 - 5 .", "E2"),
        new(Shaker, -24, "x . x x x . x x", "E8", Pan: 0.5),
        new(Woodblock, -20, ". x . x", "F5", Pan: -0.3) { Bars = 8.. },
    ], swing: 0.1);

    /// <summary>Slow and open, in C, to think to.</summary>
    public static Tune Daydream => new(tempo: 80, beatsPerBar: 4, """
        Cmaj7 | Em7 | Fmaj7 | G   | Am7 | Em7 | Dm7   | G
        Fmaj7 | G   | Em7   | Am7 | Dm7 | Em7 | Fmaj7 | Gsus G
        """,
    [
        new(ElectricPiano, 0, """
            .  G4 C5 D5 E5 - G5 -  | D5 - -  B4 G4 -  -  -
            .  A4 C5 E5 A5 - G5 E5 | D5 - -  -  -  -  .  .
            .  A4 C5 D5 E5 - A5 -  | G5 - -  E5 B4 -  D5 -
            C5 -  A4 C5 F5 - E5 C5 | D5 - -  -  .  G4 B4 D5
            A5 -  -  G5 E5 - C5 -  | G5 - -  E5 D5 -  B4 -
            E5 -  G5 -  B5 - A5 G5 | E5 - -  -  -  .  C5 E5
            F5 -  -  E5 D5 - A4 -  | G5 - -  E5 D5 -  B4 -
            A4 C5 E5 G5 A5 - G5 E5 | D5 - C5 -  B4 -  -  .
            """, Pan: 0.1),
        new(MusicBox, -11, ". | . | . | . . . . 10 8 5 .", "E5", Pan: 0.55),
        new(Guitar, -7, "1 5 8 5 10 - 8 5", "C3", Pan: -0.45),
        new(Pad, -12, "* *", "G3", Pan: 0.35),
        new(Bass, -6, "1 - - - - 1 5 -", "E2"),
        new(Shaker, -27, ". x . x", "C8", Pan: 0.4) { Bars = 8.. },
    ]);

    /// <summary>An easy bossa in G, handed from guitar to flute to marimba.</summary>
    public static Tune Seaside => new(tempo: 114, beatsPerBar: 4, """
        G     | Em7 | Am7 | D   | Bm7 | Em7 | Cmaj7 D | G
        Cmaj7 | D   | Bm7 | Em7 | Am7 | Bm7 | Cmaj7   | D
        G     | Em7 | Am7 | D   | Bm7 | Em7 | Am7     | Dsus D
        """,
    [
        new(Guitar, 0, """
            B4 -  - D5  -   G5 -  D5 | E5  - - B4 - -  .  .
            C5 -  - E5  -   A5 -  G5 | F#5 - - D5 - -  .  .
            D5 -  - F#5 -   B5 -  A5 | G5  - - E5 - D5 B4 -
            C5 E5 - G5  F#5 -  A5 -  | G5  - - -  - -  .  .
            """, Pan: 0.15) { Bars = ..8 },
        new(Flute, -3, """
            E5 - -  - G5  - B5 -  | A5  - - F#5 -   - D5 -
            D5 - -  - F#5 - A5 -  | G5  - - E5  -   - B4 -
            C5 - E5 - A5  - G5 E5 | F#5 - - D5  -   - B4 D5
            E5 - G5 - B5  - A5 G5 | A5  - - -   F#5 - .  .
            """, Pan: 0.15) { Bars = 8..16 },
        new(Marimba, 0, """
            B4 G4 B4 D5  - G5 -  D5 | E5  -  G5 B4 -   -  A4 B4
            C5 A4 C5 E5  - A5 -  G5 | F#5 -  A5 D5 -   -  B4 C5
            D5 B4 D5 F#5 - B5 -  A5 | G5  -  -  E5 -   D5 B4 -
            C5 E5 -  G5  - E5 C5 -  | A4  D5 G5 -  F#5 D5 A4 -
            """, Pan: 0.15) { Bars = 16.. },
        new(ElectricPiano, -7, "* - . * - . * . | . . * . . * - .", "G3", Pan: -0.45),
        new(Bass, -5, "1 - - 1 5 - - 5", "E2"),
        new(Shaker, -24, "x x x x x x x x", "D8", Pan: 0.5),
        new(Woodblock, -19, "x . . x . . x . | . . x . . x . .", "D6", Pan: -0.3) { Bars = 8.. },
    ]);

    /// <summary>A travelling jig in the Dorian mode on D.</summary>
    public static Tune Journey => new(tempo: 92, beatsPerBar: 2, """
        Dm | C | Dm | Am | F | C | G  | Am
        Dm | C | Dm | Am | F | G | Am | Dm
        F  | C | G  | Dm | F | C | G  | Am
        F  | C | G  | Dm | F | G | Am | Am
        """,
    [
        new(Flute, -1, """
            D5 - E5 F5 - A5 | G5 -  E5 C5 -  E5 | D5 -  A4 D5 E5 F5 | E5 -  -  A4 - .
            F5 - G5 A5 - C6 | G5 -  E5 C5 D5 E5 | D5 -  B4 G4 B4 D5 | E5 -  -  -  - .
            D5 - E5 F5 - A5 | G5 -  E5 C5 -  E5 | D5 -  A4 D5 E5 F5 | E5 -  -  A4 - .
            F5 - G5 A5 - C6 | B5 -  G5 D5 -  G5 | A5 G5 E5 C5 -  E5 | D5 -  -  -  - .
            A5 - -  C6 - A5 | G5 -  -  E5 -  G5 | B5 -  A5 G5 -  D5 | F5 E5 D5 A5 - .
            A5 - -  C6 - A5 | G5 E5 G5 C6 -  G5 | B5 A5 G5 D5 -  G5 | E5 -  -  -  - .
            """, Pan: 0.15) { Bars = ..24 },
        new(Marimba, 1, """
            F5 A5 F5 C5 - F5 | E5 G5 E5 C5 - E5 | D5 G5 D5 B4 - D5 | F5 - E5 D5 - .
            C5 F5 G5 A5 - F5 | D5 G5 A5 B5 - G5 | A5 -  -  E5 - -  | C5 - B4 A4 - C5
            """, Pan: 0.15) { Bars = 24.. },
        new(Guitar, -5, "* - * * - *", "F3", Pan: -0.45),
        new(Marimba, -10, "1 5 8 10 8 5", "F3", Pan: 0.5) { Bars = 8..24 },
        new(Pad, -12, "*", "A3", Pan: 0.3) { Bars = 16.. },
        new(Bass, -5, "1 - . 5 - .", "E2"),
        new(Drum, -14, "x . . x . . | x . . x . x", "A2"),
        new(Shaker, -24, "x . x x x x", "D8", Pan: 0.5) { Bars = 8.. },
    ]);
}
