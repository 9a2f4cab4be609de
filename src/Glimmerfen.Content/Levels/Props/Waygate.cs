/*
 * Makes the gate's ring of stones and lights around one middle point, and a particle style in the
 * same light.
 */
namespace Glimmerfen.Content;

/// <summary>The ring of standing stones through which every level is left.</summary>
internal static class Waygate
{
    private const float Radius = 4.1f;

    /// <summary>
    /// With a radius of 4.1 the ring's lowest stones lie about 1.1 below the ground.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 3, 0);

    /// <summary>
    /// The rings are laid out flat around the y axis and then stood up, so Forward has to come
    /// after Around.
    /// </summary>
    public static Model Lit(Color light) => new Model()
        .Add(
            Shapes.Box(1.75f, 1.1f, 1, bevel: 0.2f).Moved(0, 0, Radius).Around(14).Forward(),
            Palette.Slate.RisingTo(Palette.Steel).Rough(),
            at: Middle)
        .Add(Shapes.Ring(Radius - 0.55f, 0.12f, sides: 28, around: 4).Forward(), light.Glowing(), at: Middle)
        .Add(Shapes.Ball(0.26f, sides: 4).Moved(0, 0.55f, Radius).Around(14).Forward(), light.Glowing(), at: Middle)
        .Add(Shapes.Box(1.9f, 1.5f, 1.8f).Moved(3.6f, 0.2f, 0).Paired(), Palette.Slate)
        .Halo(light, size: 13, at: Middle, strength: 0.45f);

    public static ParticleStyle Glimmer(Color light) => Particles.Fireflies(new(2.6f, 2.6f, 0.3f), count: 30) with
    {
        Picture = Sprites.Twinkle,
        Color = light,
        OtherColor = Color.White,
    };
}
