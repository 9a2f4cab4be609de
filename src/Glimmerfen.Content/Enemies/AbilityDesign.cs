namespace Glimmerfen.Content;

/// <summary>A kind's strike from both sides.</summary>
/// <param name="Sound">Played as the strike is released.</param>
/// <param name="Make">Makes the component that plays the effect, given the enemy that it is for.</param>
internal sealed record AbilityDesign(Strike Strike, string Sound, Func<Entity, EnemyAbility> Make);
