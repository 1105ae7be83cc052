/*
 * Runs the play command and returns the result as exit code.
 */
using Kestrune;
using Kestrune.Desktop.Options;

return CommandRunner.Run(new PlayCommand(), args);
