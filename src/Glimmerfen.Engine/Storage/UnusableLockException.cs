namespace Glimmerfen.Engine;

/// <summary>Something other than a file has the lock's name, so no game can hold the data folder.</summary>
/// <param name="path">The lock.</param>
/// <param name="trouble">What is wrong with it, as the end of a sentence that begins with its path.</param>
public sealed class UnusableLockException(string path, string trouble) : IOException($"The lock {path} {trouble}.")
{
    public string Trouble { get; } = trouble;
}
