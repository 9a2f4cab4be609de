namespace Glimmerfen.Engine;

/// <summary>Fades or switches off a whole branch of UI.</summary>
public sealed class UiGroup : Component, IFading
{
    public float Opacity { get; set; } = 1;

    /// <summary>Whether the controls in the group answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
