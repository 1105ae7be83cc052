/*
 * Holds four lines of text, empty by default, to be read by name or by index.
 */
namespace Kestrune.Game.World.Talks;

/// <summary>A page of four lines.</summary>
public sealed record TextDialogue(string textLine1 = "", string textLine2 = "", string textLine3 = "", string textLine4 = "")
{
    public const int LineCount = 4;

    /// <summary>
    /// An index outside 0 to 2 gives the fourth line, not an exception.
    /// </summary>
    public string this[int line] => line switch
    {
        0 => textLine1,
        1 => textLine2,
        2 => textLine3,
        _ => textLine4,
    };
}
