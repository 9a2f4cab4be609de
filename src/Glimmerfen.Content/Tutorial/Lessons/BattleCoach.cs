namespace Glimmerfen.Content;

/// <summary>Shows the right answer to the two strikes that the first battle teaches, and then the way to strike back.</summary>
internal sealed class BattleCoach(Entity canvas, TutorialBattle lesson) : Coach(canvas, depth: 190)
{
    /// <summary>In game seconds from the enemy's resuming, by when each of its two strikes has landed.</summary>
    private const float DodgeSeconds = 0.9f;
    private const float BlockSeconds = 1.7f;

    private static readonly Phrase DodgeLeft = ("Hold A to dodge!", "Держи A, уклоняйся!");
    private static readonly Phrase DodgeRight = ("Hold D to dodge!", "Держи D, уклоняйся!");
    private static readonly Phrase Block = ("Hold A and D to block!", "Держи A и D, это блок!");
    private static readonly Phrase Attack = ("Attack! Press SPACE", "Атакуй! Жми ПРОБЕЛ");

    private KickSide? _taught;
    private float? _resumedAt;
    private Entity? _sign;

    private static PlayerBehaviour Player => BlorviBuild.Instance.PlayerBehaviour;

    protected override void OnCreated()
    {
        lesson.EnemyFrozen += Freeze;
        lesson.EnemyResumed += Resume;
    }

    protected override Advice? Advise()
    {
        var hud = Player.GetInputHandler();
        if (Player.GetCombatHandler().GetCurrentEnemy() is null || !hud.LeftDodgeButton.IsReachable)
        {
            return null;
        }

        // A block begun while the enemy is still frozen would use up the stamina before the strike.
        var sinceResumed = Time.Now - _resumedAt;
        return (_taught, sinceResumed) switch
        {
            (KickSide.Left, null or < DodgeSeconds) => new(DodgeLeft, hud.LeftDodgeButton),
            (KickSide.Right, null or < DodgeSeconds) => new(DodgeRight, hud.RightDodgeButton),
            (KickSide.Both, < BlockSeconds) => new(Block, hud.LeftDodgeButton, hud.RightDodgeButton),
            (KickSide.Both, not null) => new(Attack, hud.FightButton),
            _ => null,
        };
    }

    /// <summary>The real sign is gone long before the hint about it has been read, so one like it stays up meanwhile.</summary>
    private void Freeze(KickSide side)
    {
        (_taught, _resumedAt) = (side, null);
        _sign = HeldSign(side).Spawn();
    }

    private void Resume()
    {
        _resumedAt = Time.Now;
        _sign?.Destroy();
    }

    private static Template HeldSign(KickSide side) => new("HeldSign", root =>
    {
        root.Add(new Canvas { Order = (int)CanvasOrder.ScreenEffect });
        int[] sides = side switch { KickSide.Left => [-1], KickSide.Right => [1], _ => [-1, 1] };
        foreach (var x in sides)
        {
            AlertSign.Draw(root.Child("Sign", at: new(x * InputHandler.AlertOffset, 0, 0))).Pulsing(0.06f, seconds: 0.8f);
        }
    });
}
