using System.CommandLine;

namespace Kestrune.Desktop.Options;

/// <summary>Runs a command line so that bad input ends in one clear line and an exit code, never in a stack trace.</summary>
public static class CommandRunner
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public static int Run(RootCommand command, string[] arguments)
    {
        ParseResult given = command.Parse(arguments);
        if (given.Errors is [var mistake, ..])
        {
            return Refuse($"{mistake.Message} Try --help.", BadUsage);
        }

        try
        {
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException fault)
        {
            return Refuse(fault.Message, Failure);
        }
        finally
        {
            GameWindow.FinishWarmUp();
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"{RootCommand.ExecutableName}: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
