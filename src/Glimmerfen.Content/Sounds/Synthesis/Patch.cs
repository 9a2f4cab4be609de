namespace Glimmerfen.Content;

/// <summary>The description of a sound. <c>+</c> layers two, <c>*</c> scales one, and each method shapes every layer.</summary>
internal sealed class Patch
{
    private const double StrikeSeconds = 0.002;
    private const double Flat = 0.707;

    private readonly Cue[] _cues;

    private Patch(Cue[] cues) => _cues = cues;

    public IReadOnlyList<Cue> Cues => _cues;

    public double Seconds => _cues.Max(cue => cue.Start + cue.Layer.Envelope.Seconds);

    public static Patch operator +(Patch first, Patch second) => new([.. first._cues, .. second._cues]);

    public static Patch operator *(Patch sound, double gain) => sound.Place(cue => cue with { Gain = cue.Gain * gain });

    public static Patch Sine(double pitch) => Of(Waveform.Sine, pitch);

    public static Patch Triangle(double pitch) => Of(Waveform.Triangle, pitch);

    public static Patch Saw(double pitch) => Of(Waveform.Saw, pitch);

    public static Patch Square(double pitch) => Of(Waveform.Square, pitch);

    /// <summary>A band of noise around a pitch, equally strong however low or narrow it is.</summary>
    public static Patch Noise(double pitch, double focus = 1) =>
        Of(Waveform.Noise, pitch).Shape(layer => layer with { Focus = focus });

    public static Patch Mix(IEnumerable<Patch> sounds) => new([.. sounds.SelectMany(sound => sound._cues)]);

    /// <summary>A row of sounds at even intervals, each made from its number.</summary>
    public static Patch Series(int count, double interval, Func<int, Patch> make) =>
        Mix(Enumerable.Range(0, count).Select(index => make(index).At(index * interval)));

    /// <summary>Sounds strewn over a time, thinning out and fading, each made at a pitch of its own between two.</summary>
    public static Patch Scatter(int count, double seconds, double low, double high, Func<double, Patch> make)
    {
        var chance = new Random(count + (int)low);
        return Mix(Enumerable.Range(0, count).Select(index =>
        {
            var progress = (index + chance.NextDouble()) / count;
            var pitch = low * Math.Pow(high / low, chance.NextDouble());
            return make(pitch).At(seconds * Math.Pow(progress, 1.3)) * (1 - 0.7 * progress);
        }));
    }

    /// <summary>Slides to another pitch, in the given time or else over the whole length.</summary>
    public Patch To(double pitch, double? seconds = null) =>
        Shape(layer => layer with { Pitch = new Glide(layer.Pitch.From, pitch, seconds) });

    /// <summary>Starts at once and dies away.</summary>
    public Patch Struck(double seconds) => Swell(StrikeSeconds, seconds);

    public Patch Swell(double rise, double fall) => Held(rise, 0, fall);

    public Patch Held(double rise, double hold, double fall) =>
        Shape(layer => layer with { Envelope = new Envelope(rise, hold, fall) });

    /// <summary>Swings the pitch by a fraction of itself.</summary>
    public Patch Vibrato(double rate, double depth) => Shape(layer => layer with { Vibrato = new Modulation(rate, depth) });

    /// <summary>Swings the level; a depth of 1 chops it right down to silence.</summary>
    public Patch Tremolo(double rate, double depth) => Shape(layer => layer with { Tremolo = new Modulation(rate, depth) });

    public Patch Ringing(double ratio, double strength) =>
        Shape(layer => layer with { Overtones = new Overtones(ratio, strength) });

    public Patch LowPass(double from, double? to = null, double resonance = Flat) =>
        Shape(layer => layer with { Filter = new ToneFilter(new Glide(from, to ?? from), resonance, IsBand: false) });

    public Patch BandPass(double from, double to, double resonance) =>
        Shape(layer => layer with { Filter = new ToneFilter(new Glide(from, to), resonance, IsBand: true) });

    public Patch Driven(double drive) => Shape(layer => layer with { Drive = drive });

    public Patch Crushed(int grain) => Shape(layer => layer with { Grain = grain });

    public Patch At(double seconds) => Place(cue => cue with { Start = cue.Start + seconds });

    /// <summary>Moves toward the left (-1) or the right (1) of a piece of music. Effects are panned as they play.</summary>
    public Patch Panned(double pan) => Place(cue => cue with { Pan = Math.Clamp(cue.Pan + pan, -1, 1) });

    private static Patch Of(Waveform wave, double pitch) => new([new Cue(new SoundLayer(wave, new Glide(pitch, pitch)))]);

    private Patch Shape(Func<SoundLayer, SoundLayer> change) => Place(cue => cue with { Layer = change(cue.Layer) });

    private Patch Place(Converter<Cue, Cue> change) => new(Array.ConvertAll(_cues, change));
}
