namespace Glimmerfen.Game;

/// <summary>A launcher whose missile is shrunk and flies unturned.</summary>
public sealed class RocketAnimation() : LauncherAnimation(AimYaw)
{
    /// <summary>The model's yaw when its barrel points along +z.</summary>
    public const float AimYaw = 95;

    public const float MissileScale = 0.2f;

    protected override Entity CreateMissile()
    {
        var missile = Missile.Spawn(RocketOrigin.Position);
        missile.Transform.LocalScale = new(MissileScale);
        return missile;
    }
}
