namespace Glimmerfen.Game;

/// <summary>The sound of one of the player's blows landing.</summary>
public static class KickSound
{
    private static readonly string[] Clips = ["agents_kick1", "agents_kick2"];

    public static void Play() => Sound.Play(Chance.Decor.Pick(Clips));
}
