/*
 * Checks how Verdict.Of turns a run's outcome into an exit code and an error text, for a clean run
 * and two kinds of exception.
 */
namespace Glimmerfen.Tests;

public sealed class VerdictTests
{
    public static TheoryData<Exception?, int> Runs => new()
    {
        { null, 0 },
        { new PlaytestException("The balance went below nothing."), 1 },
        { new InvalidOperationException("A crash in the game."), 1 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_failed_run_exits_with_one_and_names_its_seed(Exception? fault, int exitCode)
    {
        var errors = new StringWriter();

        // The conditional lets one lambda either do nothing or throw the given fault, and
        // Verdict.Of must catch it for a code to come back.
        var code = Verdict.Of(seed: 41, () => _ = fault is null ? 0 : throw fault, errors);

        Assert.Equal(exitCode, code);
        Assert.Equal(fault is not null, errors.ToString().Contains("--seed 41", StringComparison.Ordinal));
        Assert.Contains(fault?.Message ?? string.Empty, errors.ToString(), StringComparison.Ordinal);
    }
}
