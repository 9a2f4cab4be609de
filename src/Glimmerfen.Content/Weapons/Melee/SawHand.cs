/*
 * Builds a motor gauntlet and drags its blade down through the enemy over one long cut. The clips
 * move and shake the whole weapon but have no track for the blade, whose transform goes to
 * SawHandAnimation to be turned. Animate finds "Blade" and "Exhaust" by name, so Describe must
 * keep both parts.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A two-stroke gauntlet that drives an upright blade into the enemy.</summary>
internal sealed class SawHand : WeaponDesign
{
    /// <summary>
    /// The blade's pivot, its teeth, its glowing blocks and the red pin all sit here; moved apart,
    /// the blade would wobble as it turns.
    /// </summary>
    private static readonly Vector3 Axle = new(0, 0.1f, 0.8f);
    private static readonly Paint Casing = Palette.Brass.RisingTo(Palette.Gold).Glossy();
    private static readonly ParticleStyle Exhaust =
        Particles.Smoke(Palette.Smoke, 4) with { Size = (0.15f, 0.25f), Speed = (0.5f, 1) };

    public override int Ticks => EquipmentAnimation.BurstTicks;

    public override float Raised => 18;

    /// <summary>
    /// Twelve teeth repeat every 30 degrees and six blocks every 60, so the whole blade repeats
    /// every 60, on which Offset in Animate relies. Other counts need that checked: 14 teeth would
    /// not line up after 60 degrees. "Exhaust" has no shapes and just marks a spot between the ends
    /// of the paired pipes for the smoke.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Shapes.Box(0.34f, 0.34f, 0.46f, bevel: 0.08f), Casing, at: new(0, 0.12f, 0.14f))
        .Add(Shapes.Block(0.35f, 0.24f, 0.05f).Turned(25, 0, 0).Row(3, new(0, 0, 0.11f)), Palette.Ink, at: new(0, 0.12f, 0.14f))
        .Add(Shapes.Cylinder(0.12f, 0.03f, sides: 8).Row(3, new(0, 0.045f, 0)), Steel, at: new(0, 0.35f, 0.2f))
        .Add(
            Shapes.Tube(new(new(0.1f, 0.25f, 0), new(0.14f, 0.38f, -0.08f), new(0.16f, 0.48f, -0.22f)), 0.04f, sides: 6)
                .Paired(),
            Steel)
        .Add(Shapes.Box(0.045f, 0.13f, 0.56f).Moved(0.09f, 0.1f, 0.58f).Paired(), Palette.Iron)
        .Add(Shapes.Pill(0.065f, 0.32f, sides: 8).Sideways(), Palette.Cherry.Glossy(), at: Axle)
        .Add(
            Shapes.Tube(new(new(0, 0.26f, 0.36f), new(0, 0.48f, 0.52f), new(0, 0.55f, 0.82f)), 0.07f, sides: 6),
            Palette.Cherry.Glossy())
        .Part("Blade", pivot: Axle)
        .Add(Shapes.Cog(0.39f, 0.05f, teeth: 12, depth: 0.26f, rake: 1).Turned(0, 90, 0), Silver, at: Axle)
        .Add(Shapes.Block(0.07f, 0.07f, 0.13f).Moved(0, 0, 0.18f).Around(6).Sideways(), Palette.Ember.Glowing(0.8f), at: Axle)
        .Part("Exhaust", pivot: new(0, 0.5f, -0.24f))
        .Part(Tip, pivot: new(0, 0.1f, 1.15f));

    protected override EquipmentAnimation Animate(WeaponRig rig)
    {
        // The emitter hangs on the part, so the smoke's source follows the gauntlet. Its two
        // puffs, at 0 and 0.6, come just before the two saw sounds, like an engine catching.
        var exhaust = rig.Part("Exhaust").Entity.Emitter(Exhaust);
        rig.Lunging().At(0, exhaust.Play).At(0.6f, exhaust.Play);
        rig.Sounds("saw", at: 0.1f, pitch: 0.75f).Sounds("saw", at: 0.65f, pitch: 0.85f);
        return new SawHandAnimation
        {
            Animator = rig.Animator,
            AttackClip = Clips.Attack,
            ParticleSystem = WeaponBursts.Grinding,
            SawBladeTransform = rig.Part("Blade"),

            // The blade looks the same after a sixth of a turn, which hides the jump when its pitch is read back past upright.
            Offset = 60,
            RotateSpeed = 0.14f,
        };
    }

    protected override Clip Show() => Flourishes.Brandish().Shuddering(0.5f, 1.3f);

    /// <summary>
    /// The tremble runs for the clip's own length, so it has no still stretch, and at 0.004 it is a
    /// tenth of the attack's.
    /// </summary>
    protected override Clip Idle(Clip hover) => hover.Shuddering(0, hover.Length, reach: 0.004f);

    /// <summary>
    /// From 0.35 to 1.15 the saw sinks from y 0.25 to -0.25 at an even pace, set by Ease.Linear,
    /// while it tips from 5 to 28 degrees. The shudder starts with that cut and outlasts it by
    /// 0.05, fading into the return.
    /// </summary>
    protected override Clip Attack() => new Clip(1.35f)
        .Move(Whole, (0.12f, 0, 0.1f, -0.2f), (0.35f, 0, 0.25f, 0.7f), (1.15f, 0, -0.25f, 0.8f, Ease.Linear), (1.35f, 0))
        .Turn(Whole, (0.35f, 5, 0, 0), (1.15f, 28, 0, 0), (1.35f, 0))
        .Shuddering(0.35f, 1.2f, reach: 0.04f);
}
