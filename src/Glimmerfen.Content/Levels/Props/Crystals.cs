namespace Glimmerfen.Content;

/// <summary>Glowing crystals, of ice or of stone.</summary>
internal static class Crystals
{
    private static readonly Shape Spire = Shapes.Lathe(5, (0.3f, -0.3f), (0.42f, 1.7f), (0, 2.5f)).Faceted();

    /// <summary>A cluster about 2.5 units tall.</summary>
    public static Model Cluster(Color root, Color tip)
    {
        var paint = root.RisingTo(tip).Glowing(0.5f).Glossy();
        return new Model()
            .Add(Spire, paint, turn: new(5, 0, -6))
            .Add(Spire.Scaled(0.65f).Turned(32, 0, 0).Moved(0, 0, 0.3f).Around(3), paint)
            .Add(Spire.Scaled(0.36f).Turned(52, 0, 0).Moved(0, 0, 0.55f).Around(3), paint, turn: new(0, 60, 0))
            .Halo(tip, size: 4.5f, at: new(0, 1.2f, 0), strength: 0.3f);
    }

    /// <summary>One crystal with two points, to hang in the air.</summary>
    public static Model Shard(Color root, Color tip) => new Model()
        .Add(Shapes.Lathe(5, (0, -0.9f), (0.4f, 0), (0, 0.8f)).Faceted(), root.RisingTo(tip).Glowing(0.7f).Glossy())
        .Halo(tip, size: 3, at: Vector3.Zero, strength: 0.4f);
}
