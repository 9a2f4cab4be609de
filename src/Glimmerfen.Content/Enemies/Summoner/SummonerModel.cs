namespace Glimmerfen.Content;

/// <summary>
/// The summoner: a turncoat scientist in a plum coat, with a wireless on his back and a hailer to call machines with.
/// </summary>
public static class SummonerModel
{
    private static readonly Vector3 Neck = new(0, 1.95f, 0.05f);
    private static readonly Vector3 Hip = new(0.2f, 0.85f, 0);
    private static readonly Vector3 Shoulder = new(0.44f, 1.75f, 0);
    private static readonly Vector3 Elbow = new(0.72f, 1.3f, 0);
    private static readonly Vector3 Hand = new(0.62f, 1.28f, 0.5f);
    private static readonly Paint Coat = Palette.Plum.RisingTo(Palette.Violet).Matt();
    private static readonly Color Skin = Palette.Stalk.Mix(Palette.Slime, 0.18f);

    public static Model Model { get; } = new Model()
        .Part("Body", pivot: new(0, 0.85f, 0))
        .With(Torso)
        .With(Wireless)
        .With(Head)
        .BothSides(Arm)
        .BothSides(Leg)
        .On("ForearmR")
        .Add(Fittings.Horn(Palette.Acid, sides: 12), at: Hand + new Vector3(0, 0.18f, 0), scale: 0.42f);

    private static void Torso(Model model) => model
        .Add(Shapes.Lathe(14, (0, 0.62f), (0.6f, 0.55f), (0.5f, 1.1f), (0.44f, 1.7f), (0.2f, 1.95f), (0, 2)), Coat)
        .Add(Shapes.Ring(0.5f, 0.06f, sides: 14, around: 4), Palette.Leather, at: new(0, 1.1f, 0))
        .Add(Shapes.Cog(0.13f, 0.06f, teeth: 6), Fittings.Brass, at: new(0, 1.1f, 0.56f))
        .Add(Shapes.Ball(0.05f, sides: 5).Row(3, new(0, 0.17f, -0.02f)), Fittings.Brass, at: new(0, 1.5f, 0.47f))
        .Add(
            Shapes.Slab(0.06f, (0.1f, 0), (0.42f, 0), (0.66f, 0.62f), (0.25f, 0.4f)).Paired(),
            Palette.Cherry,
            at: new(0, 1.8f, -0.15f));

    private static void Wireless(Model model) => model
        .Add(Shapes.Box(0.75f, 0.85f, 0.42f), Fittings.Copper, at: new(0, 1.4f, -0.6f))
        .Add(Shapes.Pill(0.09f, 0.45f, sides: 6).Row(3, new(0.22f, 0, 0)), Palette.Acid.Glowing(), at: new(0, 1.4f, -0.82f))
        .Part("Aerial", pivot: new(-0.3f, 1.8f, -0.6f), parent: "Body")
        .Add(Shapes.Rod(new(-0.3f, 1.8f, -0.6f), new(-0.62f, 3.3f, -0.6f), 0.03f, sides: 4), Fittings.Steel)
        .Add(Fittings.Coil(new(-0.48f, 2.7f, -0.6f), new(-0.62f, 3.3f, -0.6f), 0.13f, turns: 3), Fittings.Copper)
        .Add(Shapes.Ball(0.12f, sides: 8), Palette.Acid.Glowing(), at: new(-0.62f, 3.35f, -0.6f))
        .Halo(Palette.Acid, size: 1.6f, at: new(-0.62f, 3.35f, -0.6f));

    private static void Head(Model model) => model
        .Part("Head", pivot: Neck, parent: "Body")
        .Add(Shapes.Egg(0.42f, 0.5f, 0.42f, sides: 14), Skin, at: new(0, 2.38f, 0.08f))
        .Add(
            Shapes.Cone(0.15f, 0.5f, sides: 5)
                .Turned(-90, 0, 0)
                .Fanned(3, 60)
                .Forward()
                .Turned(0, 0, -65)
                .Moved(0.3f, 2.5f, 0)
                .Paired(),
            Palette.Ember.Matt())
        .Add(Shapes.Ring(0.42f, 0.05f, sides: 14, around: 4), Palette.Leather, at: new(0, 2.48f, 0.08f))
        .Add(Fittings.Lens(Palette.Reed, Palette.Acid, sides: 10), at: new(0.2f, 2.48f, 0.48f), scale: 0.22f)
        .Add(Fittings.Lens(Palette.Reed, Palette.Acid, sides: 10), at: new(-0.19f, 2.46f, 0.48f), scale: 0.16f)
        .Add(Fittings.Scowl(0.36f), Palette.Ember, at: new(0, 2.72f, 0.45f))
        .Add(Shapes.Cone(0.09f, 0.36f, sides: 6), Skin.Mix(Palette.Tongue, 0.4f), at: new(0, 2.32f, 0.44f), turn: new(105, 0, 0))
        .Add(Shapes.Egg(0.24f, 0.09f, 0.08f, sides: 8), Palette.Maw, at: new(0, 2.12f, 0.38f))
        .Add(Shapes.Block(0.07f, 0.07f, 0.04f).Row(4, new(0.085f, 0, 0)), Palette.Eyeball, at: new(0, 2.15f, 0.45f));

    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Rod(Shoulder, Elbow, 0.14f, sides: 6), Coat)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Rod(Elbow, Hand, 0.15f, endRadius: 0.1f, sides: 6), Palette.Iron.Glossy())
        .Add(Shapes.Ball(0.16f, sides: 8), Palette.Iron.Glossy(), at: Hand);

    private static void Leg(Model model) => model
        .Part("Leg", pivot: Hip)
        .Add(Shapes.Rod(Hip, new(0.24f, 0.12f, 0), 0.08f, sides: 6), Palette.Iron)
        .Add(Shapes.Egg(0.16f, 0.13f, 0.32f, sides: 8), Palette.Timber.Glossy(), at: new(0.25f, 0.11f, 0.14f));
}
