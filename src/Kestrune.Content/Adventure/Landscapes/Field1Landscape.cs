using Kestrune.Content.Adventure.Fields;
using Kestrune.Content.Scenery;
using static Kestrune.Content.Adventure.Landscapes.Field1Places;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>The first field: a village among meadows, with a wood, a lake, a lookout and a stone ring.</summary>
public static class Field1Landscape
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
        HeightField bed = Landforms.Field(Field1Places.Lake.Flat, 3, Terrain.ChunkCells, point => Land.Under(point).Y);
        landscape.Add(Terrain.Water(bed, Land.WaterLevel, Colour.Hex(0x6CD0C8).WithAlpha(0.35f), Colour.Hex(0x2A88C0).WithAlpha(0.85f)).AddTo);
        return landscape;
    }
}
