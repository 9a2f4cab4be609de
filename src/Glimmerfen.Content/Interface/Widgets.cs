namespace Glimmerfen.Content;

/// <summary>Builds the plain pieces of a screen. Each becomes a child of the entity that it is added to.</summary>
public static class Widgets
{
    extension(Entity parent)
    {
        public Entity AddCanvas(string name, CanvasOrder order = CanvasOrder.Screen) =>
            parent.Child(name).Add(new Canvas { Order = (int)order }).Entity;

        public Entity AddBox(string name, Spot spot, bool clips = false) =>
            parent.Child(name, new(spot.Middle, 0))
                .Add(new Box { Anchor = spot.Anchor, Size = spot.Size, Clips = clips }).Entity;

        /// <summary>A picture stretched over its box; without a picture, a rectangle of colour.</summary>
        public Image AddImage(string name, Picture? picture, Spot spot, Color? color = null) =>
            parent.AddBox(name, spot).Add(new Image { Picture = picture, Color = color ?? Color.White });

        /// <summary>A picture fitted inside its box.</summary>
        public Image AddIcon(Picture? picture, Spot spot, string name = "Icon") =>
            parent.AddBox(name, spot).Add(new Image { Picture = picture, KeepsAspect = true });

        /// <summary>Outlined text. <paramref name="align"/> runs from 0 (left) to 1 (right).</summary>
        public Label AddLabel(
            Phrase text,
            Spot spot,
            float size = 44,
            Color? color = null,
            float align = 0.5f,
            bool wraps = false,
            string name = "Label")
        {
            var entity = parent.AddBox(name, spot);
            var label = entity.Add(new Label
            {
                Text = text.Text,
                Size = size,
                Color = color ?? Color.White,
                Outline = UiColors.Ink,
                Alignment = new(align, 0.5f),
                Wraps = wraps,
            });
            if (text.English != text.Russian)
            {
                entity.Add(new Translation(label, text));
            }

            return label;
        }

        /// <summary>A raised panel, which keeps pointers from what lies behind it.</summary>
        public Entity AddPanel(string name, Spot spot) => parent.AddImage(name, Plates.Panel, spot).Entity.Blocking();

        public Entity AddWell(string name, Spot spot) => parent.AddImage(name, Plates.Well, spot).Entity;

        /// <summary>A glossy plate such as a button has, but which takes no press.</summary>
        public Entity AddPlate(string name, Spot spot, Color color, float radius = Plates.Round) =>
            parent.AddImage(name, Plates.Face(color, spot.Size, radius), spot).Entity;

        /// <summary>The dark pill behind a bar or a number.</summary>
        public Entity AddTrack(string name, Spot spot) => parent.AddImage(name, Plates.Track(spot.Size), spot).Entity;

        /// <summary>A bar, empty at first. Set the slider's value, or the amount of its fill.</summary>
        public Slider AddBar(string name, Spot spot, Color color)
        {
            var track = parent.AddTrack(name, spot);
            var margin = Plates.Line + 2;
            var fill = track.AddImage("Fill", Plates.Filling(color, spot.Size.Y - (2 * margin)), Spot.Inset(margin));
            return track.Add(new Slider { Fill = fill });
        }

        /// <summary>The player's chips, in the top right corner unless a spot is given.</summary>
        public Entity AddChipBalance(Spot? spot = null)
        {
            var place = spot ?? (Anchor.TopRight, -185, -72, 300, 84);
            var (width, height) = (place.Size.X, place.Size.Y);
            var pill = parent.AddTrack("ChipBalance", place);
            var chip = pill.AddIcon(Icons.Chip, (Anchor.Left, height * 0.42f, 0, height * 1.12f, height * 1.12f)).Entity;
            var amount = pill.AddLabel(
                "", (height * 0.36f, 0, width - (height * 1.4f), height), height * 0.56f, UiColors.Gold, name: "Chips");
            amount.Entity.Add(new MoneyTextChanger());
            pill.Add(new ChangeBounce(amount, chip.Emitter(UiParticles.Sparkles(UiColors.Gold, count: 8, reach: 90))));
            return pill;
        }

        /// <summary>Makes this entity's box keep pointers and keys from what lies behind it.</summary>
        public Entity Blocking()
        {
            parent.Get<Box>().BlocksPointer = true;
            return parent;
        }
    }
}
