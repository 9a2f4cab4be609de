namespace Glimmerfen.Content;

/// <summary>The services that outlive scenes, each on an entity of its own, in the order in which they must start.</summary>
public static class Services
{
    public static void Add(Entity stage, GameContent content)
    {
    }
}
