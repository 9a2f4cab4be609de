/*
 * Lays the items of the catalogue out on plain sheets, one scene and one picture for each of
 * weapons, armour and capsules. Photograph registers a scene built by Lay and starts the
 * playthrough in it under the same name.
 */
namespace Glimmerfen.Playtest;

/// <summary>The picture of every item, a sheet for each kind.</summary>
public sealed class CatalogueChapter : IChapter
{
    private const int Columns = 5;
    private const float Cell = 350;

    public string Name => "catalogue";

    public void Play(Tour tour)
    {
        var catalogue = new Catalogue();
        Photograph(tour, "weapons", catalogue.Weapons);
        // Leaves out the first armour, so the sheet begins with the one at index 1.
        Photograph(tour, "armour", catalogue.Armours.Skip(1));
        Photograph(tour, "capsules", catalogue.Capsules);
    }

    private static void Photograph(Tour tour, string name, IEnumerable<Item> items)
    {
        var play = tour.Start(new() { Scene = name, ExtraScenes = [new(name, stage => Lay(stage.AddCanvas(name), items))] });
        play.Step();
        play.Photograph(name);
    }

    private static void Lay(Entity sheet, IEnumerable<Item> items)
    {
        sheet.AddImage("Paper", picture: null, Spot.Fill, Palette.Plum);
        foreach (var (index, item) in items.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Column 2 and row 1 sit at the centre: index 7 lands at (0, 0) and index 0 at (-700,
            // 350).
            var cell = sheet.AddBox(item.Name, ((column - (Columns / 2)) * Cell, (1 - row) * Cell, Cell, Cell));
            Spot picture = (0, 20, 290, 290);
            if (item is Capsule capsule)
            {
                // The mask confines the flat colour to the capsule's liquid, and the icon is added
                // after it at the same spot.
                cell.AddImage("Liquid", picture: null, picture, capsule.ParticlesColor).Mask = capsule.CapsuleTexture;
            }

            cell.AddIcon(item.Sprite, picture);
            cell.AddLabel((item.Name, item.RussianName), (0, -150, Cell, 40), size: 32);
        }
    }
}
