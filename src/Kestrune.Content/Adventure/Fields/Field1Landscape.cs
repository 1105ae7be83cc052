/*
 * Makes the meadow, the lake and the hills around them. HeightAt shapes Ground, from which both
 * the collider and the visible mesh take their heights, so what is seen matches what is walked on.
 * Build puts them in the scene and returns the plan with the start point.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>The first field's ground: a meadow with a lake, in a bowl of hills.</summary>
public static class Field1Landscape
{
    private const float Reach = 120;
    private const int Cells = 120;
    private const float WaterLevel = -1;
    private static readonly Vector2 LakeCentre = new(-40, 25);
    /// <summary>
    /// Keep LakeCentre above this field and Meadow below it: static fields are set in textual
    /// order, and each initialiser hands over code that reads the earlier ones. A cell is 2 * 120 /
    /// 120 = 2 wide.
    /// </summary>
    private static readonly HeightField Ground = new(new Vector2(-Reach), 2 * Reach / Cells, Cells, Cells, HeightAt);

    private static readonly Mesh Meadow = MeshBuilder.Model("Meadow", mesh => mesh
        .In((point, _) => Colour.Hex(0x5E9A3C).Mixed(Colour.Hex(0x93BC4E), Noise.Fractal(point / 5)))
        .Grid(Cells, Cells, share => OnGround((2 * share.X - 1) * Reach, (1 - 2 * share.Y) * Reach)));

    /// <summary>
    /// A flat square that spans x from -70 to -10 and z from -5 to 55, a little wider than the
    /// basin.
    /// </summary>
    private static readonly Mesh Water = MeshBuilder.Model("Water", mesh => mesh
        .In(Colour.Hex(0x2F8FB0).WithAlpha(0.8f))
        .Grid(1, 1, share => new Vector3(LakeCentre.X + 60 * share.X - 30, WaterLevel, LakeCentre.Y + 30 - 60 * share.Y)));

    public static FieldPlan Build(Scene scene)
    {
        scene.Create("Sun").Add<SunLight>().Owner.Rotation = Rotations.FromAngles(48, 35, 0);
        SceneObject terrain = scene.Create("Terrain");
        terrain.Tag = Tags.Wall;
        terrain.Add(new TerrainCollider(Ground));
        terrain.Add(new MeshView(Meadow) { CastsShadow = false });
        var water = new Material { Shading = Shading.Water, Blending = Blending.Translucent, TwoSided = true };
        scene.Create("Lake").Add(new MeshView(Water, water) { CastsShadow = false });
        return new FieldPlan(Ground, WaterLevel, scene.Create("Start", OnGround(0, 0)));
    }

    private static Vector3 OnGround(float x, float z) => new(x, Ground.Height(x, z), z);

    private static float HeightAt(float x, float z)
    {
        var point = new Vector2(x, z);
        float hills = 30 * Maths.SmoothProgress(90, Reach, point.Length());
        // The reversed bounds make the basin deepen toward its centre: nothing at 26 away, the
        // full 8 within 4. The centre is about 47 from the origin, where the hills, which begin at
        // 90, add nothing, so the bed lies near -8, about 7 under the water.
        return hills + 1.5f * Noise.Value(point / 30) - 8 * Maths.SmoothProgress(26, 4, Vector2.Distance(point, LakeCentre));
    }
}
