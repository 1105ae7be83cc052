/*
 * Gathers the tools as subcommands of one root command, and returns the result of running the
 * chosen one as the exit code.
 */
using System.CommandLine;
using Kestrune.Desktop.Options;
using Kestrune.Tools.Benchmarks;
using Kestrune.Tools.RandomPlay;
using Kestrune.Tools.Riding;
using Kestrune.Tools.Screenshots;
using Kestrune.Tools.Sightlines;

var tools = new RootCommand("Tools for working on Kestrune.")
{
    new MonkeyCommand(),
    new RideCommand(),
    new ShotsCommand(),
    new BenchCommand(),
    new SightlineCommand(),
};

return CommandRunner.Run(tools, args);
