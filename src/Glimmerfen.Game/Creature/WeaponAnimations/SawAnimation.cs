namespace Glimmerfen.Game;

/// <summary>A weapon whose blade never stops turning and throws sparks with every tick.</summary>
public abstract class SawAnimation : EquipmentAnimation
{
    /// <summary>The sparks of one tick.</summary>
    public required Template ParticleSystem { get; init; }

    /// <summary>The seconds that the blade takes to turn by <see cref="Offset"/>.</summary>
    public required float RotateSpeed { get; init; }

    /// <summary>In degrees. The blade takes the shortest way, so only less than half a turn shows.</summary>
    public float Offset { get; init; } = 360;

    /// <summary>Turns the blade on by one step.</summary>
    public abstract void IdleAnimate();

    protected override void OnFirstFrame() => InvokeRepeating(IdleAnimate, 0, RotateSpeed);
}
