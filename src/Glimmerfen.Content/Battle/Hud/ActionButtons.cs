namespace Glimmerfen.Content;

/// <summary>Builds the round controls of a fight, which answer as they are pressed and make no click of their own.</summary>
internal static class ActionButtons
{
    extension(Entity parent)
    {
        public T AddRoundControl<T>(string name, T control, Picture? icon, Spot spot, Color color)
            where T : Control
        {
            parent.AddControl(name, control, Plates.Face(color, spot.Size, Plates.Round), spot);
            control.Face.Entity.AddIcon(icon, new(Anchor.Centre, new(0, spot.Size.Y * 0.035f), spot.Size * 0.6f));
            return control;
        }

        public Button AddActionButton(string name, Picture? icon, Spot spot, Color color) =>
            parent.AddRoundControl(name, new Button { ClicksOnPress = true }, icon, spot, color);

        /// <summary>A button under a shadow that a slider on its parent sweeps away as the cooldown runs out.</summary>
        public (Button Button, Slider Dial) AddDialButton(string name, Picture? icon, Spot spot, Color color, Key key)
        {
            var slot = parent.AddBox($"{name} slot", spot);
            var button = slot.AddActionButton(name, icon, new(Anchor.Centre, default, spot.Size), color);
            var shadow = button.Face.Entity.AddBox("Dial", Spot.Inset(Plates.Line / 2)).Add(new Image
            {
                Picture = Plates.Flat(spot.Size),
                Color = UiColors.Ink.WithAlpha(0.74f),
                FillStyle = FillStyle.Dial,
            });
            var dial = slot.Add(new Slider { Fill = shadow });
            var sparkles = UiParticles.Sparkles(color.Lighter(0.5f), count: 9, reach: spot.Size.X * 0.8f);
            slot.Add(new ReadyBounce(dial, slot.Child("Sparkles").Emitter(sparkles)));
            return (button.WithKeyCap(key), dial);
        }
    }
}
