namespace Glimmerfen.Desktop;

/// <summary>Builds the first scene once, unseen and unheard, so that its code is compiled and its models made in advance.</summary>
internal static class Rehearsal
{
    /// <summary>There is one world at a time, so the task must end before the real one is made.</summary>
    public static Task Begin(string? scene) => Task.WhenAll(
        Task.Run(() => Typeface.GlyphOf(' ')),
        Task.Run(() =>
        {
            var content = new GameContent();
            using var world = new World(content.Setup);
            content.Start(world, scene);
        }));
}
