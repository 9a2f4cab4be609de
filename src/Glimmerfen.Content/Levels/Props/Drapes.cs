using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Cloth that hangs from the origin. Wind moves the tops of shapes, so each is made upside down.</summary>
internal static class Drapes
{
    public static Model Pennant(Color color) => Hanging(new Model()
        .Add(Cutouts.Profile((0.25f, 0), (0, 0.7f)).TwoSided(), color.Glowing(0.4f).Swaying(0.5f)));

    /// <summary>A pleated banner with a point, a gold hem and Morvek's cog.</summary>
    public static Model Banner(Color color) => Hanging(new Model()
        .Add(Cloth(width: 2.4f, length: 7.5f), Palette.Gold.Glowing(0.3f).Swaying(), at: new(0, 0, -0.05f))
        .Add(Cloth(width: 2.05f, length: 7.2f), color.RisingTo(color.Darker(0.45f)).Glowing(0.25f).Matt().Swaying())
        .Add(Shapes.Cog(0.72f, 0.08f, teeth: 8), Palette.Gold.Glowing(0.5f), at: new(0, 2, 0.2f))
        .Add(Cutouts.Circle(0.3f), Palette.Maw, at: new(0, 2, 0.26f))
        .Add(Shapes.Pill(0.12f, 3, sides: 6).Sideways(), Brass));

    private static Model Hanging(Model upright) => new Model().Add(upright, turn: new(0, 0, 180));

    private static Shape Cloth(float width, float length) => Shapes.Grid(6, 4, (u, v) =>
        new((u - 0.5f) * width, v * (length - (2.4f * MathF.Abs(u - 0.5f))), 0.1f * v * float.CosPi(u * 6)));
}
