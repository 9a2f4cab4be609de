/*
 * Assembles the player on a creature's root entity and returns the BlorviBuild through which other
 * code reaches it. Add first has AddPlayer create the health, stamina, combat, movement and
 * animation handlers, then hangs on the components that use them: viewpoints, feedback, stats, end
 * screens and parry effect. Handlers are shared by reference, so a component must exist before
 * another is given it.
 */
namespace Glimmerfen.Content;

/// <summary>Turns a modelled and dressed creature into the player: every battle component, its HUD and its tuning.</summary>
internal static class PlayerWiring
{
    private const int PlaceholderHealth = 200;
    private const int Stamina = 40;

    /// <summary>Shorter than the gap between two strikes, so that a player who lets go in time never runs out.</summary>
    private const float BreathSeconds = 1.3f;

    /// <summary>A level doubles it.</summary>
    private const float WalkingSpeed = 2.6f;
    private const float DuelGap = 1.5f;
    private const float SightRange = 30;
    /// <summary>
    /// For duels only: BossFighting gives the boss handler its own speed of 12.
    /// </summary>
    private const float TurnRate = 8;

    /// <summary>The root must already have its animator and its <see cref="AttackAnimatorHandler"/>.</summary>
    public static BlorviBuild Add(Entity root, Fighter fighter)
    {
        root.Layer = Layer.Player;
        // This comes before the rest, because the health and combat handlers used below are read
        // from the player, and PlayerViewpoints and PlayerFeedback look up PlayerBehaviour on this
        // root.
        var player = AddPlayer(root, fighter);
        var health = player.GetHealthHandler();
        var viewpoints = root.Add(new PlayerViewpoints(root, fighter.Eye));
        root.Add(new PlayerFeedback());
        root.Add(new PlayerStatsLoader { HealthHandler = health, PlayerCombatHandler = player.GetCombatHandler() });
        root.Add(new WinCanvasInstantiator { Player = player, Prefab = EndScreens.Win, BossPrefab = EndScreens.BossWin });
        root.Add(new DeathCanvasInstantiator { Player = health, Prefab = EndScreens.Death });
        root.Add(new BlockParticle
        {
            Player = player,
            BlockPrefab = PlayerFeedback.Parry,
            Parent = root.Child("Parry point", at: fighter.Eye + new Vector3(0, -0.2f, 1.3f)).Transform,
            Delay = 1,
        });

        // HeadTarget takes the moving lunge point of the viewpoints, while the model's own head
        // goes to BlorviHead.
        return root.Add(new BlorviBuild
        {
            PlayerBehaviour = player,
            Blorvist = fighter.Blorvist,
            Equipment = fighter.Equipment,
            CameraFollow = viewpoints.Follow,
            CameraTarget = viewpoints.Target,
            HeadTarget = viewpoints.Lunge,
            BlorviHead = fighter.Head,
            BlorviBody = fighter.Body,
            BlorviOther = fighter.Other,
            MaxWeapons = fighter.MaxWeapons,
            Damage = fighter.Damage,
        });
    }

    private static PlayerBehaviour AddPlayer(Entity root, Fighter fighter)
    {
        var hitFrames = root.Get<AttackAnimatorHandler>();
        var health = root.Add(new HealthHandler { StartHealthAmount = PlaceholderHealth });
        var stamina = root.Add(new StaminaHandler { StartStaminaAmount = Stamina, TimeToRefill = BreathSeconds });
        var combat = root.Add(new PlayerCombatHandler { AttackAnimatorHandler = hitFrames, RotationToEnemySpeed = TurnRate });
        // AddTo returns nothing, so the two boss handlers it puts on the root are fetched with
        // Get; fetching them earlier would find none.
        BossFighting.AddTo(root, hitFrames);
        var bossCombat = root.Get<PlayerBossCombatHandler>();

        // The initialiser is worked through from top to bottom before the outer Add runs. The HUD,
        // the walking agent and the animation handler are therefore made while the root has no
        // PlayerBehaviour yet, and must not look for it as they are created.
        return root.Add(new PlayerBehaviour
        {
            HealthHandler = health,
            StaminaHandler = stamina,
            CombatHandler = combat,
            BossCombatHandler = bossCombat,
            FightMovementHandler = root.Get<PlayerBossFightMovementHandler>(),
            BlorviAbility = fighter.Ability,
            InputHandler = BattleHud.Add(root, health, stamina),
            MovementHandler = root.Add(new RouteMovementHandler
            {
                Agent = root.Add(new WalkingAgent { Speed = WalkingSpeed, Radius = fighter.Radius }),
                StopDistance = DuelGap,
                CastRaidus = SightRange,
                LayerCast = Layer.Enemy,
            }),
            AnimatorHandler = root.Add(new PlayerAnimationHandler
            {
                CombatHandler = combat,
                BossCombatHandler = bossCombat,
                HealthHandler = health,
                StaminaHandler = stamina,
                VisualsLoader = root.Add(new PlayerVisualsLoader { Visuals = fighter.Visuals }),
            }),
        });
    }
}
