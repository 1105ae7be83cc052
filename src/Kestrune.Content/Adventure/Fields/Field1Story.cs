/*
 * Places the first field's quest givers, checkpoints, portal and named marks. Villagers and
 * Waymarks make the objects, each at a spot from Field1Places, and the marks take their names from
 * SpawnPoints, so that code elsewhere can refer to them by the same constants.
 */
using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Adventure.Story;
using Kestrune.Content.Adventure.Travel;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>The first field's villagers, and the way on.</summary>
internal static class Field1Story
{
    public static void Tell(Scene scene, VariantParts parts)
    {
        var villagers = new Villagers(scene, parts);
        villagers.Giver("Elder Osric", VillagerModels.Elder, Field1Places.Elder, Script.Elder);
        villagers.Giver("Herbalist Wren", VillagerModels.Herbalist, Field1Places.Herbalist, Script.Herbalist);
        villagers.Giver("Sergeant Bram", VillagerModels.Guard, Field1Places.Guard, Script.Guard);

        var waymarks = new Waymarks(scene, parts);
        waymarks.Checkpoint(Field1Places.Guard);
        waymarks.Checkpoint(Field1Places.Halfway);
        waymarks.Portal(Field1Places.StoneRing, SceneNames.Field2, SpawnPoints.Ring);
        // Set 10 ahead of the portal's own spot, so the mark and the portal do not coincide.
        Field1Places.StoneRing.Ahead(10).Mark(scene, SpawnPoints.Ring);
        Field1Places.Homecoming.Mark(scene, SpawnPoints.Home);
    }
}
