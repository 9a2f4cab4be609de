/*
 * Turns a wall profile, listed from the bottom up, into two lathed layers of liquid. Fill builds
 * their meshes once and shares them between renderers, but gives each renderer its own coloured
 * materials. AddTo puts the layers into a model in the starting colours.
 */
namespace Glimmerfen.Content;

/// <summary>The liquid that a creature sits in: two layers, each of which a capsule can recolour.</summary>
public sealed class Vat(Color lower, Color upper, int sides, params (float Radius, float Y)[] wall)
{
    public const float RimHeight = 1.4f;

    private readonly Color[] _colors = [lower, upper];

    public float Radius => wall.Max(point => point.Radius);

    public float Height => RimHeight - wall[0].Y;

    public Vector3 Centre => new(0, RimHeight - (Height / 2), 0);

    /// <summary>
    /// Both layers include the wall point at Length / 2, so they meet without a gap: of five
    /// points, the lower takes 0 to 2 and the upper 2 to 4.
    /// </summary>
    private Shape[] Layers =>
    [
        Shapes.Lathe(sides, [(0, wall[0].Y), .. wall[..((wall.Length / 2) + 1)]]),
        Shapes.Lathe(sides, [.. wall[(wall.Length / 2)..], (wall[^1].Radius - 0.05f, RimHeight), (0, RimHeight)]),
    ];

    private Mesh[] Meshes => field ??= Array.ConvertAll(Layers, layer =>
    {
        var batch = new MeshBatch();
        batch.Add(layer, Color.White.Liquid(), jointAt: null);
        return batch.ToMeshes()[0].Mesh;
    });

    internal MeshRenderer Fill(Entity part) => part.Add(new MeshRenderer
    {
        Surfaces =
            [.. Meshes.Zip(_colors, (mesh, color) => new Surface(mesh, new() { Shading = Shading.Liquid, Color = color }))],
        IsActor = true,
    });

    /// <summary>Adds the liquid in fixed colours, for a picture.</summary>
    internal void AddTo(Model model) => model.Add(Layers[0], lower.Liquid()).Add(Layers[1], upper.Liquid());
}
