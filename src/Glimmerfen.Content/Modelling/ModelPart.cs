namespace Glimmerfen.Content;

/// <summary>A piece of a model that moves as one. Its meshes and halos are relative to its pivot.</summary>
internal sealed class ModelPart(string name, ModelPart? parent, Vector3 pivot)
{
    private readonly Lock _merging = new();
    private MeshBatch? _batch = new();

    public string Name => name;

    public ModelPart? Parent => parent;

    /// <summary>In the model's space.</summary>
    public Vector3 Pivot => pivot;

    /// <summary>The parts that bend this one, itself first; empty if it is rigid.</summary>
    public List<ModelPart> Joints { get; } = [];

    public Func<Vector3, float>? JointAt { get; set; }

    public List<Halo> Halos { get; } = [];

    public MeshBatch Batch => _batch ?? throw new InvalidOperationException($"The part \"{name}\" is in use and cannot change.");

    /// <summary>Made when they are first needed, which while the game starts may be on two threads at once.</summary>
    public (Shading Shading, Mesh Mesh)[] Meshes
    {
        get
        {
            lock (_merging)
            {
                (field, _batch) = (field ?? Batch.ToMeshes(), null);
                return field;
            }
        }
    }

    public static Surface[] Surfaces((Shading Shading, Mesh Mesh)[] meshes) =>
        Array.ConvertAll(meshes, mesh => new Surface(mesh.Mesh, new() { Shading = mesh.Shading }));
}
