namespace Glimmerfen.Content;

/// <summary>The paints that machines, gear and buildings all share: polished metals, and the light in a window.</summary>
internal static class Finishes
{
    public static readonly Paint Brass = Palette.Brass.Glossy();
    public static readonly Paint Gold = Palette.Gold.Glossy();
    public static readonly Paint Copper = Palette.Copper.Glossy();
    public static readonly Paint Steel = Palette.Steel.Glossy();
    public static readonly Paint Silver = Palette.Silver.Glossy();
    public static readonly Paint Lamplight = Palette.Ember.RisingTo(Palette.Firefly).Glowing();
}
