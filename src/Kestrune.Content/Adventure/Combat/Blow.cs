using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Combat;

/// <summary>What an attack object deals, before its shooter's attack value is added.</summary>
internal sealed record Blow(int Least, int Most)
{
    public AtkType Type { get; init; }

    public Elementala Element { get; init; }

    /// <summary>
    /// The share of these attacks that make their target flinch. At 1, a quick series leaves it no chance to answer.
    /// </summary>
    public float Stagger { get; init; }

    public bool Pierces { get; init; }

    public int Drain { get; init; }

    /// <summary>Whether it strikes the player's side, whose wounds show in another colour.</summary>
    public bool Hostile { get; init; }

    public Template HitEffect { get; init; } = Impacts.Blow;

    public static Blow Magic(int least, int most, Elementala element = Elementala.Normal) =>
        new(least, most) { Type = AtkType.Magic, Element = element, HitEffect = Impacts.Magic };
}
