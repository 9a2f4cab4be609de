namespace Glimmerfen.Content;

/// <summary>The regular laboratory as a lesson, with five items on loan.</summary>
internal static class TutorialLabScene
{
    public static void Build(Entity stage)
    {
        // The lender comes first, so that its items are owned by the time the shelves are filled.
        var lender = stage.Child("Lender").Add(new TutorialEquipmentPlacer());
        var shelves = LabScene.Build(stage, hasMenuButton: false);
        var laboratory = (MenuController)shelves.MenuController;
        var lesson = stage.Child("Lesson").Add(new TutorialSkipUpgrade
        {
            MenuController = laboratory,
            Placer = lender,
            LeftButton = laboratory.Controls.LeftButton,
            RightButton = laboratory.Controls.RightButton,
            ArmorButton = laboratory.EmptyArmorButton,
            EquipmentPlacer = shelves,
            Steps = new Dictionary<LessonStage, Template<TutorialStep>>
            {
                [LessonStage.Capsule] = Hints.Capsule,
                [LessonStage.Weapon] = Hints.Weapon,
                [LessonStage.BodyArmor] = Hints.Armour,
                [LessonStage.OtherArmor] = Hints.Ready,
            },
        });

        // Above the dialogs, into which it points.
        var canvas = stage.AddCanvas("Coach", CanvasOrder.PopUp);
        canvas.Add(new LaboratoryCoach(canvas, lesson));
        SkipControls.Add(stage, Anchor.TopLeft);
    }
}
