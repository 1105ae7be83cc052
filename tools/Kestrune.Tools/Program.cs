using System.CommandLine;
using Kestrune.Desktop.Options;
using Kestrune.Tools.Screenshots;

var tools = new RootCommand("Tools for working on Kestrune.")
{
    new ShotsCommand(),
};

return CommandRunner.Run(tools, args);
