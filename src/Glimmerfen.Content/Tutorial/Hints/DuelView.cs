namespace Glimmerfen.Content;

/// <summary>What of a duel a hint leaves in view besides the buttons: where the warning signs show, and the enemy's wind-up.</summary>
internal static class DuelView
{
    /// <summary>
    /// The share of the enemy's height, counted from its feet, below which it raises nothing: its legs and a lowered hand
    /// may be covered, so that a hint can stand low between the buttons.
    /// </summary>
    private const float WindUpFrom = 0.4f;

    /// <summary>Nothing once the duel is over, when a win screen has the middle.</summary>
    public static IEnumerable<Area> KeptInView() => Enemy.Exists() && !Enemy!.GetHealthHandler().IsDead() ? Signs().Append(WindUp()) : [];

    private static EnemyCombatHandler? Enemy =>
        BlorviBuild.Instance.Exists() ? BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler().GetCurrentEnemy() : null;

    /// <summary>Both places, whether a sign shows there yet or not: the hints are about the signs.</summary>
    private static IEnumerable<Area> Signs() => new[] { -1, 1 }.Select(side =>
    {
        var middle = (Display.Current.Size / 2) + new Vector2(side * InputHandler.AlertOffset, -AlertSign.Depth);
        return new Area(middle - new Vector2(AlertSign.Size / 2), middle + new Vector2(AlertSign.Size / 2));
    });

    /// <summary>The enemy's upper body with the arms that it raises, and its health bar, as the camera shows them.</summary>
    private static Area WindUp()
    {
        if (Enemy is not { } enemy || Camera.Main is not { } camera)
        {
            return default;
        }

        var parts = enemy.Entity.AllBelow<MeshRenderer>()
            .Where(renderer => renderer.IsRunning)
            .Select(renderer => Seen(renderer.Surfaces.SelectMany(surface => Corners(surface.Mesh, renderer.Transform.Matrix)), camera))
            .Concat(enemy.Entity.AllBelow<Box>().Where(box => box.Entity.IsActive).Select(box => Seen(Corners(box), camera)))
            .OfType<Area>()
            .ToList();
        if (parts.Count == 0)
        {
            return default;
        }

        var (low, high) = (parts.Select(part => part.Min).Aggregate(Vector2.Min), parts.Select(part => part.Max).Aggregate(Vector2.Max));
        return new(low with { Y = float.Lerp(low.Y, high.Y, WindUpFrom) }, high);
    }

    private static Area? Seen(IEnumerable<Vector3> corners, Camera camera)
    {
        var points = corners.Select(camera.ToScreen).OfType<Vector2>().ToList();
        return points.Count == 0 ? null : new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static IEnumerable<Vector3> Corners(Mesh mesh, Matrix4x4 pose) =>
        from x in new[] { -1, 1 }
        from y in new[] { -1, 1 }
        from z in new[] { -1, 1 }
        select Vector3.Transform(mesh.Centre + (mesh.Extents * new Vector3(x, y, z)), pose);

    /// <summary>The corners of a box of a canvas that stands in the world, such as the health bar over the enemy.</summary>
    private static IEnumerable<Vector3> Corners(Box box) =>
        from x in new[] { -1, 1 }
        from y in new[] { -1, 1 }
        select Vector3.Transform(new Vector3(box.ActualSize * new Vector2(x, y) / 2, 0), box.Transform.Matrix);
}
