namespace Glimmerfen.Content;

/// <summary>A big wet eye that faces +z.</summary>
internal sealed record Eye(Vector3 Centre, float Radius, Color Iris)
{
    /// <summary>The degrees by which the lid slants down toward the nose.</summary>
    public float Scowl { get; init; } = 16;

    /// <summary>The degrees by which the lid is drawn back from the middle.</summary>
    public float Openness { get; init; } = 38;

    /// <summary>The pupil's width as a share of its height.</summary>
    public float PupilWidth { get; init; } = 1;

    public Shape Ball => Shapes.Ball(Radius, sides: 14).Moved(Centre);

    public Shape Lid => Shapes.Lathe(14, [(Radius * 0.9f, 0), .. Shapes.Arc(Radius * 1.13f, 0, 90, 4)])
        .Turned(-Openness, 0, 0).Turned(0, 0, Scowl).Moved(Centre);

    /// <summary>Adds one or two eyes, on one line across the head, that glance about and blink together.</summary>
    public static void AddTo(Model model, Paint lid, params Eye[] eyes) => model
        .On(Parts.Head)
        .Add(Shape.Join(eyes.Select(eye => eye.Ball)), Palette.Eyeball.Glowing(0.45f).Glossy())
        .Part(Parts.Lids, eyes[0].Centre with { X = 0 }, Parts.Head)
        .Add(Shape.Join(eyes.Select(eye => eye.Lid)), lid)
        .Part(Parts.Pupils, eyes[0].Centre with { X = 0 }, Parts.Head)
        .Part(Parts.RightPupil, eyes[0].Centre, Parts.Pupils)
        .With(eyes[0].AddPupil)
        .Part(Parts.LeftPupil, eyes[^1].Centre, Parts.Pupils)
        .With(left => eyes.ElementAtOrDefault(1)?.AddPupil(left));

    /// <summary>This eye and its twin across the nose.</summary>
    public Eye[] Paired() => [this, this with { Centre = Centre with { X = -Centre.X }, Scowl = -Scowl }];

    public void AddPupil(Model model) => model
        .Add(Cap(1.03f, 34), Iris.Lighter(0.35f).RisingTo(Iris.Darker(0.3f)).Glowing(0.6f), at: Centre)
        .Add(Cap(1.055f, 21).Scaled(PupilWidth, 1, 1), Palette.Ink.Matt(), at: Centre)
        .Add(Cap(1.08f, 7.5f).Turned(-11, -13, 0), Color.White.Glowing(), at: Centre);

    private Shape Cap(float lift, float degrees) => Shapes.Lathe(12, Shapes.Arc(Radius * lift, 90 - degrees, 90, 2)).Forward();
}
