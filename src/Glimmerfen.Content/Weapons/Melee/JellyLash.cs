/*
 * Builds a jellyfish with three jointed stingers and lashes them in turn while the whole weapon
 * rolls. Stingers and Lashes run in parallel: entry i of one belongs to entry i of the other, for
 * the model, the sounds and the attack. The attack stretches and turns each stinger by its bare
 * name, while Writhing bends the numbered joints below it, so the two motions add up instead of
 * competing for one track.
 */
namespace Glimmerfen.Content;

/// <summary>A marsh jellyfish on a stick, whose three stingers lash one after another.</summary>
internal sealed class JellyLash : WeaponDesign
{
    /// <summary>
    /// Each lash takes from 0.14 before its time to 0.25 after it, so the last runs from 0.64 to
    /// 1.03 and still ends within the clip's 1.15.
    /// </summary>
    private static readonly float[] Lashes = [0.34f, 0.56f, 0.78f];
    private static readonly string[] Stingers = ["StingerA", "StingerB", "StingerC"];

    private static readonly Template Sting = WeaponBursts.Blow(
        "Sting",
        Palette.Pink,
        Particles.Twinkles(Palette.Pink, 5) with { Picture = Sprites.Bolt, Size = (0.5f, 0.8f), Lifetime = 0.3f });

    public override int Ticks => Lashes.Length;

    public override float Raised => 35;

    /// <summary>
    /// The stingers stand 120 degrees apart round the z axis, the first straight up. Each swings
    /// out, in and out again as it runs forward, from 0.12 off the axis at z 0.42 to 0.26 at z 1.1.
    /// The angle is set for three; a fourth at 360 degrees would lie on the first.
    /// </summary>
    protected override Model Describe()
    {
        var model = new Model()
            .Add(Shapes.Rod(new(0, 0, -0.2f), new(0, 0, 0.2f), 0.055f), Palette.Plum)
            .Add(
                Barrel(12, (0, 0.12f), (0.15f, 0.15f), (0.26f, 0.28f), (0.29f, 0.44f), (0, 0.42f)),
                Palette.Violet.RisingTo(Palette.Pink).Glowing(0.35f).Glossy())
            .Add(Shapes.Ball(0.075f, sides: 8).Moved(0, 0.45f, 0.26f).Around(7).Forward(), Palette.Plasma.Glowing(0.7f))
            .Add(Shapes.Stud(0.045f).Moved(0, 0.24f, 0.22f).Around(5).Forward(), Palette.Firefly.Glowing())
            .Halo(Palette.Pink, size: 1, at: new(0, 0, 0.45f), strength: 0.3f)
            .Part(Tip, pivot: new(0, 0, 1.5f));
        for (var i = 0; i < Stingers.Length; i++)
        {
            var outward = Vector3.UnitY.Rotated(Rotations.Euler(0, 0, i * 120));
            Vector3 At(float reach, float z) => (outward * reach) + new Vector3(0, 0, z);
            var curve = new Curve(At(0.12f, 0.42f), At(0.22f, 0.65f), At(0.12f, 0.88f), At(0.26f, 1.1f));
            model.Limb(Stingers[i], curve)
                .Add(Shapes.Tube(curve, 0.06f, 0.028f, sides: 6), Palette.Pink.Glowing(0.3f).Glossy())
                .Add(Shapes.Ball(0.06f, sides: 7), Palette.Plasma.Glowing(), at: curve.At(1));
        }

        return model;
    }

    protected override EquipmentAnimation Animate(WeaponRig rig)
    {
        for (var i = 0; i < Lashes.Length; i++)
        {
            rig.Sounds("zap", Lashes[i], pitch: 1 + (i * 0.15f));
        }

        rig.Sounds("swing", at: 0.15f).Strikes(Sting, Lashes);
        return new TentaclesAnimation { Animator = rig.Animator };
    }

    protected override Clip Show() => Writhing(Flourishes.Roll(), degrees: 30, cycles: 3);

    protected override Clip Idle(Clip hover) => Writhing(hover, degrees: 16, cycles: 2);

    protected override Clip Attack()
    {
        // The roll of 120 degrees between 0.3 and 0.85 is the spacing of the stingers and spans
        // all three lashes.
        var clip = new Clip(1.15f)
            .Move(Whole, (0.12f, 0, 0, -0.2f), (0.3f, 0, 0, 0.15f), (0.85f, 0, 0, 0.25f), (1.15f, 0))
            .Turn(Whole, (0.3f, 35, 0, 0), (0.85f, 35, 0, 120), (1.15f, 0));
        // Zip stops at the shorter array, so a stinger without a time would get no lash and raise
        // no error. Neighbours overlap: the second draws back at 0.42, while the first is settling
        // until 0.59.
        foreach (var (stinger, at) in Stingers.Zip(Lashes))
        {
            clip.Scale(stinger, (at - 0.14f, 1), (at, 1.2f, 1.2f, 2.1f, Ease.InQuad), (at + 0.25f, 1))
                .Turn(stinger, (at - 0.14f, -50, 0, 0), (at, 8, 0, 0), (at + 0.25f, 0));
        }

        return Writhing(clip, degrees: 14, cycles: 4);
    }

    private static Clip Writhing(Clip clip, float degrees, int cycles)
    {
        for (var i = 0; i < Stingers.Length; i++)
        {
            // Adding a number to the name joins text, giving "StingerA1" and "StingerA2". Dividing
            // by 3f keeps the fraction, so the stingers lag by 0, 0.33 and 0.67 instead of moving
            // as one, and the second joint trails the first by a further 0.25.
            clip.Wave(Stingers[i] + 1, Channel.Turn, new(degrees, degrees / 2, 0), cycles, lag: i / 3f)
                .Wave(Stingers[i] + 2, Channel.Turn, new(degrees, degrees, 0), cycles, lag: (i / 3f) + 0.25f);
        }

        return clip;
    }
}
