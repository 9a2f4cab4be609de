/*
 * Builds the card as a faded group holding two dark bars and a ribbon, all driven by one clip that
 * lasts as long as ShowEnemy. The ribbon starts empty, and its label is handed to ShowEnemy to be
 * filled.
 */
namespace Glimmerfen.Content;

/// <summary>The letterbox and the ribbon with which the camera presents a great enemy.</summary>
internal static class EnemyNameCard
{
    private const float Seconds = ShowEnemy.Seconds;
    private const float BarHeight = 70;

    /// <summary>
    /// The ribbon rushes in from 1800 to the left within 0.16 seconds, drifts slowly from -30 to
    /// 40, and is carried off to the right in the last 0.14 seconds. "Ribbon" must match the name
    /// that AddRibbon gives its image.
    /// </summary>
    private static readonly Clip Sweep = new Clip(Seconds)
        .Move("Ribbon", (0, -1800, 0, 0), (0.16f, -30, 0, 0, Ease.OutQuad), (Seconds, 40, 0, 0, Ease.Linear))
        .Move("Ribbon", (Seconds - 0.14f, 0), (Seconds, 1800, 0, 0, Ease.InQuad))
        .Fade(Clip.Self, (0, 0), (0.08f, 1), (Seconds - 0.1f, 1), (Seconds, 0));

    public static Template<ShowEnemy> Template { get; } = new("Enemy name card", root =>
    {
        root.Add(new UiGroup());
        root.AddImage("Upper bar", null, (Anchor.Top, 0, -BarHeight / 2, Display.WidestWidth, BarHeight), UiColors.Ink);
        root.AddImage("Lower bar", null, (Anchor.Bottom, 0, BarHeight / 2, Display.WidestWidth, BarHeight), UiColors.Ink);
        var name = root.AddRibbon("", UiColors.Red, (Anchor.Bottom, 0, 120));
        return root.Playing(Sweep).Add(new ShowEnemy { NameEnemyText = name });
    });
}
