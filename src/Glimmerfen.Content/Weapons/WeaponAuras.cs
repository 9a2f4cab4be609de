/*
 * Builds one particle template per weapon level and hands the array to a stage through a
 * WeaponEffects component. Motes is the base style: the others copy it, directly or through Glow,
 * and override some settings, so a change to it reaches every aura.
 */
namespace Glimmerfen.Content;

/// <summary>The aura that shows a weapon's level: each adds to the last, in a colour of its own.</summary>
public static class WeaponAuras
{
    /// <summary>
    /// The level passed to Aura only names the template, so the order here must be kept in step by
    /// hand: level 1 sits at index 0.
    /// </summary>
    private static readonly Template[] ByLevel =
    [
        Aura(1, Motes(Palette.Ice, rate: 2)),
        Aura(2, Motes(Palette.Acid, rate: 6), Glow(Palette.Acid, size: 0.9f)),
        Aura(3, Motes(Palette.Plasma, rate: 7), Glow(Palette.Azure, size: 1.1f), Stars(Palette.Plasma)),
        Aura(4, Motes(Palette.Pink, rate: 8), Glow(Palette.Violet, size: 1.3f), Stars(Palette.Pink), Arcs(Palette.Pink)),
        Aura(5, Motes(Palette.Gold, rate: 9), Glow(Palette.Ember, size: 1.4f), Stars(Palette.Gold), Arcs(Palette.Gold), Rings),
    ];

    /// <summary>Every scene that shows a creature needs this.</summary>
    public static void AddTo(Entity stage) => stage.Child("Weapon auras").Add(new WeaponEffects { Effects = ByLevel });

    private static Template Aura(int level, params ParticleStyle[] styles) =>
        new($"Level {level} aura", root => root.Emit(styles));

    private static ParticleStyle Motes(Color color, float rate) => new()
    {
        Picture = Sprites.Mote,
        Color = color,
        Rate = rate,
        Attached = true,
        Lifetime = (0.7f, 1.2f),
        Size = (0.16f, 0.3f),
        Fade = (0.2f, 0.5f),
        Extents = new(0.2f, 0.15f, 0.35f),
        Spread = 25,
        Speed = (0.2f, 0.45f),
    };

    /// <summary>
    /// At two a second, each living 0.7 to 1.2 seconds, about two overlap, which keeps the light
    /// from going out.
    /// </summary>
    private static ParticleStyle Glow(Color color, float size) =>
        Motes(color.WithAlpha(0.55f), rate: 2) with { Picture = Sprites.Glow, Size = size, Extents = default, Speed = 0 };

    private static ParticleStyle Stars(Color color) =>
        Motes(color, rate: 4) with { Picture = Sprites.Twinkle, Size = (0.3f, 0.5f), Spin = (-90, 90) };

    /// <summary>
    /// Seven a second living about 0.15 seconds leaves roughly one in view, so the arcs flicker.
    /// </summary>
    private static ParticleStyle Arcs(Color color) =>
        Motes(color, rate: 7) with { Picture = Sprites.Bolt, Lifetime = (0.1f, 0.2f), Size = (0.5f, 0.8f), Spin = (-20, 20) };

    /// <summary>
    /// Stays a property because a static field declared below ByLevel would still be unset when
    /// that array is filled.
    /// </summary>
    private static ParticleStyle Rings =>
        Glow(Palette.Gold, size: 0.3f) with { Picture = Sprites.Ring, Rate = 1.2f, Growth = 3.2f };
}
