/*
 * Models the round building from parts made once and places them in a scenery. Shell holds what
 * belongs to the whole circle, which Deck, Frame and Dome add in turn, while the wall, doorway,
 * window and shelf models each fill one bay and are modelled about its middle, with +z pointing
 * outwards. Place sets the shell down and then one bay model at every 30 degrees. Posts and roof
 * seams go through AtEveryPost, which puts them half a bay further round, on the joints between
 * the bays.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>
/// The laboratory on stilts, as the film enters it: a round pavilion of twelve bays under a copper dome.
/// Its deck is at y = 0 and its door faces -z.
/// </summary>
internal static class PavilionModel
{
    /// <summary>From the middle of the deck to the middle of each bay.</summary>
    public const float Radius = 10;

    public const float WaterLevel = -3;

    private const int Bays = 12;
    /// <summary>
    /// Bay 0 lies at +z, so bay 6, turned by 6 * 30 = 180 degrees, lies at -z.
    /// </summary>
    private const int DoorBay = 6;
    private const float BayDegrees = 360f / Bays;
    /// <summary>
    /// The side of a twelve-sided ring whose sides lie Radius from the middle: 2 * 10 * tan(15°) =
    /// 5.36. PostRadius is the distance to its corners, 10 / cos(15°) = 10.35. Both are written
    /// out, so they must be changed by hand along with Radius or Bays.
    /// </summary>
    private const float BayWidth = 5.36f;
    private const float PostRadius = 10.35f;
    private const float Eaves = 7;
    private const float PlankWidth = 0.8f;

    private static readonly Color[] Brews = [Palette.Pink, Palette.Acid, Palette.Plasma, Palette.Gold, Palette.Violet];
    /// <summary>
    /// The neighbours of bay 0 on either side, at 30 and 330 degrees.
    /// </summary>
    private static readonly int[] ShelvedBays = [1, 11];

    private static readonly Curve ArchLine =
        new(new(-2.5f, 4.2f, 0), new(-1.7f, 6, 0), new(0, 6.7f, 0), new(1.7f, 6, 0), new(2.5f, 4.2f, 0));

    private static readonly Model Lantern = new Model()
        .Add(Shapes.Egg(0.24f, 0.3f, 0.24f, sides: 8), Lamplight)
        .Add(
            Shapes.Cone(0.32f, 0.26f, sides: 6).Moved(0, 0.2f, 0) + Shapes.Cylinder(0.16f, 0.08f, sides: 6).Moved(0, -0.3f, 0),
            Palette.Iron)
        .Halo(Palette.Gold, size: 2.6f, at: default, strength: 0.45f);

    /// <summary>
    /// These initialisers run the building methods at once, and those read Brews, ArchLine and
    /// Lantern, so the three must stay above them.
    /// </summary>
    private static readonly Model Shell = new Model().With(Deck).With(Frame).With(Dome);
    private static readonly Model Doorway = Arch();
    private static readonly Model Window = WindowBay();
    private static readonly Model Wall = Panelling();
    private static readonly Model Shelves = ShelvedBay();

    public static void Place(Scenery scenery)
    {
        scenery.Place(Shell);
        for (var bay = 0; bay < Bays; bay++)
        {
            // One model serves all bays of its kind: the plain wall once, the doorway once, the
            // shelves twice and the window in the other eight.
            var wall = bay == 0 ? Wall : bay == DoorBay ? Doorway : ShelvedBays.Contains(bay) ? Shelves : Window;
            scenery.Place(wall, (Vector3.UnitZ * Radius).Rotated(Rotations.Yaw(bay * BayDegrees)), yaw: bay * BayDegrees);
        }
    }

    private static void Deck(Model model)
    {
        var shades = new Chance(3);
        for (var x = -Radius; x <= Radius; x += PlankWidth)
        {
            // The chord of a circle of radius 10.9 at this x, so that the plank ends follow the
            // round edge: 21.8 long in the middle and about 8.7 at x = 10. The circle must stay
            // wider than Radius, or the root would be taken of a negative number.
            var length = 2 * MathF.Sqrt((10.9f * 10.9f) - (x * x));
            var plank = Palette.Plank.Mix(Palette.Timber, shades.Float(0, 0.6f));
            model.Add(Shapes.Sheet(PlankWidth - 0.07f, length), plank.Matt(), at: new(x, 0, 0));
        }

        model
            .Add(Shapes.Cylinder(11.1f, 0.5f, sides: 24), Palette.Timber.Darker(0.3f), at: new(0, -0.28f, 0))
            .Add(Shapes.Cylinder(3.4f, 0.08f, sides: 28), Palette.Plum.Matt(), at: new(0, 0, 1.5f))
            .Add(
                Shapes.Ring(3.1f, 0.05f, sides: 28, around: 4) + Shapes.Ring(1.5f, 0.05f, sides: 20, around: 4),
                Brass,
                at: new(0, 0.04f, 1.5f))
            .Add(
                Shapes.Block(0.3f, 0.04f, 0.3f).Turned(0, 45, 0).Moved(0, 0, 2.3f).Around(12),
                Palette.Teal.Glowing(0.5f),
                at: new(0, 0.04f, 1.5f));
    }

    private static void Frame(Model model)
    {
        // One post is drawn at +z and then repeated: a leg that splays out by 0.5 and ends below
        // the water, an upright from the deck to the eaves, and a rib that curves in under the
        // roof.
        var post = Shapes.Rod(new(0, WaterLevel - 0.5f, PostRadius + 0.5f), new(0, 0, PostRadius), 0.42f, 0.34f, sides: 6)
            + Shapes.Rod(new(0, 0, PostRadius), new(0, Eaves, PostRadius), 0.3f, sides: 6)
            + Shapes.Tube(
                new(new(0, Eaves - 1.6f, PostRadius), new(0, Eaves + 1.4f, 8), new(0, Eaves + 3.8f, 1)), 0.2f, sides: 4);
        var bands = Shapes.Lathe(6, (0.38f, -0.11f), (0.38f, 0.11f)).Row(2, new(0, 4.2f, 0)).Moved(0, 2.5f, PostRadius);
        // Brace and eaves beam span the middle of a bay, from post to post, so they are repeated
        // without the half-bay turn that posts get.
        var brace = Shapes.Block(5.9f, 0.22f, 0.2f).Turned(0, 0, 22).Paired().Moved(0, -1.7f, Radius + 0.3f);
        model
            .Add(AtEveryPost(post), Palette.Timber)
            .Add(AtEveryPost(bands), Brass)
            .Add(
                (brace + Shapes.Block(BayWidth, 0.5f, 0.5f).Moved(0, Eaves, Radius)).Around(Bays), Palette.Timber.Darker(0.15f));
    }

    private static void Dome(Model model)
    {
        (float, float)[] outline = [(12.2f, -0.2f), (10.6f, 0.5f), (9, 2.2f), (6.2f, 3.8f), (2, 4.7f)];
        // The outline's pairs are radius and height, which become z and y here, so the seams
        // follow the roof when the outline changes.
        var seam = Shapes.Tube(
            new([.. outline.Select(point => new Vector3(0, point.Item2, point.Item1))]), 0.14f, sides: 4, steps: 8);
        // Where the roof's slope reaches the small dome's radius of 4.3: between the points at 6.2
        // and 2 it has risen to 3.8 + 0.9 * 1.9 / 4.2, about 4.2 above the eaves.
        var top = new Vector3(0, Eaves + 4.2f, 0);
        model
            .Add(Shapes.Lathe(24, outline), Palette.Verdigris.Darker(0.2f).RisingTo(Palette.Teal).Glossy(), at: new(0, Eaves, 0))
            .Add(Shapes.Lathe(24, outline).InsideOut(), Palette.Plum.Darker(0.3f).Matt(), at: new(0, Eaves, 0))
            .Add(
                AtEveryPost(seam) + Shapes.Ring(12.2f, 0.16f, sides: 24, around: 4).Moved(0, -0.2f, 0),
                Brass,
                at: new(0, Eaves, 0))
            .Add(Shapes.Dome(4.3f, sides: 20), Palette.Slime.Liquid(), at: top)
            .Add(
                Shapes.Tube(new(new(0, 0, 4.4f), new(0, 3.1f, 3.1f), new(0, 4.4f, 0)), 0.13f, sides: 4).Around(8),
                Brass,
                at: top)
            .Add(
                Shapes.Ring(4.5f, 0.35f, sides: 20, around: 4) + Shapes.Cone(0.6f, 2.2f, sides: 6).Moved(0, 4.1f, 0),
                Brass,
                at: top)
            .Add(Shapes.Ball(0.45f, sides: 8), Palette.Plasma.Glowing(), at: top + new Vector3(0, 6.5f, 0))
            .Halo(Palette.Acid, size: 19, at: top + new Vector3(0, 2, -4.5f), strength: 0.4f)
            .Add(
                Shapes.Tube(new(new(7, 2, -2), new(8.6f, 4, -2), new(8.4f, 7, -2)), 0.55f),
                Copper,
                at: new(0, Eaves, 0))
            .Add(Shapes.Cone(1.1f, 0.9f), Palette.Iron, at: new(8.4f, Eaves + 7.4f, -2));
    }

    /// <summary>
    /// Returns a new model at each call, as Arch does, because ShelvedBay and WindowBay add to what
    /// they get and would otherwise change the plain wall and the doorway too.
    /// </summary>
    private static Model Panelling() => new Model()
        .Add(
            Shapes.Box(BayWidth / 6, Eaves, 0.3f, bevel: 0.06f).Row(6, new(BayWidth / 6, 0, 0)),
            Palette.Marsh.Darker(0.35f).RisingTo(Palette.Marsh).Matt(),
            at: new(0, Eaves / 2, 0.1f))
        .Add(
            Shapes.Rod(new(-BayWidth / 2, 5.9f, -0.3f), new(BayWidth / 2, 5.9f, -0.3f), 0.16f, sides: 6),
            Copper);

    private static Model Arch() => new Model().Add(Shapes.Tube(ArchLine, 0.17f, sides: 4, steps: 8), Palette.Plank);

    private static Model WindowBay() => Arch()
        .Add(Shapes.Block(BayWidth, 0.2f, 0.45f).Moved(0, 1.4f, 0), Palette.Plank)
        .Add(Shapes.Block(0.4f, 1.3f, 0.12f).Row(5, new(0.95f, 0, 0)).Moved(0, 0.65f, 0), Palette.Timber)
        .Add(Shapes.Block(0.04f, 1.2f, 0.04f), Palette.Iron, at: new(0, 6.1f, 0))
        .Add(Lantern, at: new(0, 5.3f, 0));

    private static Model ShelvedBay()
    {
        var (model, chance) = (Panelling(), new Chance(8));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var height = 1.2f + (shelf * 1.45f);
            model.Add(Shapes.Box(4.5f, 0.16f, 0.9f), Palette.Plank, at: new(0, height, -0.45f));
            for (var place = 0; place < 4; place++)
            {
                // Each shelf starts two colours further on, so flasks above one another differ:
                // the first place holds brews 0, 2 and 4 from the bottom up.
                var brew = Brews[(place + (shelf * 2)) % Brews.Length];
                var flask = chance.OneIn(2) ? Plumbing.Flask(brew) : Plumbing.Beaker(brew);
                model.Add(flask, at: new((place - 1.5f) * 1.05f, height + 0.08f, -0.5f), scale: chance.Float(0.95f, 1.4f));
            }
        }

        return model;
    }

    /// <summary>
    /// Turns a shape drawn at +z by 15 degrees before repeating it, which gives 15, 45, 75 and so
    /// on, between bays centred on 0, 30, 60.
    /// </summary>
    private static Shape AtEveryPost(Shape shape) => shape.Turned(0, BayDegrees / 2, 0).Around(Bays);
}
