namespace Glimmerfen.Engine;

/// <summary>Things that the game looks up by a path such as "Effects/List".</summary>
public sealed class Assets
{
    private readonly List<(string Path, object Asset)> _entries = [];

    private static List<(string Path, object Asset)> Entries => World.Current.Setup.Assets._entries;

    public static T? Load<T>(string path)
        where T : class => Entries.Find(entry => entry.Path == path && entry.Asset is T).Asset as T;

    /// <summary>Everything of that kind at a path or in the folder of that name, each with the last piece of its path.</summary>
    public static IEnumerable<(string Name, T Asset)> LoadAll<T>(string path) =>
        from entry in Entries
        where entry.Asset is T && (entry.Path == path || entry.Path.StartsWith(path + "/", StringComparison.Ordinal))
        select (entry.Path[(entry.Path.LastIndexOf('/') + 1)..], (T)entry.Asset);

    public Assets Add(string path, object asset)
    {
        _entries.Add((path, asset));
        return this;
    }
}
