namespace Glimmerfen.Game;

/// <summary>The chips that the end of a level pays.</summary>
public static class Rewards
{
    public const int Level = 300;
    public const int Boss = 500;
    public const int Consolation = 25;
    public const int Tutorial = 2500;
    public const int SkippedTutorial = 1500;
}
