using System.CommandLine;
using Kestrune.Desktop.Options;
using Kestrune.Tools.Benchmarks;
using Kestrune.Tools.RandomPlay;
using Kestrune.Tools.Screenshots;

var tools = new RootCommand("Tools for working on Kestrune.")
{
    new MonkeyCommand(),
    new ShotsCommand(),
    new BenchCommand(),
};

return CommandRunner.Run(tools, args);
