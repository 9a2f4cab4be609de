namespace Glimmerfen.Content;

/// <summary>
/// How something of a certain size shows its hurts: the health bar, the flash and sparks of a hit, and coming apart.
/// </summary>
internal sealed class Casualty(float height, Color scrap, Rank rank)
{
    private const float EffectSeconds = 1.2f;

    private readonly Template _hit = Effect.Once(
        "Hit",
        sound: null,
        Particles.Impact(Palette.Gold, 0.75f) with { Lifetime = 0.14f },
        Particles.Sparks(Palette.Gold, 10),
        Particles.Debris(scrap, 4));

    private readonly Template _death = Effect.Once(
        "LastHit",
        rank.DeathSound,
        Particles.Flames(0) with { Rate = 22, Duration = rank.ThroesSeconds, Extents = new(height / 6) },
        Particles.Impact(Palette.Ember) with { Rate = 9, Duration = rank.ThroesSeconds, Extents = new(height / 6) },
        Particles.Sparks(Palette.Ember) with { Rate = 50, Duration = rank.ThroesSeconds });

    private readonly Template _blast = Effect.Once(
        "Blast",
        sound: null,
        Particles.Smoke(Palette.Smoke, 6) with { Size = (0.9f, 1.3f), Growth = 0.3f, Speed = (4, 6), Fade = (0.3f, 0.3f) },
        Particles.Flames(14) with { Size = (0.9f, 1.5f), Growth = 0.1f, Speed = (3, 7), Fade = (0, 0.1f) },
        Particles.Sparks(Palette.Gold, 24),
        Particles.Flash(Palette.Ember, 4),
        Particles.Shockwave(Palette.Firefly),
        Particles.Debris(scrap, 12),
        Particles.Debris(Palette.Brass, 8));

    /// <summary>A titan fills the picture from its feet to the top, so its bar stands on the screen instead.</summary>
    public bool PinsBar { get; init; } = rank == Rank.Titan;

    public Vector3 BarPlace { get; init; } = new(0, height + 0.4f, 0);

    /// <summary>The distance from the camera at which the bar fades in: as far as the camera stands during a block.</summary>
    public float BarRange { get; init; } = 11 + rank.Radius;

    public void AddTo(Entity root, HealthHandler health)
    {
        var model = root.Part(Gaits.Whole);
        var size = MathF.Sqrt(height / EnemyEffects.WardenHeight);
        health.OnDamage += new HitFlash(model).Show;
        root.Add(new HitParticle
        {
            HitPrefab = _hit,
            DeathPrefab = _death,
            Parent = root.Child("Chest", new(0, height * 0.52f, height * 0.32f)).Transform,
            HealthHandler = health,
            Delay = EffectSeconds + rank.ThroesSeconds,
            Scale = size,
        });
        root.Add(new Wreck
        {
            Health = health,
            Model = model,
            Height = height,
            Blast = _blast,
            ThroesSeconds = rank.ThroesSeconds,
        });
        if (PinsBar)
        {
            FloatingBar.AddPinned(root.Child("HealthBar"), health, BarRange);
        }
        else
        {
            FloatingBar.AddTo(root.Child("HealthBar", BarPlace), health, width: 250 * size, BarRange);
        }
    }
}
