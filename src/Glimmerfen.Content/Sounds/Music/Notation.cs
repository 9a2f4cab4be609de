namespace Glimmerfen.Content;

/// <summary>Makes the sound of one note, from its pitch in hertz and its length in seconds.</summary>
internal delegate Patch Instrument(double pitch, double seconds);

/// <summary>Reads music written as text: notes such as "C#4" or "Bb2", "-" to hold the last note, "." to rest.</summary>
internal static class Notation
{
    private const string Letters = "C.D.EF.G.A.B";
    private const int Octave = 12;
    private const int ConcertA = 57;
    private const double ConcertPitch = 440;

    /// <summary>A short line of notes with steps of one length.</summary>
    public static Patch Phrase(Instrument instrument, double step, string notes) =>
        Patch.Mix(Notes(notes).Select(note => instrument(Pitch(note.Name), note.Steps * step).At(note.Start * step)));

    /// <summary>Notes that sound together.</summary>
    public static Patch Chord(Instrument instrument, double seconds, string notes) =>
        Patch.Mix(Words(notes).Select(note => instrument(Pitch(note), seconds)));

    public static IEnumerable<(string Name, int Start, int Steps)> Notes(string line)
    {
        var words = Words(line);
        return words.Index()
            .Where(word => word.Item is not ("." or "-"))
            .Select(word => (word.Item, word.Index, 1 + words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count()));
    }

    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static string[] Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static double Pitch(string note) => Hertz(Semitone(note) + Octave * (note[^1] - '0'));

    /// <summary>A tone of a chord such as "Bb" or "Dm": 1, 3 or 5, and 8 or 9 for the root or third an octave up.</summary>
    public static double ChordTone(string chord, char degree, int octave)
    {
        var third = chord.EndsWith('m') ? 3 : 4;
        var interval = degree switch
        {
            '1' => 0,
            '3' => third,
            '5' => 7,
            '8' => Octave,
            '9' => Octave + third,
            _ => throw new FormatException($"'{degree}' is not a tone of a chord."),
        };

        // Roots from G up are taken from the octave below, which keeps a progression from leaping about.
        var root = Semitone(chord);
        return Hertz(root + interval + Octave * (root >= Letters.IndexOf('G') ? octave - 1 : octave));
    }

    private static int Semitone(string name) => Letters.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch
    {
        '#' => 1,
        'b' => -1,
        _ => 0,
    };

    private static double Hertz(int semitone) => ConcertPitch * Math.Pow(2, (semitone - ConcertA) / (double)Octave);
}
