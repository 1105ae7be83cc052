using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Landscapes;
using static Kestrune.Content.Adventure.Beasts.Populace;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>
/// What lives in the first field: boars on the meadow, shamans in the wood, bats beyond, and peace in
/// the village.
/// </summary>
public static class Field1Population
{
    private static readonly Vector2 Pasture = Field1Places.Pasture.OnMap;
    private static readonly Vector2 Meadow = Field1Places.Meadow.OnMap;
    private static readonly Vector2 Wood = Field1Places.Wood.OnMap;
    private static readonly Vector2 Roost = Field1Places.Roost.OnMap;
    private static readonly Vector2 Glade = Field1Places.Glade.OnMap;

    /// <summary>Where the packs keep to: the boars' meadow, the shamans' wood, the bats' roost, and the deer's glade.</summary>
    public static Spot[] Grounds { get; } =
    [
        Field1Places.Meadow with { Radius = 26 },
        Field1Places.Wood with { Radius = 24 },
        Field1Places.Roost with { Radius = 20 },
        Field1Places.Glade with { Radius = 15 },
    ];

    /// <summary>Comes after the hero.</summary>
    public static void Populate(Scene scene, VariantParts parts)
    {
        var populace = new Populace(scene, parts);
        foreach (Spot[] round in Field1Places.Walks)
        {
            populace.Stroller("Watchman", VillagerModels.Guard, Array.ConvertAll(round, spot => spot.OnMap));
        }

        Array.ForEach(Grounds, populace.Ground);
        populace.Flock(Spread(Pasture, 7, 3));
        populace.Herd(Spread(Glade, 9, 3));
        populace.Pack(Bestiary.Boar, Spread(Meadow, 20, 6));
        populace.Pack(Bestiary.Shaman, Spread(Wood, 18, 4));
        populace.Pack(Bestiary.Bat, Spread(Roost, 14, 4));
        populace.Brambles(Spread(Wood, 14, 5));
        if (!parts.IsGame)
        {
            return;
        }

        populace.Companion();
        populace.Prowler(Bestiary.Boar, Spread(Meadow, 14, 3));
        populace.Nest(Bestiary.Bat, limit: 3, secondsBetween: 60, Spread(Roost, 5, 2));
        populace.Latecomers(Bestiary.Boar, secondsBetween: 90, Spread(Meadow, 9, 2));
        populace.Ambush(Wood, range: 12, Bestiary.Boar, Bestiary.Bat);
        populace.Wave(Bestiary.Boar);
    }
}
