using Kestrune.Game.World.Talks;

namespace Kestrune.Content.Adventure.Story;

/// <summary>What a villager says about a quest. In each text, an empty line ends a page.</summary>
public sealed record Errand(QuestId Quest, string Offer, string Reminder, string Thanks)
{
    /// <summary>Said once the quest is cleared, which in a chain is heard of the last one alone.</summary>
    public string Afterwards { get; init; } = "";

    /// <summary>Makes what is in the field only for as long as the quest wants it.</summary>
    public Func<VariantParts, Template>? Finds { get; init; }

    public static TextDialogue[] Pages(string text) =>
    [
        .. text.ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries)
            .Select(page => page.Split('\n').Concat(["", "", ""]).ToArray())
            .Select(lines => new TextDialogue(lines[0], lines[1], lines[2], lines[3])),
    ];
}
