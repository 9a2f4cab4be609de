/*
 * Gives engine tests a world to step and fails them on disposal if an error was logged.
 */
namespace Glimmerfen.Tests;

/// <summary>A world with nothing of the game in it.</summary>
internal sealed class BareWorld : IDisposable
{
    public BareWorld(params Scene[] scenes) => World = new(new() { Scenes = scenes, Log = Record });

    public World World { get; }

    public Entity Stage => World.Stage;

    public List<string> Errors { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
        }
    }

    public void Dispose()
    {
        // The world goes first, so that errors logged while it is torn down count too. A test that
        // expects errors has to clear them beforehand.
        World.Dispose();
        Assert.Empty(Errors);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
