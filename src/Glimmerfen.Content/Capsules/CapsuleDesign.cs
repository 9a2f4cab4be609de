using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>An empty flask with an emblem. Its liquid is a tinted image behind the picture, so that it can drain.</summary>
internal sealed class CapsuleDesign(Action<Model> emblem) : ItemDesign
{
    /// <summary>Emblems keep this close to the middle, evenly on both sides, so that all flasks are framed alike.</summary>
    private const float HalfHeight = 1.2f;

    private static readonly (float Radius, float Y)[] Belly =
        [(0.42f, -0.9f), (0.6f, -0.7f), (0.66f, -0.2f), (0.62f, 0.3f), (0.5f, 0.56f), (0.36f, 0.7f)];

    /// <summary>The liquid's shape, with a hair down its axis that gives it the flask's frame.</summary>
    public static Picture LiquidMask { get; } = Model.Picture(() => new Model()
        .Add(Shapes.Lathe(20, Belly).Scaled(0.94f, 1, 0.94f), Color.White.Glowing())
        .Add(Shapes.Block(0.001f, 2 * HalfHeight, 0.001f), Color.White.Glowing()));

    protected override Vector3 PictureTurn => default;

    protected override Model Describe() => new Model()
        .Add(Shapes.Lathe(20, Belly), Color.White.Glass(0.1f))
        .Add(
            Shapes.Tube(new([.. Belly.Select(point => new Vector3(point.Radius, point.Y, 0))]), 0.03f, sides: 5).Paired(),
            Palette.Ice.Glowing(0.6f))
        .Add(
            Shapes.Lathe(16, (0, -HalfHeight), (0.55f, -HalfHeight), (0.58f, -1.1f), (0.48f, -1), (0.5f, -0.86f), (0, -0.86f)),
            Steel)
        .Add(Shapes.Lathe(16, (0, 0.66f), (0.42f, 0.66f), (0.42f, 0.86f), (0.28f, 0.98f), (0, 1)), Steel)
        .Add(Band(0.5f, 0.06f, sides: 16).Moved(0, -0.88f, 0) + Band(0.42f, 0.06f, sides: 16).Moved(0, 0.68f, 0), Brass)
        .Add(Shapes.Ball(0.14f, sides: 10), Brass, at: new(0, HalfHeight - 0.14f, 0))
        .With(emblem);
}
