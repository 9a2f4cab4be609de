namespace Glimmerfen.Game;

/// <summary>Calls that fall due after some game time, also when their caller or its scene is gone.</summary>
public static class DelayTimer
{
    public static void RunWithDelay(Action? callback, float delay) => Tween.Wait(delay).Then(callback);

    /// <summary>A delayed call that is dropped if <paramref name="owner"/> has been destroyed by then.</summary>
    public static void RunWithDelay(this Component owner, Action callback, float delay) =>
        Tween.Wait(delay, owner.Entity).Then(callback);
}
