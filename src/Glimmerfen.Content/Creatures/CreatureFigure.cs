namespace Glimmerfen.Content;

/// <summary>One copy of a creature's model, alive: what a prop is, and what the player's creature is built on.</summary>
internal sealed class CreatureFigure
{
    /// <summary>Where the first-person camera is.</summary>
    public static readonly Vector3 EyePoint = new(0, 2.15f, 0.6f);

    public CreatureFigure(Entity root, CreatureDesign design)
    {
        (Root, Design) = (root, design);
        Rig = root.Child("Rig");
        design.Build(Rig);
        Vat = design.Vat.Fill(Part(Parts.Vat));
        design.Enliven(this);
        Moves = new(new(), design.Clips);
        root.Add(Moves.Animator);
    }

    public Entity Root { get; }

    public CreatureDesign Design { get; }

    /// <summary>The model, which can move while the creature itself stays in its place.</summary>
    public Entity Rig { get; }

    public MeshRenderer Vat { get; }

    public CreatureMoves Moves { get; }

    public Entity Part(string name) => Rig.Part(name);

    /// <summary>Lets the player watch the creature from an offset to its eyes; zero returns to them.</summary>
    public void WatchFrom(Vector3 offset) => Root.Get<PlayerViewpoints>().Standoff = offset;

    /// <summary>Marks a point, given in the creature's space, that moves with a part.</summary>
    public Entity Point(string name, string part, Vector3 at)
    {
        var carrier = Part(part);
        return carrier.Child(name, carrier.Transform.ToLocal(Rig.Transform.ToWorld(at)));
    }
}
