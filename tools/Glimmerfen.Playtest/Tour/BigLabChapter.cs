/*
 * Runs the shared laboratory script with Gazer, taking three intro stills.
 */
namespace Glimmerfen.Playtest;

/// <summary>The big laboratory.</summary>
public sealed class BigLabChapter() : LaboratoryChapter("Gazer", introMoments: [0.9f, 0.95f, 1.2f], pourMoment: 2.7f)
{
    public override string Name => "big-lab";
}
