namespace Glimmerfen.Content;

/// <summary>How something of a certain size shows its hurts: the health bar, the flash and sparks of a hit, and coming apart.</summary>
internal sealed class Casualty(float height, Color scrap, Rank rank)
{
    private const float EffectSeconds = 1.2f;

    private static readonly Color HitFlash = Color.White.WithAlpha(0.6f);

    private readonly Template _hit = Effect.Once(
        "Hit", sound: null, Particles.Impact(Palette.Firefly, 0.8f), Particles.Sparks(Palette.Gold, 10), Particles.Debris(scrap, 4));

    private readonly Template _death = Effect.Once(
        "LastHit", rank.DeathSound, Particles.Flash(Palette.Firefly), Particles.Sparks(Palette.Ember, 0) with { Rate = 50, Duration = rank.ThroesSeconds });

    private readonly Template _blast = Effect.Once(
        "Blast",
        sound: null,
        Particles.Smoke(Palette.Smoke, 9),
        Particles.Flames(),
        Particles.Flash(Palette.Ember, 5),
        Particles.Shockwave(Palette.Firefly),
        Particles.Debris(scrap, 12),
        Particles.Debris(Palette.Brass, 8));

    /// <summary>A titan reaches the top of the picture, so its bar hangs before its feet.</summary>
    public Vector3 BarPlace { get; init; } = rank == Rank.Titan ? new(0, 0.25f, 2) : new(0, height + 0.4f, 0);

    public void AddTo(Entity root, HealthHandler health)
    {
        var model = root.Part(Gaits.Whole);
        var size = MathF.Sqrt(height / 3.4f);
        health.OnDamage += _ => model.Flash(HitFlash, 0.2f);
        root.Add(new HitParticle
        {
            HitPrefab = _hit,
            DeathPrefab = _death,
            Parent = root.Child("Chest", new(0, height * 0.52f, height * 0.32f)).Transform,
            HealthHandler = health,
            Delay = EffectSeconds + rank.ThroesSeconds,
            Scale = size,
        });
        root.Add(new Wreck { Health = health, Model = model, Height = height, Blast = _blast, ThroesSeconds = rank.ThroesSeconds });
        FloatingBar.AddTo(root.Child("HealthBar", BarPlace), health, width: 250 * size, numbersAbove: BarPlace.Y < height);
    }
}
