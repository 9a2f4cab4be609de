namespace Glimmerfen.Engine;

/// <summary>The running world's stored keys. All changes of a frame are stored together at its end.</summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Current.Setup.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void Set(string key, int value) => Store.Set(key, value);

    public static void Set(string key, string value) => Store.Set(key, value);

    /// <inheritdoc cref="PreferenceStore.SetIfMissing"/>
    public static void SetIfMissing(string key, int value) => Store.SetIfMissing(key, value);
}
