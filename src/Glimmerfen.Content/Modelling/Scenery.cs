namespace Glimmerfen.Content;

/// <summary>
/// Things that never move, merged into chunks so that they are culled together and drawn at once. Merging is quick and
/// chunks are large: keep the props' models, and make the scenery anew for each load.
/// </summary>
internal sealed class Scenery(float chunkSize = 24)
{
    /// <summary>A prop of this radius is fine from twice as far as a tiny one.</summary>
    private const float DoublingRadius = 7;

    private readonly Dictionary<(int X, int Z, bool IsDecoration), MeshBatch> _chunks = [];
    private readonly List<Halo> _halos = [];
    private readonly List<Standing> _standing = [];

    /// <summary>How far from the camera chunks are drawn.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    public float DecorationRange { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// How far from the camera small props show their fine forms; wide ones do from farther. The camera is taken to keep
    /// near x = 0, and props that it can come so near to are not merged.
    /// </summary>
    public float FineRange { get; init; }

    public Scenery Place(Model prop, Vector3 at = default, float yaw = 0, float scale = 1) => Merge(prop, at, yaw, scale, false);

    /// <summary>Places something that low quality leaves out.</summary>
    public Scenery Decorate(Model prop, Vector3 at, float yaw = 0, float scale = 1) => Merge(prop, at, yaw, scale, true);

    public Entity Build(Entity parent)
    {
        var root = parent.Child("Scenery");
        foreach (var (key, batch) in _chunks)
        {
            root.Add(new MeshRenderer
            {
                Surfaces = ModelPart.Surfaces(batch.ToMeshes()),
                IsDecoration = key.IsDecoration,
                Range = key.IsDecoration ? DecorationRange : Range,
            });
        }

        _halos.ForEach(halo => halo.Build(root, Range));
        _standing.ForEach(prop => Build(prop, root));
        return root;
    }

    private float FineRangeOf(ModelPart plain, float scale) =>
        FineRange * (1 + (plain.Meshes[0].Mesh.Extents.X * scale / DoublingRadius));

    private void Build(Standing prop, Entity root)
    {
        var entity = root.Child("Prop", prop.At, Vector3.UnitY * prop.Yaw);
        entity.Transform.LocalScale = new(prop.Scale);
        entity.Add(new MeshRenderer
        {
            Surfaces = ModelPart.Surfaces(prop.Plain.Meshes),
            FineSurfaces = ModelPart.Surfaces(prop.Fine.Meshes),
            FineRange = FineRangeOf(prop.Plain, prop.Scale),
            Range = Range,
        });
        prop.Plain.Halos.ForEach(halo => halo.Build(entity, Range));
    }

    private Scenery Merge(Model prop, Vector3 at, float yaw, float scale, bool isDecoration)
    {
        if (prop.Fine is { } fine && !isDecoration && MathF.Abs(at.X) < FineRangeOf(prop.Body, scale))
        {
            _standing.Add(new(prop.Body, fine.Body, at, yaw, scale));
            return this;
        }

        var key = ((int)MathF.Round(at.X / chunkSize), (int)MathF.Round(at.Z / chunkSize), isDecoration);
        if (!_chunks.TryGetValue(key, out var batch))
        {
            _chunks[key] = batch = new();
        }

        prop.MergeInto(batch, isDecoration ? [] : _halos, Model.Pose(at, Vector3.UnitY * yaw, scale));
        return this;
    }

    private sealed record Standing(ModelPart Plain, ModelPart Fine, Vector3 At, float Yaw, float Scale);
}
