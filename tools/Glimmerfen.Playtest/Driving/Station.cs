namespace Glimmerfen.Playtest;

/// <summary>The stops in a laboratory, in the order in which the right arrow reaches them.</summary>
public enum Station
{
    Upgrades,
    Capsules,
    Weapons,
    Head,
    Body,
    Other,
}
