namespace Glimmerfen.Content;

/// <summary>One armour piece, modelled about a <see cref="Fitting"/> whose radius and height are 1.</summary>
internal abstract class ArmourDesign(TypeArmor slot) : ItemDesign
{
    protected const string Whole = Clip.Self;

    private static readonly Clip Shatter = new Clip(0.35f).Scale(Whole, (0.1f, 1.2f), (0.35f, 0, Ease.InQuad));

    public TypeArmor Slot => slot;

    protected override Vector3 PictureTurn => slot == TypeArmor.Other ? new(8, -20, 0) : new(18, -20, 0);

    private Clip IdleClip => field ??= Idle(Clip.Loop(3));

    public ArmorObject Build(Armor armour, Sockets sockets)
    {
        var fitting = sockets.For(slot);
        var piece = fitting.Parent.Child(armour.Name, fitting.Centre);
        piece.Transform.LocalScale = new(fitting.Radius, fitting.Height, fitting.Radius);
        var worn = piece.Child("Armour").SetActive(false);
        var model = Model.Build(worn.Child("Worn"));
        Adorn(model);

        var animator = model.Add(new Animator());
        var armourObject =
            piece.Add(new ArmorObject { Object = [worn], Equipment = armour, TypeArmor = slot, Animator = animator });
        animator.State(nameof(Idle), IdleClip)
            .To(animator.State(nameof(Shatter), Shatter), Condition.Trigger(armourObject.DestroyState));
        return armourObject;
    }

    /// <summary>Adds the piece's own motion to an empty loop.</summary>
    protected virtual Clip Idle(Clip loop) => loop;

    /// <summary>Adds particles to a copy of the model.</summary>
    protected virtual void Adorn(Entity model)
    {
    }
}
