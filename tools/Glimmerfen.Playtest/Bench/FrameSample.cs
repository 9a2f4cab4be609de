using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>What one frame cost, from the start of its step until its picture was shown.</summary>
/// <param name="Cpu">The time of all cores together.</param>
internal readonly record struct FrameSample(TimeSpan Taken, TimeSpan Cpu, DrawCount Drawn, long AllocatedBytes);
