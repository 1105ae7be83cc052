/*
 * Assembles the first scene. The landscape comes first, since the hero needs its plan and attacks
 * look up its terrain, and the hero comes before the populace, which relies on that order.
 */
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Landscapes;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>The adventure's first scene.</summary>
public static class Field1
{
    public static void Build(Scene scene, VariantParts parts)
    {
        FieldPlan plan = Field1Landscape.Build(scene);
        scene.AddPlayer(parts, plan, "Larkhollow");
        scene.AddHorse(parts, Field1Places.Horse.Position, Field1Places.Horse.Yaw);
        Field1Population.Populate(scene, parts);
        Field1Trade.Stock(scene, parts);
        Field1Story.Tell(scene, parts);
    }
}
