using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Beasts;
using static Kestrune.Content.Adventure.Beasts.Populace;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>What lives in the first field: boars on the meadow, shamans in the wood, bats beyond, and peace in the village.</summary>
public static class Field1Population
{
    private static readonly Vector2 Village = new(0, -8);
    private static readonly Vector2 Pasture = new(18, -14);
    private static readonly Vector2 Meadow = new(10, 40);
    private static readonly Vector2 Wood = new(55, 10);
    private static readonly Vector2 Roost = new(-5, 75);
    private static readonly Vector2 Glade = new(-35, -30);

    /// <summary>Comes after the hero.</summary>
    public static void Populate(Scene scene, VariantParts parts)
    {
        var populace = new Populace(scene, parts);
        populace.Stroller("Watchman", VillagerModels.Guard, Spread(Village, 7, 4));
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
