namespace Glimmerfen.Game;

/// <summary>Follows the hold buttons: leans aside for a dodge, rises for a block, and comes back after.</summary>
internal sealed class DefenceView(BattleView view, float dodgeShift, float dodgeRoll)
{
    private const float YawPerRoll = 3;

    private Defence _shown = Defence.None;
    private Vector3 _hidingFrom;
    private bool _isReturning;
    private float _timeElapsed;

    /// <summary>One frame. A defence taken up while the view is returning waits until it is back.</summary>
    public void Step(Defence direction)
    {
        if (_isReturning)
        {
            Return();
        }
        else if (IsHeld(direction))
        {
            Show(direction);
        }
        else if (_shown != Defence.None)
        {
            (_isReturning, _timeElapsed) = (true, 0);
        }
    }

    /// <summary>Another move has put the camera back already.</summary>
    public void Abandon() => (_shown, _isReturning) = (Defence.None, false);

    private bool IsHeld(Defence direction)
    {
        var player = view.Creature.PlayerBehaviour;
        var (combat, stamina) = (player.GetCombatHandler(), player.GetStaminaHandler());
        return direction switch
        {
            Defence.Block => combat.IsDefending() && stamina.CanHide(),
            Defence.LeftDodge => combat.IsLeftDodge() && stamina.CanDodge(),
            Defence.RightDodge => combat.IsRightDodge() && stamina.CanDodge(),
            _ => false,
        };
    }

    private void Show(Defence direction)
    {
        if (direction != _shown)
        {
            // Letting go of one of two buttons turns a block into a dodge, which must not be watched from above.
            if (_shown == Defence.Block)
            {
                (_isReturning, _timeElapsed) = (true, 0);
                return;
            }

            (_shown, _timeElapsed) = (direction, 0);
            if (direction == Defence.Block)
            {
                _hidingFrom = view.Shoulder;
                view.EnterThirdPerson(_hidingFrom);
            }
        }

        var t = Progress(view.TimeDuration);
        if (direction == Defence.Block)
        {
            view.Shoulder = Vector3.Lerp(_hidingFrom, CameraController.HidePos, t);
            view.Approach(t);
        }
        else
        {
            var side = direction == Defence.RightDodge ? 1 : -1;
            view.Approach(t, side * dodgeShift, side * YawPerRoll * dodgeRoll, -side * dodgeRoll);
        }
    }

    private void Return()
    {
        var t = Progress(view.IsThirdPerson ? view.TimeDuration : view.TimeDuration / 2);
        view.Shoulder = Vector3.Lerp(view.Shoulder, BattleView.StartPosShoulder, t);
        view.Approach(t);
        if (t == 1)
        {
            view.ReturnToFirstPerson();
            Abandon();
        }
    }

    /// <summary>How far a move of that length has come, 0 to 1; asking counts the frame.</summary>
    private float Progress(float seconds)
    {
        var t = Scalar.Clamp01(_timeElapsed / seconds);
        _timeElapsed += Time.Delta;
        return t;
    }
}
