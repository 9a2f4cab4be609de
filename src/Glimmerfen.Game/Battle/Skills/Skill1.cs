namespace Glimmerfen.Game;

/// <summary>A skill that spawns its cast, and burns out some time after its first use or on touching an enemy.</summary>
public sealed class Skill1 : Skill
{
    public const string EnemyTag = "Enemy";

    private const float SecondsToLive = 10;

    public required Template SkillPrefab { get; init; }
    public required Template DeathParticles { get; init; }

    public override void ActivateSkill() => Cast();

    public override void CastAnim()
    {
    }

    public void Cast()
    {
        SkillPrefab.Spawn();
        Invoke(Death, SecondsToLive);
    }

    public void Death()
    {
        DeathParticles.Spawn();
        Remove();
    }

    protected override void OnTriggerContact(Collider other)
    {
        if (other.Entity.Tag == EnemyTag)
        {
            Death();
        }
    }
}
