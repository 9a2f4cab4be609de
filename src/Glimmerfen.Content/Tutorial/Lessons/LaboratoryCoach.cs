/*
 * Picks the one control that the hand points at in the laboratory lesson. Coach calls Advise on
 * each late frame; it reads the lesson's stage, then searches the running controls for one that
 * fits. A null answer makes Coach fade out the text and hand.
 */
namespace Glimmerfen.Content;

/// <summary>Leads through each stage of the guided laboratory: the item on the shelf, its dialog's button, the arrow.</summary>
internal sealed class LaboratoryCoach(Entity canvas, TutorialSkipUpgrade lesson) : Coach(canvas, Anchor.Top, 0, -60)
{
    private static readonly Phrase GoOn = ("Press the arrow, or D", "Жми стрелку или D");

    /// <summary>
    /// Looked up by the lesson's stage once a fitting control is found, so a stage without an entry
    /// would throw there.
    /// </summary>
    private static readonly Dictionary<LessonStage, Phrase> Tasks = new()
    {
        [LessonStage.Capsule] = ("Pour in a capsule", "Залей капсулу"),
        [LessonStage.Weapon] = ("Equip a weapon", "Вооружи Блорви"),
        [LessonStage.HeadArmor] = ("Equip a helmet", "Надень шлем"),
        [LessonStage.BodyArmor] = ("Equip body armour", "Защити корпус"),
        [LessonStage.OtherArmor] = ("Equip a back piece", "Защити спину"),
    };

    protected override Advice? Advise()
    {
        if (!lesson.MenuController.Controls.AreShown)
        {
            return null;
        }

        if (lesson.IsStageDone)
        {
            return lesson.RightButton.IsReachable ? new(GoOn, lesson.RightButton) : null;
        }

        // The hints name the lent items, so those are shown first, though the player may own others.
        Control? other = null;
        var controls = Running<Control>.All;
        for (var i = 0; i < controls.Count; i++)
        {
            if (Fits(controls[i].Entity) && controls[i].IsReachable)
            {
                if (IsLent(controls[i].Entity))
                {
                    return new(Tasks[lesson.Stage], controls[i]);
                }

                // Keeps the first fit that is not lent as a fallback. If an owned item is listed
                // before a lent one, the search goes on and the lent one wins.
                other ??= controls[i];
            }
        }

        return other is null ? null : new(Tasks[lesson.Stage], other);
    }

    private static bool Fits(Entity control) => control.Name is "Equip" or "Use" || control.Find<ShelfButton>() is not null;

    private bool IsLent(Entity control) => lesson.Placer.Lent.Any(item => item.Name == control.Name);
}
