namespace Glimmerfen.Playtest;

/// <summary>Turns a scripted run into an exit code.</summary>
internal static class Verdict
{
    public static int Of(int seed, Action run)
    {
        try
        {
            run();
            return 0;
        }
        catch (PlaytestException fault)
        {
            Console.Error.WriteLine($"{fault.Message}{Environment.NewLine}Repeat it with --seed {seed}.");
            return 1;
        }
    }
}
