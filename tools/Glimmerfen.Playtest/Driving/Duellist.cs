using System.Runtime.CompilerServices;

namespace Glimmerfen.Playtest;

/// <summary>Fights through a level with the keys, going by what is on the screen.</summary>
public sealed class Duellist
{
    /// <summary>The slowest blow has landed this many real seconds after its alert.</summary>
    private const float DangerSeconds = 1.25f;
    private const float LongestLevel = 240;

    // The strongest first: of keys pressed together, the first that is ready takes the turn.
    private static readonly Key[] AttackKeys =
        [Key.Q, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Space];

    private readonly Playthrough _play;
    private readonly Chance _slips;
    private Entity? _lastAlert;
    private float _alertedAt = float.NegativeInfinity;
    private KickSide _guard;

    private Duellist(Playthrough play) => (_play, _slips) = (play, new(play.World.Setup.Seed + Time.Frame));

    /// <summary>Switch this off to let the enemy show all that it can do.</summary>
    public bool Attacks { get; set; } = true;

    /// <summary>Whether a win or death screen is showing.</summary>
    public static bool IsOver => HasWon || HasDied;

    public static bool HasWon => IsOnStage<WinCanvasHandler>();

    public static bool HasDied => IsOnStage<DeathCanvasHandler>();

    /// <summary>Whether an enemy stands before the creature and the HUD is up.</summary>
    public static bool IsInDuel => Player?.GetCombatHandler().GetCurrentEnemy() is not null && Hud!.Interactable;

    /// <summary>The side that the alert signs on the screen announce, if there are any.</summary>
    public static KickSide? ShownAlert => (AlertOn(-1), AlertOn(1)) switch
    {
        (null, null) => null,
        (_, null) => KickSide.Left,
        (null, _) => KickSide.Right,
        _ => KickSide.Both,
    };

    private static PlayerBehaviour? Player => BlorviBuild.Instance.OrNull()?.PlayerBehaviour;

    private static UiGroup? Hud => Player?.GetInputHandler().MainUI;

    private bool Defends { get; init; }

    private float Misreads { get; init; }

    /// <summary>Answers each alert after a moment, a share of them wrongly, and attacks with everything in the gaps.</summary>
    public static Duellist Attentive(Playthrough play, float misreads = 0.1f) =>
        new(play) { Defends = true, Misreads = misreads };

    /// <summary>Presses every attack and never defends.</summary>
    public static Duellist Masher(Playthrough play) => new(play);

    /// <summary>Plays to the win or death screen, through a boss fight if there is one, and says whether it won.</summary>
    public bool PlayLevel()
    {
        FightUntil(() => IsOver || BossFighter.IsInFight, LongestLevel, "the level's end");
        return IsOver ? HasWon : new BossFighter(_play) { Dodges = Defends }.Fight();
    }

    public void FightUntil(
        Func<bool> condition,
        float patience = LongestLevel,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        _play.Until(() => condition() || Act(), patience, what);
        Guard(null);
    }

    private static bool IsOnStage<T>()
        where T : class => World.Current.Stage.Transform.Children.Any(child => child.Entity.Find<T>() is not null);

    private static Entity? AlertOn(int side) => Hud is { Opacity: > 0 } hud
        ? hud.Transform.Children.FirstOrDefault(it => it.Entity.Name == AlertSign.Name && it.LocalPosition.X * side > 0)?.Entity
        : null;

    /// <summary>Presses this frame's keys. It is never the reason to stop.</summary>
    private bool Act()
    {
        if (Defends)
        {
            WatchForAlerts();
        }

        var sinceAlert = Time.RealNow - _alertedAt;
        Guard(sinceAlert is >= Playthrough.ReactionSeconds and < DangerSeconds ? _guard : null);
        if (Attacks && IsInDuel && sinceAlert >= DangerSeconds)
        {
            Press(Key.E);
            Array.ForEach(AttackKeys, Press);
        }

        return false;
    }

    private void WatchForAlerts()
    {
        var sign = AlertOn(-1) ?? AlertOn(1);
        if (sign != _lastAlert && ShownAlert is { } side)
        {
            var wrongSide = side == KickSide.Left ? KickSide.Right : KickSide.Left;
            (_lastAlert, _alertedAt, _guard) = (sign, Time.RealNow, _slips.Float(0, 1) < Misreads ? wrongSide : side);
        }
    }

    private void Guard(KickSide? side)
    {
        _play.Keep(Key.A, side is KickSide.Left or KickSide.Both);
        _play.Keep(Key.D, side is KickSide.Right or KickSide.Both);
    }

    private void Press(Key key)
    {
        _play.Hold(key);
        _play.Hold(key, down: false);
    }
}
