namespace Glimmerfen.Content;

/// <summary>The look of an item: one model, made when it is first needed, and the picture taken of it.</summary>
internal abstract class ItemDesign
{
    protected static readonly Shape Rivet = Shapes.Ball(0.03f, sides: 5);

    public Model Model => field ??= Describe();

    public Picture Picture => field ??= Model.Picture(() => Model, PictureTurn);

    protected abstract Vector3 PictureTurn { get; }

    protected abstract Model Describe();

    /// <summary>A thin hoop in few triangles.</summary>
    protected static Shape Band(float radius, float thickness, int sides = 12) =>
        Shapes.Ring(radius, thickness, sides, around: 4);

    /// <summary>A staring eye that looks along +z.</summary>
    protected static Model Eye(float radius) => new Model()
        .Add(Shapes.Ball(radius, sides: 8), Palette.Eyeball.Glossy())
        .Add(Shapes.Ball(radius / 2, sides: 6), Palette.Ink.Glossy(), at: new(0, 0, radius * 0.62f));
}
