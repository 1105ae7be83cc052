using System.CommandLine;
using Kestrune.Desktop.Options;
using Kestrune.Tools.Benchmarks;
using Kestrune.Tools.RandomPlay;
using Kestrune.Tools.Riding;
using Kestrune.Tools.Screenshots;

var tools = new RootCommand("Tools for working on Kestrune.")
{
    new MonkeyCommand(),
    new RideCommand(),
    new ShotsCommand(),
    new BenchCommand(),
};

return CommandRunner.Run(tools, args);
