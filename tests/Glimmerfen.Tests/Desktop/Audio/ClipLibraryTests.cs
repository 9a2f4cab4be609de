/*
 * Holds the loader at its first clip, to show that a request returns at once with an empty slot
 * and that its clip is loaded before those still waiting.
 */
using System.Collections.Concurrent;
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class ClipLibraryTests
{
    [Fact]
    public void A_request_never_waits_and_moves_its_clip_to_the_front()
    {
        var begun = new BlockingCollection<string>();
        var mayFinish = new ManualResetEventSlim();
        using var library = new ClipLibrary(["first", "second", "third"], name =>
        {
            begun.Add(name);
            mayFinish.Wait();
            return new SoundClip([0], channels: 1, gain: 1);
        });
        // Once this name arrives, the loader is stuck in its first load with two clips waiting.
        Assert.Equal("first", begun.Take());

        var slot = library.Request("third")!;
        Assert.Null(slot.Clip);
        mayFinish.Set();

        Assert.Equal(["third", "second"], begun.GetConsumingEnumerable().Take(2).ToArray());
        Assert.NotNull(slot.Clip);
        Assert.Null(library.Request("unknown"));
    }
}
