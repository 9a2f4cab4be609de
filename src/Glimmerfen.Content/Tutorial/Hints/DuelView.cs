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

        var bar = enemy.Entity.AllBelow<Box>().Where(box => box.Entity.IsActive).Select(box => (Area?)camera.Box(box));
        if (Seen.Join(bar.Append(camera.Bounds(enemy.Entity))) is not { } seen)
        {
            return default;
        }

        return seen with { Min = seen.Min with { Y = float.Lerp(seen.Min.Y, seen.Max.Y, WindUpFrom) } };
    }
}
