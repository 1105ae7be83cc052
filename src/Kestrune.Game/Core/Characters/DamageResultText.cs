namespace Kestrune.Game.Core.Characters;

/// <summary>What a status answers to a hit that dealt no damage. A hit that did is answered with the amount.</summary>
public static class DamageResultText
{
    public const string Evaded = "Evaded";
    public const string Invulnerable = "Invulnerable";
    public const string Guard = "Guard";
}
