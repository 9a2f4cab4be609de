namespace Glimmerfen.Desktop;

/// <summary>The surfaces of one picture, culled and in the order that shades the fewest hidden pixels.</summary>
internal sealed class DrawList(Viewpoint viewpoint)
{
    /// <summary>More than any distance, so that a rank sorts by group first.</summary>
    private const float Group = 10_000;

    /// <summary>An actor this far outside the picture may still throw a shadow into it.</summary>
    private const float ShadowReach = 3;

    private const float FarthestCaster = 48;

    private readonly List<Piece> _pool = [];
    private int _used;

    public List<Piece> Opaque { get; } = [];

    public List<Piece> SeeThrough { get; } = [];

    public List<Piece> Casters { get; } = [];

    public void Clear()
    {
        _used = 0;
        Opaque.Clear();
        SeeThrough.Clear();
        Casters.Clear();
    }

    public void AddRunning(bool withDecoration)
    {
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Mesh.MaxJoints];
        var renderers = Running<MeshRenderer>.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsRunning || (renderer.IsDecoration && !withDecoration) || IsOutOfRange(renderer))
            {
                continue;
            }

            poses[0] = renderer.Transform.Matrix;
            for (var joint = 0; joint < renderer.Joints.Count; joint++)
            {
                poses[joint] = renderer.Joints[joint].Matrix;
            }

            for (var surface = 0; surface < renderer.Surfaces.Count; surface++)
            {
                var used = poses[..Math.Max(renderer.Joints.Count, 1)];
                Add(renderer.Surfaces[surface], used, renderer.IsActor, renderer.Flash, renderer.IsShadowless);
            }
        }
    }

    public void Add(
        Surface surface, ReadOnlySpan<Matrix4x4> poses, bool isActor, Color flash = default, bool isShadowless = false)
    {
        if (surface.Mesh.Indices.Length == 0 || poses[0].GetDeterminant() == 0)
        {
            return;
        }

        if (_used == _pool.Count)
        {
            _pool.Add(new());
        }

        var piece = _pool[_used++];
        piece.Set(surface, poses, isActor, flash);
        var bounds = piece.Bounds;
        var distance = Vector3.Distance(bounds.Centre, viewpoint.Eye);
        if (viewpoint.Sees(bounds) && (piece.IsOpaque || surface.Material.Color.A > 0))
        {
            piece.Rank = RankOf(piece, distance);
            (piece.IsOpaque ? Opaque : SeeThrough).Add(piece);
        }

        if (isActor && !isShadowless && piece.IsOpaque && distance < FarthestCaster
            && viewpoint.Sees(Bounds.Around(bounds.Centre, bounds.Extents + new Vector3(ShadowReach))))
        {
            Casters.Add(piece);
        }
    }

    public void Sort()
    {
        Opaque.Sort(ByRank);
        SeeThrough.Sort(ByRank);
    }

    private static int ByRank(Piece a, Piece b) => a.Rank.CompareTo(b.Rank);

    /// <summary>Actors hide scenery, scenery hides water, and wide things such as floors lie behind small ones.</summary>
    private static float RankOf(Piece piece, float distance) => piece.Shading switch
    {
        Shading.Glass => -distance,
        Shading.Light => Group,
        Shading.Water => 2 * Group,
        _ when piece.IsActor => distance,
        _ => Group + distance + piece.Bounds.Extents.Flat().Length() - piece.Bounds.Extents.Y,
    };

    private bool IsOutOfRange(MeshRenderer renderer) =>
        renderer.Surfaces.Count > 0
        && Vector3.Distance(renderer.Transform.ToWorld(renderer.Surfaces[0].Mesh.Centre), viewpoint.Eye) > renderer.Range;
}
