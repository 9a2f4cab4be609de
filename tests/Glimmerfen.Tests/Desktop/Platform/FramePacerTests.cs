/*
 * Feeds a fresh pacer the time between pictures and counts the game frames it answers with, over a
 * hundred seconds and after one long stall.
 */
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_runs_sixty_frames_a_second_on_any_display(double refreshRate)
    {
        var pacer = new FramePacer();

        var frames = Enumerable.Range(0, (int)(refreshRate * 100))
            .Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1 / refreshRate), 60));

        Assert.InRange(frames, 5998, 6001);
    }

    [Fact]
    public void A_stall_is_skipped_and_not_replayed()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.FramesDue(TimeSpan.FromMinutes(3), 60));
        // The stall leaves no time owed, so no time gives no frame, and waiting for pacer.Idle
        // makes exactly one due.
        Assert.Equal(0, pacer.FramesDue(TimeSpan.Zero, 60));
        Assert.Equal(1, pacer.FramesDue(pacer.Idle, 60));
    }
}
