/*
 * Measures the generated clips as the player hears them, that is, multiplied by the volume at
 * which the game requests them. Music and effects follow different rules: music must loop without
 * a seam, while effects must start and stop in silence and stand out above the music. A played
 * campaign then ties the bank to the names that the game really asks for.
 */
namespace Glimmerfen.Tests;

public sealed class SoundBankTests
{
    /// <summary>
    /// Every other name in the bank counts as an effect, so a new loop has to be listed here or it
    /// is tested for silent ends.
    /// </summary>
    private static readonly string[] Music =
        ["dark_atmosphere", "tense_music", "TutorialMusic", "battle_loop_037", "battle_loop_030", "SixSeven"];

    /// <summary>The clips that the game requests at a volume other than 1.</summary>
    private static readonly Dictionary<string, float> Volumes = new()
    {
        ["tense_music"] = 0.25f,
        ["TutorialMusic"] = 0.55f,
        ["SixSeven"] = 0.2f,
        ["horn_start"] = 10,
        ["horn_explosion"] = 0.1f,
        ["fly_start"] = 3,
        ["fly_end"] = 3,
    };

    private static readonly Dictionary<string, SoundClip> Clips = SoundBank.Names.ToDictionary(name => name, SoundBank.Make);

    private static IEnumerable<string> Effects => SoundBank.Names.Except(Music);

    /// <summary>
    /// The volume counts: horn_start is requested at 10, so its own peak must lie between 0.01 and
    /// 0.09.
    /// </summary>
    [Fact]
    public void Every_clip_is_audible_and_unclipped_at_the_volume_it_is_requested_at() =>
        Assert.All(SoundBank.Names, name => Assert.InRange(Heard(name).Max(Math.Abs), 0.1f, 0.9f));

    [Fact]
    public void Effects_begin_and_end_in_silence() => Assert.All(Effects, name =>
    {
        var heard = Heard(name);
        Assert.All(heard[..2].Concat(heard[^100..]), level => Assert.InRange(level, -0.003f, 0.003f));
    });

    [Fact]
    public void Music_lasts_twenty_seconds_and_comes_round_without_a_click_or_a_gap() => Assert.All(Music, name =>
    {
        var heard = Heard(name);
        var ending = heard[^SoundClip.FramesIn(0.02)..];
        // The largest jump between neighbouring frames near the end is the measure for the jump
        // from the last frame back to the first. A bigger one would click.
        var steepestStep = ending.Zip(ending.Skip(1), (level, next) => Math.Abs(next - level)).Max();

        Assert.True(heard.Length >= SoundClip.FramesIn(20));
        Assert.InRange(Math.Abs(heard[0] - heard[^1]), 0, steepestStep);
        // A fade-out would leave the ending too weak and be heard as a gap at each round.
        Assert.True(Strength(ending) > Strength(heard) / 10);
    });

    [Fact]
    public void Music_stays_below_every_effect()
    {
        var loudestMusic = Music.Max(name => Strength(Heard(name)));

        // An effect is judged by its loudest tenth of a second, so a long quiet tail does not
        // count against it.
        Assert.All(Effects, name => Assert.True(Heard(name).Chunk(SoundClip.FramesIn(0.1)).Max(Strength) > loudestMusic));
    }

    [Fact]
    public void The_loops_that_play_together_never_drift_apart()
    {
        // Even one frame of difference would add up with every round.
        Assert.Equal(Clips["SixSeven"].Frames, Clips["battle_loop_037"].Frames);
        Assert.Equal(Clips["SixSeven"].Frames, Clips["battle_loop_030"].Frames);
    }

    [Fact]
    public void All_clips_together_take_under_thirty_megabytes() =>
        Assert.InRange(Clips.Values.Sum(clip => clip.Bytes), 0, 30_000_000);

    [Fact]
    public void A_whole_campaign_requests_no_clip_that_the_bank_lacks()
    {
        using var play = new Playthrough();
        new Campaign(play, Temperament.Attentive).Play(sessions: 2);

        var requested = play.Sounds.Select(sound => sound.Clip).ToHashSet();
        Assert.Subset(SoundBank.Names.ToHashSet(), requested);
        // Without these names, a campaign that played no sound at all would pass the check above.
        Assert.Superset(new HashSet<string> { "TutorialMusic", "buy", "equip", "laser", "titan_death", "win" }, requested);
    }

    private static float[] Heard(string name)
    {
        var (clip, volume) = (Clips[name], Volumes.GetValueOrDefault(name, 1));
        return [.. Enumerable.Range(0, clip.Frames).Select(frame => clip[frame].X * volume)];
    }

    /// <summary>
    /// The root of the mean square: levels of 0.3 and −0.3 give 0.3, where a plain average would
    /// give 0.
    /// </summary>
    private static double Strength(float[] levels) => Math.Sqrt(levels.Average(level => level * level));
}
