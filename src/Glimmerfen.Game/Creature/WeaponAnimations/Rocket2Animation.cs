namespace Glimmerfen.Game;

/// <summary>A launcher whose missile flies turned as the launcher is.</summary>
public sealed class Rocket2Animation() : LauncherAnimation(AimYaw)
{
    /// <summary>The model's yaw when its barrel points along +z.</summary>
    public const float AimYaw = -190;

    protected override Entity CreateMissile() => Missile.Spawn(RocketOrigin.Position, Model.Rotation);
}
