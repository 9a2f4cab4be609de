namespace Glimmerfen.Content;

/// <summary>What the creatures' ultimates have in common.</summary>
internal static class Ultimate
{
    public const float Cooldown = 22;

    /// <summary>From an enemy's feet to where beams and missiles are aimed.</summary>
    public static readonly Vector3 Chest = new(0, 1.5f, 0);

    private const string RoarTrigger = "Roar";
    private const float Scatter = 0.35f;
    private const float LightSeconds = 0.2f;
    private const float BurstIntensity = 0.4f;
    private const float LimelightIntensity = 0.55f;

    /// <summary>By the camera, which may well be on the creature's shaded side.</summary>
    private static readonly Vector3 LimelightPoint = new(2.6f, 3.2f, 1.6f);

    /// <summary>Adds the ability, with an effect on the enemy and a burst of light for each of its ticks.</summary>
    public static T AddUltimate<T>(this CreatureFigure figure, T ability, Template impact, Color light)
        where T : BlorviAbility
    {
        ability.Struck += enemy =>
        {
            // The enemy's usual point of impact, swung round to whichever side the creature is on.
            var toCreature = Rotations.Look((figure.Root.Transform.Position - enemy.Transform.Position).Flat());
            var skin = enemy.Transform.Position + enemy.Entity.Get<HitParticle>().Parent.LocalPosition.Rotated(toCreature);
            var burst = impact.Spawn(skin + (Chance.Decor.InCube() * Scatter));
            var lamp = burst.Add(new Light { Color = light, Range = 5, Intensity = BurstIntensity });
            Dim(lamp, BurstIntensity, LightSeconds).Then(lamp.Remove);
        };
        return figure.Root.Add(ability);
    }

    /// <summary>Puts the creature in the limelight, where it rears up and roars for as long as it does nothing else.</summary>
    public static T Roaring<T>(this T ability, CreatureFigure figure)
        where T : BlorviAbility
    {
        var moves = figure.Moves;
        moves.Interruptible(moves.Special("Roar", figure.Design.Clips.Roar, Condition.Trigger(RoarTrigger)));
        var limelight = figure.Root.Child("Limelight", LimelightPoint);
        var lamp = limelight.Add(new Light { Color = Palette.Bone, Range = 8, Intensity = 0, Enabled = false });
        ability.Activated += () =>
        {
            moves.Animator.SetTrigger(RoarTrigger);
            lamp.Enabled = true;
            Dim(lamp, LimelightIntensity, ability.AttackTime + LightSeconds).Eased(Ease.InQuad).Then(() => lamp.Enabled = false);
        };
        return ability;
    }

    private static Tween Dim(Light lamp, float from, float seconds) =>
        Tween.Value(lamp.Entity, () => from, value => lamp.Intensity = value, 0, seconds, float.Lerp);
}
