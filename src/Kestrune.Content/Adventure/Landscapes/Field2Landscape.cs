using Kestrune.Content.Adventure.Fields;
using static Kestrune.Content.Adventure.Landscapes.Field2Places;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>The second field: ruins in the highlands, where a gate shuts off the arena.</summary>
public static class Field2Landscape
{
    private static readonly Lazy<Landscape> Planned = new(Plan);

    public static FieldPlan Build(Scene scene)
    {
        Planned.Value.Show(scene);
        return new FieldPlan(Land.Ground, Land.WaterLevel, Start.Mark(scene, "Start"));
    }

    private static Landscape Plan()
    {
        var landscape = new Landscape(Land);
        landscape.Place(StoneGate.Gatehouse, Gateway);
        return landscape;
    }
}
