using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glimmerfen.Desktop;

/// <summary>Work that spare cores do ahead of time, so that the player does not wait for it.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Builds a scene once, unseen and unheard, so that its models are made and its code compiled. There is one world at a
    /// time, so the task must end before the real one begins.
    /// </summary>
    public static Task Rehearse(string? scene) => Task.WhenAll(
        Task.Run(() => Typeface.GlyphOf(' ')),
        Task.Run(Catalogue.MakeModels),
        Task.Run(() =>
        {
            var content = new GameContent();
            using var world = new World(content.Setup);
            content.Start(world, scene);
        }));

    /// <summary>Compiles the game's code without running any of it. Otherwise that is most of a scene's first load.</summary>
    public static Task CompileAhead() => Task.Run(() =>
    {
        Assembly[] assemblies = [typeof(World).Assembly, typeof(Game.Phrase).Assembly, typeof(GameContent).Assembly];
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    });
}
