using System.Runtime.CompilerServices;

namespace Glimmerfen.Playtest;

/// <summary>
/// Fights Morvek with the keys: it stands in the ring while it is safe, and circles him while his beams are out.
/// </summary>
public sealed class BossFighter(Playthrough play)
{
    private const float LongestFight = 180;

    private float _lastQuietAt;
    private Key _escapeKey;

    /// <summary>Whether the joystick is on the screen.</summary>
    public static bool IsInFight => Playthrough.Reachable("Joystick") is not null;

    public static MorvekCombatHandler Boss => (MorvekCombatHandler)Combat.GetBoss()!;

    public static bool IsBeamOut => Boss.LaserVisualHandler.Laser1.IsRunning;

    /// <summary>Switch this off to stand in the ring whatever comes.</summary>
    public bool Dodges { get; set; } = true;

    /// <summary>Switch this off to stay out of the ring.</summary>
    public bool Attacks { get; set; } = true;

    private static PlayerBossCombatHandler Combat => BlorviBuild.Instance.PlayerBehaviour.GetBossCombatHandler();

    /// <summary>Loads Morvek's level as it is first met, the third of a session, with the creature unhurt.</summary>
    public static void SkipToLevel(Playthrough play)
    {
        Preferences.Set(ProgressKeys.PassedLevelsCount, 2);
        Preferences.Set(PlayerStatsHandler.PlayerHealthInSessionKey, int.MaxValue);
        Time.Scale = BattleController.TimeScale;
        play.LoadNextLevel();
    }

    /// <summary>Fights past the guard until the boss fight begins.</summary>
    public BossFighter Approach()
    {
        Duellist.Attentive(play, misreads: 0).FightUntil(() => IsInFight);
        return this;
    }

    /// <summary>Fights to the win or death screen, and says whether it won.</summary>
    public bool Fight()
    {
        FightUntil(() => Duellist.IsOver, "the boss fight's end");
        return Duellist.HasWon;
    }

    public void FightUntil(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        play.Until(() => condition() || Act(), LongestFight, what);
        Steer(forward: false, aside: null);
    }

    /// <summary>Presses this frame's keys. It is never the reason to stop.</summary>
    private bool Act()
    {
        if (!IsBeamOut)
        {
            _lastQuietAt = Time.RealNow;
        }

        var isFleeing = Dodges && Time.RealNow - _lastQuietAt > Playthrough.ReactionSeconds;
        if (!isFleeing)
        {
            _escapeKey = Combat.Transform.ToLocal(Boss.LaserVisualHandler.Laser1.End).X > 0 ? Key.A : Key.D;
        }

        Steer(forward: Attacks && !Combat.IsInReach, aside: isFleeing ? _escapeKey : null);
        return false;
    }

    private void Steer(bool forward, Key? aside)
    {
        play.Keep(Key.W, forward);
        play.Keep(Key.A, aside == Key.A);
        play.Keep(Key.D, aside == Key.D);
    }
}
