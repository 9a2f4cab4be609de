/*
 * Sets up an ability that fires from two mirrored guns. AddTo builds it with a muzzle flash for
 * each side, then passes it through two helpers in Ultimate: AddUltimate adds it to the figure and
 * spawns the ricochet and a light at each strike, and Roaring adds the roar and limelight on
 * activation. The gunfire sound is scheduled here, apart from the damage ticks.
 */
namespace Glimmerfen.Content;

/// <summary>Sarge's ultimate: both guns at once, and a rain of brass.</summary>
internal static class Volley
{
    private const int Shots = 16;
    private const int Rattles = 5;
    private const float RattleSeconds = 0.4f;

    private static readonly ParticleStyle Blaze =
        Particles.Impact(Palette.Firefly, 1) with { OtherColor = Palette.Ember, Rate = 24, Lifetime = 0.09f, Attached = true };

    private static readonly ParticleStyle Glare =
        Particles.Flash(Palette.Ember, 2) with { Rate = 12, Lifetime = 0.12f, Attached = true };

    private static readonly ParticleStyle Casings =
        Particles.Debris(Palette.Gold, 0) with { Rate = 14, Size = 0.18f, Spread = 30, Speed = (3, 5) };

    private static readonly Template Ricochet = Effect.Once(
        "Ricochet",
        sound: null,
        Particles.Impact(Palette.Ember, 0.6f) with { Lifetime = 0.1f },
        Particles.Sparks(Palette.Gold, 8),
        Particles.Smoke(Palette.Smoke, 1));

    /// <summary><paramref name="muzzle"/> is the right gun's.</summary>
    public static AbilityMilitary AddTo(CreatureFigure figure, Vector3 muzzle)
    {
        var ability = new AbilityMilitary
        {
            RightMuzzleFlash = MuzzleFlash(figure, muzzle),
            LeftMuzzleFlash = MuzzleFlash(figure, muzzle with { X = -muzzle.X }),
            DamageTimes = Shots,
            DamageScale = 9,
            TimeCooldown = Ultimate.Cooldown,
        };
        // Queues all the sounds at once, at 0, 0.4, 0.8, 1.2 and 1.6 seconds after activation.
        // They keep to that rhythm whatever DamageTimes is.
        ability.Activated += () =>
        {
            for (var rattle = 0; rattle < Rattles; rattle++)
            {
                ability.RunWithDelay(() => Sound.Play("gunfire"), rattle * RattleSeconds);
            }
        };
        return figure.AddUltimate(ability, Ricochet, Palette.Ember).Roaring(figure);
    }

    private static Entity MuzzleFlash(CreatureFigure figure, Vector3 muzzle)
    {
        // Aims each stream inwards in proportion to its own offset, so both cross the middle about
        // 1 / 0.35 = 2.9 units ahead, however wide the guns are. Without gravity or drag the
        // tracers fly straight.
        var tracers = Particles.Sparks(Palette.Gold, 0) with
        {
            Rate = 26,
            Lifetime = 0.13f,
            Size = 0.3f,
            Direction = new(-muzzle.X * 0.35f, -0.12f, 1),
            Spread = 5,
            Speed = 16,
            Gravity = 0,
            Drag = 0,
        };
        return figure.Point("Muzzle flash", Parts.Torso, muzzle).Emit(Blaze, Glare, tracers, Casings).SetActive(false);
    }
}
