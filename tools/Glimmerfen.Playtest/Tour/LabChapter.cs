/*
 * Runs the shared laboratory script with Sprout and one intro still.
 */
namespace Glimmerfen.Playtest;

/// <summary>The regular laboratory.</summary>
public sealed class LabChapter() : LaboratoryChapter("Sprout", introMoments: [0.6f], pourMoment: 0.6f)
{
    public override string Name => "lab";
}
