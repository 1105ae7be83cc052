namespace Kestrune.Game.Core.Characters;

/// <summary>Resistances to the abnormal states, in percent. 100 or more makes a state impossible.</summary>
public record struct Resist
{
    public int poisonResist;
    public int silenceResist;
    public int webResist;
    public int stunResist;

    public static Resist operator +(Resist left, Resist right) => new()
    {
        poisonResist = left.poisonResist + right.poisonResist,
        silenceResist = left.silenceResist + right.silenceResist,
        webResist = left.webResist + right.webResist,
        stunResist = left.stunResist + right.stunResist,
    };
}
