/*
 * Declares the window's options once: the constructor adds them to a command, and after that
 * command is parsed, Read looks up their values in the result through the same option objects.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Kestrune.Desktop.Options;

/// <summary>The command line's options for the window, which the game and its tools share.</summary>
public sealed class WindowArguments
{
    private const int LongestSide = 8192;

    private readonly Option<PixelSize> size = new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WIDTHxHEIGHT",
        DefaultValueFactory = _ => new PixelSize(1280, 720),
        CustomParser = ParseSize,
    };

    private readonly Option<Quality> quality = Choice.Of<Quality>("--quality", "How finely to draw.");

    public WindowArguments(Command command)
    {
        command.Add(size);
        command.Add(quality);
    }

    public WindowOptions Read(ParseResult given) => new(given.GetValue(size), given.GetValue(quality));

    private static PixelSize ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        PixelSize least = GameWindow.SmallestSize;
        // "1280x720" splits into two numbers and goes on to the range checks, while "1280",
        // "1280X720" and "1x2x3" fail at the pattern.
        if (text.Split('x') is [var across, var down] && int.TryParse(across, out int width) && int.TryParse(down, out int height)
            && width >= least.Width && height >= least.Height && Math.Max(width, height) <= LongestSide)
        {
            return new PixelSize(width, height);
        }

        argument.AddError($"\"{text}\" is no window size. Give one from {least} to {LongestSide}x{LongestSide}.");
        // CommandRunner returns on a parse error before it invokes the command, so this 0x0 is not
        // used there.
        return default;
    }
}
