namespace Glimmerfen.Content;

/// <summary>The ways in which a creature strikes with its own arms.</summary>
public enum Melee
{
    /// <summary>One arm lashes right across the enemy.</summary>
    Whip,

    /// <summary>Both arms come down from overhead.</summary>
    Hammer,

    /// <summary>A feint with the left, then a straight right.</summary>
    Jab,

    /// <summary>Both arms open wide and snap across each other.</summary>
    Scissors,
}
