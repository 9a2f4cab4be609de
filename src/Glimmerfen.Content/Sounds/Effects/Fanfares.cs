/*
 * Scores short tunes as strings of notes, played by several instruments at once and mostly closed
 * by a chord. Each mark in a string takes one step, including the dashes and dots, so a phrase
 * lasts its step length times its marks. The delays of closing chords are worked out from that and
 * must change with the notes or the tempo.
 */
using static Glimmerfen.Content.Foley;
using static Glimmerfen.Content.Instruments;
using static Glimmerfen.Content.Notation;

namespace Glimmerfen.Content;

/// <summary>The short tunes that mark an occasion. Those heard in a level are in the key of its music.</summary>
internal static class Fanfares
{
    /// <summary>
    /// Three notes of 0.104 and six snare hits of 0.052 both fill 0.312, where the chord lands.
    /// </summary>
    public static Patch Start() =>
        Phrase(Brass, 0.104, "A3 A3 A3") * 0.7 + Patch.Series(6, 0.052, _ => Snare) * 0.3
        + (Chord(Brass, 0.55, "D3 D4 A4 D5") * 0.45 + Kick * 0.8 + Cymbal * 0.4).At(0.312);

    /// <summary>
    /// Tune and bass have twelve marks each, 12 × 0.12 = 1.44, and the snare roll from 0.96 lasts
    /// 0.48, so all three run into the chord.
    /// </summary>
    public static Patch Win() =>
        Phrase(Brass, 0.12, "A4 D5 F#5 A5 - F#5 G5 - Bb5 - C6 -") * 0.6
        + Phrase(Brass, 0.12, "D3 - - F#3 - - Bb3 - - - C4 -") * 0.45
        + Patch.Series(8, 0.06, _ => Snare).At(0.96) * 0.25
        + (Chord(Brass, 0.9, "D3 A4 F#5 D6") * 0.4 + Kick * 0.7 + Cymbal * 0.4 + Sparkle(0.9) * 0.2).At(1.44);

    /// <summary>
    /// Eight marks of 0.17 match four bass notes of 0.34; both end at 1.36.
    /// </summary>
    public static Patch Lose() =>
        Phrase(Brass, 0.17, "F4 - E4 - D4 - Bb3 A3") * 0.6 + Phrase(PluckedBass, 0.34, "Bb2 A2 G2 A2") * 0.5
        + (Chord(Brass, 0.9, "D2 D3 F3").Tremolo(6, 0.4) * 0.45 + Tom * 0.7 + Bubbles(5, 0.9, 260) * 0.35).At(1.36);

    public static Patch TitanAppears() =>
        Thump(44, 0.9) + Clang(98, 1.8) + Rumble(1.8) * 0.4 + Phrase(Brass, 0.16, "D2 - Eb2") * 0.7
        + (Chord(Brass, 1.1, "D2 A2 D3 Ab3") * 0.5 + Thump(40, 1) + Cymbal * 0.35).At(0.5);

    /// <summary>
    /// Reed and bell play the same notes in step, so the climb must be written in the notation that
    /// Phrase reads.
    /// </summary>
    public static Patch Upgrade(string climb) =>
        Whoosh(500, 3200, 0.35) * 0.4 + Phrase(Reed, 0.06, climb) * 0.3 + Phrase(Bell, 0.06, climb) * 0.45
        + Sparkle(0.4).At(0.2) * 0.2;

    /// <summary>The sixth note of the scale, then the seventh, and then both again for those who missed it.</summary>
    public static Patch SixSeven() =>
        Phrase(Kazoo, 0.13, "Bb4 - C5 C5 . Bb5 - C6 C6 -") + Phrase(PluckedBass, 0.13, "Bb2 - C3 - . Bb2 - C3 - -") * 0.5
        + Patch.Series(2, 0.65, _ => Clap).At(0.26) * 0.6 + Spring(330).At(1.25) * 0.4;

    /// <summary>
    /// The marimba mostly fills the steps between the bass notes, and the bell enters at 1.96, as
    /// the bass ends after 7 × 0.28.
    /// </summary>
    public static Patch Advertisement() =>
        Phrase(Reed, 0.14, "G4 C5 E5 . D5 F5 A5 . G5 E5 D5 B4 C5 - -") * 0.4
        + Phrase(Marimba, 0.14, ". E4 . G4 . F4 . A4 . G4 . F4 E4 . .") * 0.4
        + Phrase(PluckedBass, 0.28, "C3 G2 F2 D3 G2 B2 C3") * 0.6
        + Patch.Series(3, 0.56, _ => Clap).At(0.28) * 0.4 + Phrase(Bell, 0.07, "C6 E6 G6").At(1.96) * 0.3;
}
