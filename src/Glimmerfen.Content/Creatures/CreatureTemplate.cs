/*
 * Assembles a playable creature on a root entity. Of wraps the work in a template: it makes the
 * figure, adds the design's own attack, gathers renderers in AddRig, hangs the wardrobe in Dress,
 * and hands the results to PlayerWiring. The figure comes first because the later steps look up
 * its parts by name.
 */
namespace Glimmerfen.Content;

/// <summary>Puts a playable creature together: figure, rig, wardrobe, own attack and the player's wiring.</summary>
internal static class CreatureTemplate
{
    /// <summary>The camera draws back a little as the creature winds up.</summary>
    private static readonly Vector3 WindUpView = CreatureFigure.EyePoint + new Vector3(0, 0.1f, -0.25f);

    /// <summary>Far enough to the side to see past the creature with which arm the enemy winds up.</summary>
    private static readonly Vector3 AbilityView = PlayerViewpoints.ShoulderOffset(new(3.85f, 1, -1.1f));

    /// <summary>
    /// In the creature's space, 0.6 below EyePoint and 0.75 behind it. Both sets of mounts are
    /// given this point, so moving it affects the two together.
    /// </summary>
    private static readonly Vector3 WeaponShoulder = new(0.5f, 1.55f, -0.15f);

    public static Template<BlorviBuild> Of(Breed breed, Catalogue catalogue) => new(breed.Name.English, root =>
    {
        var figure = new CreatureFigure(root, breed.Design);
        var (skull, vat) = (breed.Design.Skull, breed.Design.Vat);
        ClipEvents.AddTo(figure);
        var ability = breed.Design.AddOwnAttack(figure);
        // Runs before Dress, so that the renderer lists it fixes hold no piece of the wardrobe.
        var rig = AddRig(figure);
        var equipment = Dress(figure, catalogue);
        var build = PlayerWiring.Add(root, new Fighter
        {
            Blorvist = rig,
            Equipment = equipment,
            Ability = ability,
            Visuals = figure.Rig.Transform,
            Eye = CreatureFigure.EyePoint,
            Head = root.Child("Head target", skull.Centre).Transform,
            Body = root.Child("Body target", vat.Centre).Transform,
            Other = root.Child("Other target", new(0, Vat.RimHeight, 0)).Transform,
            MaxWeapons = breed.MaxWeapons,
            Damage = breed.Damage,
        });
        root.Add(new FirstPersonVeil(figure, rig));
        root.Add(new BattleLens(figure));
        return build;
    });

    /// <summary>Hangs the whole catalogue on a figure, hidden.</summary>
    public static Equipment Dress(CreatureFigure figure, Catalogue catalogue)
    {
        var equipment = Wardrobe.Dress(figure.Root, catalogue, SocketsOf(figure));
        figure.Root.Add(new ArmourRoom(figure.Part(Parts.Crest), equipment, TypeArmor.Head));
        figure.Root.Add(new ArmourRoom(figure.Part(Parts.Emblem), equipment, TypeArmor.Body));
        return equipment;
    }

    private static Sockets SocketsOf(CreatureFigure figure)
    {
        var (skull, vat) = (figure.Design.Skull, figure.Design.Vat);
        // Starts at the creature's origin but moves with the trunk, so the two sockets that use it
        // can be given in the creature's space.
        var trunk = figure.Point("Fittings", Parts.Trunk, Vector3.Zero);
        // Mean of the two horizontal radii, widened for a squarer skull. For Flicker, (0.8 + 0.64)
        // / 2 is 0.72, and a squareness of 0.55 makes it 0.72 * 1.11, about 0.8. The head socket's
        // centre lies that far below the crown.
        var skullRadius = (skull.Radii.X + skull.Radii.Z) / 2 * (1 + (skull.Squareness * 0.2f));
        return new()
        {
            Holder = figure.Part(Parts.Holder),
            Skin = figure.Design.Skin,
            Mounts = Mount.Around(CreatureFigure.EyePoint, WeaponShoulder, figure.Design.ShoulderRoom),
            LowMounts = Mount.Low(CreatureFigure.EyePoint, WeaponShoulder),
            Head = new(
                figure.Point("Hat stand", Parts.Head, Vector3.Zero),
                skull.At(0, 90) - (Vector3.UnitY * skullRadius),
                skullRadius),
            Body = new(trunk, vat.Centre, vat.Radius) { Height = vat.Height },
            Other = new(trunk, new(0, Vat.RimHeight, -figure.Design.BackDepth), vat.Radius),
        };
    }

    private static Blorvist AddRig(CreatureFigure figure)
    {
        var head = figure.Part(Parts.Head).AllBelow<MeshRenderer>().ToList();
        // The head hangs under the trunk, so this sweep meets its renderers too, and Except takes
        // them out below. The arms hang from the torso, so neither list gathers them.
        var body = figure.Part(Parts.Trunk).AllBelow<MeshRenderer>().Concat(figure.Part(Parts.Legs).AllBelow<MeshRenderer>());
        return figure.Rig.Add(new Blorvist
        {
            WeaponsHolder = figure.Part(Parts.Holder).Transform,
            ArmorsHolder = figure.Part(Parts.Trunk).Transform,
            DecorationsHolder = figure.Part(Parts.Crest).Transform,
            Lenta = figure.Part(Parts.Ribbon),
            HeadMeshRenderer = head,
            ThirdPersonOnlyRenderers = [.. body.Except(head)],
            VatRenderer = figure.Vat,
            CameraPos = WindUpView,
            CameraAbilityPos = AbilityView,
        });
    }
}
