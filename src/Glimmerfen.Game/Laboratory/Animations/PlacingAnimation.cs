/*
 * Turns each request into one timed sequence, HandsMove, which calls the subclass's hooks between
 * its waits and swaps the models in the middle. It goes through Perform, so only one runs at a
 * time. A weapon also gets a second sequence, which plays its show animation and is not held by
 * that lock.
 */
namespace Glimmerfen.Game;

/// <summary>Stages a change of equipment: workers come, the old models shrink away and the new ones grow.</summary>
public abstract class PlacingAnimation : LaboratoryAnimation
{
    private const float ShakeLeadSeconds = 0.5f;

    public required ParticleEmitter ParticlesPlace { get; init; }

    /// <summary>The seconds from which every phase takes its length.</summary>
    public float AnimationTime { get; init; } = 1;

    private LaboratoryController MenuController => field ??= Entity.FindAbove<LaboratoryController>()!;

    public void PlaceWeapon(WeaponObject previousEquipment, WeaponObject equipment, Transform parent, float offset)
    {
        Perform(HandsMove([previousEquipment.Object], [equipment.Object], offset));
        StartSequence(WeaponAnim(equipment));
    }

    public void PlaceArmor(ArmorObject previousEquipment, ArmorObject equipment, Transform parent, float offset) =>
        Perform(HandsMove(previousEquipment.Object, equipment.Object, offset));

    protected abstract void BeginWork();

    protected virtual void Approach(float seconds)
    {
    }

    protected virtual float ExtraSeconds(float offset) => 0;

    protected virtual void Withdraw(float seconds)
    {
    }

    protected virtual void Finish()
    {
    }

    /// <summary>
    /// As an iterator it does nothing until it is run, so a dropped request plays no sound and
    /// hides no buttons. At an AnimationTime of 1 and no extra seconds, work begins at 0.5 s,
    /// shaking at 1.5, the swap at 2, the withdrawal at 3 and the buttons return at 3.5.
    /// </summary>
    private IEnumerable<Wait> HandsMove(IReadOnlyList<Entity> oldModels, IReadOnlyList<Entity> newModels, float offset)
    {
        AudioController.Instance.PlayEquip();
        MenuController.HideButtons(LaboratoryController.HideSeconds);
        Approach(AnimationTime / 2);
        yield return Wait.Seconds(AnimationTime / 2);

        BeginWork();
        yield return Wait.Seconds(AnimationTime);

        CreateParticles();
        SetShaking(true);
        yield return Wait.Seconds(ShakeLeadSeconds);

        // The scales must be noted before the swap starts to shrink the models, and ToList makes
        // that happen here rather than when the list is first read.
        var shrunk = oldModels.Select(model => (Model: model, Scale: model.Transform.LocalScale)).ToList();
        // The shake's lead is taken off the tween, so AnimationTime must be above 0.5 to leave it
        // any length.
        Swap(oldModels, newModels, AnimationTime - ShakeLeadSeconds);
        yield return Wait.Seconds(AnimationTime + ExtraSeconds(offset));

        SetShaking(false);
        // Each old model is hidden before it gets its scale back, so it does not flash up at full
        // size, yet is ready to be placed again.
        shrunk.ForEach(old => old.Model.SetActive(false).Transform.LocalScale = old.Scale);
        Withdraw(AnimationTime / 2);
        yield return Wait.Seconds(AnimationTime / 2);

        MenuController.ShowButtons();
        Finish();
    }

    private static void Swap(IReadOnlyList<Entity> oldModels, IReadOnlyList<Entity> newModels, float seconds)
    {
        foreach (var model in oldModels)
        {
            model.Transform.TweenScale(0, seconds);
        }

        foreach (var model in newModels)
        {
            // Woken at full size, so that its animator takes that for its rest pose.
            var scale = model.SetActive(true).Transform.LocalScale;
            model.Transform.LocalScale = Vector3.Zero;
            model.Transform.TweenScale(scale, seconds);
        }
    }

    private IEnumerable<Wait> WeaponAnim(WeaponObject equipment)
    {
        yield return Wait.Seconds(AnimationTime);
        // A weapon without an animation is simply not shown off.
        equipment.EquipmentAnimation?.ShowAnimate();
    }

    private void CreateParticles() => ParticlesPlace.Play();
}
