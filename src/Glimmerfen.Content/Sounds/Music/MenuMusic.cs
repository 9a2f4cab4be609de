using static Glimmerfen.Content.Instruments;

namespace Glimmerfen.Content;

/// <summary>The music away from battle.</summary>
internal static class MenuMusic
{
    /// <summary>The start screen: a slow flute over the fen, with fireflies, frogs and crickets.</summary>
    public static Score Dusk => new Score(tempo: 72, beatsPerBar: 4, "Dm | Bb | F | C | Gm | Dm | Bb | A")
        .Melody(Flute, gain: 0.42, pan: 0.1, """
            A4 - D5 E5 F5  - -  - | D5 - -  - .   F5 G5 F5
            A5 - -  G5 F5  - C5 - | E5 - -  - -   -  .  .
            D5 - G5 A5 Bb5 - -  - | A5 - F5 - D5  -  -  E5
            F5 - -  D5 Bb4 - D5 - | E5 - -  - C#5 -  -  .
            """)
        .Figure(Strings, octave: 4, gain: 0.22, pan: 0, "135")
        .Figure(Marimba, octave: 4, gain: 0.3, pan: -0.4, "1 5 8 9 . 8 5 .")
        .Figure(Bell, octave: 6, gain: 0.1, pan: 0.6, ". . . . . 5 . 8 | . . . 5 . . 3 .")
        .Figure(Drone, octave: 2, gain: 0.36, pan: 0, "1")
        .Rhythm(Foley.Croak(), gain: 0.3, pan: -0.7, "........ | .....Xx. | ........ | ......X.")
        .Rhythm(Foley.Chirp(), gain: 0.035, pan: 0.7, ".Xx..... | ....xX.. | ..x...Xx | ........")
        .Rhythm(Foley.Bubble(420), gain: 0.14, pan: 0.4, "...X.... | .x...... | ......Xx | ..x.....");

    /// <summary>The laboratories: a marimba on tiptoe while a clock ticks and the vats bubble.</summary>
    public static Score Experiment => new Score(tempo: 108, beatsPerBar: 4, """
            Cm | Cm | Ab | G | Cm | Eb | Fm | G | Ab | Fm | Db | G
            """)
        .Melody(Marimba, gain: 0.6, pan: 0.15, """
            C5  .   Eb5 . G5  F#5 G5  .  | .   Eb5 .   C5 D5  Eb5 D5 .
            C5  .   Eb5 . Ab5 G5  Ab5 .  | G5  .   D5  .  B4  -   .  .
            C5  .   Eb5 . G5  F#5 G5  .  | Bb5 .   G5  .  Eb5 F5  G5 .
            Ab5 .   F5  . C5  D5  Eb5 F5 | D5  -   G5  -  G4  .   .  .
            Eb5 Ab5 C6  . C6  Bb5 Ab5 .  | C5  F5  Ab5 .  Ab5 G5  F5 .
            F5  .   Ab5 . F5  .   Db5 .  | D5  .   B4  .  G4  A4  B4 .
            """)
        .Figure(Pluck, octave: 4, gain: 0.24, pan: -0.45, ". . 135 . . . 135 . | . . 135 . . 135 . 135")
        .Figure(Strings, octave: 4, gain: 0.13, pan: 0, "15")
        .Figure(PluckedBass, octave: 2, gain: 0.7, pan: 0, "1 . . 1 5 . . . | 1 . . 8 5 . 3 .")
        .Rhythm(Woodblock, gain: 0.12, pan: 0.55, "XxXx")
        .Rhythm(Shaker, gain: 0.12, pan: -0.3, ".x.X.x.X")
        .Rhythm(Foley.Bubbles(4, 0.3, 500), gain: 0.16, pan: -0.6, ".... | ...X | .... | ..X.");

    /// <summary>The first scene of all: a music-box waltz for creatures that are still asleep.</summary>
    public static Score Hatchery => new Score(tempo: 116, beatsPerBar: 3, """
            F  | Am | Bb | C  | F  | Dm  | Gm | C
            Bb | C  | Am | Dm | Bb | Bbm | F  | C
            """)
        .Melody(Bell, gain: 0.5, pan: 0.15, """
            C5 - F5  -  A5  - | E5  - - -   C5 - | D5  - F5 -  Bb5 A5 | G5 - -  - .  .
            C5 - F5  -  A5  - | D6  - - C6  A5 - | Bb5 - G5 -  D5  F5 | E5 - -  - .  C5
            D5 - -   F5 Bb5 - | E5  - - G5  C6 - | C6  - A5 -  E5  G5 | F5 - -  - D5 -
            F5 - Bb5 -  D6  - | Db6 - - Bb5 F5 - | A5  - -  G5 F5  -  | G5 - E5 - D5 -
            """)
        .Figure(Marimba, octave: 4, gain: 0.17, pan: -0.45, ". 135 135")
        .Figure(Flute, octave: 4, gain: 0.14, pan: 0.5, "3 - - | 5 - 3")
        .Figure(Strings, octave: 4, gain: 0.1, pan: 0, "15")
        .Figure(PluckedBass, octave: 2, gain: 0.6, pan: 0, "1 - . | 1 - 5")
        .Rhythm(Shaker, gain: 0.08, pan: 0.35, "..X.Xx");
}
