/*
 * Makes the ParticleStyle presets that effects pass to emitters, often after changing a few
 * properties with a "with" expression. Burst gives particles at once and Rate a steady stream; the
 * blows use a burst, while Bubbles and Fireflies set only a prewarmed rate. Rate times mean life
 * gives the number alive: 60 fireflies need 60 / 5 = 12 a second at 5 seconds each. Effect.Once
 * reads Lifetime and Duration to time its removal, so longer lives here also keep those effects
 * longer.
 */
namespace Glimmerfen.Content;

/// <summary>The particles that effects are mixed from, each sized for a blow between two fighters.</summary>
internal static class Particles
{
    /// <summary>
    /// Growth multiplies the starting size over the particle's life, so the default flash swells
    /// from 3 to 4.2.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size = 3) =>
        new() { Picture = Sprites.Glow, Color = color, Burst = 1, Lifetime = 0.25f, Size = size, Growth = 1.4f, Fade = (0, 1) };

    public static ParticleStyle Impact(Color color, float size = 1.2f) => new()
    {
        Picture = Sprites.Impact,
        Color = color,
        Burst = 1,
        Lifetime = 0.2f,
        Size = size,
        Growth = 1.7f,
        Spin = (-40, 40),
    };

    /// <summary>
    /// Here size is the final one, unlike in the other presets: the default 4 starts at 4 / 8 = 0.5
    /// and grows eightfold. Whoever changes Size or Growth must change both, as
    /// AbilityEffects.Rings does with a third and 3.
    /// </summary>
    public static ParticleStyle Shockwave(Color color, float size = 4) => new()
    {
        Picture = Sprites.Ring,
        Color = color,
        Burst = 1,
        Lifetime = 0.4f,
        Size = size / 8,
        Growth = 8,
        Fade = (0, 0.8f),
    };

    public static ParticleStyle Sparks(Color color, int count = 14) => new()
    {
        Picture = Sprites.Mote,
        Color = color,
        OtherColor = color.Lighter(0.7f),
        Burst = count,
        Lifetime = (0.25f, 0.55f),
        Size = (0.18f, 0.34f),
        Speed = (4, 10),
        Gravity = 12,
        Drag = 2,
        Stretch = 0.05f,
    };

    /// <summary>
    /// Growth below 1 shrinks each twinkle to 0.3 of its size. A count of 0 suits callers that set
    /// a Rate instead.
    /// </summary>
    public static ParticleStyle Twinkles(Color color, int count = 10) => new()
    {
        Picture = Sprites.Twinkle,
        Color = color,
        OtherColor = color.Lighter(0.8f),
        Burst = count,
        Lifetime = (0.5f, 0.9f),
        Size = (0.35f, 0.7f),
        Growth = 0.3f,
        Speed = (2, 5),
        Drag = 3,
        Spin = (-120, 120),
    };

    /// <summary>
    /// Additive blending can only brighten what is behind, so it is turned off to let smoke cover
    /// things. The negative gravity makes the puffs rise.
    /// </summary>
    public static ParticleStyle Smoke(Color color, int count = 7) => new()
    {
        Picture = Sprites.Puff,
        Color = color.WithAlpha(0.8f),
        OtherColor = color.Lighter(0.3f).WithAlpha(0.7f),
        Additive = false,
        Burst = count,
        Lifetime = (0.5f, 0.9f),
        Size = (0.5f, 0.9f),
        Growth = 2,
        Speed = (1.5f, 3),
        Gravity = -2,
        Drag = 3,
        Spin = (-60, 60),
    };

    /// <summary>
    /// Takes its rise, growth, drag and non-additive blending from Smoke, so a change there alters
    /// flames too. The colour passed on is overwritten below, which also drops the smoke's
    /// transparency.
    /// </summary>
    public static ParticleStyle Flames(int count = 9) => Smoke(Palette.Ember, count) with
    {
        Color = Palette.Ember,
        OtherColor = Palette.Firefly,
        Lifetime = (0.25f, 0.5f),
        Speed = (2, 5),
    };

    public static ParticleStyle Debris(Color color, int count = 10) => new()
    {
        Picture = Sprites.Shard,
        Color = color,
        OtherColor = color.Darker(0.4f),
        Additive = false,
        Burst = count,
        Lifetime = (0.6f, 1),
        Size = (0.15f, 0.35f),
        Fade = (0, 0.2f),
        Spread = 70,
        Speed = (4, 9),
        Gravity = 18,
        Spin = (-500, 500),
    };

    /// <summary>
    /// Falls, spreads and spins as Debris does, and lives as long; only the look and the size
    /// differ.
    /// </summary>
    public static ParticleStyle Droplets(Color color, int count = 14) => Debris(color, count) with
    {
        Picture = Sprites.Dot,
        OtherColor = color.Lighter(0.4f),
        Size = (0.1f, 0.24f),
        Growth = 0.4f,
    };

    /// <summary>Bubbles that keep rising from a box of that half size.</summary>
    public static ParticleStyle Bubbles(Color color, Vector3 extents, float rate = 4) => new()
    {
        Picture = Sprites.Bubble,
        Color = color,
        Rate = rate,
        Prewarmed = true,
        Lifetime = (1, 1.8f),
        Size = (0.08f, 0.2f),
        Growth = 1.5f,
        Fade = (0.15f, 0.15f),
        Extents = extents,
        Spread = 10,
        Speed = (0.4f, 0.9f),
        Wander = 0.2f,
    };

    /// <summary>About so many fireflies that keep drifting in a box of that half size.</summary>
    public static ParticleStyle Fireflies(Vector3 extents, int count = 60) => new()
    {
        Picture = Sprites.Mote,
        Color = Palette.Firefly,
        OtherColor = Palette.Acid,
        Rate = count / 5f,
        Prewarmed = true,
        Lifetime = (4, 6),
        Size = (0.25f, 0.5f),
        Fade = (0.3f, 0.3f),
        Extents = extents,
        Speed = (0, 0.3f),
        Wander = 0.6f,
    };
}
