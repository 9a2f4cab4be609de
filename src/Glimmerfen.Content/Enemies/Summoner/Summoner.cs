/*
 * Places a scientist who calls up junk crabs, together with the three points that steer him, and
 * defines his clips and his puff of smoke. Place builds the points first, then the body, then the
 * behaviour that refers to both, and last the components that turn its state into animation.
 * Control then runs from the behaviour: its spawn event sets off the puff, its agent's velocity
 * switches between idle and run, and a trigger starts the call. The poses and clips are static and
 * shared.
 */
namespace Glimmerfen.Content;

/// <summary>Puts the summoner into a level.</summary>
public static class Summoner
{
    private const float CallSeconds = 1.3f;
    private const float DistanceToStop = 0.5f;

    /// <summary>
    /// The lift is applied to the Gaits.Whole child, so the root that carries the walking agent
    /// stays where it is. This pose must be declared above Call, whose initialiser reads it.
    /// </summary>
    private static readonly Stance Calling = Stance.Rest
        .Move(Gaits.Whole, 0, 0.35f, 0).Turn("Body", -14, 0, 0).Turn("Head", -18, 0, 0)
        .Turn("ArmR", -70, -25, 0)
        .Turn("ForearmR", 35, 20, 0)
        .Scale("ForearmR", 1.4f)
        .Turn("ArmL", 0, 0, -125)
        .Turn("ForearmL", 40, 0, 0);

    private static readonly Clip Gloating = Gaits.Guard(1.2f, heave: 0.03f).Wave("Head", Channel.Turn, new(6, 0, 5), cycles: 3);
    private static readonly Clip Running =
        Gaits.March(0.36f, swing: 48, roll: 6, bounce: 0.08f).Wave("Aerial", Channel.Turn, new(14, 0, 8));

    /// <summary>
    /// Naming the same pose at two times holds it: it is reached at 0.25 s, kept until 0.9 s, and
    /// eased back to rest by 1.3 s, where the clip ends.
    /// </summary>
    private static readonly Clip Call = Stance
        .Through(
            CallSeconds,
            (0, Stance.Rest, Ease.Linear),
            (0.25f, Calling, Ease.OutBack),
            (0.9f, Calling, Ease.Linear),
            (CallSeconds, Stance.Rest, Ease.InOutSine))
        .Wave("Aerial", Channel.Turn, new(0, 0, 12), cycles: 5);

    private static readonly Template Puff = Effect.Once(
        "SummoningPuff",
        "zap",
        Particles.Smoke(Palette.Violet, 14) with { Size = (1, 1.6f), Extents = new(0.5f, 0.8f, 0.5f) },
        Particles.Flash(Palette.Acid, 6),
        Particles.Twinkles(Palette.Acid, 16));

    /// <summary>
    /// He hurries to a post at the side of the lane, that far along it, calls up junk crabs there one at a time, and flees.
    /// Nobody counts those crabs, so give him a stretch of about 20 units without other enemies.
    /// </summary>
    public static BlorviScientistBehaviour Place(Entity stage, float z, int summons = 2)
    {
        // The other two points are offsets from this post, and -2.6 cancels its 2.6, which puts
        // the crabs in the middle of the lane. With z = 30 he starts at 25, runs to his post at
        // 30, calls crabs to 31 and flees to 18.
        var post = stage.Child("Summoner's post", at: new(2.6f, 0, z));
        var summoning = post.Child("Summoning place", at: new(-2.6f, 0, 1)).Transform;
        var escape = post.Child("Escape point", at: new(-0.5f, 0, -12)).Transform;

        var root = stage.Child("Summoner", at: new(2.6f, 0, z - 5));
        SummonerModel.Model.Build(root.Child(Gaits.Whole)).Transform.LocalScale = new(1.1f);
        var scientist = root.Add(new BlorviScientistBehaviour
        {
            StartPoint = post.Transform,
            EscapePoint = escape,
            SpawnPoint = summoning,
            PrefabSummon = Roster.JunkCrab,
            Agent = root.Add(new WalkingAgent { Speed = 6.5f, Radius = 0.5f, TurnSpeed = 720 }),
            DistanceToStop = DistanceToStop,
            RotationToPlayerSpeed = 360,
            TimeBetweenSpawn = 3,
            SpawnAmount = summons,
            SummonPerSpawn = 1,
            AttackDistance = 11,
            EscapeDistance = 4,
        });
        scientist.OnSpawn += () => Puff.Spawn(summoning.Position + Vector3.UnitY);
        root.Add(new BlorviScientistAnimator { Animator = AddAnimator(root), Scientist = scientist });
        root.Add(new Scurrying(scientist));
        return scientist;
    }

    /// <summary>
    /// Idle and run follow the walk flag in both directions. The call can break in from any state
    /// on its trigger; it gives way to run as soon as the flag is set, and otherwise goes on to
    /// idle.
    /// </summary>
    private static Animator AddAnimator(Entity root)
    {
        var animator = root.Add(new Animator());
        var (idle, run) = (animator.State("Idle", Gloating), animator.State("Run", Running));
        idle.To(run, Condition.Bool(EnemyAnimatorHandler.WalkBool));
        run.To(idle, Condition.Bool(EnemyAnimatorHandler.WalkBool, false));
        var call = animator.State("Call", Call).To(run, Condition.Bool(EnemyAnimatorHandler.WalkBool)).Then(idle);
        return animator.FromAnyState(call, Condition.Trigger(BlorviScientistAnimator.SummonTrigger));
    }

    /// <summary>Runs his legs while he moves, and covers his vanishing with a puff.</summary>
    private sealed class Scurrying(BlorviScientistBehaviour scientist) : Component
    {
        /// <summary>
        /// Looked up on first use and then kept. It relies on sitting on the same entity as the
        /// animator, which Place sees to by adding both to the root.
        /// </summary>
        private Animator Animator => field ??= Entity.Get<Animator>();

        /// <summary>
        /// The comparison is exact, so even the slightest velocity counts as running.
        /// </summary>
        protected override void OnFrame() =>
            Animator.SetBool(EnemyAnimatorHandler.WalkBool, scientist.Agent.Velocity != Vector3.Zero);

        protected override void OnDestroyed()
        {
            // His escape point is gone too when it is the whole level that ends.
            if (scientist.EscapePoint.Exists())
            {
                Puff.Spawn(Transform.Position + Vector3.UnitY);
            }
        }
    }
}
