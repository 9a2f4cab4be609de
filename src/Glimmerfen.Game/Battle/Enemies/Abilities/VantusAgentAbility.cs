namespace Glimmerfen.Game;

/// <summary>The Vantus agent's swoop, which is all in its clip.</summary>
public sealed class VantusAgentAbility : EnemyAbility
{
    protected override IEnumerable<Wait> PlayEffect() => [];
}
