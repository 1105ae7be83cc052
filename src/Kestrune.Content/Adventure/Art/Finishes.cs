namespace Kestrune.Content.Adventure.Art;

/// <summary>The surfaces of the adventure's models, which take their colours from their vertices.</summary>
internal static class Finishes
{
    public static Material Soft { get; } = new() { Gloss = 0.15f };

    public static Material Polished { get; } = new() { Gloss = 0.7f };
}
