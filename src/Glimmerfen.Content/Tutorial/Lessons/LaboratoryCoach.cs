namespace Glimmerfen.Content;

/// <summary>Leads through each stage of the guided laboratory: the item on the shelf, its dialog's button, the arrow.</summary>
internal sealed class LaboratoryCoach(Entity canvas, TutorialSkipUpgrade lesson) : Coach(canvas, depth: 72)
{
    private static readonly Phrase GoOn = ("Press the green arrow", "Нажми зелёную стрелку");

    private static readonly Dictionary<LessonStage, Phrase> Tasks = new()
    {
        [LessonStage.Capsule] = ("Use a capsule", "Залей капсулу"),
        [LessonStage.Weapon] = ("Equip a weapon", "Надень оружие"),
        [LessonStage.HeadArmor] = ("Equip a helmet", "Надень шлем"),
        [LessonStage.BodyArmor] = ("Equip body armour", "Надень броню на корпус"),
        [LessonStage.OtherArmor] = ("Equip the last piece", "Надень последнюю часть"),
    };

    protected override Advice? Advise()
    {
        if (lesson.IsStageDone)
        {
            return lesson.RightButton.IsReachable ? new(GoOn, lesson.RightButton) : null;
        }

        var controls = Running<Control>.All;
        for (var i = 0; i < controls.Count; i++)
        {
            if (Fits(controls[i].Entity) && controls[i].IsReachable)
            {
                return new(Tasks[lesson.Stage], controls[i]);
            }
        }

        return null;
    }

    private static bool Fits(Entity control) => control.Name is "Equip" or "Use" || control.Find<ShelfButton>() is not null;
}
