namespace Glimmerfen.Engine;

/// <summary>What kind of thing an entity is to rays, overlaps and bodies. Combine values to make a mask.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1,
    UI = 2,
    Player = 4,
    Enemy = 8,
    Boss = 16,
    Arena = 32,
    All = ~0,
}
