/*
 * Assembles the boss from model, health, movement, countdown, combat and effects, and holds the
 * numbers that balance him. The template builds the model first, then the handlers, and last the
 * components that listen to them. Combat joins the handlers to named parts of the model and to the
 * hints. The finished handler is shared by the fury, animator, warning and ring, which read its
 * state or subscribe to its events.
 */
namespace Glimmerfen.Content;

/// <summary>Puts the boss together. He drives to the middle of his arena and waits there for the player.</summary>
public static class Morvek
{
    /// <summary>
    /// Sets both the length of the laser attack and that of the firing clip, so the pose lasts as
    /// long as the beam.
    /// </summary>
    public const float SweepSeconds = 4;
    public const float ThroesSeconds = 1.4f;

    // A bare creature that stands through one whole sweep lives to read the hint, but none outlasts a second.
    private const int Health = 2500;
    private const int Damage = 32;
    /// <summary>
    /// Longer than the 1.9 seconds of MorvekMoves.ChargeSeconds, which leaves room in the pause for
    /// the whole charge.
    /// </summary>
    private const float PauseSeconds = 4.2f;
    private const int CountdownSeconds = 30;

    private static readonly Phrase Name = ("Morvek", "Морвек");
    private static readonly Rank Rank = Rank.Titan with { ThroesSeconds = ThroesSeconds };

    /// <summary>
    /// The bar sits at 8.2 + 0.9 = 9.1, above the crown.
    /// </summary>
    private static readonly Casualty Casualty = new(MorvekModel.Height, Palette.Violet, Rank)
    {
        BarPlace = new(0, MorvekModel.Height + 0.9f, 0),
        BarRange = 26,
    };

    public static Template<EnemyMovementHandler> Template { get; } = new(Name.English, root =>
    {
        root.Name = Name.Text;

        // The route search would start a duel with anything on the enemies' layer.
        root.Layer = Layer.Boss;
        // Comes first because the steps below look up "Body", "Head", "Neck" and the muzzles by
        // name.
        AddModel(root);
        var health = root.Add(new HealthHandler { StartHealthAmount = Health });
        var agent = root.Add(new WalkingAgent { Speed = 0.2f, Radius = MorvekModel.Radius });
        var movement = root.Add(new EnemyMovementHandler { Agent = agent, DistanceToStop = 5.5f });
        var timer = root.Add(new BossTimerHandler { TimerTime = CountdownSeconds });
        var boss = root.Add(Combat(root, health, movement, timer));
        root.Add(new BossStatsHandler { HealthHandler = health, CombatHandler = boss });
        root.Add(new BossFury { Boss = boss, Timer = timer });

        // Needs the finished combat handler, since it subscribes to the movement and health
        // handlers that Combat has put into it.
        var animator = MorvekMoves.AddTo(root, boss);
        root.Add(new AnimatorDeathTrigger { Health = health, Animator = animator });
        root.Add(new LaserWarning(boss, animator));
        root.Add(new ReachRing(boss));
        Casualty.AddTo(root, health);
        timer.OnTimerElapsed += () => LaserEffects.Enrage(root.Part("Head"));
        return movement;
    });

    private static void AddModel(Entity root)
    {
        // The child must bear the name in Gaits.Whole, because the driving and death clips turn
        // the whole model through it.
        var model = MorvekModel.Model.Build(root.Child(Gaits.Whole)).Looping(MorvekMoves.Ticking);
        EnemyEffects.AddChimneys(model.Part("Body"), MorvekModel.Chimneys, MorvekModel.Height);

        // It is the +x side of the neck that is turned to the player.
        model.Part("Neck").Transform.LocalEulerAngles = new(0, -90, 0);
        // Undoes the neck's turn. At -90 degrees the neck's +x side points to the model's front,
        // +z, and the opposite turn here leaves the face looking forward as it was modelled.
        model.Part("Head").Transform.LocalEulerAngles = new(0, 90, 0);
    }

    /// <summary>
    /// Needs the built model and adds the laser visuals, mesh provider and collider to the root on
    /// the way. The part given as Head is "Neck", so that aiming turns the neck and leaves "Head"
    /// to the clips. StartAttackOffset is also what LaserWarning reads to place its target, so the
    /// two cannot drift apart. The collider's radius is 3.4, a little wider than the hull.
    /// </summary>
    private static MorvekCombatHandler Combat(
        Entity root, HealthHandler health, EnemyMovementHandler movement, BossTimerHandler timer)
    {
        var lasers = LaserEffects.AddTo(root);
        return new()
        {
            HealthHandler = health,
            MeshProvider = root.Add(new EnemyMeshProvider
            {
                Mesh = root.Part("Body").Get<MeshRenderer>(),
                Face = root.Part("Head"),
            }),
            MovementHandler = movement,
            Collider = root.Add(new CapsuleCollider { Radius = MorvekModel.Radius + 0.4f, Height = 16 }),
            AttackDelay = PauseSeconds,
            Damage = Damage,
            Damageable = true,
            Timer = timer,
            FreezeOnPoint = true,
            MoveToFreezePointSpeed = 1.5f,
            StartAttackOffset = new(4.8f, 0, 0),
            LaserMovingSpeed = 4,
            LaserAttackTime = SweepSeconds,
            DamageTime = 0.45f,
            Eye1 = root.Part("MuzzleR").Transform,
            Eye2 = root.Part("MuzzleL").Transform,
            Head = root.Part("Neck").Transform,
            HeadRotationSpeed = 140,
            Laser1LineRenderer = lasers.Laser1,
            Laser2LineRenderer = lasers.Laser2,
            LaserVisualHandler = lasers,
            LaserCastLayer = Layer.Arena,
            PlayerLayerMask = Layer.Player,
            Canvas = BossHints.Card,
            ParticlePrefab = BossHints.Arrows,
            Offset = new(0, 0.1f, 0),
        };
    }
}
