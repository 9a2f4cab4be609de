/*
 * Builds a curved blade and swings it through two mirrored diagonal strokes that cross at the same
 * point. Cuts holds the moment of each crossing and feeds the bursts, the tick count and the
 * middle key of each stroke. The slash sounds and the keys around the crossings are fixed numbers,
 * so a change to Cuts has to be matched there by hand.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A long curved sword with a moonlit edge, which cuts a cross in two strokes.</summary>
internal sealed class MoonKatana : WeaponDesign
{
    /// <summary>
    /// The keys around them need the first between 0.22 and 0.44 and the second between 0.6 and
    /// 0.8.
    /// </summary>
    private static readonly float[] Cuts = [0.36f, 0.72f];

    private static readonly Template Cut = WeaponBursts.Blow(
        "Cut", Palette.Azure, WeaponBursts.Crescent(Palette.Plasma, 1.7f), Particles.Twinkles(Palette.Ice, 7));

    private static readonly ParticleStyle Moonlight =
        WeaponBursts.Trail(Particles.Twinkles(Palette.Plasma), 0.4f) with { Extents = new(0, 0, 0.4f) };

    public override int Ticks => Cuts.Length;

    public override float Raised => 52;

    /// <summary>
    /// The glowing edge is a second outline, thinner than the steel (0.025 against 0.045) and set
    /// lower, so its upper part sinks into the blade and just the cutting side shows. Near the
    /// guard it spans -0.08 to 0 where the steel starts at -0.03, which leaves about 0.05 of light.
    /// The charm pivots where its cord meets the pommel, so it swings from the knot.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Shapes.Box(0.09f, 0.12f, 0.5f), Palette.Plum, at: new(0, 0, -0.08f))
        .Add(Shapes.Block(0.1f, 0.055f, 0.055f).Turned(45, 0, 0).Row(4, new(0, 0, 0.1f)), Palette.Bone, at: new(0, 0, -0.08f))
        .Add(Shapes.Box(0.11f, 0.14f, 0.07f), Gold, at: new(0, 0, -0.34f))
        .Add(Shapes.Cog(0.19f, 0.04f, teeth: 6, depth: 0.18f), Gold, at: new(0, 0, 0.19f))
        .Add(Shapes.Box(0.07f, 0.15f, 0.1f), Brass, at: new(0, 0, 0.25f))
        .Add(
            Profile(
                0.045f, (0.25f, -0.03f), (0.7f, -0.02f), (1.15f, 0.05f),
                (1.5f, 0.21f), (1.13f, 0.14f), (0.7f, 0.08f), (0.25f, 0.07f)),
            Silver)
        .Add(
            Profile(
                0.025f, (0.28f, -0.08f), (0.72f, -0.07f), (1.18f, 0), (1.42f, 0.09f), (1.54f, 0.22f), (1.1f, 0.08f), (0.28f, 0)),
            Palette.Plasma.Glowing())
        .Part("Charm", pivot: new(0, 0, -0.37f))
        .Add(Shapes.Rod(new(0, 0, -0.37f), new(0, -0.1f, -0.48f), 0.012f, sides: 4), Palette.Cherry)
        .Add(Shapes.Egg(0.03f, 0.075f, 0.075f, sides: 8), Palette.Firefly.Glowing(), at: new(0, -0.14f, -0.52f))
        .Part(Tip, pivot: new(0, 0.1f, 1.2f));

    protected override EquipmentAnimation Animate(WeaponRig rig)
    {
        // Each slash starts a little over 0.1 ahead of its cut, so the swish leads into the blow.
        rig.Sounds("slash", at: 0.25f).Sounds("slash", at: 0.6f, pitch: 1.15f).Strikes(Cut, Cuts);
        var trail = rig.Emitter(Moonlight);
        return new KatanaAnimation { Animator = rig.Animator, AttackClip = Clips.Attack, ParticleSystem = trail };
    }

    protected override Clip Show() => Flourishes.Twirl();

    protected override Clip Idle(Clip hover) => hover.Wave("Charm", Channel.Turn, new(15, 10, 0), cycles: 2);

    /// <summary>
    /// The first stroke falls from x 0.3 to -0.4 and the second from -0.3 to 0.4, both through (0,
    /// 0.1, 0.5), with the roll turned from -40 to 40 to make the cross. InQuad gathers speed up to
    /// each cut and OutQuad spends it afterwards, so the blade is fastest at the hit.
    /// </summary>
    protected override Clip Attack() => new Clip(1.15f)
        .Move(
            Whole,
            (0.22f, 0.3f, 0.3f, 0.3f),
            (Cuts[0], 0, 0.1f, 0.5f, Ease.InQuad),
            (0.44f, -0.4f, -0.3f, 0.5f, Ease.OutQuad),
            (0.6f, -0.3f, 0.3f, 0.4f),
            (Cuts[1], 0, 0.1f, 0.5f, Ease.InQuad),
            (0.8f, 0.4f, -0.3f, 0.5f, Ease.OutQuad),
            (1.15f, 0))
        .Turn(
            Whole,
            (0.22f, -25, 40, -30),
            (Cuts[0], 50, 0, -40, Ease.InQuad),
            (0.44f, 75, -60, -40, Ease.OutQuad),
            (0.6f, -25, -40, 30),
            (Cuts[1], 50, 0, 40, Ease.InQuad),
            (0.8f, 75, 60, 40, Ease.OutQuad),
            (1.15f, 0));
}
