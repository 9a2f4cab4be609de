namespace Glimmerfen.Content;

/// <summary>Morvek's level: a causeway over the drained fen, two guards, and the hall where he waits.</summary>
public static class MorvekLevel
{
    private const float CausewayStep = 6;
    private const float CrustStep = 4.4f;
    private const int CrustsPerSide = 6;

    /// <summary>Morvek starts this far behind the middle of his hall, and drives to it while he is presented.</summary>
    private const float Entrance = 10.5f;

    private const float FightFieldOfView = 68;
    private const float ReframeSeconds = 0.9f;

    private static readonly Model DryBed =
        new Model().Add(Shapes.Sheet(200, 200, cells: 4), Palette.Mud.Matt(), at: new(0, -1.1f, 0));

    // Only the last of several drawn encounters is presented by the camera, so the guards are drawn too.
    public static Level Level { get; } = new("MorvekLevel", AddSetting, new(
        Encounter.OneOf(Roster.LensWarden, Roster.HornWarden) with { Gap = 16 },
        Encounter.OneOf(Roster.LampWarden, Roster.VantusAgent) with { Gap = 17 },
        Encounter.OneOf(Morvek.Template) with { Gap = 48.5f }));

    private static void AddSetting(Entity stage, Route route)
    {
        stage.Add(new Atmosphere
        {
            Zenith = Color.Hex(0x120C2E),
            Sky = Color.Hex(0x4A1F5C),
            Horizon = Color.Hex(0xE0583F),
            Stars = 0.5f,
            SunDirection = new(-0.4f, -0.8f, -0.5f),
            Sunlight = Color.Hex(0xFFEBD8),
            Shade = Color.Hex(0x8078B8),
            Rim = Color.Hex(0x9CFFC8),
            Fog = Color.Hex(0x3D2556),
            FogRange = (26, 110),
        });

        var middle = route.SpawnPoint(route.Encounters.Length - 1) + (Vector3.UnitZ * Entrance);
        var scenery = new Scenery(chunkSize: 16) { DecorationRange = 40 }.Place(DryBed, middle / 2);
        AddCauseway(scenery, middle.Z + EngineHall.FloorRadius);
        AddDrainedFen(scenery, middle.Z + EngineHall.OuterRadius);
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

    private static void AddDrainedFen(Scenery scenery, float endZ)
    {
        var chance = new Chance(seed: 7);
        foreach (var side in (int[])[1, -1])
        {
            for (var z = -CrustStep; z > endZ; z -= CrustStep)
            {
                for (var column = 0; column < CrustsPerSide; column++)
                {
                    var at = new Vector3(side * (7.5f + (column * 4.6f)), 0, z);
                    scenery.Decorate(EngineProps.Crust, at, yaw: chance.Float(0, 360), scale: chance.Float(0.9f, 1.05f));
                }

                var foot = new Vector3(side * chance.Float(9, 28), 0, z);
                scenery.Place(EngineProps.Husk, foot, yaw: chance.Float(0, 360), scale: chance.Float(0.7f, 1.5f));
            }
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
