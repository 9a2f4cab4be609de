namespace Glimmerfen.Engine;

/// <summary>The two mixer groups.</summary>
public enum SoundGroup
{
    Effects,
    Music,
}
