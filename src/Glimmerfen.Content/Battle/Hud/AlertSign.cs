namespace Glimmerfen.Content;

/// <summary>The warning on the side from which a strike is coming. It hangs low, because the enemy raises its arm.</summary>
public static class AlertSign
{
    public const string Name = "Alert";

    /// <summary>The name of the sign itself, which the damage numbers keep clear of.</summary>
    public const string SignName = "Sign";

    /// <summary>How far below the middle of the screen the sign hangs.</summary>
    public const float Depth = 130;

    /// <summary>The width and height of the sign itself, without its glow.</summary>
    public const float Size = 180;

    /// <summary>The most by which the sign swells as it flares, with room for its sway.</summary>
    public const float GreatestScale = 1.25f;

    /// <summary>The size to which the sign swells as it flares.</summary>
    public const float FlareScale = 1.15f;

    private const float Seconds = InputHandler.AlertSeconds;

    /// <summary>The rows in which <see cref="Shape"/> takes the triangle.</summary>
    private const int Rows = 3;

    private static readonly Clip Flare = new Clip(Seconds)
        .Scale(Clip.Self, (0, 0.3f), (0.12f, FlareScale, Ease.OutBack), (0.25f, 1), (0.38f, 1.12f), (Seconds, 0.95f))
        .Fade(Clip.Self, (Seconds - 0.08f, 1), (Seconds, 0))
        .Wave("Sign", Channel.Turn, new(0, 0, 6), cycles: 4);

    public static Template Template { get; } = new(Name, root =>
    {
        root.Transform.LocalPosition = new(0, -Depth, 0);
        root.Add(new UiGroup());
        root.Add(new SignPlacer());
        Draw(root).Playing(Flare);
    });

    /// <summary>
    /// What a sign that fills a square covers: its triangle, standing on its base, as rows from the base up, each as wide
    /// as the triangle at its foot, so that the corners at the top stay bare.
    /// </summary>
    public static IEnumerable<Area> Shape(Area square)
    {
        var (size, row) = (square.Size, square.Size.Y / Rows);
        for (var i = 0; i < Rows; i++)
        {
            var reach = size.X / 2 * (Rows - i) / Rows;
            var y = square.Min.Y + (i * row);
            yield return new(new(square.Centre.X - reach, y), new(square.Centre.X + reach, y + row));
        }
    }

    /// <summary>Gives an entity the sign's look, without its motion.</summary>
    public static Entity Draw(Entity root)
    {
        root.AddImage("Glow", Sprites.Glow, (0, -8, 440, 440), Palette.Cherry);
        root.AddIcon(Icons.Warning, (0, 0, Size, Size), name: SignName);
        return root;
    }
}
