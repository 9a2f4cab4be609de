/*
 * Sets the trigger from the scientist's OnSpawn, which is raised once per round before its enemies
 * are created, so one gesture covers the whole group.
 */
namespace Glimmerfen.Game;

/// <summary>Plays the summoner's gesture at each summons.</summary>
public sealed class BlorviScientistAnimator : Component
{
    public const string SummonTrigger = "Summon";

    public required Animator Animator { get; init; }

    public required BlorviScientistBehaviour Scientist { get; init; }

    protected override void OnFirstFrame() => Scientist.OnSpawn += OnSpawnHandler;

    protected override void OnDisabled() => Scientist.OnSpawn -= OnSpawnHandler;

    private void OnSpawnHandler() => Animator.SetTrigger(SummonTrigger);
}
