namespace Glimmerfen.Game;

/// <summary>What the guided laboratory wants fitted next.</summary>
public enum LessonStage
{
    Capsule,
    Weapon,
    HeadArmor,
    BodyArmor,
    OtherArmor,
}
