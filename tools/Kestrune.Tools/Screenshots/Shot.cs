namespace Kestrune.Tools.Screenshots;

/// <summary>A named picture of the game.</summary>
/// <param name="Name">The file's name without its extension, such as "race-start".</param>
/// <param name="Take">Starts a game in the studio, plays it, and captures it.</param>
public sealed record Shot(string Name, Action<Studio> Take);

/// <summary>The shots of one topic. Every class that implements this is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
