namespace Glimmerfen.Game;

/// <summary>Heals the player by a share of the build's damage with every melee attack.</summary>
public sealed class VampireCapsule : CapsuleObject
{
    public float ScaleDamage { get; init; } = 0.02f;

    public override void Activate() => Player.GetCombatHandler().OnAttack += Vampire;

    private void Vampire() => Heal((int)(ScaleDamage * BlorviBuild.Instance.Damage));
}
