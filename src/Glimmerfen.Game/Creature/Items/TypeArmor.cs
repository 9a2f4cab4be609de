namespace Glimmerfen.Game;

/// <summary>Where on the body an armour piece goes. A creature wears one piece in each slot.</summary>
public enum TypeArmor
{
    Head,
    Body,
    Other,
}
