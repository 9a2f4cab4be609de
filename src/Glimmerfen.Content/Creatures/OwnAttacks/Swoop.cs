/*
 * Gives a creature flight between enemies, built as animator states, and a grab, built as a
 * special move. AddTo makes one jet emitter and one flight handler and passes them to both
 * AddFlight and AddGrab, so the two share flame and flight sounds. Conditions on the animator's
 * bools choose the state, and calls timed within each state start the sounds, camera views and
 * blows. Those times are constants imported from SwoopClips, where the same values place the
 * poses.
 */
using static Glimmerfen.Content.SwoopClips;

namespace Glimmerfen.Content;

/// <summary>The lens titan's own attacks: it flies between duels, lands like a meteor, and carries off light enemies.</summary>
internal static class Swoop
{
    private static readonly Vector3 FlightView = new(1.7f, 0.4f, -4.8f);
    private static readonly Vector3 GrabView = new(3.6f, 1.6f, -3.4f);

    private static readonly ParticleStyle Ripple =
        Particles.Shockwave(Palette.Plasma, 12) with { Level = true, Lifetime = 0.6f };

    /// <summary>
    /// Serves both the landing and the grab's slam. Its sound, camera shake and particles all start
    /// when it is spawned, and it removes itself after 1.2 seconds; with no camera controller
    /// present, only the shake is left out.
    /// </summary>
    private static readonly Template Crater = new("Crater", root =>
    {
        root.Transform.LocalPosition = new(0, 0.15f, 1);
        root.Add(new Voice("slam"));
        root.DestroyAfter(1.2f);
        CameraController.Instance?.ShakeScreen();
        root.Emit(
            Ripple,
            Ripple with { Color = Palette.Gold, Size = 0.9f },
            Particles.Smoke(Palette.Steel, 14) with { Speed = (5, 9), Spread = 90 },
            Particles.Debris(Palette.Plank, 18),
            Particles.Sparks(Palette.Plasma, 26) with { Spread = 80, Speed = (8, 15) },
            Particles.Flash(Palette.Plasma, 7));
    });

    /// <summary>
    /// Built once, from the first figure's clips, and shared by later figures.
    /// </summary>
    private static SwoopClips? _clips;

    public static void AddTo(CreatureFigure figure)
    {
        var clips = _clips ??= new(figure.Design.Clips);
        var jets = figure.Point("Jets", Parts.Torso, new(0, 1, -1.15f))
            .Emitter(Jets.Flame(Palette.Azure, new(0, -1, -0.3f), 0.8f) with { OtherColor = Palette.Plasma });
        var flight = figure.Root.Add(new LensTitanAnimatorHandler
        {
            Animator = figure.Moves.Animator,
            CastRange = 12,
            TargetLayerMask = Layer.Enemy,
            CastFrequency = 0.25f,
        });
        AddFlight(figure, clips, jets, flight);
        AddGrab(figure, clips.Grab, jets, flight);
        // Death can interrupt flight or a grab before the call that would stop the jets, so it
        // stops them itself.
        figure.Moves.Death.At(0, jets.Stop);
    }

    /// <summary>It takes off at its first step and cruises high, or skims low once it has an enemy in sight.</summary>
    private static void AddFlight(
        CreatureFigure figure, SwoopClips clips, ParticleEmitter jets, LensTitanAnimatorHandler flight)
    {
        var (moves, animator) = (figure.Moves, figure.Moves.Animator);
        var landing = figure.Root.Add(new LensLandHandler
        {
            LandParticle = Crater,

            // It has no ultimate, and cannot grab a heavy enemy, so this one blow must be worth about as much.
            Damage = 200,
            DamageScale = 0.45f,
            CastRange = 6,
            CastLayerMask = Layer.Enemy,
        });
        var (takeOff, land) = (animator.State("TakeOff", clips.TakeOff), animator.State("Land", clips.Land));
        var (cruise, skim) = (animator.State("Cruise", clips.Cruise), animator.State("Skim", clips.Skim));
        var stopped = Condition.Bool(PlayerFeedback.MovingBool, false);

        moves.Run.Then(takeOff);
        // Each of the three airborne states has its own way to land, so stopping is answered even
        // halfway through the take-off.
        takeOff.At(0, flight.PlayFlySound).At(0, jets.Play).At(0, () => figure.WatchFrom(FlightView))
            .To(land, stopped).Then(cruise);
        // The long fade smooths the change of height between the two clips, 1.9 for the cruise and
        // 1.3 for the skim.
        cruise.To(land, stopped).To(skim, Condition.Bool(LensTitanAnimatorHandler.EnemyInRangeBool), fade: 0.8f);
        skim.To(land, stopped).To(cruise, Condition.Bool(LensTitanAnimatorHandler.EnemyInRangeBool, false), fade: 0.8f);
        // Take-off, cruise and skim all come down through this state, which makes it the one place
        // where flight puts out the jets and resets the camera. The blow waits until Touchdown,
        // when the clip brings the figure to the ground.
        land.At(0, flight.PlayFlyEndSound).At(0, jets.Stop).At(0, () => figure.WatchFrom(Vector3.Zero))
            .At(Touchdown, landing.Land)
            .Then(moves.Guard);
    }

    private static void AddGrab(CreatureFigure figure, Clip clip, ParticleEmitter jets, LensTitanAnimatorHandler flight)
    {
        // Fixed to the figure part, which the grab clip lifts and turns, so the point is carried
        // through the whole swing and is where the crater appears.
        var talons = figure.Point("Grab point", Parts.Figure, new(0, 0, 2.7f)).Transform;
        var grab = figure.Root.Add(new LensTitanFlyWithBlorviAttackHandler
        {
            Animator = figure.Moves.Animator,
            CastRange = 6.5f,
            CastLayer = Layer.Enemy,
            GrabPoint = talons,
            BlorviMoveToGrabPointSpeed = 30,
            CastFrequency = 7,
        });
        // The enemy is taken at 0.4 seconds and destroyed at 1.7, with the jets burning for the
        // 1.3 between. Attacking is switched off only when the clip ends, after the recovery from
        // the slam.
        figure.Moves.Special("Grab", clip, Condition.Bool(LensTitanFlyWithBlorviAttackHandler.GrabBool))
            .At(0, grab.SetAttacking).At(0, () => figure.WatchFrom(GrabView))
            .At(Seized, grab.InitiateGrab).At(Seized, jets.Play).At(Seized, flight.PlayFlySound)
            .At(Slammed, grab.DestroyBlorvi).At(Slammed, jets.Stop).At(Slammed, () => Crater.Spawn(talons))
            .AtEnd(grab.DisableAttacking).AtEnd(() => figure.WatchFrom(Vector3.Zero));
    }
}
