namespace Glimmerfen.Playtest;

/// <summary>The graphics qualities that a run can be held to, numbered as the display's levels.</summary>
public enum Quality
{
    Low = 0,
    High = 2,
}
