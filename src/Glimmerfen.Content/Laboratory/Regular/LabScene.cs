/*
 * Assembles the laboratory stage and wires its menu to it. Build makes the camera, screen and taps
 * first, because the MenuController takes them as it is created, then adds the components that
 * depend on the controller. AddRooms fills one Scenery with the shell, the bays and the exit
 * before building it. The station spots at the top set both where the controller's stations are
 * and where the rooms stand, so moving a spot moves its room.
 */
namespace Glimmerfen.Content;

/// <summary>The stilt laboratory: three bays in a row, and a sled that carries the creature through them and out.</summary>
internal static class LabScene
{
    /// <summary>
    /// Only X is replaced, so the stations share the spawn point's height and depth. X runs -4, 16,
    /// 36 and 51 with a bay of 20. Each spot reads the one before, so the order of these fields
    /// matters.
    /// </summary>
    private static readonly Vector3 CapsuleSpot = MenuController.SpawnPoint with { X = -4 };
    private static readonly Vector3 WeaponSpot = CapsuleSpot + new Vector3(LabShell.BayWidth, 0, 0);
    private static readonly Vector3 ArmourSpot = WeaponSpot + new Vector3(LabShell.BayWidth, 0, 0);
    private static readonly Vector3 ExitSpot = ArmourSpot + new Vector3(15, 0, 0);

    /// <summary>Whatever must hear of the creature before the shelves are filled is added to the stage before this.</summary>
    public static EquipmentPlacer Build(Entity stage, bool hasMenuButton = true)
    {
        WeaponAuras.AddTo(stage);
        var camera = LaboratoryLens.AddCamera(stage, at: CapsuleSpot + new Vector3(-1, 3.6f, -13), pitch: 9, fieldOfView: 36);
        var screen = LaboratoryScreen.Add(stage);

        var laboratory = stage.Child("Laboratory");
        var taps = Taps.Add(laboratory, CapsuleSpot);
        // Created here because the controller needs the reference, but added to the entity only
        // after the controller.
        var pour = new BlorviAnimationCapsule { VirtualCamera = camera, ParticleSystem = taps };
        var controller = laboratory.Add(new MenuController
        {
            Controls = screen.Controls,
            Camera = camera,
            LabCapsuleModPos = CapsuleSpot,
            LabWeaponModePos = WeaponSpot,
            LabArmorModePos = ArmourSpot,
            LabStartGamePos = ExitSpot,
            BlorviAnimationCapsule = pour,
            BlorviAnimationPlaceEquipment = TentacleHands.Add(laboratory, camera),
            EmptyWeaponButton = screen.EmptyWeaponButton,
            EmptyArmorButton = screen.EmptyArmorButton,
        });

        // These answer the signal on which the controller spawns the creature, so they come after it.
        laboratory.Add(pour);
        laboratory.Add(new ObjectRotation());
        laboratory.Add(new TurningGrip());
        laboratory.Add(new LaboratoryLens(controller, FramingOf));
        screen.MenuButton.Clicked += controller.ReturnToMenuAsync;
        screen.MenuButton.Entity.SetActive(hasMenuButton);

        AddRooms(stage);
        Sled.Add(laboratory);
        UpgradeRig.Add(laboratory, CapsuleSpot with { Y = 0 }, scale: 1);
        return laboratory.Add(new EquipmentPlacer { MenuController = controller, Shelves = screen.Shelves });
    }

    private static void AddRooms(Entity stage)
    {
        var scenery = new Scenery(chunkSize: 10);
        LabShell.Add(stage, scenery, firstBay: CapsuleSpot.X);
        VatBay.Add(stage, scenery, new(CapsuleSpot.X, 0, 0));
        WorkshopBay.Add(stage, scenery, new(WeaponSpot.X, 0, 0));
        ForgeBay.Add(stage, scenery, new(ArmourSpot.X, 0, 0));
        // The doorway is at x 36 + 10 = 46, the end of the last bay, and takes the spot's Z so
        // that it is centred on the rails. ExitSpot lies 5 beyond it.
        LabExit.Add(stage, scenery, new(ArmourSpot.X + (LabShell.BayWidth / 2), 0, ArmourSpot.Z));
        // Comes last, once every room has placed its pieces.
        scenery.Build(stage);
    }

    /// <summary>
    /// Picks the camera's framing from the current mode. The armour view widens with each step, so
    /// step 3 gives 6.5 + 0.6 = 7.1; modes without an arm, such as LabCapsule, take the last one.
    /// </summary>
    private static Framing FramingOf(LaboratoryController laboratory) => laboratory.Mode switch
    {
        MenuMode.LabUpgrade => Framing.BesidePanel,
        MenuMode.LabArmor => new(Height: 6.5f + (0.2f * laboratory.ArmorStep), Place: new(0, 105)),
        MenuMode.StartGame => new(Height: 9.5f, Place: new(-480, -30)),
        _ => new(Height: 7.2f, Place: new(0, 90)),
    };
}
