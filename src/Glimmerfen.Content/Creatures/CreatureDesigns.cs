namespace Glimmerfen.Content;

/// <summary>The eight kinds of creature, for scenes that show one as a prop or a picture.</summary>
public static class CreatureDesigns
{
    public static CreatureDesign Sprout { get; } = new Sprout();

    public static CreatureDesign Rattle { get; } = new Rattle();

    public static CreatureDesign Sarge { get; } = new Sarge();

    public static CreatureDesign Flicker { get; } = new Flicker();

    public static CreatureDesign Whirl { get; } = new Whirl();

    public static CreatureDesign Gazer { get; } = new Gazer();

    public static CreatureDesign HornTitan { get; } = new HornTitan();

    public static CreatureDesign LensTitan { get; } = new LensTitan();
}
