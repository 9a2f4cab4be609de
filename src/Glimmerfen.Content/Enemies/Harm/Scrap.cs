/*
 * Moves its entity each frame by a velocity that gravity pulls down, and turns it by a fixed spin,
 * until a delayed tween shrinks it to nothing and deactivates it.
 */
namespace Glimmerfen.Content;

/// <summary>A loose part that flies, bounces and dwindles away.</summary>
internal sealed class Scrap : Component
{
    private const float Gravity = 20;
    private const float Bounce = 0.45f;
    private const float RestingHeight = 0.3f;
    private const float WholeSeconds = 0.7f;
    private const float DwindleSeconds = 0.6f;

    public required Vector3 Velocity { get; set; }

    /// <summary>Degrees per second.</summary>
    public required Vector3 Spin { get; init; }

    protected override void OnCreated() => this.RunWithDelay(Dwindle, WholeSeconds);

    protected override void OnFrame()
    {
        Velocity -= Vector3.UnitY * (Gravity * Time.Delta);
        // The test for falling keeps a part that is still low but already rising from being turned
        // down again. One that lands at -6 units per second leaves at 2.7.
        if (Transform.Position.Y < RestingHeight && Velocity.Y < 0)
        {
            Velocity *= new Vector3(1, -Bounce, 1);
        }

        Transform.Position += Velocity * Time.Delta;
        Transform.Rotation = Rotations.Euler(Spin * Time.Delta) * Transform.Rotation;
    }

    private void Dwindle() => Transform.TweenScale(0, DwindleSeconds).Eased(Ease.InQuad).Then(() => Entity.SetActive(false));
}
