using System.Diagnostics.CodeAnalysis;

namespace Glimmerfen.Engine;

/// <summary>Treats what has been destroyed as absent.</summary>
public static class Living
{
    public static bool Exists([NotNullWhen(true)] this ILiving? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, ILiving => thing.Exists() ? thing : null;
}
