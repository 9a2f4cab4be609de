/*
 * Describes the boss level as data: a palette of dusk light, static scenery and two encounters in
 * order, one of two wardens and then the boss. AddSetting fills the stage by collecting the
 * ground, causeway, debris and hall in one Scenery, and then builds it. The hall hands back a
 * barrier that stays in the closure of the fight-start action. When the player's combat handler
 * reports the start of the boss fight, that action moves the barrier, plays a sound and reframes
 * the camera.
 */
namespace Glimmerfen.Content;

/// <summary>Morvek's level: a causeway over the drained fen, one guard, and the hall where he waits.</summary>
public static class MorvekLevel
{
    private const float CausewayStep = 6;
    private const float FightFieldOfView = 68;
    private const float ReframeSeconds = 0.9f;

    private static readonly Vector3 Middle = new(0, 0, -66);

    private static readonly Model DryBed =
        new Model().Add(Shapes.Sheet(200, 200, cells: 4), Palette.Mud.Matt(), at: new(0, -1.1f, 0));

    // Only the last of several drawn encounters is presented by the camera, hence the guard.
    public static Level Level { get; } = new("MorvekLevel", AddSetting, new(
        Encounter.OneOf(Roster.LensWarden, Roster.HornWarden) with { Gap = 16 },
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

        // Half of Middle is z -33, midway between the origin and the hall, so one sheet serves
        // both. Whatever goes into the scenery is placed before Build is called.
        var scenery = new Scenery(chunkSize: 16).Place(DryBed, Middle / 2);
        AddApproach(scenery);
        var barrier = EngineHall.Add(stage, scenery, Middle);
        scenery.Build(stage);
        stage.Child("Fight").Add(new WhenFightStarts(() =>
        {
            barrier.TweenLocalY(0, ReframeSeconds).Eased(Ease.OutBack);
            Sound.Play("gate");
            Reframe(CameraController.Instance!.VirtualCamera);
        }));
    }

    private static void AddApproach(Scenery scenery)
    {
        // The fixed seed repeats the same scatter on each run. Both loops draw from this one
        // sequence, so an extra draw or another crust count also moves the husks.
        var chance = new Chance(seed: 7);
        // The first piece is centred half a step outside the hall floor, less 0.7, so a piece as
        // long as the step overlaps the floor by 0.7 and leaves no gap.
        for (var z = Middle.Z + EngineHall.FloorRadius + (CausewayStep / 2) - 0.7f; z < CausewayStep; z += CausewayStep)
        {
            scenery.Place(EngineProps.Causeway, new(0, 0, z));
        }

        for (var i = 0; i < 96; i++)
        {
            // Eight rows of twelve, six to a side, leave the middle free for the causeway. For i =
            // 27 the side is -1, the column 1 and the row 2, which gives x -12.1 and z -12.8.
            var at = new Vector3((i % 2 == 0 ? 1 : -1) * (7.5f + (i / 2 % 6 * 4.6f)), 0, -4 - (4.4f * (i / 12)));
            scenery.Decorate(EngineProps.Crust, at, yaw: chance.Float(0, 360), scale: chance.Float(0.9f, 1.05f));
        }

        for (var i = 0; i < 22; i++)
        {
            var at = new Vector3((i % 2 == 0 ? 1 : -1) * chance.Float(9, 28), 0, chance.Float(-38, -4));
            scenery.Place(EngineProps.Husk, at, yaw: chance.Float(0, 360), scale: chance.Float(0.7f, 1.5f));
        }
    }

    /// <summary>The wide first-person lens would make both fighters tiny, and it aims at the boss's feet.</summary>
    private static void Reframe(CameraRig rig)
    {
        rig.Aim = new() { TrackedOffset = new(0, 1.9f, 0) };
        // The getter supplies the starting view, so the change runs from the current lens, over
        // the same 0.9 seconds as the barrier.
        Tween.Value(
            rig.Entity, () => rig.FieldOfView, view => rig.FieldOfView = view, FightFieldOfView, ReframeSeconds, float.Lerp);
    }

    private sealed class WhenFightStarts(Action action) : Component
    {
        /// <summary>
        /// Reads the player through BlorviBuild.Instance, which must be set by the first frame.
        /// </summary>
        protected override void OnFirstFrame() => BlorviBuild.Instance.PlayerBehaviour.GetBossCombatHandler()
            .OnBossFightStarted += action;
    }
}
