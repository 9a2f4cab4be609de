/*
 * Gathers what a LevelRecord needs. Create it as the level begins, since its fields take the
 * session, time and chips at that moment, call Look each frame, and call Record at the end.
 */
namespace Glimmerfen.Playtest;

/// <summary>Takes notes, frame by frame, on the level that is being played.</summary>
internal sealed class LevelWatch
{
    private readonly PlayerBehaviour _player = BlorviBuild.Instance.PlayerBehaviour;
    private readonly int _session = LevelController.Instance.GetCurrentSession();
    private readonly float _begunAt = Time.RealNow;
    private readonly int _chipsAtStart = MoneyController.Instance.Money;
    private readonly List<int> _strikes = [];
    private EnemyCombatHandler? _enemy;
    private float _walked;
    private float _longestWalk;

    public void Look()
    {
        // While the camera presents a boss in slow motion, the player is watching, not walking.
        var isWatching = Time.Scale < 1;
        // Slow motion pauses the count without clearing it; standing still clears it. A 2 s walk,
        // a slowed stretch and 0.5 s more make 2.5 s.
        _walked = _player.GetMovementHandler().IsMoving() ? _walked + (isWatching ? 0 : Time.RealDelta) : 0;
        if (_player.GetCombatHandler().GetCurrentEnemy() is { } enemy && enemy != _enemy)
        {
            Meet(enemy);
        }

        // Walking counts only once a first enemy has been met.
        _longestWalk = MathF.Max(_longestWalk, _enemy is null ? 0 : _walked);
    }

    public LevelRecord Record(string scene)
    {
        var health = _player.GetHealthHandler();
        var (seconds, chips) = (Time.RealNow - _begunAt, MoneyController.Instance.Money);
        return new(
            _session, scene, Duellist.HasWon, seconds, _longestWalk, health.GetHealth(), health.GetMaxHealth(), chips,
            chips - _chipsAtStart, _strikes);
    }

    private void Meet(EnemyCombatHandler enemy)
    {
        _enemy = enemy;
        if (enemy is not BlorviTrashCombatHandler)
        {
            // Each enemy's handlers capture their own index, so a late strike still counts for the
            // enemy that made it.
            var index = _strikes.Count;
            _strikes.Add(0);
            enemy.OnAttack += _ => _strikes[index]++;
            enemy.OnAbilityReady += () => _strikes[index]++;
        }
    }
}
