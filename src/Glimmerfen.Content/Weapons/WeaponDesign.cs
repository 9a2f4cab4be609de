using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A weapon's model and motions. It is gripped at the origin, points along +z and ends in the part "Tip".</summary>
internal abstract class WeaponDesign : ItemDesign
{
    public const string Tip = "Tip";

    protected const string Whole = Clip.Self;

    /// <summary>The ticks of damage in one attack.</summary>
    public abstract int Ticks { get; }

    /// <summary>The degrees by which the weapon is raised at rest.</summary>
    public virtual float Raised => 0;

    /// <summary>The yaw that the weapon's animation takes for straight ahead.</summary>
    public virtual float AimYaw => 0;

    public WeaponClips Clips => field ??= new(Show(), Idle(Flourishes.Hover()), Attack());

    protected override Vector3 PictureTurn => new(-32, -68, 0);

    public virtual WeaponObject Build(Weapon weapon, Sockets sockets)
    {
        var rig = new WeaponRig(this, weapon, sockets);
        return rig.Finish(Animate(rig));
    }

    /// <summary>Wires the weapon's sounds and effects, and returns the animation that times its ticks.</summary>
    protected abstract EquipmentAnimation Animate(WeaponRig rig);

    protected abstract Clip Show();

    /// <summary>Adds the weapon's own fidgets to the hover that all share.</summary>
    protected virtual Clip Idle(Clip hover) => hover;

    protected abstract Clip Attack();

    /// <summary>An outline of (radius, z) turned about the weapon's length.</summary>
    protected static Shape Barrel(int sides, params (float Radius, float Z)[] outline) => Shapes.Lathe(sides, outline).Forward();

    /// <summary>A hoop round the weapon's length.</summary>
    protected static Shape Collar(float radius, float thickness, float z) => Band(radius, thickness).Forward().Moved(0, 0, z);

    /// <summary>An outline of (z, y) as it is seen from the side, given thickness.</summary>
    protected static Shape Profile(float thickness, params (float Z, float Y)[] outline) =>
        Shapes.Slab(thickness, outline).Turned(0, -90, 0);

    /// <summary>The stock by which a gun is held.</summary>
    protected static void PistolGrip(Model model) => model
        .Add(Shapes.Box(0.11f, 0.32f, 0.14f), Palette.Timber, at: new(0, 0.02f, 0), turn: new(14, 0, 0))
        .Add(Band(0.07f, 0.015f, sides: 8).Sideways(), Brass, at: new(0, 0.08f, 0.14f));
}
