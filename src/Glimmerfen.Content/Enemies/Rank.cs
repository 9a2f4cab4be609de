namespace Glimmerfen.Content;

/// <summary>What enemies of one weight have in common.</summary>
/// <param name="Radius">The room that it keeps round itself, which sets how far from the player's eyes it fights.</param>
/// <param name="Give">How much a hit moves it, 0 to 1.</param>
/// <param name="ThroesSeconds">From its death until it comes apart, in step with <paramref name="DeathSound"/>.</param>
internal sealed record Rank(float Radius, float Give, string DeathSound, float ThroesSeconds, bool CanBeGrabbed = false)
{
    public static readonly Rank Trash = new(1.2f, 1.2f, "crab_death", 0.15f, CanBeGrabbed: true);
    public static readonly Rank Warden = new(1.45f, 1, "enemy_death", 0.35f, CanBeGrabbed: true);
    public static readonly Rank Agent = new(1.35f, 1.1f, "moth_screech", 0.45f);
    public static readonly Rank Heavy = new(2.4f, 0.65f, "enemy_death", 0.45f);
    public static readonly Rank Titan = new(4.7f, 0.35f, "titan_death", 0.65f);
}
