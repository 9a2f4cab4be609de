namespace Glimmerfen.Content;

/// <summary>A creature of the scenery. Each one takes one of the habits, which differ in pace so that few keep time.</summary>
internal sealed class Animal(Model model, Func<float, Clip> habit)
{
    private readonly Clip[] _habits = Array.ConvertAll([0.8f, 0.93f, 1.07f, 1.25f], slowness => habit(slowness));

    public Entity Release(Entity haunt, Chance chance) =>
        model.Build(haunt.Child("Animal"), isActor: false).Looping(chance.Pick(_habits));
}
