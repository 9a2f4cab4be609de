using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>What one frame cost, from the start of its step until its picture was shown.</summary>
internal readonly record struct FrameSample(double Milliseconds, DrawCount Drawn, long AllocatedBytes);
