namespace Glimmerfen.Desktop;

/// <summary>The surfaces of one picture, culled and in the order that shades the fewest hidden pixels.</summary>
internal sealed class DrawList(Viewpoint viewpoint)
{
    /// <summary>More than any distance, so that a rank sorts by group first.</summary>
    private const float Group = 10_000;

    /// <summary>An actor this far outside the picture may still throw a shadow into it.</summary>
    private const float ShadowReach = 3;

    private const float FarthestCaster = 48;

    /// <summary>The last share of its range, over which a thing vanishes, so that nothing appears all at once.</summary>
    private const float VanishingShare = 0.25f;

    private readonly List<Piece> _pool = [];
    private int _used;

    public List<Piece> Opaque { get; } = [];

    public List<Piece> SeeThrough { get; } = [];

    public List<Piece> Casters { get; } = [];

    /// <summary>0 for what is well within its range, and 1 for what is beyond it.</summary>
    public static float Vanishing(float distance, float range) =>
        Scalar.Clamp01(1 - ((1 - (distance / range)) / VanishingShare));

    public void Clear()
    {
        _used = 0;
        Opaque.Clear();
        SeeThrough.Clear();
        Casters.Clear();
    }

    public void AddRunning(bool withDecoration)
    {
        var renderers = Running<MeshRenderer>.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is { IsRunning: true, Surfaces.Count: > 0 } renderer && (withDecoration || !renderer.IsDecoration))
            {
                Add(renderer, withDecoration);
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
        Shading.Water or Shading.Ice or Shading.Unlit => 2 * Group,
        _ when piece.IsActor => distance,
        _ => Group + distance + piece.Bounds.Extents.Flat().Length() - piece.Bounds.Extents.Y,
    };

    private void Add(MeshRenderer renderer, bool withDecoration)
    {
        var mesh = renderer.Surfaces[0].Mesh;
        var distance = Vector3.Distance(renderer.Transform.ToWorld(mesh.Centre), viewpoint.Eye);
        if (distance > renderer.Range)
        {
            return;
        }

        Span<Matrix4x4> poses = stackalloc Matrix4x4[Math.Max(renderer.Joints.Count, 1)];
        poses[0] = renderer.Transform.Matrix;
        var sunk = Vanishing(distance, renderer.Range);
        poses[0].M42 -= sunk * sunk * 2 * mesh.Extents.Y * poses[0].Y.Length();
        for (var joint = 0; joint < renderer.Joints.Count; joint++)
        {
            poses[joint] = renderer.Joints[joint].Matrix;
        }

        var surfaces = withDecoration && distance < renderer.FineRange ? renderer.FineSurfaces : renderer.Surfaces;
        for (var surface = 0; surface < surfaces.Count; surface++)
        {
            Add(surfaces[surface], poses, renderer.IsActor, renderer.Flash, renderer.IsShadowless);
        }
    }
}
