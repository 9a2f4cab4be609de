namespace Glimmerfen.Playtest;

/// <summary>Presses, holds, drags and types at random.</summary>
/// <param name="stubbornness">One press in so many may go to a button that leads away.</param>
internal sealed class Antics(Playthrough play, Chance chance, int stubbornness)
{
    private static readonly Key[] Taps = [.. Enum.GetValues<Key>().Except([Key.Escape])];
    private static readonly Key[] Holds = [Key.A, Key.D, Key.W, Key.S, Key.Space];
    private static readonly string[] Words = ["GLIMMER", "glimmerfen", "", " ", "болото", "\t\r\n", "🐸", new('x', 500)];

    /// <summary>Pressed as often as the rest, these would end every visit before anything was tried.</summary>
    private static readonly string[] WaysOut = ["Skip", "AcceptSkip", "Menu", "MainMenu", "PreviousStation"];

    private bool MayLeave => chance.OneIn(stubbornness);

    /// <summary>Does one thing, and lets a few frames pass.</summary>
    public void Act()
    {
        var (input, finger) = (play.World.Input, chance.Int(1, 4));
        Action deed = chance.Int(0, 100) switch
        {
            < 45 => () => play.Click(Target()),
            < 52 => () => play.Click(Anywhere()),
            < 57 => () => input.PointerDown(finger, Target()),
            < 65 => () => input.PointerUp(finger, Target()),
            < 70 => () => play.Drag(Target(), Anywhere(), frames: chance.Int(1, 20)),
            < 80 => () => play.Tap(MayLeave ? Key.Escape : chance.Pick(Taps)),
            < 93 => () => play.Hold(chance.Pick(Holds), down: chance.OneIn(2)),
            < 96 => () => input.Wheel(Anywhere(), chance.Float(-4, 4)),
            < 98 => () => play.Type(chance.Pick(Words)),
            < 99 => () => Display.Current.Width = chance.Int(Display.NarrowestWidth, Display.WidestWidth),
            _ => input.ReleaseAll,
        };
        deed();
        play.Step(chance.OneIn(3) ? 1 : chance.Int(1, 25));
    }

    private Vector2 Anywhere() => Display.Current.Size * new Vector2(chance.Float(0, 1), chance.Float(0, 1));

    private Vector2 Target()
    {
        var shunned = MayLeave ? [] : WaysOut;
        var controls = Running<Control>.All
            .Where(control => control.IsReachable && !shunned.Contains(control.Entity.Name))
            .ToList();
        return controls.Count > 0 ? chance.Pick(controls).Transform.Position.AsVector2() : Anywhere();
    }
}
