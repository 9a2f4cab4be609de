using NWaves.Filters.BiQuad;
using Dulling = NWaves.Filters.OnePole.LowPassFilter;

namespace Glimmerfen.Content;

/// <summary>The space a sound rings in: how long its echoes take to die, and how strong they are.</summary>
internal sealed record Acoustics(double Seconds, double Strength)
{
    public static readonly Acoustics Close = new(0.2, 0.12);
    public static readonly Acoustics Marsh = new(0.6, 0.22);
    public static readonly Acoustics Hall = new(1.3, 0.35);
    public static readonly Acoustics Dream = new(2.8, 0.6);

    private const double LowestEcho = 250.0 / SoundClip.SampleRate;
    private const double HighestEcho = 4500.0 / SoundClip.SampleRate;
    private const int ChannelSpread = 38;
    private const float Smear = 0.6f;

    // Delays in samples: primes, so that the echoes never fall together into a tone.
    private static readonly int[] WallDelays = [743, 887, 1013, 1163, 1319, 1481];
    private static readonly int[] SmearDelays = [331, 113];

    /// <summary>Adds the echoes to one channel. A loop starts with the echoes of its own end.</summary>
    public void Ring(Tape tape, int channel, bool loops)
    {
        var walls = Array.ConvertAll(WallDelays, delay => new Wall(delay + channel * ChannelSpread, Seconds));
        var smears = Array.ConvertAll(SmearDelays, delay => new float[delay]);
        var thinning = new HighPassFilter(LowestEcho, 0.6);
        var strength = (float)(Strength / Math.Sqrt(walls.Length * (1 + Seconds)));
        var runUp = loops ? SoundClip.FramesIn(2 * Seconds) : 0;
        for (var frame = -runUp; frame < tape.Frames; frame++)
        {
            var dry = tape.Read(frame < 0 ? frame + tape.Frames : frame, channel);
            var input = thinning.Process(dry);
            var echo = 0f;
            foreach (var wall in walls)
            {
                echo += wall.Reflect(input);
            }

            foreach (var line in smears)
            {
                ref var delayed = ref line[(frame + runUp) % line.Length];
                var entering = echo + Smear * delayed;
                echo = delayed - Smear * entering;
                delayed = entering;
            }

            if (frame >= 0)
            {
                tape.Add(frame, channel, echo * strength);
            }
        }
    }

    private sealed class Wall(int delay, double seconds)
    {
        private readonly float[] _line = new float[delay];
        private readonly Dulling _dulling = new(HighestEcho);

        // A thousandth is left when the room's time is up.
        private readonly float _feedback = (float)Math.Pow(0.001, delay / (seconds * SoundClip.SampleRate));
        private int _position;

        public float Reflect(float input)
        {
            var echo = _dulling.Process(_line[_position]);
            _line[_position] = input + echo * _feedback;
            _position = _position + 1 == _line.Length ? 0 : _position + 1;
            return echo;
        }
    }
}
