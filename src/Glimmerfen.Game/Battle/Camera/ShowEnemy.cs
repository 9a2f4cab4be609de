namespace Glimmerfen.Game;

/// <summary>The card that names the enemy whom the camera presents.</summary>
public sealed class ShowEnemy : Component
{
    public const float Seconds = 1.3f;

    public required Label NameEnemyText { get; init; }

    public void Show(string name) => NameEnemyText.Text = name;
}
