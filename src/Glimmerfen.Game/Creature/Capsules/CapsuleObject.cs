namespace Glimmerfen.Game;

/// <summary>What a capsule does in battle beyond its stats and its colour.</summary>
public class CapsuleObject : Component
{
    public required Capsule Equipment { get; init; }

    protected static PlayerBehaviour Player => BlorviBuild.Instance.PlayerBehaviour;

    /// <summary>Called once as a level starts, if the capsule is fitted.</summary>
    public virtual void Activate()
    {
    }

    protected static void Heal(int amount) =>
        Player.GetHealthHandler().SetCurrentHealth(Player.GetHealthHandler().GetHealth() + amount);
}
