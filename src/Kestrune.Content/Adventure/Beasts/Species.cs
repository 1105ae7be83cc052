using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Story;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>A kind of monster.</summary>
/// <param name="Name">Also the name of its objects, which the enemy bar shows.</param>
/// <param name="Breed">Its body.</param>
/// <param name="Stats">Its numbers.</param>
/// <param name="Experience">What killing it is worth.</param>
public sealed record Species(string Name, Breed Breed, Stats Stats, int Experience)
{
    public float Speed { get; init; } = 4.2f;

    /// <summary>How near a hero must come to wake it.</summary>
    public float Alertness { get; init; } = 10;

    /// <summary>How far a hero must get away for it to give up and heal.</summary>
    public float Persistence { get; init; } = 24;

    /// <summary>The distance from which it attacks.</summary>
    public float Reach { get; init; } = 2;

    /// <summary>The seconds between a release and its next wind-up.</summary>
    public float Recovery { get; init; } = 1;

    public SoundClip? Cry { get; init; }

    /// <summary>The element that hurts it half as much again.</summary>
    public Elementala? Weakness { get; init; }

    /// <summary>How high it hovers; 0 for one that walks.</summary>
    public float Altitude { get; init; }

    /// <summary>It neither flinches nor can it be stunned, webbed or poisoned.</summary>
    public bool IsBoss { get; init; }

    /// <summary>The distance within which it uses its skills, and the seconds between its tries.</summary>
    public (float Reach, float Delay) Casting { get; init; }

    public LootTable Loot { get; init; } = _ => [];

    /// <summary>The quest for which killing it counts.</summary>
    public QuestId Quest { get; init; }

    /// <summary>What its death brings into the scene, to outlast its remains.</summary>
    public Template? Aftermath { get; init; }

    /// <summary>The tag of the spots at which the slain come back.</summary>
    public string DenTag => $"{Name} den";

    /// <summary>Without an attack it is timid, which only a creature of the game variant can be.</summary>
    internal Action<AttackBuilder>? Attack { get; init; }

    internal Action<AttackBuilder>[] Skills { get; init; } = [];
}
