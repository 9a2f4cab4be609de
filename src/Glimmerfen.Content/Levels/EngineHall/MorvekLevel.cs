namespace Glimmerfen.Content;

/// <summary>Morvek's level: a causeway over the drained fen, two guards, and the hall where he waits.</summary>
public static class MorvekLevel
{
    private const float CausewayStep = 6;
    private const float Forecourt = 5;

    /// <summary>Morvek starts this far behind the middle of his hall, and drives to it while he is presented.</summary>
    private const float Entrance = 10.5f;

    private const float FightFieldOfView = 68;
    private const float ReframeSeconds = 0.9f;

    // Only the last of several drawn encounters is presented by the camera, so the guards are drawn too.
    public static Level Level { get; } = new("MorvekLevel", AddSetting, new(
        Encounter.OneOf(Roster.LensWarden, Roster.HornWarden) with { Gap = 16 },
        Encounter.OneOf(Roster.LampWarden, Roster.VantusAgent) with { Gap = 17 },
        Encounter.OneOf(Morvek.Template) with { Gap = 48.5f }));

    private static void AddSetting(Entity stage, Route route)
    {
        var middle = route.SpawnPoint(route.Encounters.Length - 1) + (Vector3.UnitZ * Entrance);
        var scenery = new Scenery(chunkSize: 16) { FineRange = 9 };
        AddCauseway(scenery, middle.Z + EngineHall.FloorRadius);
        DrainedFen.Build(stage, route, endZ: middle.Z + EngineHall.OuterRadius + Forecourt);
        var barrier = EngineHall.Add(stage, scenery, middle);
        scenery.Build(stage);
        stage.Child("Fight").Add(new WhenFightStarts(() =>
        {
            barrier.TweenLocalY(0, ReframeSeconds).Eased(Ease.OutBack);
            Sound.Play("gate");
            Reframe(CameraController.Instance!.VirtualCamera);
        }));
    }

    private static void AddCauseway(Scenery scenery, float endZ)
    {
        const float Overlap = 0.7f;
        for (var z = endZ + (CausewayStep / 2) - Overlap; z < CausewayStep; z += CausewayStep)
        {
            scenery.Place(EngineProps.Causeway, new(0, 0, z));
        }
    }

    /// <summary>The wide first-person lens would make both fighters tiny, and it aims at the boss's feet.</summary>
    private static void Reframe(CameraRig rig)
    {
        rig.Aim = new() { TrackedOffset = new(0, 1.9f, 0) };
        Tween.Value(
            rig.Entity, () => rig.FieldOfView, view => rig.FieldOfView = view, FightFieldOfView, ReframeSeconds, float.Lerp);
    }

    private sealed class WhenFightStarts(Action action) : Component
    {
        protected override void OnFirstFrame() =>
            BlorviBuild.Instance.PlayerBehaviour.GetBossCombatHandler().OnBossFightStarted += action;
    }
}
