namespace Glimmerfen.Game;

/// <summary>Pours a capsule's liquid into the creature, whose vat takes its colour.</summary>
public abstract class PouringAnimation : LaboratoryAnimation
{
    private Blorvist _blorvist = null!;

    public required ParticleEmitter ParticleSystem { get; init; }

    public void AnimateCapsule(Color color) => Perform(ChangeVat(color));

    protected override void OnEnabled() => SetBlorvi.Instance.BlorviSetted += BlorviSetted;

    protected override void OnDisabled() => SetBlorvi.Instance.BlorviSetted -= BlorviSetted;

    protected abstract IEnumerable<Wait> ChangeVat(Color color);

    protected IEnumerable<Wait> Pour(Color color, float seconds)
    {
        AudioController.Instance.PlayUseLiqued();
        CreateParticles(color);
        SetShaking(true);
        yield return Wait.Seconds(seconds);

        SetShaking(false);
        _blorvist.ChangeVatColor(color);
    }

    // The laboratory's controller has answered the same signal already, and spawned the creature.
    private void BlorviSetted(Template<BlorviBuild> template) => _blorvist = BlorviBuild.Instance.Blorvist;

    private void CreateParticles(Color color)
    {
        foreach (var emitter in ParticleSystem.Entity.AllBelow<ParticleEmitter>())
        {
            emitter.Color = color;
        }

        ParticleSystem.Play();
    }
}
