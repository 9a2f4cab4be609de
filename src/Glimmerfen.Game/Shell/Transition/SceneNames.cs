namespace Glimmerfen.Game;

/// <summary>The scenes that the rules load by name. Levels are named by their lists instead.</summary>
public static class SceneNames
{
    public const string Menu = "MenuScene";
    public const string Lab = "LabScene";
    public const string BigLab = "BigLabScene";
    public const string TutorialFilm = "TutorialScene";
    public const string TutorialLab = "TutorialLabScene";
    public const string TutorialLevel = "TutorialLevel0";
}
