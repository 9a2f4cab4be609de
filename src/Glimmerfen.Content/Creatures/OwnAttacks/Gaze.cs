/*
 * Sets up an ultimate that fires a beam from each of two named eye parts. AddTo builds the lines,
 * flares and hit glow under one visuals handler, then gives the ability that handler and the eyes'
 * transforms.
 */
namespace Glimmerfen.Content;

/// <summary>Gazer's ultimate: a searing beam from the eye on each stalk.</summary>
internal static class Gaze
{
    /// <summary>
    /// With no speed and attached to its emitter, the flare stays on the eye as the stalk moves.
    /// </summary>
    private static readonly ParticleStyle Flare = Particles.Twinkles(Palette.Pink, 1) with
    {
        Rate = 20,
        Lifetime = 0.2f,
        Size = (1.1f, 1.6f),
        Speed = 0,
        Attached = true,
    };

    private static readonly ParticleStyle Blaze = Particles.Flash(Palette.Pink, 2.6f) with { Rate = 10 };

    private static readonly Template Scorch = Effect.Once(
        "Scorch",
        sound: null,
        Particles.Shockwave(Palette.Pink, 2.8f),
        Particles.Sparks(Palette.Pink, 12),
        Particles.Smoke(Palette.Plum, 2));

    public static AbilityMorvek AddTo(CreatureFigure figure, string rightEye, string leftEye)
    {
        var beams = figure.Root.Child("Gaze");
        var (right, left) = (figure.Part(rightEye), figure.Part(leftEye));
        // Built before the ability, which takes its two line renderers from here so that both work
        // on the same lines. The flares hang from the eye parts, but the beams and the hit glow
        // hang from the root and do not inherit the stalks' motion.
        var visuals = beams.Add(new MorvekLaserVisualsHandler
        {
            Laser1 = Beam(beams),
            Laser2 = Beam(beams),
            Spark1 = right.Child("Flare", new(0, 0, 0.25f)).Emit(Flare),
            Spark2 = left.Child("Flare", new(0, 0, 0.25f)).Emit(Flare),
            Hit = beams.Child("Blaze").Emit(Blaze),
            HitOffset = Vector3.Zero,
        });
        var ability = new AbilityMorvek
        {
            Eye1 = right.Transform,
            Eye2 = left.Transform,
            Laser1LineRenderer = visuals.Laser1,
            Laser2LineRenderer = visuals.Laser2,
            LaserVisualHandler = visuals,
            Offset = Ultimate.Chest,
            DamageTimes = 20,
            DamageScale = 14,
            TimeCooldown = Ultimate.Cooldown,
        };
        // The sound is tied to activation, so it plays once per use and not for each of the 20
        // portions of damage.
        ability.Activated += () => Sound.Play("laser", pitch: 1.2f);
        return figure.AddUltimate(ability, Scorch, Palette.Pink).Roaring(figure);
    }

    private static LineRenderer Beam(Entity parent) =>
        parent.Child("Beam").Add(new LineRenderer { Color = Palette.Pink, Width = 0.45f });
}
