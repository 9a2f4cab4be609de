namespace Glimmerfen.Content;

/// <summary>
/// Marks a bar of the HUD along the top of the picture, which the weapons held through the eyes keep below and the player
/// reads while a hint is up.
/// </summary>
internal sealed class HudBar : Listed<HudBar>
{
    private List<Box>? _boxes;

    /// <summary>Where the bars that show stand on the screen, each with what stands on it.</summary>
    public static IEnumerable<Area> Shown
    {
        get
        {
            foreach (var bar in Running<HudBar>.All)
            {
                if (bar.IsRunning && bar.IsShown && bar.Covering() is { } area)
                {
                    yield return area;
                }
            }
        }
    }

    /// <summary>
    /// How high a weapon may reach up the left (-1) or right (1) half of the picture: below every bar shown in that half,
    /// or to the picture's top.
    /// </summary>
    public static float Below(float side)
    {
        var lowest = (float)Display.Height;
        var bars = Running<HudBar>.All;
        for (var i = 0; i < bars.Count; i++)
        {
            if (bars[i].IsRunning && bars[i].IsShown && bars[i].Covering() is { } area
                && MathF.Sign(area.Centre.X - (Display.Current.Width / 2f)) == side)
            {
                lowest = MathF.Min(lowest, area.Min.Y);
            }
        }

        return lowest;
    }

    /// <summary>Whether any of it shows: nothing above it is faded out.</summary>
    private bool IsShown
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.Entity.Find<UiGroup>() is { Opacity: <= 0 })
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The rectangle on the screen round the bar and what stands on it, such as its icon.</summary>
    private Area? Covering()
    {
        _boxes ??= [.. Entity.AllBelow<Box>()];
        Area? covering = null;
        foreach (var box in _boxes)
        {
            if (box.IsRunning)
            {
                var area = box.ScreenArea;
                covering = covering is { } before ? new(Vector2.Min(before.Min, area.Min), Vector2.Max(before.Max, area.Max)) : area;
            }
        }

        return covering;
    }
}
