namespace Glimmerfen.Playtest;

/// <summary>Turns a scripted run into an exit code.</summary>
public static class Verdict
{
    /// <summary>Whatever goes wrong, a broken rule or a crash in the game, fails the run and names its seed.</summary>
    public static int Of(int seed, Action run, TextWriter? errors = null)
    {
        try
        {
            run();
            return 0;
        }
        catch (Exception fault)
        {
            var message = fault is PlaytestException ? fault.Message : fault.ToString();
            (errors ?? Console.Error).WriteLine($"{message}{Environment.NewLine}Repeat it with --seed {seed}.");
            return 1;
        }
    }
}
