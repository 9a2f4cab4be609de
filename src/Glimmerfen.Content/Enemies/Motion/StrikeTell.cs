namespace Glimmerfen.Content;

/// <summary>
/// Answers an alert with the wind-up on that side, and heats the hand that will strike until the blow has landed.
/// </summary>
internal sealed class StrikeTell(EnemyCombatHandler combat, Animator animator, Entity body, float height) : Component
{
    private readonly ParticleEmitter _screenLeft = EnemyEffects.AddHeat(body.Part("HandR"), height);
    private readonly ParticleEmitter _screenRight = EnemyEffects.AddHeat(body.Part("HandL"), height);

    public Dictionary<KickSide, AnimatorState> WindUps { get; } = [];

    public void Cool()
    {
        _screenLeft.Stop();
        _screenRight.Stop();
    }

    protected override void OnCreated()
    {
        combat.AlertAttack += WindUp;
        combat.HealthHandler.OnDeath += Cool;
    }

    private void WindUp(KickSide side)
    {
        if (animator.Current == WindUps[side])
        {
            return;
        }

        // The tutorial freezes its enemy at the alert, so there the pose must be whole at once.
        animator.Play(WindUps[side], time: combat.IsTutorial ? Strike.WindUpSeconds : 0);
        Sound.PlayAt("enemy_windup", Transform);
        if (side != KickSide.Right)
        {
            _screenLeft.Play();
        }

        if (side != KickSide.Left)
        {
            _screenRight.Play();
        }
    }
}
