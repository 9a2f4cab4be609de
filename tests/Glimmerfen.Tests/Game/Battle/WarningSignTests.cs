namespace Glimmerfen.Tests;

public sealed class WarningSignTests
{
    private static readonly int[] Widths = [Display.NarrowestWidth, 1920, 2520];

    /// <summary>Every creature, fitted with six weapons, in 4:3, 16:9 and 21:9 windows.</summary>
    public static TheoryData<string, int> Cases()
    {
        TheoryData<string, int> cases = [];
        foreach (var breed in Creatures.Breeds)
        {
            foreach (var width in Widths)
            {
                cases.Add(breed.Name.English, width);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Both_signs_stand_clear_of_the_buttons_and_during_a_block_of_the_creature(string creature, int width)
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.LensWarden)), start =>
        {
            start.Adopt(creature);
            Display.Current.Width = width;
            start.FitWeapons(6);
        });
        play.Until(() => Duellist.IsInDuel);
        StagedLevel.Enemy.GetHealthHandler().SetHealth(StagedLevel.EndlessHealth);
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        play.Wait(1);

        // From the eyes the arms reach up to where the enemy's own arm is raised, which no sign may hide, so there a sign
        // keeps off the buttons and stands where it hides the least of the arms.
        AssertClear(play, "from the eyes", countsCreature: false);
        play.Hold([Key.A, Key.D]);
        play.Wait(0.5f);

        // In a 4:3 block over six spell buttons, a titan's body or wings reach over every place that a sign has.
        var isTitan = Creatures.Breeds.Single(breed => breed.Name.English == creature).IsBig;
        AssertClear(play, "during a block", countsCreature: !isTitan || width != Display.NarrowestWidth);
    }

    private static void AssertClear(Playthrough play, string view, bool countsCreature = true)
    {
        StagedLevel.Player.GetInputHandler().CreateAlert(KickSide.Both);
        play.Wait(0.2f);
        var signs = Scene.FindAll<Image>().Where(image => image.Entity.Name == "Sign" && image.IsRunning).ToList();
        var buttons = Running<Control>.All.Where(control => control.IsReachable)
            .Select(control => (control.Entity.Name, Area: control.Entity.Get<Box>().ScreenArea));
        var parts = BlorviBuild.Instance.Entity.AllBelow<MeshRenderer>()
            .Where(part => part.IsRunning && part.Entity.FindAbove<WeaponObject>() is null)
            .Select(part => (part.Entity.Name, Points: OnScreen.Points(part)));

        Assert.Equal(2, signs.Select(sign => sign.Entity.Get<Box>().ScreenArea.Centre.X < Display.Current.Width / 2f).Distinct().Count());
        var faults = signs.Select(sign => sign.Entity.Get<Box>().ScreenArea).SelectMany(sign => buttons
            .Where(button => button.Area.Overlaps(sign))
            .Select(button => button.Name)
            .Concat(parts.Where(part => countsCreature && part.Points.Any(point => OnScreen.IsUnderSign(sign, point))).Select(part => part.Name))
            .Select(piece => $"a sign is over {piece} {view}"));
        Assert.Empty(faults);
    }
}
