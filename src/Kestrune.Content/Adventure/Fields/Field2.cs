/*
 * Builds the second scene in a fixed order: landscape, hero, inhabitants, story.
 */
using Kestrune.Content.Adventure.Landscapes;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>The adventure's second scene.</summary>
public static class Field2
{
    public static void Build(Scene scene, VariantParts parts)
    {
        FieldPlan plan = Field2Landscape.Build(scene);
        // Comes before AddPlayer, which gives this same Start object to the spawner and the safety
        // net.
        plan.Start.Position = Field2Story.Landing.Position;
        scene.AddPlayer(parts, plan, "The Old Ruins");
        Field2Population.Populate(scene, parts);
        Field2Story.Tell(scene, parts);
    }
}
