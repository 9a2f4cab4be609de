/*
 * Holds the particle styles for the stages of the laser and attaches those of the beam to the
 * boss. Gathering, Target and Scorch are public because LaserWarning emits them and decides when
 * they show. AddTo creates the beams, muzzle sparks and burning hit point and returns the handler
 * that refers to them. Enrage is separate and sets the head alight when it is called.
 */
namespace Glimmerfen.Content;

/// <summary>What Morvek's laser looks like, from the gathering light to the marks that it leaves.</summary>
internal static class LaserEffects
{
    public static readonly Color Red = Palette.Cherry.Mix(Palette.Pink, 0.3f);

    /// <summary>
    /// Attached keeps these particles with the eye that emits them while the head moves.
    /// </summary>
    public static readonly ParticleStyle[] Gathering =
    [
        Particles.Shockwave(Red) with
        {
            Rate = 5,
            Size = 4,
            Growth = 0.1f,
            Lifetime = 0.5f,
            Fade = (0.6f, 0.1f),
            Attached = true,
        },
        Particles.Flash(Red.WithAlpha(0.6f), 2.6f) with { Rate = 12, Attached = true },
    ];

    /// <summary>On the floor where the sweep will begin.</summary>
    public static readonly ParticleStyle[] Target =
    [
        Particles.Shockwave(Red) with
        {
            Rate = 5,
            Size = 4.5f,
            Growth = 0.2f,
            Lifetime = 0.6f,
            Fade = (0.1f, 0.1f),
            Attached = true,
            Level = true,
        },
        Particles.Flash(Red, 3) with { Rate = 10, Attached = true, Level = true },
        Particles.Sparks(Red, 0) with { Rate = 30, Extents = new(0.5f, 0, 0.5f), Spread = 5, Gravity = 0 },
    ];

    /// <summary>
    /// The emitter is moved along with the beam's end, and the particles stay behind as a trail.
    /// Smudges live 5 seconds at 16 a second, so up to about 80 lie on the floor at once, while the
    /// embers are gone after 1.3 seconds. The ink is not additive, because adding a dark colour to
    /// the picture would hardly darken the floor.
    /// </summary>
    public static readonly ParticleStyle[] Scorch =
    [
        new()
        {
            Picture = Sprites.Puff,
            Color = Palette.Ink.WithAlpha(0.7f),
            Additive = false,
            Rate = 16,
            Lifetime = 5,
            Size = (1, 1.4f),
            Spin = (-1, 1),
            Level = true,
        },
        new()
        {
            Picture = Sprites.Mote,
            Color = Palette.Ember,
            Rate = 22,
            Lifetime = 1.3f,
            Size = (1, 1.5f),
            Growth = 0.4f,
            Fade = (0, 0.9f),
            Level = true,
        },
    ];

    /// <summary>
    /// Sparks fly along +z, the way that the model's eyes look out of the head.
    /// </summary>
    private static readonly ParticleStyle[] Muzzle =
    [
        Particles.Flash(Red, 2.4f) with { Rate = 14, Attached = true },
        Particles.Sparks(Red, 4) with { Rate = 30, Direction = Vector3.UnitZ, Spread = 40, Gravity = 4 },
    ];

    private static readonly ParticleStyle[] Blaze =
    [
        Particles.Smoke(Palette.Smoke, 0) with { Rate = 8, Spread = 30, IsDecoration = true },
        Particles.Flash(Palette.Ember, 2.6f) with { Rate = 14, Attached = true },
        Particles.Impact(Palette.Firefly, 1.1f) with { Rate = 12, Attached = true },
        Particles.Sparks(Palette.Gold) with { Rate = 70, Spread = 70 },
    ];

    private static readonly ParticleStyle Rage =
        Particles.Flames(12) with { Rate = 22, Extents = new(0.7f, 0, 0.7f), Size = (0.7f, 1.1f), Spread = 20 };

    /// <summary>
    /// The model must be built first, since the muzzles are looked up by name. The first beam and
    /// sparks belong to "MuzzleR" and the second to "MuzzleL", the same order in which the combat
    /// handler gets Eye1 and Eye2; swapping one pair alone would part the sparks from their beam.
    /// Both line renderers are on one entity, so they are passed on by reference.
    /// </summary>
    public static MorvekLaserVisualsHandler AddTo(Entity morvek)
    {
        var hit = morvek.Child("Blaze").Emit(Blaze);
        hit.Child("Glow", new(0, 1, 0)).Add(new Light { Color = Red, Intensity = 1.5f, Range = 7 });
        return morvek.Add(new MorvekLaserVisualsHandler
        {
            Laser1 = morvek.Add(new LineRenderer { Color = Red, Width = 0.6f }),
            Laser2 = morvek.Add(new LineRenderer { Color = Red, Width = 0.6f }),
            Spark1 = morvek.Part("MuzzleR").Child("Sparks").Emit(Muzzle),
            Spark2 = morvek.Part("MuzzleL").Child("Sparks").Emit(Muzzle),
            Hit = hit,
            HitOffset = new(0, 0.55f, 0),
        });
    }

    /// <summary>His crown catches fire when the countdown runs out.</summary>
    public static void Enrage(Entity head)
    {
        head.Flash(Red.WithAlpha(0.8f), seconds: 1);
        // The head's pivot is at height 4.9, so 2.7 above it is 7.6, the top of the skull in
        // MorvekModel. As a child of the head, the fire follows its movements.
        head.Child("Rage", new(0, 2.7f, 0)).Emit(Rage).Add(new Voice("horn_blast"));
    }
}
