namespace Glimmerfen.Playtest;

/// <summary>A script that plays a part of the game and photographs its screens. The tour finds every such class.</summary>
public interface IChapter
{
    /// <summary>What <c>--only</c> calls it, and how the names of its pictures begin.</summary>
    string Name { get; }

    void Play(Tour tour);
}
