/*
 * Builds a knife with a loose tassel and gives it a single quick thrust. StabAt is the one time
 * that the burst and both attack tracks share, so the point is at full reach when the blow shows.
 * The tassel is a part of its own, so that the idle clip can sway it apart from the knife.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A notched reed-cutter's knife that stabs once.</summary>
internal sealed class ReedKnife : WeaponDesign
{
    /// <summary>
    /// It must lie between the keys at 0.2 and 0.52 in Attack, which stay where they are when it
    /// changes.
    /// </summary>
    private const float StabAt = 0.34f;

    private static readonly Template Stab = WeaponBursts.Blow("Stab", Palette.Ice, WeaponBursts.Sparks(Palette.Firefly));

    public override int Ticks => 1;

    public override float Raised => 40;

    /// <summary>
    /// The slate inlay is thicker than the silver blade, 0.06 against 0.04, so it stands out on
    /// both faces instead of vanishing inside. The tassel's pivot at z -0.3 lies within the pommel
    /// ball, which reaches to -0.335, so no gap opens as it swings.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Barrel(8, (0, -0.22f), (0.06f, -0.2f), (0.075f, 0), (0.06f, 0.18f)), Palette.Leather)
        .Add(Band(0.07f, 0.018f, sides: 8).Forward().Row(4, new(0, 0, 0.085f)), Palette.Rope)
        .Add(Shapes.Ball(0.085f, sides: 8), Brass, at: new(0, 0, -0.25f))
        .Add(Shapes.Tube(new(new(0, 0.2f, 0.27f), new(0, 0, 0.19f), new(0, -0.22f, 0.13f)), 0.05f, sides: 6), Brass)
        .Add(Shapes.Ball(0.06f, sides: 6).Scaled(1.3f, 1, 1), Palette.Acid.Glowing(0.7f), at: new(0, 0, 0.2f))
        .Add(
            Profile(
                0.04f, (0.2f, -0.11f), (0.6f, -0.17f), (0.85f, -0.08f),
                (1.05f, 0.16f), (0.78f, 0.07f), (0.66f, 0.12f), (0.2f, 0.1f)),
            Silver)
        .Add(Profile(0.06f, (0.22f, 0), (0.66f, -0.01f), (0.76f, 0.05f), (0.65f, 0.11f), (0.22f, 0.1f)), Palette.Slate.Glossy())
        .Add(Shapes.Cone(0.04f, 0.09f, sides: 4).Turned(-25, 0, 0).Row(4, new(0, 0, 0.09f)), Silver, at: new(0, 0.1f, 0.48f))
        .Part("Tassel", pivot: new(0, 0, -0.3f))
        .Add(
            Shapes.Tube(new(new(0, 0, -0.3f), new(0, -0.08f, -0.4f), new(0, -0.24f, -0.46f)), 0.015f, 0.05f, sides: 5),
            Palette.Lily)
        .Part(Tip, pivot: new(0, 0.1f, 1));

    protected override EquipmentAnimation Animate(WeaponRig rig)
    {
        rig.Sounds("slash", at: 0.2f, pitch: 1.25f).Strikes(Stab, [StabAt]);
        return new KnifeAnimation { Animator = rig.Animator };
    }

    protected override Clip Show() => Flourishes.Twirl(turns: 2);

    protected override Clip Idle(Clip hover) => hover.Wave("Tassel", Channel.Turn, new(12, 0, 20), cycles: 2);

    /// <summary>
    /// The knife draws back to -0.3, then covers 1.25 units in 0.14 to reach 0.95 at the stab. It
    /// stays almost as deep until 0.52 while it rolls 25 degrees, a twist in the wound, and then
    /// eases home.
    /// </summary>
    protected override Clip Attack() => new Clip(0.9f)
        .Move(Whole, (0.2f, 0, 0.1f, -0.3f), (StabAt, 0, 0, 0.95f, Ease.InQuad), (0.52f, 0, 0, 0.85f), (0.9f, 0))
        .Turn(Whole, (0.2f, 30, 0, 0), (StabAt, 42, 0, 0), (0.52f, 42, 0, 25), (0.9f, 0));
}
