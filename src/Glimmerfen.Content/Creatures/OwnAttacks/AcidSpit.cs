/*
 * Sets up an ultimate that sprays acid forward from a point on the torso. AddTo joins three
 * particle styles in one emitter, hands it to the ability and registers that with Sizzle as its
 * effect.
 */
namespace Glimmerfen.Content;

/// <summary>Rattle's ultimate: a torrent of acid from between its teeth.</summary>
internal static class AcidSpit
{
    private static readonly ParticleStyle Gout = new()
    {
        Picture = Sprites.Puff,
        Color = Palette.Lily,
        OtherColor = Palette.Acid,
        Additive = false,
        Rate = 90,
        Duration = 0.24f,
        Lifetime = (0.28f, 0.38f),
        Size = (0.22f, 0.34f),
        Growth = 3,
        Fade = (0, 0.3f),
        Direction = new(0, 0.2f, 1),
        Spread = 8,
        Speed = (7, 9),
        Gravity = 6,
        Spin = (-200, 200),
    };

    /// <summary>
    /// Glare and Spatter copy Gout, so a change to its direction, speed, gravity or duration moves
    /// all three layers together.
    /// </summary>
    private static readonly ParticleStyle Glare = Gout with { Picture = Sprites.Glow, Additive = true, Rate = 22, Size = 0.9f };

    /// <summary>
    /// The wider spread, 22 against 8, throws these motes out around the main jet.
    /// </summary>
    private static readonly ParticleStyle Spatter = Gout with
    {
        Picture = Sprites.Mote,
        Additive = true,
        Color = Palette.Firefly,
        Rate = 50,
        Growth = 1,
        Spread = 22,
        Stretch = 0.04f,
    };

    private static readonly Template Sizzle = Effect.Once(
        "Sizzle",
        "acid",
        Particles.Droplets(Palette.Acid, 10),
        Particles.Smoke(Palette.Lily, 3),
        Particles.Twinkles(Palette.Acid, 4) with { Picture = Sprites.Bubble, Gravity = -4 });

    public static AbilitySkull AddTo(CreatureFigure figure)
    {
        // Parented to the torso, the spray follows the creature as it sways or rears.
        var acid = figure.Point("Gullet", Parts.Torso, new(0, 1.65f, 0.75f)).Emitter(Gout, Glare, Spatter);
        var ability = new AbilitySkull { Acid = acid, DamageScale = 8, TimeCooldown = Ultimate.Cooldown };
        return figure.AddUltimate(ability, Sizzle, Palette.Acid).Roaring(figure);
    }
}
