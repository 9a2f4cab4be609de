namespace Glimmerfen.Engine;

/// <summary>The components of one kind that are running now, for whoever draws or queries them.</summary>
public static class Running<T>
    where T : Component
{
    private static readonly List<T> Members = [];

    /// <summary>In the order they were enabled. One destroyed in this frame stays listed until the frame ends.</summary>
    public static IReadOnlyList<T> All => Members;

    /// <summary>The one enabled last, for kinds of which a scene has one.</summary>
    public static T? Latest => Members.Count > 0 ? Members[^1] : null;

    internal static void Add(T member) => Members.Add(member);

    internal static void Remove(T member) => Members.Remove(member);
}
