/*
 * Plays made-up clips through a mixer and checks the frames that come out, with no sound device.
 * Steady clips hold one level, so that what plays together adds up to a known sum; ramps rise with
 * time, so that the level tells the place in the clip. Time passes only in Listen, so the order of
 * the calls around it is what each test is about.
 */
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class MixerTests
{
    private const float Tolerance = 0.002f;

    private static readonly SoundRequest Effect = new("effect", SoundGroup.Effects, Volume: 1, Pitch: 1, Loop: false);
    private static readonly SoundRequest Loop = new("loop", SoundGroup.Music, Volume: 1, Pitch: 1, Loop: true);

    private readonly Mixer _mixer = new();

    [Fact]
    public void A_crowd_of_loud_effects_neither_clips_nor_drives_out_the_music()
    {
        _mixer.Play(Steady(0.1f), Loop);
        Listen(0.1);
        // Unlimited, a hundred of these at volume 10 could reach 0.8 * 10 * 100 = 800.
        var roar = Ready(frame => 0.8f * MathF.Sin(frame * 0.2f));
        for (var count = 0; count < 100; count++)
        {
            _mixer.Play(roar, Effect with { Volume = 10 });
        }

        Assert.InRange(Listen(1).Max(frame => Math.Abs(frame.X)), 0.5f, 0.9f);
        // The effects last one second and are over by now, so the music must be back at its own
        // level.
        Assert.Equal(0.1f, Listen(2)[^1].X, Tolerance);
    }

    [Fact]
    public void Stopped_loops_fade_away_while_effects_play_on()
    {
        _mixer.Play(Steady(0.4f), Loop);
        _mixer.Play(Steady(0.1f), Effect);
        Listen(0.1);

        _mixer.StopLoops();

        var heard = Listen(0.5);
        Assert.Equal(0.5f, heard[0].X, Tolerance);
        Assert.Equal(0.1f, heard[^1].X, Tolerance);
        // A step of at most 0.0001 between frames keeps the fade from 0.4 to nothing free of
        // clicks: it must take some 4000 frames or more.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.0001f));
    }

    [Fact]
    public void A_loop_whose_clip_comes_late_joins_in_step_with_the_one_that_plays()
    {
        var late = new ClipSlot("late");
        _mixer.Play(Ramp(), Loop with { Pan = -1 });
        _mixer.Play(late, Loop with { Pan = 1 });
        Assert.Equal(0, Listen(1.4)[^1].Y);

        late.Clip = Ramp().Clip;

        var heard = Listen(0.1)[^1];
        // After 1.4 + 0.1 seconds the one-second loop is half a second into its second round,
        // where the ramp stands at 0.25. The late clip must be there too, not at its own start.
        Assert.Equal(0.25f, heard.X, 0.01f);
        Assert.Equal(heard.X, heard.Y, 0.0001f);
    }

    [Fact]
    public void A_clip_that_comes_after_its_moment_stays_silent()
    {
        var late = new ClipSlot("late");
        _mixer.Play(late, Effect);
        _mixer.Play(late, Loop);
        // The effect's moment passes while its slot is empty, and the loop is stopped before its
        // clip comes.
        _mixer.StopLoops();
        Listen(0.5);

        late.Clip = Steady(0.5f).Clip;

        Assert.All(Listen(0.1), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void A_hold_keeps_the_place_of_what_played_and_lets_new_clips_through()
    {
        _mixer.Play(Ramp(), Loop);
        var before = Listen(0.5)[^1].X;

        _mixer.SetHeld(true);
        _mixer.Play(Steady(0.1f), Effect);
        Assert.Equal(0.1f, Listen(0.3)[^1].X, Tolerance);
        // Lets the one-second effect run out, so that it adds nothing to the ramp measured after
        // the hold.
        Listen(1);
        _mixer.SetHeld(false);

        // The few milliseconds heard here raise the ramp by about 0.006, within the tolerance; a
        // ramp that had run on through the hold would be far off.
        Assert.Equal(before, Listen(0.012)[^1].X, 0.015f);
    }

    [Fact]
    public void A_group_is_silenced_and_restored_by_itself()
    {
        _mixer.SetGain(SoundGroup.Music, 0);
        _mixer.Play(Steady(0.4f), Loop);
        _mixer.Play(Steady(0.1f), Effect);
        Assert.Equal(0.1f, Listen(0.1).Max(frame => frame.X), Tolerance);

        _mixer.SetGain(SoundGroup.Music, 1);

        Assert.Equal(0.5f, Listen(0.1)[^1].X, Tolerance);
    }

    [Fact]
    public void A_higher_pitch_plays_a_clip_faster()
    {
        _mixer.Play(Ramp(), Effect with { Pitch = 2 });

        // At double speed, 0.4 seconds reach 0.8 of the ramp, a level of 0.4; the clip ends at 0.5
        // seconds.
        Assert.Equal(0.4f, Listen(0.4)[^1].X, 0.01f);
        Assert.Equal(0, Listen(0.2)[^1].X);
    }

    private static ClipSlot Steady(float level) => Ready(_ => level);

    /// <summary>Climbs to a half over its one second, so that its level tells how far it has played.</summary>
    private static ClipSlot Ramp() => Ready(frame => 0.5f * frame / SoundClip.SampleRate);

    /// <summary>
    /// One second of mono sound. Levels must stay within -1 and 1 to fit a short; the clip's gain
    /// scales them back.
    /// </summary>
    private static ClipSlot Ready(Func<int, float> level)
    {
        var samples = Enumerable.Range(0, SoundClip.SampleRate).Select(frame => (short)(level(frame) * short.MaxValue));
        return new ClipSlot("ready") { Clip = new SoundClip([.. samples], channels: 1, gain: 1f / short.MaxValue) };
    }

    private Vector2[] Listen(double seconds)
    {
        // Rounds down to whole blocks, so a time shorter than one block would give no frames at
        // all.
        var heard = new Vector2[SoundClip.FramesIn(seconds) / Mixer.BlockFrames * Mixer.BlockFrames];
        for (var start = 0; start < heard.Length; start += Mixer.BlockFrames)
        {
            _mixer.Mix(heard.AsSpan(start, Mixer.BlockFrames));
        }

        return heard;
    }
}
