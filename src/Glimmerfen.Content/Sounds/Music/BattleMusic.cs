/*
 * Writes the battle tunes as text for Score to read. Each property takes a new score from InDMinor
 * and chains Melody, Figure and Rhythm, which each add a part and hand back the same score; sound
 * is described later, when Perform runs the parts. The tunes can be layered because they share
 * tempo, metre and chords, and each melody fills the sixteen bars. Shorter figures and rhythms
 * repeat to fill the loop, so their lengths in bars should divide sixteen, or the pattern is cut
 * off where the loop restarts.
 */
using static Glimmerfen.Content.Instruments;

namespace Glimmerfen.Content;

/// <summary>The music of the levels. The see-saw tune plays over either of the others, so all three share one frame.</summary>
internal static class BattleMusic
{
    /// <summary>
    /// The three bars of rests are what space out the crashes: a pattern repeats when its bars run
    /// out, so "X..." alone would strike in each bar. As written it strikes in bars 1, 5, 9 and 13,
    /// about 6.7 seconds apart. Rests must be spelled out, since an empty bar is dropped when the
    /// text is split.
    /// </summary>
    private const string FourBarCrash = "X... | .... | .... | ....";

    /// <summary>A bouncing chase with a reed in the lead.</summary>
    public static Score Boardwalk => InDMinor()
        .Melody(Reed, gain: 0.5, pan: 0.1, """
            D5  -  .  A4  D5  E5 F5  -   | E5  D5 .  A4  -  -  .  .
            D5  -  .  Bb4 D5  F5 G5  F5  | E5  -  C5 -   G4 -  .  .
            D5  -  .  A4  D5  E5 F5  -   | G5  F5 .  A5  -  -  F5 D5
            G5  -  F5 D5  Bb4 -  D5  G5  | E5  -  -  C#5 A4 -  .  .
            F5  -  -  D5  -   -  Bb5 -   | G5  -  -  E5  -  -  C5 E5
            A5  -  -  F5  -   -  C6  -   | A5  -  G5 F5  D5 -  .  .
            Bb4 D5 G5 -   .   G5 A5  Bb5 | F5  -  D5 -   .  D5 F5 D5
            E5  .  E5 .   A5  -  G5  E5  | C#5 -  E5 -   A4 .  .  .
            """)
        .Figure(Pluck, octave: 4, gain: 0.3, pan: -0.45, ". 135 . 135 . 135 . 135")
        .Figure(Marimba, octave: 5, gain: 0.12, pan: 0.55, "1 5 8 5 3 5 8 5")
        .Figure(Strings, octave: 4, gain: 0.13, pan: 0, "135")
        .Figure(Bass, octave: 2, gain: 0.55, pan: 0, "1 . 1 8 . 1 5 8 | 1 . 1 8 . 5 3 5")
        .Rhythm(Kick, gain: 0.9, pan: 0, "X...X...X...X... | X...X...X...X.x.")
        .Rhythm(Snare, gain: 0.75, pan: 0, "....X.......X... | ....X..x....X... | ....X.......X... | ....X....x.xX.XX")
        .Rhythm(Hat, gain: 0.3, pan: 0.3, "x.X.x.Xxx.X.x.Xx")
        .Rhythm(Cymbal, gain: 0.25, pan: -0.3, FourBarCrash);

    /// <summary>The wardens' march: horns and anvils over a galloping bass.</summary>
    public static Score BrassMarch => InDMinor()
        .Melody(Brass, gain: 0.55, pan: -0.1, """
            D4  - -  D4 A4  - -  -  | F4 G4 A4 -  F4  -  D4 -
            F4  - -  F4 Bb4 - -  -  | G4 A4 G4 -  E4  -  C4 -
            D4  - -  D4 A4  - -  -  | D5 -  C5 A4 F4  -  A4 -
            Bb4 - -  A4 G4  - D4 -  | E4 -  A4 -  C#5 -  -  .
            D5  - -  -  Bb4 - F4 D5 | E5 -  -  -  C5  -  G4 E5
            F5  - E5 F5 C5  - A4 -  | D5 -  -  -  A4  -  .  .
            G4  . G4 A4 Bb4 - D5 -  | F5 -  D5 -  Bb4 -  D5 -
            E5  - -  -  C#5 - A4 -  | A4 .  A4 .  G4  F4 E4 -
            """)
        .Figure(Pluck, octave: 4, gain: 0.26, pan: 0.5, "1 5 8 5 9 5 8 5 1 5 8 5 9 8 5 3")
        .Figure(Brass, octave: 3, gain: 0.17, pan: -0.5, "158 . . 158 . . 158 . | 158 . . . . . . .")
        .Figure(Strings, octave: 4, gain: 0.12, pan: 0, "358")
        .Figure(Bass, octave: 2, gain: 0.5, pan: 0, "1 . 1 1 1 . 1 1 1 . 1 1 8 . 5 .")
        .Rhythm(Kick, gain: 0.9, pan: 0, "X.....X...X..... | X.....X...X...x.")
        .Rhythm(Snare, gain: 0.8, pan: 0, "....x...X.....xx | ....x...X..x.x.. | ....x...X.....xx | ....x...X.xxXxXX")
        .Rhythm(Tom, gain: 0.55, pan: -0.25, "...x........X... | ...x........X.X.")
        .Rhythm(Foley.Clang(1175, 0.25), gain: 0.14, pan: 0.4, "..X...x.")
        .Rhythm(Shaker, gain: 0.22, pan: -0.35, "X.xxX.xxX.xxX.xx")
        .Rhythm(Cymbal, gain: 0.25, pan: 0.3, FourBarCrash);

    /// <summary>A kazoo that rocks up and down between two notes, in the gaps that the other two tunes leave.</summary>
    public static Score SeeSaw => InDMinor()
        .Melody(Kazoo, gain: 0.6, pan: 0.3, """
            F4  -   A4  -   .   .  . . | .  .  .   .  F5 -  A5 -
            F4  -   Bb4 -   .   .  . . | .  .  .   .  E5 -  G5 -
            F4  -   A4  -   .   .  . . | .  .  A4  D5 A4 D5 A4 .
            G4  -   Bb4 -   .   .  . . | .  .  .   .  E5 -  A5 -
            Bb4 D5  .   .   Bb4 D5 . . | C5 E5 .   .  C5 E5 .  .
            A4  C5  .   .   A4  C5 . . | .  .  .   .  F5 -  A5 -
            G4  -   Bb4 -   .   .  . . | F4 -  Bb4 -  .  .  .  .
            A4  C#5 A4  C#5 .   .  . . | .  .  .   .  E5 -  A5 -
            """)
        .Figure(Bell, octave: 6, gain: 0.12, pan: -0.5, ". 35 . . . 58 . .")
        .Figure(PluckedBass, octave: 3, gain: 0.35, pan: -0.1, ". 1 . 5 . 1 . 5")
        .Rhythm(Clap, gain: 0.6, pan: -0.3, "..X...X. | ..X..XX.")
        .Rhythm(Woodblock, gain: 0.3, pan: 0.5, "X..x..X...x.X...");

    /// <summary>
    /// Returns a new score on each call because adding a part changes the score itself; one shared
    /// score would pile up the parts of the three tunes. A bar lasts 4 * 60 / 144, about 1.67
    /// seconds, and the sixteen make a loop of about 26.7. A line break separates bars just as "|"
    /// does. A chord without a final "m" is major, so the A bars contain C#, as the melodies
    /// expect. Figures follow a changed chord by themselves, but the melodies are fixed notes and
    /// must be rewritten to match.
    /// </summary>
    private static Score InDMinor() => new(tempo: 144, beatsPerBar: 4, """
        Dm | Dm | Bb | C  | Dm | Dm | Gm | A
        Bb | C  | F  | Dm | Gm | Bb | A  | A
        """);
}
