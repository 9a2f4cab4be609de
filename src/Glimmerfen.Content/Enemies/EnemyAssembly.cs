/*
 * Turns an empty entity into a fighting enemy of one kind and rank. Build makes the model first,
 * because later steps look up its parts, then adds health, walking, movement and combat, each
 * handed the ones it depends on, and finally the animation, the casualty effects and the extras of
 * the rank. One assembly can build many enemies: the components are new for each, while the
 * design, moves and casualty are shared.
 */
namespace Glimmerfen.Content;

/// <summary>Puts together copies of one kind of enemy: the model, the rules of its duel, and all that shows them.</summary>
internal sealed class EnemyAssembly(Phrase name, Func<EnemyDesign> createDesign, Rank rank, EnemyStats stats)
{
    // A little less than the player's own, so that the player is always the first to stop.
    private const float DistanceToStop = 1.15f;
    private const float KnockBack = 0.22f;

    /// <summary>
    /// Created on first use and then kept, so createDesign does not run for a kind that is never
    /// built. Copies share the result, so nothing belonging to a single enemy may be stored in it.
    /// </summary>
    private EnemyDesign Design => field ??= createDesign();

    private EnemyMoves Moves => field ??= new(Design, rank);

    private Casualty Casualty => field ??= new(Design.Height, Design.Scrap, rank);

    public EnemyMovementHandler Build(Entity root)
    {
        // The name card reads this name.
        root.Name = name.Text;
        root.Layer = Layer.Enemy;
        var model = Design.Model.Build(root.Child(Gaits.Whole)).Looping(Design.Ticking);
        // Done before the body is animated by the components below, since AddChimneys subtracts
        // its current position from each place.
        EnemyEffects.AddChimneys(model.Part("Body"), Design.Chimneys, Design.Height);

        var health = root.Add(new HealthHandler { StartHealthAmount = stats.Health });
        var agent = root.Add(new WalkingAgent { Speed = stats.Speed, Radius = rank.Radius });
        var movement = root.Add(new EnemyMovementHandler { Agent = agent, DistanceToStop = DistanceToStop });
        var combat = root.Add(Combat(root, health, movement));
        root.Add(new EnemyStatsHandler { HealthHandler = health, CombatHandler = combat });
        Moves.AddTo(root, root.Add(new EnemyAnimatorHandler
        {
            Animator = root.Add(new Animator()),
            CombatHandler = combat,
            HealthHandler = health,
            Agent = agent,
            HasWalkAnimation = true,
            CountKicks = Design.Strike.Blows.Length,
        }));
        Casualty.AddTo(root, health);
        // Must follow the combat handler: an ability's Make may look it up on the root, as
        // MothDust does to subscribe to OnAbilityReady.
        AddTraits(root);
        return movement;
    }

    /// <summary>
    /// Adds the mesh provider and the collider to the root itself, but only returns the handler,
    /// which Build adds.
    /// </summary>
    private EnemyCombatHandler Combat(Entity root, HealthHandler health, EnemyMovementHandler movement)
    {
        var mesh = root.Add(new EnemyMeshProvider
        {
            Mesh = root.Part("Body").Get<MeshRenderer>(),
            Face = root.Part(Design.Face),
        });
        // Centred at half the height so that the capsule stands on the ground: an enemy 3.4 tall
        // gets a radius of 1.02 and a centre at 1.7.
        var collider = root.Add(new CapsuleCollider
        {
            Radius = Design.Height * 0.3f,
            Height = Design.Height,
            Centre = new(0, Design.Height / 2, 0),
        });
        // Enemies strike toward +z, so a blow pushes them toward -z, scaled by the rank: a Give of
        // 0.5 would make it 0.11.
        var throwback = new Vector3(0, 0, -KnockBack * rank.Give);
        // Trash gets its own handler and leaves the boss and ability settings at their defaults,
        // so its AbilityPause is not read here.
        return rank == Rank.Trash
            ? new BlorviTrashCombatHandler
            {
                HealthHandler = health,
                MeshProvider = mesh,
                MovementHandler = movement,
                Collider = collider,
                AttackDelay = stats.Pause,
                Damage = stats.Damage,
                ThrowbackOffset = throwback,
            }
            : new EnemyCombatHandler
            {
                HealthHandler = health,
                MeshProvider = mesh,
                MovementHandler = movement,
                Collider = collider,
                AttackDelay = stats.Pause,
                Damage = stats.Damage,
                ThrowbackOffset = throwback,
                IsBoss = rank == Rank.Titan,
                HasAbility = Design.Ability is not null,
                AttackAbilityDelay = stats.AbilityPause,
            };
    }

    private void AddTraits(Entity root)
    {
        if (Design.Ability is { } ability)
        {
            root.Add(ability.Make(root));
        }

        if (rank.CanBeGrabbed)
        {
            root.Add(new LensTitanFlyable());
        }

        // Tests the same rank as Combat does, so that this handler goes with
        // BlorviTrashCombatHandler; change both together.
        if (rank == Rank.Trash)
        {
            root.Add(new BlorviTrashAnimatorAttackHandler());
        }
    }
}
