using Kestrune.Content.Adventure.Landscapes;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>The adventure's second scene.</summary>
public static class Field2
{
    public static void Build(Scene scene, VariantParts parts)
    {
        FieldPlan plan = Field2Landscape.Build(scene);
        scene.AddPlayer(parts, plan);
        Field2Population.Populate(scene, parts);

        // The game variant has no keys to open a gate with.
        if (!parts.IsGame)
        {
            scene.AddStoneGate();
        }
    }
}
