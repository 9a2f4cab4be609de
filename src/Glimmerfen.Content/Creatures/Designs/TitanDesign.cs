/*
 * Supplies the body and gait that titan designs share: legs, arms, trunk and a heavy two-legged
 * walk. A derived class passes in the plating and trim colours and fills three gaps: Legs places
 * its Foot, Arm places its Hand, and Trunk ends by running its Instrument. The paints are worked
 * out here from those colours and from the derived class's Skin, so the frame and the additions
 * match.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A Blorvi in a salvaged warden's frame: two legs, great shoulders, and an instrument in its chest.</summary>
internal abstract class TitanDesign(Color plating, Color trim) : CreatureDesign
{
    /// <summary>
    /// Anchor points for a derived Instrument, so that its pieces stay attached if the frame is
    /// reshaped.
    /// </summary>
    protected static readonly Vector3 Chest = new(0, 1.12f, 0.9f);
    protected static readonly Vector3 Pauldron = new(1.08f, 1.78f, -0.05f);

    /// <summary>
    /// The leg's joints on the +x side. Hip is also the pivot of the leg, and Ankle is where the
    /// origin of Foot lands.
    /// </summary>
    private static readonly Vector3 Hip = new(0.5f, 0.75f, -0.05f);
    private static readonly Vector3 Knee = new(0.72f, 0.48f, 0.22f);
    private static readonly Vector3 Ankle = new(0.72f, 0.16f, 0);

    public override float BackDepth => 1.35f;

    public override float ShoulderRoom => 0.42f;

    public override Melee Melee => Melee.Hammer;

    public override float StrideSeconds => 0.8f;

    public override IReadOnlyList<string> Footfalls => ["heavy_step1", "heavy_step2"];

    /// <summary>
    /// Rises from a darker shade to a lighter one; built from the constructor colour on each read.
    /// </summary>
    protected Paint Plating => plating.Darker(0.22f).RisingTo(plating.Lighter(0.12f)).Glossy();

    protected Paint Trim => trim.Glossy();

    /// <summary>
    /// Skin belongs to the derived class, so this is read on demand and not stored during
    /// construction.
    /// </summary>
    protected Paint Rubber => Skin.Darker(0.12f).RisingTo(Skin.Lighter(0.15f)).Glossy();

    /// <summary>Around the ankle, which is the origin.</summary>
    protected abstract Shape Foot { get; }

    /// <summary>Around the wrist, reaching along +z.</summary>
    protected abstract Shape Hand { get; }

    /// <summary>
    /// The legs run half a cycle apart, so one swings forward as the other goes back. The torso
    /// rises twice per cycle, once for each step. LegR and LegL are the two sides of the part that
    /// Legs names "Leg", so renaming one means renaming the other.
    /// </summary>
    internal override Clip Walk(Clip clip) => clip
        .Stride("LegR", 0, new(34, 0, 0), lift: 0.22f)
        .Stride("LegL", 0.5f, new(34, 0, 0), lift: 0.22f)
        .Wave(Parts.Torso, Channel.Move, new(0, 0.08f, 0), cycles: 2, lag: 0.75f)
        .Wave(Parts.Torso, Channel.Turn, new(0, 5, 4));

    /// <summary>
    /// Described once for the +x side, with the foot added to the same part so that it swings with
    /// the leg.
    /// </summary>
    protected override void Legs(Model model) => model.BothSides(side => side
        .Part("Leg", Hip, Parts.Legs)
        .Add(Shapes.Tube(new(Hip, Knee, Ankle), 0.17f, sides: 6), Palette.Iron)
        .Add(Shapes.Ball(0.24f, sides: 8), Trim, at: Knee)
        .Add(Foot, Plating, at: Ankle));

    /// <summary>
    /// Everything hangs on the same resting curve: eight bands between 0.3 and 0.86, the cuff at
    /// 0.95 and the hand at the very end. Bands and cuff are made upright, so they need Forward to
    /// line up with the arm, whereas Hand must already reach along +z.
    /// </summary>
    protected override void Arm(Model model) => model
        .Add(Shapes.Tube(Tentacle.Rest, 0.12f, 0.09f, steps: 14), Palette.Iron)
        .Add(Tentacle.Along(Shapes.Band(0.115f, 0.042f, sides: 14).Forward(), 8, (0.3f, 0.86f), 0.85f), Steel)
        .Add(Tentacle.At(Shapes.Taper(0.13f, 0.19f, 0.24f, sides: 16).Forward(), 0.95f), Plating)
        .Add(Tentacle.At(Hand, 1), Trim);

    /// <summary>
    /// The shoulder domes are tilted about their own centre, then moved, then paired; moving them
    /// first would swing them off the shoulder. Instrument runs last because it may switch to other
    /// parts, and frame shapes added after that would land on the wrong one.
    /// </summary>
    protected override void Trunk(Model model) => model
        .Add(Shapes.Lathe(18, (0.9f, 1.28f), (1.04f, 1.3f), (1.04f, 1.46f), (0.86f, 1.56f), (0.78f, 1.38f)), Plating)
        .Add(Shapes.Lathe(18, (0, 0.5f), (0.6f, 0.56f), (0.93f, 0.74f), (0.96f, 0.84f), (0.85f, 0.86f)), Plating)
        .Add(Shapes.Stud(0.05f).Moved(0, 1.39f, 1.04f).Around(12), Trim)
        .Add(Shapes.Box(0.14f, 0.55f, 0.1f).Moved(0, 1.06f, 0.95f).Around(6), Trim)
        .Add(Shapes.Dome(0.46f, sides: 12).Turned(0, 0, -24).Moved(Pauldron).Paired(), Plating)
        .Add(Shapes.Cylinder(0.49f, 0.1f, sides: 12).Turned(0, 0, -24).Moved(Pauldron).Paired(), Trim)
        .Add(Shapes.Rod(new(0.85f, 1.4f, -0.2f), Pauldron, 0.16f, sides: 6).Paired(), Palette.Iron)
        .With(Instrument);

    /// <summary>What the frame was built around, and what it flies with.</summary>
    protected abstract void Instrument(Model model);
}
