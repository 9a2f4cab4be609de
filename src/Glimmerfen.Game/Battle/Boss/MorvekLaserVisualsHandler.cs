/*
 * Draws both beams, their sparks and the shared blaze from one flag, on creation and again every
 * frame. SetLaserActive only stores the flag, so a change shows at the next update.
 */
namespace Glimmerfen.Game;

/// <summary>Shows Morvek's two beams, the sparks at his eyes and the blaze where the beams end.</summary>
public sealed class MorvekLaserVisualsHandler : Component
{
    public required LineRenderer Laser1 { get; init; }

    public required LineRenderer Laser2 { get; init; }

    public required Entity Spark1 { get; init; }

    public required Entity Spark2 { get; init; }

    public required Entity Hit { get; init; }

    public required Vector3 HitOffset { get; init; }

    public bool LaserEnabled { get; private set; }

    public void SetLaserActive(bool active) => LaserEnabled = active;

    protected override void OnCreated() => UpdateLasers();

    protected override void OnFrame() => UpdateLasers();

    private void UpdateLasers()
    {
        UpdateBeam(Laser1, Spark1);
        UpdateBeam(Laser2, Spark2);
        // Laser1 alone places the blaze, which is moved before it is switched on so that it does
        // not appear at an old spot.
        Hit.Transform.Position = Laser1.End + HitOffset;
        Hit.SetActive(LaserEnabled);
    }

    private void UpdateBeam(LineRenderer beam, Entity spark)
    {
        beam.Enabled = LaserEnabled;
        spark.Transform.Rotation = Rotations.Look(beam.End - beam.Start, spark.Transform.Up);
        spark.SetActive(LaserEnabled);
    }
}
