/*
 * Puts the great hall together on one stage. Scenery, camera and screen come first, then the
 * laboratory entity with its gates, filling tube, controller, rig and hoists, placed by a single
 * floor point. The controller holds the parts that it drives, and the lens asks FramingOf for a
 * picture in each late frame, so a change of mode needs no further call.
 */
namespace Glimmerfen.Content;

/// <summary>The great hall, where a giant rises through the floor, hovers on a whirlwind and leaves through the roof.</summary>
internal static class BigLabScene
{
    /// <summary>How many times the ordinary size a creature is here.</summary>
    internal const float CreatureScale = 2.5f;

    /// <summary>
    /// Height of the creature's feet above the floor. The wind is set lower by 1.1 / 2.5 = 0.44,
    /// which under a parent scaled 2.5 times is 1.1 again, so it starts at the floor.
    /// </summary>
    private const float Hover = 1.1f;

    private static readonly Vector3 Floor = BigLaboratoryMenuController.SpawnPoint with { X = 0, Y = 0 };
    /// <summary>
    /// Static fields are set in written order, so this must stay below Floor, or it would lose
    /// Floor's Z.
    /// </summary>
    private static readonly Vector3 Spot = Floor with { Y = Hover };

    public static void Build(Entity stage)
    {
        WeaponAuras.AddTo(stage);
        GreatHall.Add(stage, Floor);
        var camera = LaboratoryLens.AddCamera(stage, at: new(0, 5.6f, -22), pitch: 0, fieldOfView: 44);
        var screen = LaboratoryScreen.Add(stage);

        var laboratory = stage.Child("Laboratory");
        // Made first because the tube and the controller must share this one gate.
        var upperGate = HallGates.AddUpper(laboratory, Floor);
        var pour = FillingTube.Add(laboratory, Floor, camera, upperGate);
        var controller = laboratory.Add(new BigLaboratoryMenuController
        {
            Controls = screen.Controls,
            Camera = camera,
            LabCapsuleModPos = Spot,
            LabWeaponModePos = Spot,
            LabArmorModePos = Spot,
            LabStartGamePos = Floor with { Y = 26 },
            OpenGate = HallGates.AddLower(laboratory, Floor),
            UpperOpenGate = upperGate,
            ScientistAnimator = Pulpit.Add(laboratory),
            StartPosCameraX = -34,
            EndPosCameraX = -22,
            StartPos2CameraX = Pulpit.Place.X + 4,
            EndPos2CameraX = Pulpit.Place.X,
            BlorviAnimationCapsule = pour,
            BigLabPlaceEquipment = Engineers.Add(laboratory, Spot, camera),
            SpinWindPrefab = Whirlwind.Template,
            SpinSpawnPosition = new(0, -Hover / CreatureScale, 0),
            EmptyWeaponButton = screen.EmptyWeaponButton,
            EmptyArmorButton = screen.EmptyArmorButton,
        });

        // These answer the signal on which the controller spawns the creature, so they come after it.
        laboratory.Add(pour);
        laboratory.Add(new ObjectRotation());
        laboratory.Add(new TurningGrip());
        laboratory.Add(new BigLabEquipmentPlacer { MenuController = controller, Shelves = screen.Shelves });
        laboratory.Add(new LaboratoryLens(controller, FramingOf));
        screen.MenuButton.Clicked += controller.ReturnToMenuAsync;
        UpgradeRig.Add(laboratory, Floor, CreatureScale);
        Hoists.Add(laboratory, Floor);
    }

    /// <summary>
    /// A greater Height shows the creature smaller: armor step 3 gives 6.7 + 0.6 = 7.3. Heights are
    /// for an ordinary creature, since the lens divides its distance by the creature's scale.
    /// LabCapsule outside its animation falls through to the last arm.
    /// </summary>
    private static Framing FramingOf(LaboratoryController laboratory) => laboratory.Mode switch
    {
        MenuMode.LabUpgrade => Framing.BesidePanel,
        MenuMode.LabCapsule when laboratory.BlorviBuild.IsCapsuleAnim() => new(Height: 9.4f, Place: new(0, -30)),
        MenuMode.LabArmor => new(Height: 6.7f + (0.2f * laboratory.ArmorStep), Place: new(0, 115)),
        MenuMode.StartGame => new(Height: 9.6f, Place: new(0, -140)),
        _ => new(Height: 7.6f, Place: new(0, 100)),
    };
}
