/*
 * Lays out a scene of developer's tools over the marsh backdrop. Build first adds the components
 * that do the work, then a panel of buttons wired to them through the local function Tool, and
 * last the mirror bench on the same canvas. The spawned skill bench is held in a local variable
 * that the NEW SKILLS button replaces.
 */
namespace Glimmerfen.Content;

/// <summary>A developer's scene with a button for each tool that the game itself does not show.</summary>
public static class WorkshopScene
{
    public static void Build(Entity stage, GameContent content)
    {
        MarshBackdrop.AddWilds(stage);
        WeaponAuras.AddTo(stage);
        var canvas = stage.AddCanvas("Workshop");
        canvas.AddLabel(("WORKSHOP", "МАСТЕРСКАЯ"), (Anchor.TopLeft, 340, -72, 600, 90), size: 68, align: 0);
        canvas.AddChipBalance();

        var chips = canvas.Add(new DevAddChips());
        var interstitial = canvas.Add(new AdsButton());
        // Kept in the order of the buttons below, which choose 0 for the laboratory and 1 for the
        // big one.
        var chooser = canvas.Add(new ChooseLab { LabScene = [SceneNames.Lab, SceneNames.BigLab] });
        var skills = SkillBench.Template.Spawn(stage.Transform);
        var tools = canvas.AddPanel("Tools", (Anchor.Top, 0, -275, 1380, 270));
        Tool(0, 0, "AddChips", $"+{DevAddChips.Amount}", Icons.Chip, UiColors.Orange, chips.AddChips);
        Tool(1, 0, "Interstitial", ("ADVERT", "РЕКЛАМА"), Icons.Video, UiColors.Pink, interstitial.Watch)
            .Entity.Add(new InterstitialPlacement());
        Tool(2, 0, "RatingPreview", ("RATING", "ОЦЕНКА"), Icons.Star, UiColors.Teal, GameRatingPrompt.ShowTestWindow);
        Tool(0, 1, "NewSkills", ("NEW SKILLS", "НОВЫЕ УМЕНИЯ"), Icons.Restart, UiColors.Violet, RenewSkills);
        Tool(1, 1, "Laboratory", ("LABORATORY", "ЛАБОРАТОРИЯ"), Icons.Flask, UiColors.Blue, () => chooser.Choose(0));
        Tool(2, 1, "BigLaboratory", ("BIG LAB", "БОЛЬШОЙ ЗАЛ"), Icons.Flask, UiColors.Blue, () => chooser.Choose(1));
        MirrorBench.Add(stage, canvas, content);

        // Columns 0 to 2 land at x -444, 0 and 444, rows 0 and 1 at y 58 and -54, which leaves
        // gaps of 14 and 12 between buttons.
        Button Tool(int column, int row, string name, Phrase caption, Picture icon, Color color, Action clicked) =>
            tools.AddButton(name, caption, ((column - 1) * 444, 58 - (row * 112), 430, 100), color, clicked, icon);

        void RenewSkills()
        {
            // The captured variable must take the new bench, or the next press would destroy the
            // old one again and leave two benches standing.
            skills.Destroy();
            skills = SkillBench.Template.Spawn();
        }
    }
}
