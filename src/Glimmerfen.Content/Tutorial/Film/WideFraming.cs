namespace Glimmerfen.Content;

/// <summary>
/// Keeps a film's shots as wide as they were framed: a screen narrower than that shows more above and below, not less
/// at the sides, where the scientist and the capsules stand.
/// </summary>
internal sealed class WideFraming(Camera camera, float fieldOfView) : Component
{
    /// <summary>The shape of the screen for which the shots are framed.</summary>
    private const float FramedAspect = 16 / 9f;

    protected override void OnCreated() => Frame();

    protected override void OnFrame() => Frame();

    private void Frame()
    {
        var aspect = Display.Current.Width / (float)Display.Height;
        var slope = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * MathF.Max(1, FramedAspect / aspect);
        camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(slope));
    }
}
