namespace Glimmerfen.Game;

/// <summary>The way in which enemies turn to the player: about the upright axis only, and at a limited rate.</summary>
internal static class Facing
{
    public static void TurnTowards(this Transform transform, Transform target, float degreesPerSecond, float yawOffset = 0)
    {
        var heading = Rotations.Yaw(Rotations.YawOf(target.Position - transform.Position) + yawOffset);
        transform.Rotation = transform.Rotation.TurnedTowards(heading, degreesPerSecond * Time.Delta);
    }
}
