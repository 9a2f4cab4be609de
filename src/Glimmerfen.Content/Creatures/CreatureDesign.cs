using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>What one kind of creature looks like and how it moves. It is about 3 units tall, and faces +z.</summary>
public abstract class CreatureDesign
{
    private static readonly Vector3 Waist = new(0, 0.8f, 0);

    protected CreatureDesign() =>
        Portrait = Model.Picture(() => new Model().Add(Model).With(Vat.AddTo), turn: new(8, -16, 0), size: 420);

    public Picture Portrait { get; }

    public abstract Color Skin { get; }

    public abstract Skull Skull { get; }

    public abstract Vat Vat { get; }

    /// <summary>How far behind its middle a pack or a pair of wings can be hung.</summary>
    public virtual float BackDepth => Vat.Radius;

    /// <summary>How much further out than usual its weapons must be held to clear its shoulders.</summary>
    public virtual float ShoulderRoom => 0;

    /// <summary>How far to either side its wings reach as it spreads them to block, if it has any.</summary>
    public virtual float WingReach => 0;

    public abstract Melee Melee { get; }

    /// <summary>The length of its walk's loop, which holds two footfalls.</summary>
    public abstract float StrideSeconds { get; }

    public virtual IReadOnlyList<string> Footfalls => ["step1", "step2", "step3"];

    internal CreatureClips Clips => field ??= new(this);

    private Model Model => field ??= new Model()
        .Part(Parts.Figure)
        .Part(Parts.Legs, parent: Parts.Figure)
        .With(Legs)
        .Part(Parts.Torso, Waist, Parts.Figure)
        .Part(Parts.Holder, parent: Parts.Torso)
        .BothSides(side => side.Limb(Parts.Arm, Tentacle.Rest, Tentacle.Joints, Parts.Torso).With(Arm))
        .Part(Parts.Trunk, Waist, Parts.Torso)
        .Part(Parts.Emblem, parent: Parts.Trunk)
        .On(Parts.Trunk)
        .With(Trunk)
        .Part(Parts.Vat, parent: Parts.Trunk)
        .Part(Parts.Ribbon, parent: Parts.Trunk)
        .With(Rosette)
        .Part(Parts.Head, new(0, Vat.RimHeight, 0), Parts.Trunk)
        .With(Head)
        .Part(Parts.Crest, Skull.At(0, 90), Parts.Head)
        .With(Crest);

    /// <summary>Shows the creature alive but without any rules. Its animator answers "IsMoving" and "Attack".</summary>
    public Animator AddProp(Entity root) => new CreatureFigure(root, this).Moves.Animator;

    /// <summary>Adds the tracks of its walk to a clip of one stride.</summary>
    internal abstract Clip Walk(Clip clip);

    /// <summary>Adds what its own loose parts do all the time.</summary>
    internal abstract Clip Fidget(Clip clip);

    /// <summary>Gives it its own attack, and returns the ultimate if that is one.</summary>
    internal abstract BlorviAbility? AddOwnAttack(CreatureFigure figure);

    /// <summary>Adds what must keep moving even while the animator is held.</summary>
    internal virtual void Enliven(CreatureFigure figure)
    {
    }

    internal void Build(Entity rig) => Model.Build(rig);

    protected abstract void Legs(Model model);

    /// <summary>The right arm, along <see cref="Tentacle.Rest"/>.</summary>
    protected abstract void Arm(Model model);

    /// <summary>All of the vat but its liquid.</summary>
    protected abstract void Trunk(Model model);

    protected abstract void Head(Model model);

    protected abstract void Crest(Model model);

    /// <summary>The scientist's prize rosette, pinned to the rim of the vat.</summary>
    private void Rosette(Model model)
    {
        var (pin, facing) = (new Vector3(0, Vat.RimHeight - 0.1f, Vat.Radius + 0.13f), new Vector3(0, -38, 0));
        var tail = Shapes.Slab(0.03f, (0, 0), (0.1f, 0), (0.17f, -0.36f), (0.1f, -0.3f), (0.05f, -0.38f));
        model
            .Add(tail.Paired().Moved(pin), Palette.Azure, turn: facing)
            .Add(Shapes.Cog(0.17f, 0.06f, teeth: 9).Moved(pin), Palette.Azure.Lighter(0.2f), turn: facing)
            .Add(Shapes.Egg(0.09f, 0.09f, 0.07f, sides: 8).Moved(pin), Gold, turn: facing);
    }
}
