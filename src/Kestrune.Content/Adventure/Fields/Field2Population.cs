using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Landscapes;
using static Kestrune.Content.Adventure.Beasts.Populace;
using static Kestrune.Content.Adventure.Landscapes.Field2Places;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>
/// What lives in the second field: guards for each key. The checkpoints
/// are out of their sight.
/// </summary>
public static class Field2Population
{
    /// <summary>
    /// Where the guards keep to: the east of the court, which leaves its checkpoint out of the boars' sight, the hollow, the
    /// temple and the arena.
    /// </summary>
    public static Spot[] Grounds { get; } =
    [
        Court.Ahead(3, right: 7) with { Radius = 11 },
        Hollow.Ahead(3) with { Radius = 15 },
        Temple.Ahead(5) with { Radius = 16 },
        Arena.Ahead(2) with { Radius = 15 },
    ];

    /// <summary>Comes after the hero.</summary>
    public static void Populate(Scene scene, VariantParts parts)
    {
        var populace = new Populace(scene, parts);
        Array.ForEach(Grounds, populace.Ground);
        populace.Pack(Bestiary.DireBoar, Court.Ahead(7, right: 3).OnMap, Court.Ahead(-1, right: 11).OnMap);
        populace.Pack(Bestiary.Bat, Spread(Hollow.Ahead(8).OnMap, 7, 3));
        populace.Pack(Bestiary.DireBoar, Hollow.Ahead(-2).OnMap);
        populace.Pack(Bestiary.Shaman, Temple.Ahead(12).OnMap);
        populace.Pack(Bestiary.ElderShaman, Temple.Ahead(0, right: 3.5f).OnMap, Temple.Ahead(-3, right: -3.5f).OnMap);
        populace.Brambles(Spread(Temple.Ahead(9).OnMap, 6, 3));
        populace.BoltTrap(BoltTrap);
        if (parts.IsGame)
        {
            populace.Companion();
        }
    }
}
