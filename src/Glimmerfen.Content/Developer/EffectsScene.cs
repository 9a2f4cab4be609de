/*
 * Builds a viewer for the flipbook effects in which one Updater holds the current animation, two
 * buttons or their keys step through the list, and a watcher keeps copying the name, or empty text
 * when it is null, to a plate.
 */
namespace Glimmerfen.Content;

/// <summary>A developer's scene in which the frame-by-frame effects play over the landing.</summary>
public static class EffectsScene
{
    private const float ButtonScale = 2.2f;

    public static void Build(Entity stage)
    {
        MarshBackdrop.Add(stage);
        var previewer = stage.Child("Previewer", new(0, 3, -3));
        var updater = previewer.Add(new Updater { Drawer = previewer.Add(new SpriteRenderer { Size = 3.6f }) });

        var canvas = stage.AddCanvas("Previewer");
        var corner = canvas.AddBox("Corner", (Anchor.TopLeft, 0, 0, 0, 0));
        // Scales offsets as well as sizes: a 100 by 50 button shows as 220 by 110.
        corner.Transform.LocalScale = new(ButtonScale);
        corner.AddButton("Previous", ("Previous", "Назад"), (60, -35, 100, 50), UiColors.Blue, updater.Previous)
            .WithKeys(Key.Left, Key.A);
        corner.AddButton("Next", ("Next", "Далее"), (60, -85, 100, 50), UiColors.Green, updater.Next).WithKeys(Key.Right, Key.D);

        var plate = canvas.AddPanel("Name", (Anchor.Bottom, 0, 110, 640, 130));
        var name = plate.AddLabel("", Spot.Inset(24), size: 56, UiColors.Gold);
        plate.Add(new Watcher(() => name.Text = updater.AnimationName ?? ""));
    }
}
