namespace Glimmerfen.Content;

/// <summary>Takes the creature's body away, glows and armour too, while the camera is at its head or its back.</summary>
internal sealed class FirstPersonVeil(CreatureFigure figure, Blorvist rig) : Component
{
    private const float Clearance = 1.7f;
    private const float PackClearance = 1.5f;

    /// <summary>From the middle of the skull to that of what is carried on the back.</summary>
    private static readonly Vector3 Pack = new(0, 0.3f, -1.2f);

    private readonly Entity _trunk = figure.Part(Parts.Trunk);
    private readonly Entity _legs = figure.Part(Parts.Legs);

    protected override void OnCameraPlaced()
    {
        if (CameraController.Instance is null || Camera.Main is not { } camera)
        {
            return;
        }

        var lens = camera.Transform.Position - _legs.Transform.ToWorld(figure.Design.Skull.Centre);
        var pack = Pack.Rotated(_legs.Transform.Rotation);
        var isShown =
            rig.HeadMeshRenderer[0].Enabled && lens.Length() > Clearance && Vector3.Distance(lens, pack) > PackClearance;
        _trunk.SetActive(isShown);
        _legs.SetActive(isShown);
    }
}
