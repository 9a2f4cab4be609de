namespace Glimmerfen.Content;

/// <summary>Shows the right answer to each strike of the first battle and, once that is taught, when to strike back.</summary>
internal sealed class BattleCoach(Entity canvas, TutorialBattle lesson, Entity skip) : Coach(canvas, Anchor.Bottom, 0, 70)
{
    /// <summary>In game seconds, by when a strike has landed: after its alert, and after the enemy's thaw.</summary>
    private const float AfterAlert = 1.65f;
    private const float AfterThaw = 0.9f;

    private static readonly Phrase DodgeLeft = ("Hold A to dodge!", "Уклонись: держи A!");
    private static readonly Phrase DodgeRight = ("Hold D to dodge!", "Уклонись: держи D!");
    private static readonly Phrase Block = ("Hold A and D!", "Блок: держи A и D!");
    private static readonly Phrase Attack = ("Attack with SPACE!", "Бей: жми ПРОБЕЛ!");

    private KickSide _side;
    private float _landsBy;
    private Entity? _heldSign;

    private static PlayerBehaviour Player => BlorviBuild.Instance.PlayerBehaviour;

    private static EnemyCombatHandler? Enemy => Player.GetCombatHandler().GetCurrentEnemy();

    private bool IsFrozen => _heldSign.Exists();

    protected override void OnFirstFrame()
    {
        lesson.EnemyFrozen += Freeze;
        lesson.EnemyResumed += Thaw;
        Player.OnWin += HideSkip;
        Player.GetHealthHandler().OnDeath += HideSkip;
    }

    protected override Advice? Advise()
    {
        var hud = Player.GetInputHandler();
        if (Enemy is null || !hud.LeftDodgeButton.IsReachable)
        {
            return null;
        }

        if (!IsFrozen && Time.Now > _landsBy)
        {
            return hud.FightButton.IsReachable ? new(Attack, hud.FightButton) : null;
        }

        // A block begun while the enemy is still frozen would use up the stamina before the strike.
        return _side switch
        {
            KickSide.Left => new(DodgeLeft, hud.LeftDodgeButton),
            KickSide.Right => new(DodgeRight, hud.RightDodgeButton),
            _ => IsFrozen ? null : new(Block, hud.LeftDodgeButton, hud.RightDodgeButton),
        };
    }

    /// <summary>
    /// A hand that came down onto a defence button of a narrow screen would hide a warning sign over it, but only the signs
    /// for the strike stand there: from the side, the hand would reach in over the hint that the strike brings.
    /// </summary>
    protected override bool HasRoomAbove(Area area) => SignSides(_side).All(side => !Above(area).Overlaps(DuelPicture.Sign(side)));

    /// <summary>The sides of the enemy, -1 for the left and 1 for the right, on which the signs for a strike stand.</summary>
    private static int[] SignSides(KickSide side) => side switch { KickSide.Left => [-1], KickSide.Right => [1], _ => [-1, 1] };

    /// <summary>
    /// The real sign is gone long before the hint about it has been read, so one like it stays up meanwhile, in its place.
    /// </summary>
    private static Template HeldSign(KickSide side) => new("HeldSign", root =>
    {
        root.Add(new Canvas { Order = (int)CanvasOrder.ScreenEffect });
        foreach (var x in SignSides(side))
        {
            var sign = root.Child("Sign", at: new(x * InputHandler.AlertOffset, -AlertSign.Depth, 0));
            sign.Add(new SignPlacer());
            AlertSign.Draw(sign).Pulsing(0.06f, seconds: 0.8f);
        }
    });

    private void Freeze(KickSide side)
    {
        (_side, _heldSign) = (side, HeldSign(side).Spawn());
        Enemy?.AlertAttack -= Warn;
    }

    private void Thaw()
    {
        _landsBy = Time.Now + AfterThaw;
        _heldSign?.Destroy();
        Enemy?.AlertAttack += Warn;
    }

    /// <summary>Two signs that call for the block that is being taught stay up until the blow, as the frozen ones did.</summary>
    private void Warn(KickSide side)
    {
        (_side, _landsBy) = (side, Time.Now + AfterAlert);
        if (side == KickSide.Both)
        {
            HeldSign(side).Spawn().DestroyAfter(AfterAlert);
        }
    }

    private void HideSkip() => skip.SetActive(false);
}
