namespace Glimmerfen.Content;

/// <summary>The effects that any enemy may carry.</summary>
internal static class EnemyEffects
{
    /// <summary>The height of enemy for which effects are sized.</summary>
    public const float WardenHeight = 3.4f;

    private static readonly ParticleStyle Exhaust = Particles.Smoke(Palette.Smoke.Lighter(0.25f), count: 0) with
    {
        Rate = 3,
        Lifetime = (0.8f, 1.2f),
        Size = (0.18f, 0.28f),
        Growth = 2.6f,
        Fade = (0.1f, 0.8f),
        Spread = 15,
        Speed = (0.8f, 1.2f),
        Gravity = -1,
        Drag = 1,
        IsDecoration = true,
    };

    private static readonly ParticleStyle HotGlow =
        Particles.Flash(Palette.Ember.WithAlpha(0.42f), size: 2.1f) with
        {
            Rate = 12,
            Lifetime = 0.3f,
            Fade = (0.3f, 0.6f),
            Attached = true,
        };

    private static readonly ParticleStyle HotSparks =
        Particles.Sparks(Palette.Gold, count: 5) with
        {
            Rate = 28,
            Extents = new(0.25f),
            Speed = (1.5f, 4),
            Gravity = 0,
            Size = (0.12f, 0.24f),
        };

    /// <summary>Adds smoke to a part that has not moved yet, at places in its model's space.</summary>
    public static void AddChimneys(Entity part, IEnumerable<Vector3> places, float height)
    {
        foreach (var place in places)
        {
            Sized(part.Child("Chimney", place - part.Transform.LocalPosition), height).Emit(Exhaust);
        }
    }

    /// <summary>The glow of a hand that is about to strike; it waits to be played.</summary>
    public static ParticleEmitter AddHeat(Entity hand, float height) => Sized(hand, height).Emitter(HotGlow, HotSparks);

    private static Entity Sized(Entity entity, float height)
    {
        entity.Transform.LocalScale = new(height / WardenHeight);
        return entity;
    }
}
