/*
 * Turns nonsense text into speech-like sound. Babble splits the text into words, places one
 * syllable per word at a steady pace and reads its pitch from the tune; each syllable is a
 * Consonant with a Vowel just behind it. Vowel filters a buzz around the resonances in Vowels, and
 * Squeal calls it directly, without any text. Each syllable must hold at least one letter from
 * that table.
 */
using static Glimmerfen.Content.Patch;

namespace Glimmerfen.Content;

/// <summary>Speech without words: a buzz shaped by the resonances of a mouth.</summary>
internal static class Voices
{
    /// <summary>The two lowest resonances of each vowel, in hertz.</summary>
    private static readonly Dictionary<char, (double Throat, double Tongue)> Vowels = new()
    {
        ['a'] = (800, 1250),
        ['e'] = (520, 1900),
        ['i'] = (320, 2400),
        ['o'] = (500, 880),
        ['u'] = (340, 760),
    };

    public static Patch Explaining() => Babble("ba de ko mi sa . bo te da mou", 0.15, [190, 225, 205, 240, 200, 215, 180, 150]);

    /// <summary>
    /// The tune ends on its highest value, so "mei" climbs from 205 to 290 hertz like a question,
    /// where Explaining falls from 180 to 150.
    /// </summary>
    public static Patch Asking() => Babble("mo ti ba du . se ba ko mei", 0.165, [175, 200, 185, 165, 180, 205, 290]);

    public static Patch Delighted() => Babble("o ho . bi da ki bo da si hai", 0.15, [230, 320, 240, 275, 235, 280, 330, 220]);

    /// <summary>The turncoat whistles up his wardens and shouts after them.</summary>
    public static Patch Summoning() =>
        Whistle(1500, 2500, 0.12) + Whistle(1700, 2900, 0.22).At(0.2)
        + Babble("hei ho hoa", 0.26, [250, 300, 270, 340]).At(0.55);

    /// <summary>A Blorvi's rubbery little voice.</summary>
    public static Patch Squeal(double from, double to, double seconds) =>
        Vowel("ea", from, to, seconds).Vibrato(13, 0.04) + Sine(from).To(to).Vibrato(13, 0.04).Swell(0.02, seconds) * 0.4;

    private static Patch Whistle(double from, double to, double seconds) =>
        (Sine(from) * 0.3 + Noise(from, 12) * 0.15).To(to, seconds).Held(0.02, seconds, 0.06);

    /// <summary>Syllables at an even pace ("." is a pause), their pitch following a tune.</summary>
    private static Patch Babble(string speech, double pace, double[] tune)
    {
        // Pauses are counted here as they are in the Start of each note, so the two share one
        // scale. Text ending in "." would leave no syllable to be lengthened as the last.
        var syllables = Notation.Words(speech);
        return Mix(Notation.Notes(speech).Select(note => Syllable(note.Name, note.Start).At(note.Start * pace)));

        Patch Syllable(string letters, int index)
        {
            // The vowels keep their order, so "hoa" becomes "oa" and glides from one to the other.
            // A syllable without any would make Vowel fail on its first index.
            var vowels = string.Concat(letters.Where(Vowels.ContainsKey));
            var seconds = pace * (index == syllables.Length - 1 ? 1.6 : 0.8);
            // Each vowel ends on the pitch where the next word begins, which joins the syllables
            // into one melody.
            return Consonant(letters[0], Pitch(index)) + Vowel(vowels, Pitch(index), Pitch(index + 1), seconds).At(0.025);
        }

        // Spreads the tune over the words by whole-number division, multiplying first. With 8
        // values and 10 words, index 9 reads entry 6, and index 10, asked for as the end of the
        // last vowel, reads entry 7, the final one.
        double Pitch(int index) => tune[index * (tune.Length - 1) / syllables.Length];
    }

    /// <summary>
    /// Letters without a case, such as "m" or the bare "o", get a soft hum at the syllable's pitch.
    /// The s, t, k and h are noise and ignore the pitch.
    /// </summary>
    private static Patch Consonant(char letter, double pitch) => letter switch
    {
        's' => Noise(6000, 2).Swell(0.02, 0.04) * 0.2,
        't' => Noise(3800, 2).Struck(0.03) * 0.3,
        'k' => Noise(1900, 3).Struck(0.03) * 0.35,
        'h' => Noise(1300).Swell(0.02, 0.05) * 0.15,
        'b' or 'd' => Sine(pitch * 0.7).To(pitch).Struck(0.04) * 0.4,
        _ => Triangle(pitch).Swell(0.02, 0.05) * 0.3,
    };

    /// <summary>Glides from the first of the vowels to the last.</summary>
    private static Patch Vowel(string vowels, double from, double to, double seconds)
    {
        var (first, last) = (Vowels[vowels[0]], Vowels[vowels[^1]]);
        // One buzz feeds the three bands below, so they share pitch and timing and are heard as a
        // single voice. The top band is the same for any vowel.
        var buzz = Saw(from).To(to).Vibrato(9, 0.015).Held(0.02, seconds * 0.55, seconds * 0.6);
        return buzz.BandPass(first.Throat * 0.85, last.Throat, 4) * 1.6
            + buzz.BandPass(first.Tongue, last.Tongue, 7) * 2.2
            + buzz.BandPass(2900, 2800, 8) * 1.2;
    }
}
