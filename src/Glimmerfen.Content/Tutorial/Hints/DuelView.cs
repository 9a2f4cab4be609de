namespace Glimmerfen.Content;

/// <summary>
/// What of a duel a hint leaves in view besides the buttons: where the warning signs show, the enemy's wind-up, and the
/// fitted weapons.
/// </summary>
internal static class DuelView
{
    /// <summary>
    /// The share of the enemy's height, counted from its feet, below which it raises nothing: its legs and a lowered hand
    /// may be covered, so that a hint can stand low between the buttons.
    /// </summary>
    private const float WindUpFrom = 0.4f;

    private static (Entity? Enemy, int Arrangement, List<MeshRenderer> Parts, List<Box> Boxes) _enemyParts = (null, 0, [], []);

    /// <summary>The weapons while the creature holds them; the rest only until the duel is over, when a win screen has the middle.</summary>
    public static IEnumerable<Area> KeptInView() =>
        (Enemy.Exists() && !Enemy!.GetHealthHandler().IsDead() ? Signs().Append(WindUp()) : []).Concat(DuelPicture.Weapons);

    private static EnemyCombatHandler? Enemy =>
        BlorviBuild.Instance.Exists() ? BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler().GetCurrentEnemy() : null;

    /// <summary>Where a sign stands on each side, or would stand while none is up there: the hints are about the signs.</summary>
    private static IEnumerable<Area> Signs() => new[] { -1, 1 }.Select(DuelPicture.Sign);

    /// <summary>The enemy's upper body with the arms that it raises, and its health bar, as the camera shows them.</summary>
    private static Area WindUp()
    {
        if (Enemy is not { } enemy || Camera.Main is not { } camera)
        {
            return default;
        }

        var (parts, boxes) = PartsOf(enemy.Entity);
        var seen = camera.Bounds(parts);
        foreach (var box in boxes)
        {
            if (!box.IsDestroyed && box.Entity.IsActive)
            {
                seen = Seen.Join(seen, camera.Box(box));
            }
        }

        return seen is { } area ? area with { Min = area.Min with { Y = float.Lerp(area.Min.Y, area.Max.Y, WindUpFrom) } } : default;
    }

    /// <summary>The enemy's meshes and boxes, gathered again only when its tree has changed since.</summary>
    private static (List<MeshRenderer> Parts, List<Box> Boxes) PartsOf(Entity enemy)
    {
        if (_enemyParts.Enemy != enemy || _enemyParts.Arrangement != enemy.Transform.Arrangement)
        {
            _enemyParts = (enemy, enemy.Transform.Arrangement, [.. enemy.AllBelow<MeshRenderer>()], [.. enemy.AllBelow<Box>()]);
        }

        return (_enemyParts.Parts, _enemyParts.Boxes);
    }
}
