namespace Glimmerfen.Content;

/// <summary>Whirl's ultimate: its saw screams up to speed, and it rides round the enemy in a fountain of sparks.</summary>
internal sealed class OrbitCut(AbilitySaw ability, Animator saw, Entity whirlwind) : Component
{
    public const string Saw = "Waist saw";

    private const float FullSpeed = 16;
    private const float FullSize = 1.3f;
    private const float SpinUpPerSecond = 3;

    // The orbit clears the enemy's hanging arms, so that only the saw's teeth reach it.
    private const float BodyToArms = 1.75f;
    private const float SawReach = 1.1f;

    /// <summary>How much the camera sees from top to bottom in a window as wide as 16:9 or wider.</summary>
    private const float FieldOfView = 62;

    /// <summary>Where the camera stands, for each unit of the orbit's radius.</summary>
    private static readonly Vector3 View = new(0, 2.7f, 0.5f);

    private static readonly Template Bite = Effect.Once(
        "Saw bite",
        "saw",
        Particles.Sparks(Palette.Gold, 26) with { Speed = (6, 15), Lifetime = (0.35f, 0.7f) },
        Particles.Impact(Palette.Firefly, 2.4f) with { Picture = Sprites.Slash },
        Particles.Flash(Palette.Ember),
        Particles.Debris(Palette.Brass, 3));

    private static readonly ParticleStyle Arcs = Particles.Impact(Palette.Gold, 4.2f) with
    {
        Picture = Sprites.Slash,
        Rate = 14,
        Growth = 1.25f,
        Spin = (900, 1200),
        Level = true,
        Attached = true,
    };

    private static readonly ParticleStyle Fountain =
        Particles.Sparks(Palette.Gold, 0) with { Rate = 140, Speed = (8, 16), Spread = 85, Lifetime = (0.35f, 0.7f) };

    private float _revs;

    public static AbilitySaw AddTo(CreatureFigure figure)
    {
        var ability = new AbilitySaw
        {
            Path = new() { TravelTime = 0.25f },
            View = new() { AbilityFieldOfView = FieldOfView },
            Offset = new(0, 1.2f, -2.2f),
            DamageScale = 12,
            TimeCooldown = Ultimate.Cooldown,
        };
        ability.Activated += () => Sound.Play("saw", pitch: 0.7f);
        var whirlwind = figure.Point("Whirlwind", Parts.Torso, new(0, 1.2f, 0)).Emit(Arcs, Fountain).SetActive(false);
        figure.Root.Add(new OrbitCut(ability, figure.Part(Saw).Get<Animator>(), whirlwind));
        return figure.AddUltimate(ability, Bite, Palette.Gold);
    }

    protected override void OnFrame()
    {
        _revs = Scalar.MoveTowards(_revs, ability.IsActive ? 1 : 0, SpinUpPerSecond * Time.Delta);
        whirlwind.SetActive(ability.IsCutting);
        saw.Speed = float.Lerp(1, FullSpeed, _revs);
        saw.Transform.LocalScale = new(float.Lerp(1, FullSize, _revs));
        if (!ability.IsActive && EquipmentAnimation.CurrentEnemy is { } enemy)
        {
            ability.Path.OrbitRadius = (enemy.Entity.Get<CapsuleCollider>().Radius * BodyToArms) + SawReach;
            ability.View.CameraOffset = View * ability.Path.OrbitRadius;

            // A narrower window sees as far to the sides, so that the ride round the enemy leaves room for its numbers.
            ability.View.AbilityFieldOfView = BattleLens.KeepingWidth(FieldOfView) ?? FieldOfView;
        }
    }
}
