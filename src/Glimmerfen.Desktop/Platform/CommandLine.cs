using System.CommandLine;

namespace Glimmerfen.Desktop;

/// <summary>Runs a command so that a mistake in it, or a machine that cannot run it, is answered with one line.</summary>
public static class CommandLine
{
    private const int CannotStart = 1;
    private const int Misused = 2;

    public static int Run(Command command, string[] arguments)
    {
        var given = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (given.Errors is [var first, ..])
        {
            var mistake = first.Message.ReplaceLineEndings(" ").Replace("\t", "");
            Console.Error.WriteLine($"{mistake} Run with --help to see the options.");
            return Misused;
        }

        try
        {
            return given.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return CannotStart;
        }
    }
}
