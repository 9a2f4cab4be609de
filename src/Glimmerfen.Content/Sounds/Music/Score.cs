namespace Glimmerfen.Content;

/// <summary>A looping piece with a chord to each bar. Steps share their bar evenly, and a short part repeats.</summary>
internal sealed class Score(double tempo, int beatsPerBar, string chords)
{
    private const double GhostStroke = 0.45;

    private readonly string[] _chords = Notation.Bars(chords);
    private readonly double _barSeconds = beatsPerBar * 60 / tempo;
    private readonly List<Func<Patch>> _parts = [];

    public double Seconds => _chords.Length * _barSeconds;

    /// <summary>A line of written notes.</summary>
    public Score Melody(Instrument instrument, double gain, double pan, string bars) =>
        Part(gain, pan, bars, (note, _, seconds) => instrument(Notation.Pitch(note), seconds));

    /// <summary>A figure that follows the chords, written in their tones: "1" is the root and "135" the whole chord.</summary>
    public Score Figure(Instrument instrument, int octave, double gain, double pan, string bars) =>
        Part(gain, pan, bars, (tones, chord, seconds) =>
            Patch.Mix(tones.Select(tone => instrument(Notation.ChordTone(chord, tone, octave), seconds))));

    /// <summary>A rhythm with a letter to each step: "X" is a full stroke and "x" a light one.</summary>
    public Score Rhythm(Patch drum, double gain, double pan, string bars) =>
        Part(gain, pan, string.Join(' ', bars.ToCharArray()), (stroke, _, _) => stroke == "X" ? drum : drum * GhostStroke);

    public Patch Perform() => Patch.Mix(_parts.Select(part => part()));

    private Score Part(double gain, double pan, string text, Func<string, string, double, Patch> play)
    {
        _parts.Add(() => Patch.Mix(Notes(Notation.Bars(text), play)).Panned(pan) * gain);
        return this;
    }

    private IEnumerable<Patch> Notes(string[] bars, Func<string, string, double, Patch> play)
    {
        // Most notes come round many times, and each is described only once.
        var described = new Dictionary<(string Name, string Chord, double Seconds), Patch>();
        foreach (var (index, chord) in _chords.Index())
        {
            var bar = bars[index % bars.Length];
            var step = _barSeconds / Notation.Words(bar).Length;
            foreach (var (name, start, steps) in Notation.Notes(bar))
            {
                var note = (name, chord, steps * step);
                if (!described.TryGetValue(note, out var sound))
                {
                    described[note] = sound = play(name, chord, steps * step);
                }

                yield return sound.At(index * _barSeconds + start * step);
            }
        }
    }
}
