namespace Glimmerfen.Content;

/// <summary>What the weapons' shots and blows are made of.</summary>
internal static class WeaponBursts
{
    /// <summary>From the creature's feet to a warden's chest in a duel.</summary>
    private const float WardenDistance = 2.8f;
    private const float GreatestMagnification = 2.2f;

    /// <summary>The sparks of one tick of a saw or one rivet.</summary>
    public static readonly Template Grinding = Effect.Once(
        "Grinding sparks", sound: null, Particles.Flash(Palette.Ember, 0.8f), Sparks(Palette.Gold));

    /// <summary>Where blows show on the enemy of the duel, if there is one.</summary>
    public static Vector3? EnemyChest =>
        EquipmentAnimation.CurrentEnemy is { } enemy ? EquipmentAnimation.AnchorOf(enemy) : null;

    /// <summary>How much larger something must be at that point to be seen as well as it is on a warden.</summary>
    public static float Magnification(Vector3 point) =>
        Math.Clamp(Vector3.Distance(point, BlorviBuild.Instance.Transform.Position) / WardenDistance, 1, GreatestMagnification);

    public static void Land(Template hit, Vector3 point) => hit.Spawn(point).Transform.LocalScale = new(Magnification(point));

    /// <summary>An explosion that shows on the enemy's chest, however high the weapon is held.</summary>
    public static Template Blast(string name, params ParticleStyle[] styles)
    {
        var burst = Effect.Once(name, "explosion", styles);
        return new(name, root =>
        {
            // A missile that outlives its enemy bursts where it was sent, which is known once the root has been placed.
            var chest = EnemyChest;
            Tween.Wait(0, root).Then(() => Land(burst, chest ?? root.Transform.Position)).Then(root.Destroy);
        });
    }

    /// <summary>Builds a launcher's missile, which strays from its level flight to end on the enemy's chest.</summary>
    public static Entity Missile(Model model, Entity parent, float flightSeconds)
    {
        var missile = model.Build(parent.Child("Missile"));
        missile.Transform.LocalScale = new(Mount.FirstPersonScale);
        missile.Transform.TweenScale(0.9f, flightSeconds);
        missile.Transform.TweenPosition(EnemyChest ?? parent.Transform.Position, flightSeconds).Eased(Ease.Linear);
        return missile;
    }

    public static ParticleStyle Sparks(Color color) => Particles.Sparks(color, 9) with { Size = (0.1f, 0.18f), Speed = (3, 6) };

    public static Template Blow(string name, Color color, params ParticleStyle[] extras) => Effect.Once(
        name, sound: null, [Particles.Flash(color.WithAlpha(0.6f), 1.3f), Particles.Impact(color, 0.6f), .. extras]);

    public static ParticleStyle Crescent(Color color, float size) =>
        Particles.Impact(color, size) with { Picture = Sprites.Slash, Lifetime = 0.3f, Growth = 1.3f, Spin = (200, 300) };

    /// <summary>Flickers at a muzzle for as long as it is switched on.</summary>
    public static ParticleStyle MuzzleFire(Color color) =>
        Particles.Impact(color, 0.45f) with { Rate = 25, Lifetime = 0.08f, OtherColor = Color.White, Attached = true };

    /// <summary>Rings of light that close in on a muzzle during a wind-up.</summary>
    public static ParticleStyle Charge(Color color, float seconds) => new()
    {
        Picture = Sprites.Ring,
        Color = color,
        Burst = 1,
        Rate = 9,
        Duration = seconds - 0.1f,
        Attached = true,
        Lifetime = 0.35f,
        Size = 1.1f,
        Growth = 0.1f,
        Fade = (0.5f, 0.1f),
    };

    /// <summary>Burns on an enemy for as long as a beam is on it.</summary>
    public static Template Scorch(string name, Color color, ParticleStyle spray) => new(name, root => root.Emit(
        Particles.Flash(color.WithAlpha(0.3f), 1.4f) with { Rate = 10 },
        Particles.Impact(color, 0.5f) with { Rate = 14, Lifetime = 0.12f },
        spray with { Burst = 6, Rate = 45, Size = (0.08f, 0.18f), Speed = (2, 5) }));

    /// <summary>Makes a burst into something that a missile keeps shedding.</summary>
    public static ParticleStyle Trail(ParticleStyle burst, float size) =>
        burst with { Burst = 0, Rate = 90, Size = (size / 2, size), Speed = (0, size * 2), Lifetime = (0.15f, 0.3f) };
}
