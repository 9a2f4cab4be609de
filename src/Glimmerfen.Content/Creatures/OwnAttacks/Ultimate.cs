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

    /// <summary>Adds the ability, with an effect on the enemy for each of its ticks.</summary>
    public static T AddUltimate<T>(this CreatureFigure figure, T ability, Template impact)
        where T : BlorviAbility
    {
        ability.Struck += enemy =>
        {
            var skin = (enemy.Transform.Position + Chest).MovedTowards(figure.Root.Transform.Position + Chest, Girth);
            impact.Spawn(skin + (Chance.Decor.InCube() * 0.35f));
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
