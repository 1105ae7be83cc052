using Kestrune.Content.Adventure.Heroes;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>The adventure's first scene.</summary>
public static class Field1
{
    public static void Build(Scene scene, VariantParts parts)
    {
        FieldPlan plan = Field1Landscape.Build(scene);
        scene.AddPlayer(parts, plan);
        scene.AddHorse(parts, plan.At(5, 7), yaw: 70);
        Field1Population.Populate(scene, parts);
    }
}
