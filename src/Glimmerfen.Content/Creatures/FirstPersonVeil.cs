namespace Glimmerfen.Content;

/// <summary>Takes the creature's body away, with its glows and all that it wears, while the camera is in or at its head.</summary>
internal sealed class FirstPersonVeil(CreatureFigure figure, Blorvist rig) : Component
{
    private const float Clearance = 1.7f;

    private readonly Entity _trunk = figure.Part(Parts.Trunk);
    private readonly Entity _legs = figure.Part(Parts.Legs);

    protected override void OnLateFrame()
    {
        if (CameraController.Instance is null || Camera.Main is not { } camera)
        {
            return;
        }

        var distance = Vector3.Distance(_legs.Transform.ToWorld(figure.Design.Skull.Centre), camera.Transform.Position);
        var isShown = rig.HeadMeshRenderer[0].Enabled && distance > Clearance;
        _trunk.SetActive(isShown);
        _legs.SetActive(isShown);
    }
}
