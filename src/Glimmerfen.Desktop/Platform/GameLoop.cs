/*
 * Drives the world by the clock: each pass of Run reads the window's events, then has the pacer
 * turn the time since the last pass into whole frames. Advance sleeps if none are due, or else
 * steps the world that many times and draws one picture. While the window is minimised, the loop
 * waits on events with the sound paused.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Glimmerfen.Desktop;

/// <summary>Runs a world in a window, in step with the clock, until the window is closed.</summary>
public sealed class GameLoop(GameWindow window, World world, SoundDevice? sound)
{
    /// <summary>The log's line for the moment at which the player first sees the game.</summary>
    public const string FirstPictureLine = "First picture shown";

    private readonly WindowEvents _events = new(window, world.Input);
    private readonly FramePacer _pacer = new();

    public void Run()
    {
        using var interrupt = WindowEvents.CloseOn(PosixSignal.SIGINT);
        using var terminate = WindowEvents.CloseOn(PosixSignal.SIGTERM);
        GameWindow.SetWaitsForDisplay(true);
        window.Show(world, window.Fit);
        Log.Info(FirstPictureLine);
        WarmUp.CompileAhead();
        for (var before = Stopwatch.GetTimestamp(); !_events.IsClosed;)
        {
            _events.Read();
            if (_events.IsMinimised)
            {
                PauseWhileMinimised();
                // Restarts the measurement, so that the time spent minimised is not owed as
                // frames.
                before = Stopwatch.GetTimestamp();
            }

            var now = Stopwatch.GetTimestamp();
            Advance(_pacer.FramesDue(Stopwatch.GetElapsedTime(before, now), world.Display.TargetFrameRate));
            before = now;
        }
    }

    private void Advance(int frames)
    {
        if (frames == 0)
        {
            // Idle is set only when no frames were due, so it is read only here.
            SDL_DelayNS((ulong)_pacer.Idle.TotalNanoseconds);
            return;
        }

        // Read once, so that the steps and the picture share one size.
        var fit = window.Fit;
        if (world.Display.Width != fit.CanvasWidth)
        {
            world.Display.Width = fit.CanvasWidth;
        }

        for (var i = 0; i < frames; i++)
        {
            world.Step();
        }

        window.Show(world, fit);
    }

    private void PauseWhileMinimised()
    {
        sound?.SetPaused(true);
        // Closing must end the wait too, or a minimised game could not quit.
        while (_events is { IsMinimised: true, IsClosed: false })
        {
            WindowEvents.Await();
            _events.Read();
        }

        sound?.SetPaused(false);
    }
}
