namespace Glimmerfen.Content;

/// <summary>The lens titan's own attacks: it flies between duels, lands on its enemy like a meteor, and carries off the light ones.</summary>
internal static class Swoop
{
    private const float Cruising = 1.9f;
    private const float Skimming = 1.3f;
    private const float Touchdown = 0.32f;
    private const float Seized = 0.4f;
    private const float Crushed = 1.25f;
    private const float GrabSeconds = 2;

    private static readonly Vector3 FlightView = new(1.4f, 1.2f, -4.4f);
    private static readonly Vector3 GrabView = new(0, 1.8f, -5.4f);
    private static readonly ArmPose Swept = new(new(1.2f, 1.45f, -0.1f), new(1.6f, 1.1f, -0.9f));
    private static readonly ArmPose Holding = new(new(1.3f, 1.5f, 1.1f), new(0.9f, 1.6f, 2.1f));

    private static readonly ParticleStyle Ripple = Particles.Shockwave(Palette.Plasma, 12) with { Level = true, Lifetime = 0.6f };

    private static readonly Template Crater = new("Crater", root =>
    {
        root.Transform.LocalPosition = new(0, 0.15f, 1);
        root.Add(new Voice("slam"));
        root.DestroyAfter(1.2f);
        root.Emit(
            Ripple,
            Ripple with { Color = Palette.Gold, Size = 0.9f },
            Particles.Smoke(Palette.Steel, 14) with { Speed = (5, 9), Spread = 90 },
            Particles.Debris(Palette.Plank, 18),
            Particles.Sparks(Palette.Plasma, 26) with { Spread = 80, Speed = (8, 15) },
            Particles.Flash(Palette.Plasma, 7));
    });

    private static readonly Template Crush = Effect.Once(
        "Crush", "lens_burst", Particles.Flash(Palette.Plasma, 6), Particles.Shockwave(Palette.Plasma, 7), Particles.Sparks(Palette.Gold, 24));

    private static Clips? _clips;

    public static void AddTo(CreatureFigure figure)
    {
        var clips = _clips ??= new(figure.Design.Clips);
        var jets = figure.Point("Jets", Parts.Torso, new(0, 1, -1.15f))
            .Emitter(Jets.Flame(Palette.Azure, new(0, -1, -0.3f), 0.8f) with { OtherColor = Palette.Plasma });
        var voice = figure.Root.Add(new LensTitanAnimatorHandler
        {
            Animator = figure.Moves.Animator,
            CastRange = 12,
            TargetLayerMask = Layer.Enemy,
            CastFrequency = 0.25f,
        });
        AddFlight(figure, clips, jets, voice);
        AddGrab(figure, clips.Grab, jets, voice);
        figure.Moves.Death.At(0, jets.Stop);
    }

    /// <summary>It takes off at its first step and cruises high, or skims low once it has an enemy in sight.</summary>
    private static void AddFlight(CreatureFigure figure, Clips clips, ParticleEmitter jets, LensTitanAnimatorHandler voice)
    {
        var (moves, animator) = (figure.Moves, figure.Moves.Animator);
        var landing = figure.Root.Add(new LensLandHandler
        {
            LandParticle = Crater,
            Damage = 110,
            DamageScale = 0.15f,
            CastRange = 5,
            CastLayerMask = Layer.Enemy,
        });
        var (takeOff, land) = (animator.State("TakeOff", clips.TakeOff), animator.State("Land", clips.Land));
        var (cruise, skim) = (animator.State("Cruise", clips.Cruise), animator.State("Skim", clips.Skim));
        var stopped = Condition.Bool(PlayerFeedback.MovingBool, false);

        moves.Run.Then(takeOff);
        takeOff.At(0, voice.PlayFlySound).At(0, jets.Play).At(0, () => figure.WatchFrom(FlightView)).To(land, stopped).Then(cruise);
        cruise.To(land, stopped).To(skim, Condition.Bool(LensTitanAnimatorHandler.EnemyInRangeBool), fade: 0.8f);
        skim.To(land, stopped).To(cruise, Condition.Bool(LensTitanAnimatorHandler.EnemyInRangeBool, false), fade: 0.8f);
        land.At(0, voice.PlayFlyEndSound).At(0, jets.Stop).At(0, () => figure.WatchFrom(Vector3.Zero))
            .At(Touchdown, landing.Land).At(Touchdown, () => CameraController.Instance?.ShakeScreen())
            .Then(moves.Guard);
    }

    private static void AddGrab(CreatureFigure figure, Clip clip, ParticleEmitter jets, LensTitanAnimatorHandler voice)
    {
        var talons = figure.Point("Grab point", Parts.Figure, new(0, 0, 2.7f)).Transform;
        var grab = figure.Root.Add(new LensTitanFlyWithBlorviAttackHandler
        {
            Animator = figure.Moves.Animator,
            CastRange = 4,
            CastLayer = Layer.Enemy,
            GrabPoint = talons,
            BlorviMoveToGrabPointSpeed = 14,
            CastFrequency = 7,
        });
        figure.Moves.Special("Grab", clip, Condition.Bool(LensTitanFlyWithBlorviAttackHandler.GrabBool))
            .At(0, grab.SetAttacking).At(0, () => figure.WatchFrom(GrabView))
            .At(Seized, grab.InitiateGrab).At(Seized, jets.Play).At(Seized, voice.PlayFlySound)
            .At(Crushed, grab.DestroyBlorvi).At(Crushed, () => Crush.Spawn(talons.Position + Ultimate.Chest))
            .At(Crushed + 0.3f, jets.Stop).At(Crushed + 0.3f, () => figure.WatchFrom(Vector3.Zero))
            .AtEnd(grab.DisableAttacking);
    }

    private sealed class Clips(CreatureClips shared)
    {
        public Clip TakeOff { get; } = shared.Alive(new(0.6f))
            .Arms((0, ArmPose.Guard), (0.5f, Swept))
            .Move(Parts.Figure, (0.1f, 0, -0.1f, 0), (0.6f, 0, Skimming, 0, Ease.OutQuad))
            .Turn(Parts.Figure, (0.6f, 16, 0, 0));

        public Clip Cruise { get; } = Flight(shared, Cruising, lean: 16);

        public Clip Skim { get; } = Flight(shared, Skimming, lean: 24);

        public Clip Land { get; } = shared.Alive(new(0.75f))
            .Arms((0, Swept), (0.15f, ArmPose.Overhead), (Touchdown, ArmPose.Grounded), (0.75f, ArmPose.Guard))
            .Move(Parts.Figure, (0, 0, Skimming, 0), (0.15f, 0, Cruising + 0.3f, 0), (Touchdown, 0, Ease.InQuad))
            .Move(Parts.Torso, (Touchdown, 0), (Touchdown + 0.07f, 0, -0.3f, 0), (0.75f, 0));

        public Clip Grab { get; } = shared.Alive(new(GrabSeconds))
            .Arms((0, ArmPose.Guard), (0.2f, ArmPose.Cocked), (Seized, Holding), (Crushed - 0.1f, Holding), (Crushed, ArmPose.Striking), (GrabSeconds, ArmPose.Guard))
            .Move(Parts.Figure, (Seized, 0, 0, 0.6f), (Crushed - 0.2f, 0, 2.4f, 0.4f), (Crushed + 0.2f, 0, 2.5f, 0.3f), (GrabSeconds - 0.1f, 0, Ease.InQuad))
            .Turn(Parts.Figure, (Seized, 0), (Crushed - 0.15f, 0, 80, 0), (Crushed + 0.25f, 0, 80, 0), (GrabSeconds - 0.1f, 0))
            .Wave("WingR", Channel.Turn, new(0, 10, 20), cycles: 4)
            .Wave("WingL", Channel.Turn, new(0, -10, -20), cycles: 4);

        private static Clip Flight(CreatureClips shared, float height, float lean) => shared.Alive(Clip.Loop(2))
            .Arms((0, Swept))
            .Move(Parts.Figure, (0, 0, height, 0))
            .Turn(Parts.Figure, (0, lean, 0, 0))
            .Turn("LegR", (0, 40, 0, 0)).Turn("LegL", (0, 28, 0, 0))
            .Bob(Parts.Figure, 0.14f, 1)
            .Sway(Parts.Figure, new(0, 0, 4), 2)
            .Sway("WingR", new(0, 8, 16), 1).Sway("WingL", new(0, -8, -16), 1);
    }
}
