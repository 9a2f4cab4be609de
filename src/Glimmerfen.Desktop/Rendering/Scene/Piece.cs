namespace Glimmerfen.Desktop;

/// <summary>One surface as it stands in this picture.</summary>
internal sealed class Piece
{
    /// <summary>The most that the wind and the outline add to a mesh.</summary>
    private const float Slack = 0.35f;

    private readonly Matrix4x4[] _poses = new Matrix4x4[Mesh.MaxJoints];
    private int _poseCount;

    public Surface Surface { get; private set; }

    public bool IsActor { get; private set; }

    public Color Flash { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>One for a rigid mesh, else one for each joint.</summary>
    public ReadOnlySpan<Matrix4x4> Poses => _poses.AsSpan(0, _poseCount);

    public Shading Shading => Surface.Material.Shading;

    public bool IsOpaque => Shading is not (Shading.Glass or Shading.Light);

    /// <summary>Pieces are drawn from the lowest rank to the highest.</summary>
    public float Rank { get; set; }

    public void Set(Surface surface, ReadOnlySpan<Matrix4x4> poses, bool isActor, Color flash)
    {
        (Surface, IsActor, Flash, _poseCount) = (surface, isActor, flash, poses.Length);
        poses.CopyTo(_poses);
        var (local, all) = (Bounds.Around(surface.Mesh.Centre, surface.Mesh.Extents), Bounds.Empty);
        foreach (ref readonly var pose in poses)
        {
            all = all.Including(local.Moved(pose));
        }

        Bounds = Bounds.Around(all.Centre, all.Extents + new Vector3(Slack));
    }
}
