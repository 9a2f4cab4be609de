namespace Glimmerfen.Engine;

/// <summary>What kind of thing an entity is to rays, overlaps and bodies. Combine values to make a mask.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1,
    Player = 2,
    Enemy = 4,
    Boss = 8,
    Arena = 16,
    All = ~0,
}
