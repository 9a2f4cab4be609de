using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A sawmill's disc on a forked handle, flung at the enemy at full stretch.</summary>
internal sealed class CircularSaw : WeaponDesign
{
    // Just after the animation turns the saw back toward the creature's middle, which would take it through the camera.
    private const float CutsUntil = 1.03f;

    private static readonly Vector3 Hub = new(0, 0.6f, 0.05f);

    public override int Ticks => EquipmentAnimation.BurstTicks;

    protected override Vector3 PictureTurn => new(-10, -20, 42);

    protected override Model Describe() => new Model()
        .Add(Shapes.Pill(0.1f, 0.3f).Forward(), Palette.Cherry.Glossy(), at: Hub)
        .Add(Shapes.Tube(new(new(0, 0.06f, 0.05f), new(0, 0.2f, 0.14f), new(0, 0.6f, 0.15f)), 0.04f, sides: 6), Palette.Iron)
        .Add(Shapes.Tube(new(new(0, 0.06f, 0.05f), new(0, 0.2f, -0.04f), new(0, 0.6f, -0.05f)), 0.04f, sides: 6), Palette.Iron)
        .Add(Shapes.Pill(0.075f, 0.42f, sides: 8), Palette.Cherry.Glossy(), at: new(0, -0.06f, 0.05f))
        .Part("Disc", pivot: Hub)
        .Add(Shapes.Cog(0.42f, 0.04f, teeth: 14, depth: 0.2f, rake: 1), Silver, at: Hub)
        .Add(Shapes.Cylinder(0.26f, 0.06f, sides: 16).Forward(), Palette.Slate.Glossy(), at: Hub)
        .Add(Shapes.Cog(0.17f, 0.1f, teeth: 6, depth: 0.25f), Brass, at: Hub)
        .Add(Shapes.Block(0.1f, 0.07f, 0.035f).Moved(0, 0, 0.215f).Around(4).Forward(), Palette.Gold.Glowing(0.5f), at: Hub)
        .Part(Tip, pivot: Hub);

    protected override EquipmentAnimation Animate(WeaponRig rig)
    {
        rig.Steadied().Magnified(CutsUntil).Returns(CutsUntil);
        rig.Sounds("swing").Sounds("saw", at: 0.2f).Sounds("saw", at: 0.7f, pitch: 1.1f);
        for (var at = 0.3f; at < CutsUntil; at += 0.2f)
        {
            rig.Marks(WeaponBursts.Grinding, at);
        }

        return new CircularSawAnimation { ParticleSystem = WeaponBursts.Grinding, RotateSpeed = 1 };
    }

    protected override Clip Show() => Flourishes.Twirl().Spin("Disc", new(0, 0, 4));

    protected override Clip Idle(Clip hover) => hover.Spin("Disc", new(0, 0, 2));

    // The animation carries the saw to the enemy's very middle; the clip holds it back, so that it bites at the skin.
    protected override Clip Attack() => new Clip(1.35f)
        .Spin("Disc", new(0, 0, 6))
        .Move(Whole, (0.3f, 0, -0.3f, -2.9f, Ease.OutQuad), (CutsUntil, 0, -0.7f, -2.8f), (1.35f, 0, Ease.OutQuad))
        .Turn(Whole, (0.3f, 20, 35, 0), (CutsUntil, 20, -35, 0), (1.35f, 0))
        .Scale(Whole, (0.3f, 1.4f), (CutsUntil, 1.4f), (1.35f, 1))
        .Shuddering(0.3f, 1, reach: 0.04f);
}
