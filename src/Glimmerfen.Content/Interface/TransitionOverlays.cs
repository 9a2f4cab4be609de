/*
 * Builds three templates, each a canvas that covers the screen, holds while the scene changes,
 * uncovers it and is then destroyed. Overlay does the common work: it adds an input-blocking
 * cover, lets Slime, Jaws or Gate fill it with named children, and plays a clip that moves those
 * children by name. The names in a clip must therefore match the ones its dressing method gives.
 * All three clips share the times Shut, Opening and Length.
 */
using static Glimmerfen.Content.Figures;

namespace Glimmerfen.Content;

/// <summary>The overlays that cover a scene change: a wave of slime, a Blorvi's jaws and a warden's gate.</summary>
public static class TransitionOverlays
{
    /// <summary>The game seconds after which the screen is surely covered.</summary>
    public const float CoveredAfter = 0.5f;

    /// <summary>
    /// The cover rests in place from Shut to Opening, 0.4 to 0.62 seconds, and CoveredAfter at 0.5
    /// must stay between the two. Retime them together, or the change of scene will show.
    /// </summary>
    private const float Shut = 0.4f;
    private const float Opening = 0.62f;
    private const float Length = 1;
    private const float Width = Display.WidestWidth;
    private const float Height = Display.Height;
    private const float TileWidth = 640;

    private static readonly Color SlimeGreen = Color.Hex(0x58C444);
    private static readonly Color Skin = Color.Hex(0x7A52D6);
    private static readonly Color Plating = Color.Hex(0x2B7482);

    /// <summary>
    /// The outline meets both sides at a height of 70 and runs 40 units past them, so neighbouring
    /// tiles join without a step or an inked line at the seam.
    /// </summary>
    private static readonly Picture Drips = Drawing.Of(TileWidth, 320, pen => pen
        .Inked(
            "M-40 -40V70H0C40 70 50 90 50 130V230A45 45 0 0 0 140 230V130C140 60 230 60 230 120A40 40 0 0 0 310 120"
            + "C310 50 390 50 390 130V255A50 50 0 0 0 490 255V150C490 70 560 70 640 70H680V-40Z",
            SlimeGreen,
            line: 10)
        .Stroke("M72 170V228M414 180V252M252 108V122", 14, Color.White.WithAlpha(0.5f)));

    private static readonly Picture Teeth = Drawing.Of(TileWidth, 260, pen => pen
        .Inked(
            "M20 40Q50 170 160 240Q270 170 300 40ZM340 40Q370 170 480 240Q590 170 620 40Z", Palette.Stalk, Color.White, line: 10)
        .Inked(Rounded(-40, 12, TileWidth + 80, 50, 0), Palette.Tongue, Palette.Pink.Darker(0.2f), line: 10));

    private static readonly Picture Eye = Drawing.Of(260, 260, pen => pen
        .Inked(Circle(130, 130, 116), Color.White, UiColors.Muted, line: 10)
        .Fill(Circle(130, 150, 56), UiColors.Ink)
        .Fill(Circle(150, 128, 18), Color.White));

    /// <summary>
    /// The strip runs 20 units beyond the top and bottom, which keeps its inked ends out of the
    /// picture.
    /// </summary>
    private static readonly Picture GateEdge = Drawing.Of(130, Height, pen =>
    {
        pen.Inked(Rounded(10, -20, 112, Height + 40, 0), Palette.Gold, Palette.Copper, line: 10);
        for (var y = 60; y < Height; y += 120)
        {
            pen.Inked(Circle(66, y, 17), Color.White, Palette.Steel);
        }
    });

    private static readonly Picture Lens = Drawing.Of(520, 520, pen => pen
        .Inked(Star(260, 260, 12, 248, 248, 205, 205), Palette.Gold, Palette.Copper, line: 10)
        .Inked(Circle(260, 260, 150), Palette.Ember, Palette.Cherry, line: 10)
        .Glow(260, 260, 150, Palette.Firefly)
        .Fill(Oval(260, 260, 28, 100), Palette.Maw));

    /// <summary>
    /// The slime crosses in one direction, in from above and out below, while jaws and gate go back
    /// the way they came.
    /// </summary>
    public static IReadOnlyList<Template<UiGroup>> All { get; } =
    [
        Overlay("SlimeTransition", Slime, new Clip(Length)
            .Move("Slime", (0, 0, 1420, 0), (Shut, 0, Ease.OutQuad), (Opening, 0), (Length, 0, -1420, 0, Ease.InQuad))),
        Overlay("JawsTransition", Jaws, new Clip(Length)
            .Move("Upper", Closing(new(0, 800, 0)))
            .Move("Lower", Closing(new(0, -800, 0)))),
        Overlay("GateTransition", Gate, new Clip(Length)
            .Move("Left", Closing(new(-1560, 0, 0)))
            .Move("Right", Closing(new(1560, 0, 0)))
            .Turn("Lens", (0, 0, 0, 200), (Opening, 0, 0, 0, Ease.OutBack), (Length, 0, 0, -160))),
    ];

    /// <summary>
    /// Gives a part that comes from its offset, rests at zero from 0.4 to 0.62 seconds and returns
    /// to the same offset at 1.
    /// </summary>
    private static Keyframe[] Closing(Vector3 away) =>
        [(0, away), (Shut, Vector3.Zero, Ease.InOutQuad), (Opening, Vector3.Zero), (Length, away, Ease.InQuad)];

    private static Template<UiGroup> Overlay(string name, Action<Entity> dress, Clip clip) => new(name, root =>
    {
        root.Add(new Canvas { Order = (int)CanvasOrder.Transition });

        // Takes all input from the first moment, so that one press is one load.
        dress(root.AddBox("Cover", Spot.Fill).Blocking());
        var animator = new Animator();
        // The clip's end is the only thing here that removes the overlay, so a clip must run to
        // its end.
        animator.State("Play", clip).AtEnd(root.Add(new TransitionBehaviour { ObjectToDestroy = root }).Destroy);
        root.Add(animator);
        return root.Add(new UiGroup());
    });

    private static void Slime(Entity cover)
    {
        var slime = cover.Child("Slime");
        // A tile is 320 high, so its top lies 2 units above the screen's lower edge while the body
        // reaches 2 below it. The overlap of 4 hides the joint.
        AddTiles(slime, Drips, y: -(Height / 2) - 158);
        // The half turn carries the same row to the top edge, with the drips pointing up.
        AddTiles(slime.Child("Crest", turn: new(0, 0, 180)), Drips, y: -(Height / 2) - 158);
        slime.AddImage("Body", null, (0, 0, Width, Height + 4), SlimeGreen);
        // Both calls draw the same numbers from the same seed. With equal intervals each bubble
        // would sit on a dot, hence the reversed one.
        Scatter(slime, Sprites.Dot, SlimeGreen.Darker(0.08f), heights: (480, -480));
        Scatter(slime, Sprites.Bubble, Palette.Acid.Lighter(0.4f), heights: (-480, 480));
        AddEyes(slime, y: 40);
    }

    private static void Jaws(Entity cover)
    {
        var lower = cover.Child("Lower");
        var upper = cover.Child("Upper");
        lower.AddImage("Throat", null, (0, -330, Width, 500), Palette.Maw);
        // Spans -85 to 555, and the lower throat -580 to -80, so the shut jaws overlap by 5 units
        // and leave no gap.
        upper.AddImage("Throat", null, (0, 235, Width, 640), Palette.Maw);
        lower.AddImage("Chin", null, (0, -410, Width, 300), Skin.Darker(0.15f));
        upper.AddImage("Brow", null, (0, 300, Width, 520), Skin);
        // Points stand 320 apart in a row, so a shift of 160 sets the lower teeth between the
        // upper ones.
        AddTiles(lower.Child("Teeth", new(0, -200, 0), new(0, 0, 180)), Teeth, y: 0, shift: TileWidth / 4);
        AddTiles(upper, Teeth, y: -40);
        Scatter(upper, Sprites.Dot, Skin.Lighter(0.14f), heights: (180, 480));
        Scatter(lower, Sprites.Dot, Skin, heights: (-520, -420));
        AddEyes(upper, y: 290);
    }

    private static void Gate(Entity cover)
    {
        Wing(cover.Child("Left"), side: -1);
        // The lens belongs to the right wing and leaves with it, though it lies across the middle
        // when shut.
        Wing(cover.Child("Right"), side: 1).AddImage("Lens", Lens, (0, 0, 520, 520));

        static Entity Wing(Entity wing, int side)
        {
            wing.AddImage("Plating", null, (side * Width / 4, 0, Width / 2, Height), Plating.Darker(0.3f));
            for (var i = 0; i < 4; i++)
            {
                // Two columns of two: i = 3 on the right wing gives x = 420 + 570 = 990 and y =
                // -265.
                Spot plate = (side * (420 + (i / 2 * 570)), i % 2 == 0 ? 265 : -265, 540, 500);
                wing.AddPlate("Plate", plate, Plating, radius: 50);
            }

            // Reaches 3 units over the middle, so that the two edges overlap when the gate is
            // shut.
            wing.AddImage("Edge", GateEdge, (side * 62, 0, 130, Height));
            return wing;
        }
    }

    private static void AddTiles(Entity parent, Picture tile, float y, float shift = 0)
    {
        for (var x = -Width / 2; x <= Width / 2; x += TileWidth)
        {
            // The 2 extra units make neighbours overlap. The first tile is centred on the left
            // edge, so a shift of up to half a tile opens no gap there.
            parent.AddImage("Tile", tile, (x + shift, y, TileWidth + 2, tile.Size.Y));
        }
    }

    private static void Scatter(Entity parent, Picture spot, Color color, Interval heights)
    {
        // A fixed seed gives the same layout each time. Size is drawn before height, and swapping
        // the draws would change it.
        var chance = new Chance(seed: 5);
        for (var x = -Width / 2; x < Width / 2; x += 150)
        {
            var size = chance.Float(50, 180);
            parent.AddImage("Spot", spot, (x, chance.Float(heights), size, size), color);
        }
    }

    private static void AddEyes(Entity parent, float y)
    {
        parent.AddImage("Eye", Eye, (-160, y, 290, 290));
        parent.AddImage("Eye", Eye, (150, y - 15, 250, 250));
    }
}
