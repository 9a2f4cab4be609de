namespace Glimmerfen.Content;

/// <summary>What the creatures' ultimates have in common.</summary>
internal static class Ultimate
{
    public const float Cooldown = 22;

    /// <summary>From an enemy's feet to where it is hit.</summary>
    public static readonly Vector3 Chest = new(0, 1.7f, 0);

    private const string RoarTrigger = "Roar";

    /// <summary>How far in front of an enemy's middle its skin is.</summary>
    private const float Girth = 1;
    private const float Scatter = 0.35f;
    private const float LightSeconds = 0.2f;

    /// <summary>Adds the ability, with an effect on the enemy and a burst of light for each of its ticks.</summary>
    public static T AddUltimate<T>(this CreatureFigure figure, T ability, Template impact, Color light)
        where T : BlorviAbility
    {
        ability.Struck += enemy =>
        {
            var skin = (enemy.Transform.Position + Chest).MovedTowards(figure.Root.Transform.Position + Chest, Girth);
            var burst = impact.Spawn(skin + (Chance.Decor.InCube() * Scatter));
            var lamp = burst.Add(new Light { Color = light, Range = 5 });
            Tween.Value(burst, () => lamp.Intensity, value => lamp.Intensity = value, 0, LightSeconds, float.Lerp).Then(lamp.Remove);
        };
        return figure.Root.Add(ability);
    }

    /// <summary>Makes the creature rear up and roar for as long as it does nothing else.</summary>
    public static T Roaring<T>(this T ability, CreatureFigure figure)
        where T : BlorviAbility
    {
        var moves = figure.Moves;
        moves.Interruptible(moves.Special("Roar", figure.Design.Clips.Roar, Condition.Trigger(RoarTrigger)));
        ability.Activated += () => moves.Animator.SetTrigger(RoarTrigger);
        return ability;
    }
}
