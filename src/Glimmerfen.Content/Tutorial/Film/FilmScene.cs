namespace Glimmerfen.Content;

/// <summary>The opening film: over the fen and into the laboratory, where a Blorvi is woken and given its first meal.</summary>
internal static class FilmScene
{
    private const float CapsulePitch = 2;
    private const float ThroughDoor = 4.9f;

    /// <summary>From top to bottom, in degrees, on a screen as wide as the one that the shots are framed for.</summary>
    private const float FieldOfView = 45;

    private static readonly Color[] Brews = [Palette.Cherry, Palette.Gold, Palette.Azure];
    private static readonly ParticleStyle Steam = Particles.Smoke(Palette.Ice, 16) with { Extents = new(1.2f, 0.1f, 0.1f) };

    private static readonly (Vector3 Eye, Vector3 Subject) AtGate = (new(0, 2.3f, -1.9f), new(0, 1.35f, 7.5f));
    // Close to the capsules, so that even the widest screen shows no slice of the scientist, who stands beside them.
    private static readonly (Vector3 Eye, Vector3 Subject) AtCounter = (new(-0.3f, 2.4f, 1), new(7, 1.05f, 0.5f));

    private static readonly Clip Approach = CameraShot.Glide(
        new(new(-15, 1.5f, -44), new(-5, 2.8f, -30), new(0, 2.6f, -15), AtGate.Eye),
        new(new(0, 7, 0), new(0, 5.5f, 0), new(0, 2.8f, 6), AtGate.Subject),
        seconds: 7.5f);

    // It waits a moment, so that the hatchling is seen to wake before the camera follows it.
    private static readonly Clip Turn = CameraShot.Glide(
        new(AtGate.Eye, new(-1.4f, 2.4f, -1.6f), AtCounter.Eye),
        new(AtGate.Subject, new(3.4f, 1.2f, 4.4f), AtCounter.Subject),
        seconds: 2.8f,
        delay: 1.6f);

    // It ends turned a little toward the scientist, who cheers at the picture's left edge and stays whole there.
    private static readonly Clip Meal = CameraShot.Glide(
        new(AtCounter.Eye, new(-2.4f, 2.5f, 0.8f), new(-2.2f, 2.3f, 1.2f), new(-1.5f, 2.05f, 1.5f)),
        new(AtCounter.Subject, OverSeat(2.2f, aside: -0.6f), OverSeat(2.2f, aside: 0.3f), OverSeat(1.7f, aside: 0.9f)),
        seconds: 5.2f);

    public static void Build(Entity stage)
    {
        FilmSet.Add(stage);
        var hatchery = stage.Child("Hatchery", FilmSet.Hatchery, turn: new(0, 180, 0));
        HatcheryModel.Model.Build(hatchery, isActor: false).Looping(HatcheryModel.Running);
        var steam = hatchery.Child("Steam", at: new(0, 0.6f, 1.6f)).Emitter(Steam);
        var scientist = Scientist.Add(stage.Child("Scientist", at: new(2.9f, 0, 5.3f), turn: new(0, 215, 0)));
        var hatchling = Hatchling.Add(stage);

        var film = stage.Child("Film");
        var eye = film.Child(CameraShot.Part);
        eye.Add(new WideFraming(eye.Add(new Camera()), FieldOfView));
        var director = film.Add(new TutorialSceneController
        {
            TutorialStep1 = Hints.Gate,
            TutorialStep2 = Hints.Feed,
            Animator = film.Add(new Animator()),
            Blorvist = hatchling,
            Gate = hatchery.Part("Gate").Transform,
            Capsules = [.. Brews.Select((brew, index) => AddCapsule(stage, brew, index, hatchling.Entity))],
        });

        // From across the water, outlines and shadows would cost much and show nothing. Low quality goes without them.
        var cast = stage.AllBelow<MeshRenderer>().Where(mesh => mesh.IsActor).ToList();
        cast.ForEach(mesh => mesh.IsActor = false);

        // The hatchling is frozen from the first shot's end until the gate is up, and only then answers its cue.
        var approach = director.Animator.State("Approach", Approach)
            .At(ThroughDoor, () => cast.ForEach(mesh => mesh.IsActor = !Display.Current.IsLowQuality))
            .AtEnd(() => hatchling.SetTrigger(Hatchling.WakeTrigger))
            .AtEnd(() => scientist.SetTrigger(Scientist.TalkTrigger))
            .AtEnd(director.AnimationChangePosEnded);
        var turn = director.Animator.State("Turn", Turn)
            .At(0, steam.Play)
            .At(0.5f, () => scientist.SetTrigger(Scientist.CheerTrigger))
            .At(2.6f, () => scientist.Transform.TweenRotation(new(0, 180, 0), 1.5f))
            .AtEnd(director.AnimationTurnEnded);
        var meal = director.Animator.State("Meal", Meal)
            .At(0, () => hatchling.SetTrigger(Hatchling.MealTrigger))
            .At(Hatchling.GrowsAt, () => scientist.SetTrigger(Scientist.CheerTrigger))
            .AtEnd(director.FinishTutorial);
        approach.To(turn, Condition.Bool(TutorialSceneController.IsOpenedGate), fade: 0);
        turn.To(meal, Condition.Bool(TutorialSceneController.IsCapsuleActivate), fade: 0);

        FilmOverlay.Add(stage, director);
        SkipControls.Add(stage, Anchor.TopRight);
    }

    private static Vector3 OverSeat(float height, float aside = 0) => Hatchling.Seat + new Vector3(0, height, aside);

    private static Animator AddCapsule(Entity stage, Color brew, int index, Entity hatchling)
    {
        var place = FilmSet.Counter + new Vector3(0, 0, (1 - index) * CapsulePitch);
        var above = OverSeat(3.7f) - place;
        return FeedCapsule.Add(stage.Child("Capsule", place), brew, above, pouring: () => Hatchling.Tint(hatchling, brew));
    }
}
