namespace Glimmerfen.Content;

/// <summary>Fades a piece of UI in the world away beyond a distance from the camera, where it would only hide things.</summary>
internal sealed class NearbyOnly(UiGroup group, float range) : Component
{
    private const float FadeLength = 3;

    protected override void OnCreated() => group.Opacity = 0;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            group.Opacity = Scalar.Clamp01((range - Transform.DistanceTo(camera.Transform)) / FadeLength);
        }
    }
}
