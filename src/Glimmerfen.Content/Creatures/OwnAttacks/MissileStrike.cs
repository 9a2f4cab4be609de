/*
 * Gives a creature a special move that the player starts with a button. AddButton builds the
 * button and the trigger component behind it, and AddTo registers the move that answers to the
 * trigger's name. From then on the move's timeline is in charge: it marks the attack as begun,
 * runs the jetpack, calls the launcher once for each missile, and marks the attack as over at its
 * end. The clip and the timed calls use the same constants, which keeps pose, sound and shots in
 * step.
 */
namespace Glimmerfen.Content;

/// <summary>The horn titan's own attack: it rises on its jetpack and empties both pods.</summary>
internal static class MissileStrike
{
    /// <summary>
    /// Names the trigger in two places, the move's condition and the component that the button
    /// calls, so both must go on using this constant.
    /// </summary>
    private const string StrikeTrigger = "Strike";
    private const int Missiles = 6;
    private const float FirstLaunch = 0.6f;
    private const float LaunchSeconds = 0.15f;
    private const float Descent = 2;
    private const float Touchdown = 2.3f;
    /// <summary>
    /// The clip's length, which has to stay beyond Touchdown + 0.08, the moment when the torso is
    /// at its lowest after landing.
    /// </summary>
    private const float Seconds = 2.55f;

    private static readonly Vector3 View = new(3.6f, 1.2f, -4);

    private static readonly Clip Spent = new Clip(0.2f).Scale(Clip.Self, (0, 0.85f)).Fade(Clip.Self, (0, 0.45f));
    private static readonly Clip Ready = Clip.Loop(1.2f).Wave(Clip.Self, Channel.Scale, new(0.04f));

    private static readonly Model MissileModel = new Model()
        .Add(Shapes.Cylinder(0.13f, 0.55f, sides: 8).Forward(), Palette.Bone)
        .Add(Shapes.Cone(0.14f, 0.3f).Moved(0, 0.26f, 0).Forward(), Palette.Cherry.Glossy())
        .Add(Shapes.Slab(0.03f, (0.1f, -0.3f), (0.3f, -0.38f), (0.1f, 0)).Around(3).Forward(), Palette.Cherry);

    private static readonly Template Blast = Effect.Once(
        "Missile blast",
        "explosion",
        Particles.Smoke(Palette.Smoke, 2) with { Speed = (4, 6) },
        Particles.Flames(7) with { Size = (0.8f, 1.3f), Growth = 0.15f, Speed = (3, 7), Fade = (0, 0.1f) },
        Particles.Flash(Palette.Ember.WithAlpha(0.6f), 4),
        Particles.Sparks(Palette.Gold, 16) with { Speed = (8, 16) });

    private static readonly Template<HornTitanMissle> Missile = new("Missile", root =>
    {
        MissileModel.Build(root).Transform.LocalScale = new(1.4f);
        root.Child("Exhaust", new(0, 0, -0.3f)).Emit(
            Jets.Trail(-Vector3.UnitZ), Jets.Flame(Palette.Ember, -Vector3.UnitZ, 0.4f));
        root.Add(new Voice("rocket", volume: 0.6f));
        // The three curves are 0 at progress 0 and 1 and furthest out halfway, where they give
        // 0.5, 1 and -1. A curve that did not end at 0 would still ask for an offset on arrival.
        return root.Add(new HornTitanMissle
        {
            FlyVectorY = progress => float.SinPi(progress) * 0.5f,
            FlyVectorX = float.SinPi,
            FlyVectorXMinus = progress => -float.SinPi(progress),
            FlyVectorAmplitude = 4,
            FlyTime = 0.7f,
            RotationSpeed = 1400,
            DestroyParticle = Blast,
            TargetOffset = Ultimate.Chest + new Vector3(0, -0.3f, 1.3f),
            NullFlyPosition = new(0, -3, -14),
        });
    });

    /// <summary>
    /// Made from the clips of the first figure that reaches AddTo, then reused for each later one.
    /// </summary>
    private static Clip? _strike;

    /// <summary><paramref name="pod"/> and <paramref name="nozzle"/> are those on the right.</summary>
    public static void AddTo(CreatureFigure figure, Vector3 pod, Vector3 nozzle)
    {
        var trigger = AddButton(figure);
        // Only the right nozzle is passed in; negating its X gives the left one.
        var jetpack = figure.Root.Add(
            new HornTitanJetpackHandler { JetpackParticles = [Jet(nozzle), Jet(nozzle with { X = -nozzle.X })] });
        // The launch point keeps the pod's height but has X set to 0, so missiles leave from the
        // middle of the torso and not from either pod.
        var launcher = figure.Root.Add(new HornTitanMissleStrike
        {
            MisslePrefab = Missile,
            CastOffset = new(0, 1, 6),
            RadiusCast = 12,
            CastLayerMask = Layer.Enemy,
            Damage = 45,
            DamagePercentScale = 0.15f,
            SpawnPosition = figure.Point("Launch point", Parts.Torso, pod with { X = 0, Z = 0.7f }).Transform,
            ShootCount = 2,
        });

        // The jets light at 0.15, when the clip has the figure at the bottom of its crouch, and go
        // out at Descent, so that it drops without thrust. The camera returns and the step sounds
        // at Touchdown, when the figure is back at height 0.
        var strike = figure.Moves.Special("Strike", _strike ??= Strike(figure.Design.Clips), Condition.Trigger(StrikeTrigger))
            .At(0, trigger.AttackingEnable).At(0, () => figure.WatchFrom(View))
            .At(0.15f, jetpack.Play).At(0.15f, jetpack.PlayFlySound)
            .At(Descent, jetpack.Stop).At(Touchdown, () => figure.WatchFrom(Vector3.Zero))
            .At(Touchdown, () => Sound.Play("heavy_step1"))
            .AtEnd(trigger.AttackingDisable);
        // A death before Descent can cut the move off ahead of its own call to Stop, so the death
        // move stops the jets as well.
        figure.Moves.Death.At(0, jetpack.Stop);
        // Shots go at 0.6, 0.75, 0.9, 1.05, 1.2 and 1.35 seconds, between the top of the rise and
        // Descent at 2. With these timings ten missiles would still fit, the last at 1.95, but an
        // eleventh would fire during the fall.
        for (var missile = 0; missile < Missiles; missile++)
        {
            strike.At(FirstLaunch + (missile * LaunchSeconds), launcher.Shoot);
        }

        ParticleEmitter Jet(Vector3 at) =>
            figure.Point("Jet", Parts.Torso, at).Emitter(
                Jets.Trail(-Vector3.UnitY), Jets.Flame(Palette.Ember, -Vector3.UnitY, 0.75f));
    }

    /// <summary>
    /// The figure dips 0.15, springs to 2.8 by FirstLaunch, drifts up to 3.1 by Descent and falls
    /// to 0 at Touchdown. The torso then sinks 0.2 and recovers by the end, which gives the landing
    /// its weight.
    /// </summary>
    private static Clip Strike(CreatureClips clips) => clips.Alive(new(Seconds))
        .Arms(
            (0, ArmPose.Guard),
            (0.15f, ArmPose.Tucked),
            (0.5f, ArmPose.Spread),
            (Descent, ArmPose.Spread),
            (Seconds, ArmPose.Guard))
        .Move(
            Parts.Figure,
            (0.15f, 0, -0.15f, 0),
            (FirstLaunch, 0, 2.8f, 0.3f, Ease.OutBack),
            (Descent, 0, 3.1f, 0),
            (Touchdown, 0, Ease.InQuad))
        .Move(Parts.Torso, (Touchdown, 0), (Touchdown + 0.08f, 0, -0.2f, 0), (Seconds, 0))
        .Turn(Parts.Figure, (FirstLaunch, 14, 0, 0), (Descent, 14, 0, 0), (Touchdown, 0))
        .Turn(Parts.Legs, (FirstLaunch, 8, 0, 0), (Descent, 8, 0, 0), (Touchdown, 0))
        .Wave(Parts.Torso, Channel.Turn, new(1.5f, 0, 0), cycles: 15);

    /// <summary>
    /// Nests a slot in a holder that fills the screen: the holder is the trigger's Canvas and
    /// carries the HUD fade, while the slot carries the animator. StrikeSlot rewrites the slot's
    /// position on each frame, so clips on the slot can scale and fade it but should not move it.
    /// </summary>
    private static HornMissleStrikeTrigger AddButton(CreatureFigure figure)
    {
        var holder = figure.Root.AddBox("Strike controls", Spot.Fill);
        holder.Add(new HudFade(holder.Add(new UiGroup())));
        var slot = holder.AddBox("Strike slot", BattleHud.TitanStrikeSpot);
        slot.Add(new StrikeSlot { Figure = figure.Root });
        var button = slot.AddActionButton("Strike", Icons.Missile, (0, 0, 150, 150), UiColors.Gold).WithKeyCap(Key.Q);

        // It shows dimmed through its cooldown, when it cannot be pressed, and stays in view then too.
        button.Entity.Add(new KeptInView());
        slot.Add(new UiGroup());

        // The HUD hides its controls now and then, which resets their animators; ready is the state to come back in.
        var animator = slot.Add(new Animator()).Default(HornMissleStrikeTrigger.ActiveBool, 1);
        var (ready, spent) = (animator.State("Ready", Ready), animator.State("Spent", Spent));
        // One bool drives both directions, so the look follows the trigger's state and needs no
        // timer of its own here.
        ready.To(spent, Condition.Bool(HornMissleStrikeTrigger.ActiveBool, false));
        spent.To(ready, Condition.Bool(HornMissleStrikeTrigger.ActiveBool));

        // Two animators are handed over: the creature's, where the strike trigger is a condition,
        // and the slot's, which has the ready and spent states. Swapping them would leave both
        // without the parameters they react to.
        var trigger = figure.Root.Add(new HornMissleStrikeTrigger
        {
            Animator = figure.Moves.Animator,
            StrikeTrigger = StrikeTrigger,
            Cooldown = 16,
            Canvas = holder,
            Button = button,
            ButtonAnimator = animator,
        });
        button.Clicked += trigger.Strike;
        return trigger;
    }
}
