namespace Glimmerfen.Content;

/// <summary>
/// Builds buttons. A button's own entity is left for the rules to move, scale and hide; its picture and everything on it
/// are on the child "Face", which does the squashing.
/// </summary>
internal static class Buttons
{
    private const string FaceName = "Face";
    private const float KeyCapHeight = 52;

    extension(Entity parent)
    {
        /// <summary>A button with a caption, and an icon before it if one is given.</summary>
        public Button AddButton(
            string name, Phrase caption, Spot spot, Color color, Action? clicked = null, Picture? icon = null)
        {
            var (width, height) = (spot.Size.X, spot.Size.Y);
            var button = parent.AddPictureButton(name, Plates.Face(color, spot.Size, height * 0.3f), spot, clicked);
            var (lift, indent) = (height * 0.035f, icon is null ? 0 : height * 0.68f);
            if (icon is not null)
            {
                button.Face.Entity.AddIcon(icon, (Anchor.Left, height * 0.54f, lift, height * 0.6f, height * 0.6f));
            }

            button.Face.Entity.AddLabel(
                caption, (indent / 2, lift, width - indent - (height * 0.5f), height * 0.7f), height * 0.42f);
            return button;
        }

        /// <summary>A round button with an icon; with a smaller <paramref name="radius"/>, a tile.</summary>
        public Button AddIconButton(
            string name, Picture? icon, Spot spot, Color color, Action? clicked = null, float radius = Plates.Round)
        {
            var button = parent.AddPictureButton(name, Plates.Face(color, spot.Size, radius), spot, clicked);
            button.Face.Entity.AddIcon(icon, new(Anchor.Centre, new(0, spot.Size.Y * 0.025f), spot.Size * 0.6f));
            return button;
        }

        /// <summary>A button that looks like any picture, and clicks audibly.</summary>
        public Button AddPictureButton(string name, Picture? picture, Spot spot, Action? clicked = null) =>
            parent.AddControl(name, new Button(), picture, spot).WithClick(clicked);

        /// <summary>Gives any control, such as one that is held, a button's look and motion but no sound.</summary>
        public T AddControl<T>(string name, T control, Picture? picture, Spot spot)
            where T : Control => parent.AddBox(name, spot).MakeControl(control, picture);

        /// <summary>Does the same for this entity, which has a box already.</summary>
        public T MakeControl<T>(T control, Picture? picture)
            where T : Control
        {
            parent.Add(control);
            var face = parent.AddImage(FaceName, picture, Spot.Fill, picture is null ? Color.Clear : Color.White);
            parent.Add(new ButtonMotion(control, face));
            return control;
        }

        /// <summary>The picture of a key, as wide as its name needs.</summary>
        public Entity AddKeyCap(Key key, Anchor anchor, float x = 0, float y = 0)
        {
            var name = NameOf(key);
            var letters = Math.Max(name.English.Length, name.Russian.Length);
            Spot spot = (anchor, x, y, KeyCapHeight + (17 * (letters - 1)), KeyCapHeight);
            var cap = parent.AddPlate("KeyCap", spot, UiColors.Panel, radius: 16);
            cap.AddLabel(name, (0, 2, spot.Size.X - 16, 36), size: 24, UiColors.Muted);
            return cap;
        }
    }

    extension<T>(T control)
        where T : Control
    {
        /// <summary>The control's picture. Add icons and labels to its entity, so that they squash with it.</summary>
        public Image Face => control.Entity.Part(FaceName).Get<Image>();

        public T WithKeys(params Key[] keys)
        {
            control.Keys = keys;
            return control;
        }

        /// <summary>Gives the control keys, and shows the first on a cap at its lower edge.</summary>
        public T WithKeyCap(params Key[] keys)
        {
            control.Face.Entity.AddKeyCap(keys[0], Anchor.Bottom, y: -4);
            return control.WithKeys(keys);
        }
    }

    /// <summary>Makes a button click audibly, and gives it its work if that is known yet.</summary>
    public static Button WithClick(this Button button, Action? clicked)
    {
        button.Answered += () => Sound.Play("ui_click");
        button.Clicked += clicked;
        return button;
    }

    private static Phrase NameOf(Key key) => key switch
    {
        Key.Space => ("SPACE", "ПРОБЕЛ"),
        Key.Escape => "ESC",
        >= Key.Digit1 and <= Key.Digit6 => key.ToString()[^1..],
        _ => key.ToString().ToUpperInvariant(),
    };
}
