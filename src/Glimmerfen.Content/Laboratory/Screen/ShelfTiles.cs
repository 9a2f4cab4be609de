/*
 * Makes the templates for the weapon, armour and capsule tiles, and the notice for an empty shelf.
 * Each tile template calls AddTile for the common frame, button and tick, adds its own pictures to
 * the face, and passes its component through Wire, which joins it to the button. The component
 * also receives the dialog template that belongs to its kind of item.
 */
namespace Glimmerfen.Content;

/// <summary>What stands on a laboratory's shelves. A tile's frame is white, for the rules to tint.</summary>
internal static class ShelfTiles
{
    private const float Size = 184;

    private static readonly Picture Frame = Plates.Face(Color.White, new(Size), radius: 32);

    private static readonly Picture Backing = Drawing.Of(150, 146, pen => pen
        .Fill(Figures.Rounded(0, 0, 150, 146, 20), Palette.Steel, Palette.Silver)
        .Glow(75, 72, 80, Color.White));

    // In world units: the rules blow the burst up to the canvas's.
    private static readonly Template Burst = Effect.Once("TileBurst", null, Particles.Twinkles(Color.White, count: 7));

    public static Template<WeaponButton> Weapon { get; } = new("WeaponTile", root =>
    {
        var (face, backing) = AddTile(root, EquipmentUI.SpareWeaponTint);
        return Wire(root.Add(new WeaponButton
        {
            ImageIcon = face.AddIcon(null, (0, 4, 168, 168)),
            ImageBackground = backing,
            Color = Palette.Gold.Lighter(0.3f),
            ShowParticles = Burst,
            EquipBox = ItemDialogs.Equip,
        }));
    });

    public static Template<ArmorButton> Armour { get; } = new("ArmourTile", root =>
    {
        var (face, backing) = AddTile(root, EquipmentUI.SpareArmorTint);
        return Wire(root.Add(new ArmorButton
        {
            ImageIcon = face.AddIcon(null, (0, 4, 160, 160)),
            ImageBackground = backing,
            Color = Palette.Plasma,
            ShowParticles = Burst,
            EquipBox = ItemDialogs.Equip,
        }));
    });

    public static Template<CapsuleButton> Capsule { get; } = new("CapsuleTile", root =>
    {
        var (face, backing) = AddTile(root, Color.White);
        var (liquid, flask) = ItemDialogs.AddFlask(face, (0, 20, 140, 140));
        Spot strip = (0, -62, 172, 48);
        var namePlate = face.AddImage("NamePlate", Plates.Face(Color.White, strip.Size, radius: 18), strip);
        return Wire(root.Add(new CapsuleButton
        {
            ImageIcon = flask,
            ImageBackground = backing,
            Color = Palette.Violet,
            ShowParticles = Burst,
            CapsuleBox = ItemDialogs.Capsule,
            CapsuleColorImage = liquid,
            CapsuleNameImage = namePlate,
            CapsuleNameText = namePlate.Entity.AddLabel("", (0, 2, 152, 36), size: 26),
        }));
    });

    public static Template EmptyLabel { get; } = new("EmptyShelf", root =>
    {
        // The box gives the notice a size of its own, as AddTile does for a tile, so that a
        // shelf's row layout has something to measure.
        root.Add(new Box { Size = new(620, 180) });
        root.AddIcon(Icons.Cart, (-230, 0, 104, 104)).Entity.Floating(height: 5);
        root.AddLabel(("Nothing here yet", "Здесь пока пусто"), (64, 28, 440, 56), size: 44);
        root.AddLabel(
            ("Visit the shop in the menu", "Загляни в магазин"), (64, -30, 440, 44), size: 30, UiColors.Muted);
    });

    private static (Entity Face, Image Backing) AddTile(Entity root, Color frame)
    {
        root.Add(new Box { Size = new(Size) });
        var tinted = root.Add(new Image { Picture = Frame, Color = frame });
        root.Add(new EquipmentButton());
        // A clear layer over the whole tile that carries the pictures. ButtonMotion is given this
        // face and not the root, so the root keeps the place that the row gives it.
        var face = root.AddImage("Face", null, Spot.Fill, Color.Clear);
        root.Add(new ButtonMotion(root.Add(new Button()), face));

        var tick = root.AddPlate("InUse", (Anchor.TopRight, -14, -14, 60, 60), UiColors.Green);
        tick.AddIcon(Icons.Tick, (0, 2, 38, 38));
        // The tick reads the tile's state from its tint: it shows while the colour differs from
        // the frame colour given at the start. To clear it, the rules must set exactly that colour
        // again, and a weapon or armour tile must therefore be given the same spare tint that they
        // use.
        root.Add(new ShownWhile(tick.SetActive(false), () => tinted.Color != frame));
        // The backing is added before the caller adds its icon or flask, which keeps it behind
        // them.
        return (face.Entity, face.Entity.AddImage("Backing", Backing, (0, 4, 150, 146)));
    }

    private static T Wire<T>(T tile)
        where T : ShelfButton
    {
        // Relies on AddTile having put a Button on the same entity, so it must run first. Wiring
        // waits until here because the handler belongs to the finished tile component.
        tile.Entity.Get<Button>().WithClick(tile.OnInteract);
        return tile;
    }
}
