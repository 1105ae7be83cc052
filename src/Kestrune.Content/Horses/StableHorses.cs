namespace Kestrune.Content.Horses;

/// <summary>A horse for sale.</summary>
/// <param name="Name">Also the preference key under which owning it is stored, so it must never change.</param>
/// <param name="Speed">Its sprint, in units a second; it cruises 5 below that. The show does not use it.</param>
/// <param name="Stamina">A sprint spends 2 a second and stops at 10. The show does not use it.</param>
/// <param name="Price">In coins.</param>
public sealed record StableHorse(string Name, float Speed, float Stamina, int Price);

/// <summary>The horses of both modes, cheapest first. A horse's place in its list is also the index of its coat.</summary>
public static class StableHorses
{
    public static IReadOnlyList<StableHorse> Race { get; } =
    [
        new("Bramble", Speed: 16, Stamina: 30, Price: 0),
        new("Copperfield", Speed: 17, Stamina: 45, Price: 1500),
        new("Silver Birch", Speed: 18, Stamina: 60, Price: 2000),
        new("Sundance", Speed: 19, Stamina: 80, Price: 3000),
        new("Midnight Gale", Speed: 20, Stamina: 100, Price: 3500),
    ];

    public static IReadOnlyList<StableHorse> Show { get; } =
    [
        new("Clover", Speed: 16, Stamina: 30, Price: 0),
        new("Marigold", Speed: 17, Stamina: 45, Price: 1500),
        new("Duchess", Speed: 18, Stamina: 60, Price: 2500),
        new("Harlequin", Speed: 19, Stamina: 80, Price: 3500),
        new("Snowdrop", Speed: 20, Stamina: 100, Price: 5000),
    ];
}
