/*
 * Waits for SetBlorvi to announce a build, then spawns it, publishes it as the current build, sets
 * up the camera and hands it to CreatePlayer. There the creature is moved to the start of its
 * route and released towards EndPoint before its equipment is fitted. The HUD, the combat handler
 * and the music come last, since they depend on what was fitted.
 */
namespace Glimmerfen.Game;

/// <summary>Starts a level: creates the selected creature, fits it out and sets it walking.</summary>
public sealed class BattleController : Component
{
    public const float TimeScale = 1.4f;

    private const float LaneYaw = 180;
    private const int SixSevenArmor = 67;

    private static readonly Vector3 SpawnPosition = new(0, 2.66f, 11.5f);

    public required Vector3 StartPosPlayer { get; init; }

    public required Transform EndPoint { get; init; }

    protected override void OnEnabled() => SetBlorvi.Instance.BlorviSetted += CreateBlorvi;

    protected override void OnDisabled() => SetBlorvi.Instance.BlorviSetted -= CreateBlorvi;

    protected override void OnFirstFrame() => Time.Scale = TimeScale;

    private static void PlayMusic(PlayerBehaviour player)
    {
        AudioController.Instance.PlayStart();
        AudioController.Instance.PlayBattle();
        // Reads the fitted armor, so it has to run after InitializeEquipment. One matching piece
        // is enough, and several still start the extra track only once.
        if (player.ArmorObjects.Exists(piece => piece.Equipment.IndexPrefab == SixSevenArmor))
        {
            AudioController.Instance.PlaySixSeven();
        }
    }

    private void CreateBlorvi(Template<BlorviBuild> blorviBuild)
    {
        var build = blorviBuild.Spawn(SpawnPosition, Rotations.Yaw(LaneYaw));
        SetBlorvi.Instance.BlorviBuild = build;
        CameraController.Instance?.InitCamera();
        CreatePlayer(build);
    }

    private void CreatePlayer(BlorviBuild build)
    {
        var player = build.PlayerBehaviour;
        // This also makes the animation handler look up its animator, so it works even if the
        // model has not been announced yet.
        player.GetAnimatorHandler().GameStarted();
        build.Blorvist.Transform.Rotation = Rotations.Yaw(LaneYaw);
        // The build was spawned at SpawnPosition; the agent is put on the route's start before it
        // is allowed to move.
        build.Entity.Get<WalkingAgent>().Warp(StartPosPlayer);
        build.Blorvist.Lenta.SetActive(false);

        var route = player.GetMovementHandler();
        route.UnStopAgent();
        route.SetGameStarted(true);
        route.SetEndPoint(EndPoint);

        // The spell buttons and the weapons' damage both need the fitted lists.
        var config = BlorviBuildConfig.Instance;
        build.InitializeEquipment(config.Capsules, config.Weapon, config.Armors, config.PlaceNumbers);
        player.GetInputHandler().EnableButtonSpell();
        player.GetInputHandler().ShowLevelText();
        player.GetCombatHandler().OnLevelStart();
        PlayMusic(player);
    }
}
