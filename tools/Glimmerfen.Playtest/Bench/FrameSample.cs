using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>What one frame cost, from the start of its step until its picture was shown.</summary>
/// <param name="Cpu">The time of all cores together.</param>
/// <param name="Placing">The time that the duel's signs, numbers, hints and weapons took to find their places.</param>
internal readonly record struct FrameSample(TimeSpan Taken, TimeSpan Cpu, TimeSpan Placing, DrawCount Drawn, long AllocatedBytes);
