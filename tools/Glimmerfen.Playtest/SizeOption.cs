/*
 * Parses a size such as 1920x1080 into a ScreenFit and reports anything else as a command line
 * error. Commands read it through In, which supplies the usual window size when the option is
 * absent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>The size of the picture in pixels, written as WIDTHxHEIGHT.</summary>
internal sealed class SizeOption : Option<ScreenFit>
{
    private const int Largest = 8192;

    public SizeOption()
        : base("--size")
    {
        Description = $"The size of the picture; {GameWindow.UsualWidth}x{GameWindow.UsualHeight} unless given.";
        HelpName = "WxH";
        CustomParser = Parse;
    }

    public ScreenFit In(ParseResult given) =>
        given.GetResult(this) is null ? new(GameWindow.UsualWidth, GameWindow.UsualHeight) : given.GetValue(this);

    private static ScreenFit Parse(ArgumentResult result)
    {
        // A side that is no number becomes 0, which the range check refuses, as it does "1920"
        // with its single side.
        var sides = result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToList();
        if (sides is [> 0 and <= Largest, > 0 and <= Largest])
        {
            return new(sides[0], sides[1]);
        }

        result.AddError("A size is written like 1920x1080.");
        return default;
    }
}
