namespace Glimmerfen.Content;

/// <summary>What the enemies' strikes from both sides look like. They all go down the lane, toward +z.</summary>
internal static class AbilityEffects
{
    public static Template LensBurst { get; } = Effect.Once(
        "LensBurst",
        sound: null,
        Particles.Flash(Palette.Acid.WithAlpha(0.5f), 3.5f) with { Rate = 8, Duration = 0.6f },
        Particles.Impact(Palette.Acid, 1.7f) with { Rate = 9, Duration = 0.6f },
        Rings(Palette.Acid, size: 2.4f) with { Duration = 0.6f, Direction = Vector3.UnitZ, Spread = 0, Speed = 2.5f },
        Particles.Sparks(Palette.Acid, 10) with
        {
            Rate = 90,
            Duration = 0.6f,
            Direction = Vector3.UnitZ,
            Spread = 55,
            Gravity = 0,
        });

    /// <summary>Rings that swell to about that radius while the wave lives, some way ahead of it.</summary>
    public static Template SoundWave(Color color, float radius, float ahead = 0) => new("Wave", root => root
        .Child("SoundWave", new(0, 0, ahead))
        .Emit(
            Rings(color, radius * 2) with { Rate = 18, Lifetime = 0.6f },
            Particles.Twinkles(color, 4) with
            {
                Picture = Icons.Note,
                Additive = false,
                Rate = 20,
                Size = radius / 4,
                Growth = 1,
                Speed = radius * 3,
                Spin = default,
            }));

    /// <summary>A light, off for now, that brings a blinding star with it.</summary>
    public static Light Glare(Entity lamp, Color color, float size)
    {
        var holder = lamp.Child("Glare", new(0, 0, size * 0.7f));
        holder.Transform.LocalScale = new(size);
        var star = holder.Child("Star").SetActive(false).Emit(
            Particles.Flash(color.WithAlpha(0.22f), 4) with { Rate = 9, Lifetime = 0.3f, Attached = true },
            Particles.Impact(color.WithAlpha(0.45f), 2.2f) with
            {
                Picture = Sprites.Twinkle,
                Rate = 10,
                Lifetime = 0.3f,
                Attached = true,
            },
            Rings(color, size: 3.5f) with { Rate = 5 });
        var light = holder.Add(new Light { Color = color, Intensity = 0.6f, Range = 12 * size, Enabled = false });
        holder.Add(new LitWith(light, star));
        return light;
    }

    /// <summary>Lightning, off for now, from the named parts of an enemy to the ground at the player's feet.</summary>
    public static Entity Lightning(Entity enemy, params string[] parts)
    {
        var strike = enemy.Child("Electricity", new(0, 1.3f, Rank.Titan.Radius)).SetActive(false);
        strike.Emit(
            Particles.Flash(Palette.Plasma.WithAlpha(0.35f), 2.4f) with { Rate = 12 },
            Particles.Sparks(Palette.Plasma) with { Rate = 70 });
        strike.Add(new Light { Color = Palette.Plasma, Intensity = 0.8f, Range = 12 });
        foreach (var part in parts)
        {
            strike.Add(new CracklingArc(enemy.Part(part).Transform, Palette.Plasma));
        }

        return strike;
    }

    /// <summary>The agent's swoop, which shakes the dust from his wings.</summary>
    public static EnemyAbility MothDust(Entity enemy)
    {
        var dust = enemy.Part("Body").Child("Dust", new(0, 0.6f, 0.4f)).Emitter(
            Particles.Twinkles(Palette.Pink, 0) with
            {
                Rate = 70,
                Duration = 0.8f,
                Extents = new(2.2f, 0.9f, 0.2f),
                Size = (0.2f, 0.45f),
            });
        enemy.Get<EnemyCombatHandler>().OnAbilityReady += dust.Play;
        return new VantusAgentAbility();
    }

    private static ParticleStyle Rings(Color color, float size) =>
        Particles.Shockwave(color, size) with { Rate = 11, Size = size / 3, Growth = 3, Fade = (0.1f, 0.5f) };

    /// <summary>Keeps an entity active while a light is on.</summary>
    private sealed class LitWith(Light light, Entity entity) : Component
    {
        protected override void OnLateFrame() => entity.SetActive(light.Enabled);
    }
}
