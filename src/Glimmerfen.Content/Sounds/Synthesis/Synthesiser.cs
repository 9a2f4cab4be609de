/*
 * Renders cues one after another and adds them to a shared tape. Play walks through a layer's
 * frames: Tune refreshes pitch, strength and filters at intervals, Oscillate gives the raw wave,
 * and drive, grain, filter and envelope then shape it in that order. Phases and filters are fields
 * reused from cue to cue, so Play clears them first, and Tune has to run on frame 0 before
 * Oscillate reads the step.
 */
using NWaves.Filters.BiQuad;

namespace Glimmerfen.Content;

/// <summary>Plays layers onto a tape, sample by sample.</summary>
internal sealed class Synthesiser(Tape tape)
{
    private const double Rate = SoundClip.SampleRate;
    /// <summary>
    /// In cycles per sample, kept under the limit of 0.5: at 32000 samples a second it stands for
    /// 14400 Hz.
    /// </summary>
    private const double HighestFrequency = 0.45;
    private const double NoiseStrength = 0.4;

    /// <summary>Slides and wobbles are worked out once for this many samples.</summary>
    private const int ControlFrames = 16;

    /// <summary>
    /// The fixed seed makes a clip's noise repeatable. It runs on from cue to cue, so the order of
    /// noise cues affects the samples.
    /// </summary>
    private readonly Random _chance = new(1);
    private readonly BandPassFilter _noiseBand = new(HighestFrequency);
    private readonly BandPassFilter _bandPass = new(HighestFrequency);
    private readonly LowPassFilter _lowPass = new(HighestFrequency);

    private double _phase;
    private double _overtonePhase;
    private double _step;
    private double _strength;

    public void Play(Cue cue)
    {
        var layer = cue.Layer;
        var envelope = layer.Envelope;
        var start = SoundClip.FramesIn(cue.Start);
        var frames = SoundClip.FramesIn(envelope.Seconds);
        BiQuadFilter? filter = layer.Filter is { } wanted ? (wanted.IsBand ? _bandPass : _lowPass) : null;
        filter?.Reset();
        _noiseBand.Reset();
        _phase = _overtonePhase = 0;

        var held = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            var time = frame / Rate;
            if (frame % ControlFrames == 0)
            {
                Tune(layer, time);
            }

            var level = envelope.At(time);
            var value = (float)(Oscillate(layer, level) * _strength);
            value = layer.Drive > 0 ? Saturate(value * (float)layer.Drive) : value;
            // With a grain of 4, frames 5 to 7 repeat the value of frame 4. The grain must not be
            // 0, which would divide by zero here.
            held = layer.Grain == 1 || frame % layer.Grain == 0 ? value : held;
            var heard = (filter?.Process(held) ?? held) * level * cue.Gain;

            tape.Add(start + frame, 0, (float)(heard * (1 - cue.Pan)));
            if (tape.Channels > 1)
            {
                tape.Add(start + frame, 1, (float)(heard * (1 + cue.Pan)));
            }
        }
    }

    private void Tune(SoundLayer layer, double time)
    {
        var seconds = layer.Envelope.Seconds;
        _step = PerSample(layer.Pitch.At(time, seconds) * (1 + layer.Vibrato.At(time)));
        // Swings between 1 - Depth and 1, so tremolo only ever lowers the level: a depth of 0.5
        // moves between 0.5 and 1.
        _strength = 1 - (layer.Tremolo.Depth - layer.Tremolo.At(time)) / 2;
        if (layer.Wave == Waveform.Noise)
        {
            _noiseBand.Change(_step, layer.Focus);

            // Makes up for the share of white noise's power that the band takes away.
            _strength *= NoiseStrength * Math.Sqrt(3 * (1 + 2 * layer.Focus / Math.Sin(Math.Tau * _step)));
        }

        if (layer.Filter is { IsBand: true } band)
        {
            _bandPass.Change(PerSample(band.Cutoff.At(time, seconds)), band.Resonance);
        }
        else if (layer.Filter is { } low)
        {
            _lowPass.Change(PerSample(low.Cutoff.At(time, seconds)), low.Resonance);
        }
    }

    private double Oscillate(SoundLayer layer, double level)
    {
        _phase = Wrap(_phase + _step);
        var phase = _phase;
        if (layer.Overtones.Strength > 0)
        {
            _overtonePhase = Wrap(_overtonePhase + _step * layer.Overtones.Ratio);
            // Strength is the widest phase swing in radians: 2 at full level is 2 / 6.28, about
            // 0.32 of a cycle. Multiplying by the level makes the tone purer as it fades.
            phase = Wrap(phase + Sine(_overtonePhase) * layer.Overtones.Strength * level / Math.Tau);
        }

        return layer.Wave switch
        {
            Waveform.Sine => Sine(phase),
            Waveform.Triangle => 4 * Math.Abs(phase - 0.5) - 1,
            Waveform.Saw => Saw(phase),
            Waveform.Square => (Saw(phase) - Saw(Wrap(phase + 0.5))) * 0.7,
            _ => _noiseBand.Process(2 * _chance.NextSingle() - 1),
        };
    }

    /// <summary>The jump is rounded over two samples: a sharp one would fold harsh tones back into hearing.</summary>
    private double Saw(double phase)
    {
        // With a step of 0.1 and a phase of 0.05, after is 0.5 and before is 0, so the result is
        // -0.9 + 0.25 = -0.65. At phase 0 it is exactly 0, midway through the jump.
        var after = Math.Max(0, 1 - phase / _step);
        var before = Math.Max(0, 1 - (1 - phase) / _step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static double Sine(double phase) => MathF.Sin(MathF.Tau * (float)phase);

    private static float Saturate(float value) => value / (1 + Math.Abs(value));

    private static double Wrap(double phase) => phase - Math.Floor(phase);

    private static double PerSample(double frequency) => Math.Min(frequency / Rate, HighestFrequency);
}
