/*
 * Raises a pair of coils while the upgrade station is in view and makes them discharge at each
 * damage or health upgrade. Add builds the whole rig: the model, its crackling sparks, a
 * StationCue that moves the coils, and the surge emitter. The component itself is added last
 * because it takes that emitter, and from then on it only listens to the player's stats.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Two lightning coils that rise out of the floor at the upgrade station, and answer each upgrade.</summary>
internal sealed class UpgradeRig(ParticleEmitter surge) : Component
{
    /// <summary>The station is seen from the left, and the coils flank the creature from there.</summary>
    private const float TowardCamera = 27;

    private static readonly Vector3 Socket = new(2.3f, 0, 2.9f);
    private static readonly Vector3 Orb = Socket with { Y = 4.2f };

    /// <summary>
    /// The ring and the dark disc come before Part, so they stay on the floor as a rim and a hole
    /// while the clips move the coils through them.
    /// </summary>
    private static readonly Model Coils = new Model()
        .Add(Shapes.Ring(0.7f, 0.12f, sides: 12, around: 4).Moved(Socket).Paired(), Brass)
        .Add(Shapes.Disc(0.7f).Moved(Socket with { Y = 0.03f }).Paired(), Palette.Ink)
        .Part("Coils")
        .BothSides(model => model
            .Add(
                Shapes.Lathe(12, (0.6f, 0), (0.6f, 1), (0.3f, 1.4f), (0.16f, 3.9f)),
                Palette.Iron.RisingTo(Palette.Steel).Glossy(),
                at: Socket)
            .Add(
                Shapes.Ring(0.34f, 0.1f, sides: 10, around: 4).Row(5, new(0, 0.28f, 0)),
                Copper,
                at: Socket with { Y = 2.2f })
            .Add(Shapes.Ring(0.6f, 0.14f, sides: 14, around: 5), Silver, at: Socket with { Y = 3.45f })
            .Add(Shapes.Ring(0.6f, 0.05f, sides: 12, around: 4), Palette.Plasma.Glowing(), at: Socket with { Y = 0.8f })
            .Add(Shapes.Ball(0.42f), Palette.Plasma.Glowing().Glossy(), at: Orb)
            .Halo(Palette.Plasma, size: 2.8f, at: Orb));

    /// <summary>
    /// The orbs reach up to 4.62, so a drop of 6.5 takes the coils wholly below the floor.
    /// </summary>
    private static readonly Clip Sunk = new Clip(0.1f).Move("Coils", (0, 0, -6.5f, 0));
    private static readonly Clip Humming = Clip.Loop(2).Wave("Coils", Channel.Move, new(0, 0.04f, 0));

    private static readonly ParticleStyle Crackle = new()
    {
        Picture = Sprites.Bolt,
        Color = Palette.Plasma,
        Rate = 9,
        Lifetime = (0.08f, 0.2f),
        Size = (1.2f, 2),
        Spin = (-1, 1),
        Attached = true,
    };

    public static void Add(Entity parent, Vector3 floor, float scale)
    {
        var rig = Coils.Build(parent.Child("UpgradeRig", floor, turn: new(0, TowardCamera, 0)), isActor: false);
        rig.Transform.LocalScale = new(scale);
        // The sparks hang from the moving part and so sink with it. BothSides mirrors only the
        // model, so the left emitter needs its x negated by hand.
        rig.Part("Coils").Child("CrackleR", Orb).Emit(Crackle);
        rig.Part("Coils").Child("CrackleL", Orb with { X = -Orb.X }).Emit(Crackle);
        rig.Add(new StationCue(MenuMode.LabUpgrade, Sunk, Humming, seconds: 0.7f));
        // This one hangs from the rig itself, midway between the coils, so the clips do not move
        // it.
        var surge = rig.Child("Surge", new(0, 3.2f, 1.6f)).Emitter(
            Crackle with { Burst = 3, Rate = 22, Duration = 0.35f, Size = (2.5f, 4), Extents = new(2, 0.6f, 0) },
            Particles.Shockwave(Palette.Plasma, size: 7),
            Particles.Twinkles(Palette.Plasma, count: 16));
        rig.Add(new UpgradeRig(surge));
    }

    protected override void OnEnabled()
    {
        PlayerStatsHandler.Instance.OnLevelDamageUpgrade += Discharge;
        PlayerStatsHandler.Instance.OnLevelHealthUpgrade += Discharge;
    }

    /// <summary>
    /// Mirrors OnEnabled handler for handler; one left subscribed would still discharge a disabled
    /// rig, and would run twice after it is enabled again.
    /// </summary>
    protected override void OnDisabled()
    {
        PlayerStatsHandler.Instance.OnLevelDamageUpgrade -= Discharge;
        PlayerStatsHandler.Instance.OnLevelHealthUpgrade -= Discharge;
    }

    private void Discharge(int level)
    {
        surge.Play();
        BlorviBuild.Instance.Entity.Flash(Palette.Plasma.WithAlpha(0.55f), seconds: 0.5f);
    }
}
