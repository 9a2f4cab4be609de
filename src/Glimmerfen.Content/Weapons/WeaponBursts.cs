namespace Glimmerfen.Content;

/// <summary>What the weapons' shots and blows are made of.</summary>
internal static class WeaponBursts
{
    /// <summary>The sparks of one tick of a saw or one rivet.</summary>
    public static readonly Template Grinding = Effect.Once(
        "Grinding sparks", sound: null, Particles.Flash(Palette.Ember, 1.6f), Particles.Sparks(Palette.Gold, 9));

    public static Template Blow(string name, Color color, params ParticleStyle[] extras) => Effect.Once(
        name, sound: null, [Particles.Flash(color, 2), Particles.Impact(color.Lighter(0.6f)), .. extras]);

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
        Particles.Flash(color.WithAlpha(0.6f), 2.6f) with { Rate = 10 },
        Particles.Impact(color.Lighter(0.6f), 0.9f) with { Rate = 14, Lifetime = 0.12f },
        spray with { Burst = 6, Rate = 45 }));

    /// <summary>Makes a burst into something that a missile keeps shedding.</summary>
    public static ParticleStyle Trail(ParticleStyle burst, float size) =>
        burst with { Burst = 0, Rate = 90, Size = (size / 2, size), Speed = (0, size * 2), Lifetime = (0.15f, 0.3f) };
}
