namespace Glimmerfen.Content;

/// <summary>Everything that makes a scene a level, apart from what it looks like.</summary>
public static class LevelStage
{
    private const float GroundMargin = 20;

    /// <summary>Down the lane, and dipped just enough to show the enemy's feet.</summary>
    private static readonly Vector3 RestView = new(PlayerViewpoints.RestPitch, 180, 0);

    public static void Add(Entity stage, Route route)
    {
        var ground = new WalkableGround { Size = new(route.Width, route.Length + (2 * GroundMargin)) };
        stage.Child("Ground", at: route.End / 2).Add(ground);
        WeaponAuras.AddTo(stage);
        AddCamera(stage);
        stage.Child("Battle").Add(new BattleController
        {
            StartPosPlayer = Vector3.Zero,
            EndPoint = stage.Child("End point", at: route.End).Transform,
        });
        AddSpawners(stage, route);
    }

    private static void AddCamera(Entity stage)
    {
        var camera = stage.Child("Camera");
        camera.Add(new ClearForeground(camera.Add(new Camera())));
        camera.Add(new CameraDirector());

        var cards = stage.Child("Name cards");
        cards.Add(new Canvas());

        var rig = stage.Child("Battle camera", turn: RestView);
        rig.Add(new CameraController
        {
            VirtualCamera = rig.Add(new CameraRig { Body = new LockedBody() }),
            ShowEnemyTemplate = EnemyNameCard.Template,
            Canvas = cards.Transform,
            FollowDistance = PlayerViewpoints.FollowDistance,
            XDodgeOffsetFollowTarget = 1.25f,

            // Negative, so that the view turns back toward the enemy as the eye slips aside.
            ZDodgeOffset = -4,
        });
    }

    /// <summary>Each run of encounters of one kind gets a spawner, which wakes when the run before it is cleared.</summary>
    private static void AddSpawners(Entity stage, Route route)
    {
        SpawnPoint? previous = null;
        for (var next = 0; next < route.Encounters.Length;)
        {
            var isDrawn = route.Encounters[next].IsDrawn;
            var run = route.Encounters.Index().Skip(next).TakeWhile(met => met.Item.IsDrawn == isDrawn).ToList();
            var spawner = stage.Child("Spawner").SetActive(previous is null);
            previous?.OnPointCleared += () => spawner.SetActive(true);

            var points = run.ConvertAll(met =>
                spawner.Child("Spawn point", at: route.SpawnPoint(met.Index)).Add(PointFor(met.Item)));
            spawner.Add<Component>(isDrawn
                ? new EnemyRandomSpawner { SpawnPoints = [.. points.Cast<EnemyRandomSpawnPoint>()] }
                : new EnemySpawner { SpawnPoints = [.. points.Cast<EnemySpawnPoint>()] });
            previous = points[^1];
            next += run.Count;
        }
    }

    private static SpawnPoint PointFor(Encounter met) => met.IsDrawn
        ? new EnemyRandomSpawnPoint { Pool = met.Pool, MinAmount = met.Amount, MaxAmount = met.Amount + met.Extra + 1 }
        : new EnemySpawnPoint { Enemy = met.Pool[0], Amount = met.Amount };
}
