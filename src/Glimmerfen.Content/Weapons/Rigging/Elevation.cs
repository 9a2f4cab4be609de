namespace Glimmerfen.Content;

/// <summary>Tilts a gun up to a titan or down to a crab while it fires. Most guns' animations only turn them sideways.</summary>
internal sealed class Elevation : Component
{
    private const float DegreesPerSecond = 200;

    private float _pitch;

    public required Func<bool> IsFiring { get; init; }

    protected override void OnLateFrame()
    {
        var wanted = IsFiring() && WeaponBursts.EnemyChest is { } chest ? PitchTo(Transform.Parent!.ToLocal(chest)) : 0;
        _pitch = Scalar.MoveTowards(_pitch, wanted, DegreesPerSecond * Time.Delta);
        Transform.LocalEulerAngles = new(_pitch, 0, 0);
    }

    private static float PitchTo(Vector3 point) => Scalar.AngleBetween(0, Rotations.Look(point).ToEuler().X);
}
