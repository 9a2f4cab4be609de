/*
 * Sets up an ultimate that moves the creature's rig through a list of offsets and leaves a trail.
 * AddTo gives the ability the steps and their timing, and each Dashed event replays the trail and
 * its sound. Cut is the effect registered with the ability.
 */
namespace Glimmerfen.Content;

/// <summary>Flicker's ultimate: it zigzags through the enemy, shedding blocks of itself.</summary>
internal static class GlitchDash
{
    private const float StepSeconds = 0.26f;
    private const float PauseSeconds = 0.08f;

    /// <summary>Both passes and the way home.</summary>
    private const float Seconds = (6 * (StepSeconds + PauseSeconds)) + StepSeconds;

    /// <summary>The second and fourth steps cross the spot where the enemy stands.</summary>
    private static readonly Vector3[] Steps =
        [new(-1.4f, 1, 0.6f), new(1.6f, 0, 5.6f), new(-1.2f, 1.8f, 5.4f), new(0.4f, 0, 0.3f)];

    /// <summary>
    /// Emission lasts exactly one step, so the trail stops when the creature pauses.
    /// </summary>
    private static readonly ParticleStyle Blocks = new()
    {
        Picture = Sprites.Square,
        Color = Palette.Plasma,
        OtherColor = Palette.Pink,
        Additive = false,
        Rate = 240,
        Duration = StepSeconds,
        Lifetime = (0.35f, 0.75f),
        Size = (0.14f, 0.42f),
        Growth = 0.3f,
        Extents = new(0.7f, 1.1f, 0.7f),
    };

    /// <summary>
    /// Clearing the extents gathers the glow at the centre of the trail, while the blocks fill a
    /// box around the body.
    /// </summary>
    private static readonly ParticleStyle Afterglow =
        Blocks with { Picture = Sprites.Glow, Additive = true, Rate = 40, Size = 2.4f, Extents = default };

    private static readonly Template Cut = Effect.Once(
        "Glitch cut",
        "zap",
        Particles.Impact(Palette.Plasma, 3.4f) with { Picture = Sprites.Slash, Lifetime = 0.3f },
        Particles.Shockwave(Palette.Pink),
        Particles.Twinkles(Palette.Plasma, 18) with
        {
            Picture = Sprites.Square,
            OtherColor = Palette.Pink,
            Size = (0.12f, 0.3f),
            Spin = default,
            Speed = (4, 9),
        });

    public static AbilityGlitch AddTo(CreatureFigure figure)
    {
        var trail = figure.Point("Glitch trail", Parts.Torso, new(0, 1.7f, 0)).Emitter(Blocks, Afterglow);
        // AttackTime works out at 6 × (0.26 + 0.08) + 0.26 = 2.3 s. It is derived from the same
        // step and pause handed over here, so retime the dash through those two constants.
        var ability = new AbilityGlitch
        {
            Blorvi = figure.Rig.Transform,
            StepOffset = Steps,
            TimeForStep = StepSeconds,
            DelayForStep = PauseSeconds,
            AttackTime = Seconds,
            DamageTimes = 4,
            DamageScale = 10,
            TimeCooldown = Ultimate.Cooldown,
        };
        // A random pitch between 0.85 and 1.25 keeps dashes that follow so quickly from sounding
        // identical.
        ability.Dashed += () =>
        {
            trail.Play();
            Sound.Play("glitch", pitch: Chance.Decor.Float(0.85f, 1.25f));
        };
        return figure.AddUltimate(ability, Cut, Palette.Plasma).Roaring(figure);
    }
}
