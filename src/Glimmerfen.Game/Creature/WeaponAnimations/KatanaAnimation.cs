/*
 * Plays the attack state and times the trail by the clip's length, scheduling no damage tick
 * itself.
 */
namespace Glimmerfen.Game;

/// <summary>A sword that trails particles through its swing.</summary>
public sealed class KatanaAnimation : EquipmentAnimation
{
    private const int WindUpShare = 5;

    public required Clip AttackClip { get; init; }

    public required ParticleEmitter ParticleSystem { get; init; }

    public override void AttackAnimate()
    {
        base.AttackAnimate();
        // A clip of 1 s trails from 0.2 s until its end.
        this.RunWithDelay(() => SwitchOn(ParticleSystem), AttackClip.Length / WindUpShare);
        this.RunWithDelay(() => ParticleSystem.Entity.SetActive(false), AttackClip.Length);
    }
}
