namespace Glimmerfen.Content;

/// <summary>The place of one armour slot, in the space of <paramref name="Parent"/>, and the size of what it covers.</summary>
internal sealed record Fitting(Entity Parent, Vector3 Centre, float Radius)
{
    public float Height { get; init; } = Radius;
}
