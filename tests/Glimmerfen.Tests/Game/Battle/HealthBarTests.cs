namespace Glimmerfen.Tests;

public sealed class HealthBarTests
{
    public static TheoryData<string, int[]> Volleys => new()
    {
        { "Lens Warden", [0, 0, 0, 0, 0, 0] },
        { "Lens Warden", [0, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10] },
        { "Lens Warden", [0, 3, 25, 1, 1, 40, 2, 15, 15, 0, 30] },
        { "Horn Titan", [0, 0, 0, 0, 0, 0] },
        { "Horn Titan", [0, 3, 25, 1, 1, 40, 2, 15, 15, 0, 30] },
    };

    /// <summary>The frames before each hit. A number lives some fifty, so no more than six are ever alive at once.</summary>
    [Theory]
    [MemberData(nameof(Volleys))]
    public void Damage_numbers_that_land_together_never_cover_one_another(string kind, int[] framesBetween)
    {
        using var play = StagedLevel.Duel(Roster.All.Single(template => template.Name == kind));
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        var enemy = StagedLevel.Enemy.GetHealthHandler();
        var shown = 0;
        foreach (var frames in framesBetween)
        {
            Watch(frames);
            enemy.ApplyDamage(123);
        }

        Watch(60);
        Assert.InRange(shown, 2, 6);

        void Watch(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                var numbers = StagedLevel.Enemy.Entity.AllBelow<Label>().Where(label => label.Entity.Name == "DamageNumber").ToList();
                shown = Math.Max(shown, numbers.Count);
                Assert.All(numbers, a => Assert.Single(numbers, b => Room(a).Overlaps(Room(b))));
                play.Step();
            }
        }

        // A number's room as it stands in the numbers' own space, whatever its pop in size.
        static Area Room(Label number)
        {
            var (middle, reach) = (number.Transform.LocalPosition.AsVector2(), number.Entity.Get<Box>().Size / 2);
            return new(middle - reach, middle + reach);
        }
    }
}
