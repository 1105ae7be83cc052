/*
 * Models the stable in code and places its pieces. StallAt turns a mode and an index into a
 * threshold on the x axis, and the static Stalls list is built from it once, with one prop for
 * each stall; AddTo then hangs tower, stalls and vane under a single object. StallAt and HorsesOf
 * also serve the yard and the garden, so horses, doors and bunting line up with the walls as long
 * as they too ask here. The Model methods draw in local coordinates, with mesh.At shifting the
 * origin until its scope ends.
 */
using Kestrune.Content.Horses;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using Kestrune.Game.HorseGame;

namespace Kestrune.Content.Menus.Yard;

/// <summary>
/// The stable: a clock tower over an arch at the origin, with the race horses' stalls to its left and the show horses' to
/// its right. It faces -z.
/// </summary>
internal static class StableBuilding
{
    private const float TowerWidth = 6.4f;
    private const float TowerHeight = 7.2f;
    private const float TowerFront = -0.9f;
    private const float TowerDepth = 6;
    private const float GableHeight = 2.5f;
    private const float ArchRadius = 1.7f;
    private const float ArchSpring = 2.4f;

    private static readonly Prop Tower = new("Clock tower", ModelTower);
    private static readonly Prop Vane = new("Weather vane", ModelVane);

    private static readonly (Vector3 Position, Prop Model)[] Stalls = [.. Wing(GameMode.Race), .. Wing(GameMode.Show)];

    /// <summary>
    /// Reaches from the middle of the tower to the far end of the race wing. With n race horses it
    /// is 3.2 + 4.4n, so the last race stall has its middle at -5.4, the mirror of the first show
    /// stall at 3.2 + 2.2 = 5.4.
    /// </summary>
    private static float HalfLength => TowerWidth / 2 + StableHorses.Race.Count * StallModel.Width;

    public static IReadOnlyList<StableHorse> HorsesOf(GameMode mode) =>
        mode == GameMode.Race ? StableHorses.Race : StableHorses.Show;

    /// <summary>The threshold of a stall. In both wings the horses stand in browsing order from left to right.</summary>
    public static Vector3 StallAt(GameMode mode, int index) =>
        Vector3.UnitX * ((mode == GameMode.Race ? -HalfLength : TowerWidth / 2) + (index + 0.5f) * StallModel.Width);

    /// <returns>The weather vane.</returns>
    public static SceneObject AddTo(SceneObject yard)
    {
        SceneObject building = yard.AddChild("Stable building");
        building.Add(new MeshView(Tower.Near, Prop.Material));
        foreach ((Vector3 position, Prop model) in Stalls)
        {
            building.AddChild("Stall", position).Add(new MeshView(model.Near, Prop.Material));
        }

        // Kept out of the tower's mesh so that the caller can move it alone. Its place follows
        // from the tower by hand: z 2.1 is the tower's middle, and y 12.9 is 0.3 below the roof's
        // tip at 9.7 + 2 + 1.5 = 13.2. A change of the tower's size must be carried over here.
        return building.AddChild("Weather vane", new Vector3(0, 12.9f, 2.1f)).Add(new MeshView(Vane.Near, Prop.Material)).Owner;
    }

    private static IEnumerable<(Vector3, Prop)> Wing(GameMode mode) => HorsesOf(mode)
        .Select((horse, index) => (StallAt(mode, index), new Prop(horse.Name, mesh => ModelStall(mesh, mode, index))));

    private static void ModelStall(MeshBuilder mesh, GameMode mode, int index)
    {
        StallModel.Model(mesh, HorsesOf(mode)[index].Name, index);
        int outward = mode == GameMode.Race ? -1 : 1;
        // Hangs on the left edge, where this stall meets the one before it, so a wing of n stalls
        // gets n - 1 lanterns.
        if (index > 0)
        {
            ModelLantern(mesh, new Vector3(-StallModel.Width / 2, 2.35f, -0.42f));
        }

        // Only the stall farthest from the tower needs an end wall: the first of the race wing,
        // the last of the show wing. The turn lays the wall along z, and its gable starts at 3,
        // where the bricks stop.
        if (index == (mode == GameMode.Race ? 0 : HorsesOf(mode).Count - 1))
        {
            using (mesh.At(new Vector3(outward * (StallModel.Width / 2 + 0.1f), 0, StallModel.Depth / 2), -outward * 90))
            {
                mesh.Brickwork(Vector3.Zero, new(StallModel.Depth + 0.3f, 3, 0.3f));
                ModelGable(mesh, 3, StallModel.Depth / 2 + 0.15f, StallModel.EavesHeight, StallModel.RidgeHeight, 0.26f);
            }
        }
    }

    private static void ModelGable(MeshBuilder mesh, float foot, float half, float eaves, float peak, float thickness) =>
        mesh.In(Masonry.Plaster)
            .Prism([new(-half, foot), new(-half, eaves), new(0, peak), new(half, eaves), new(half, foot)], thickness);

    private static void ModelLantern(MeshBuilder mesh, Vector3 at)
    {
        mesh.In(0xFFE9A8).Tube(at, at + new Vector3(0, 0.28f, 0), 0.08f, 0.13f, 4);
        mesh.In(Masonry.Iron).Cone(at + new Vector3(0, 0.28f, 0), at + new Vector3(0, 0.46f, 0), 0.18f, 4);
        mesh.Beam(at + new Vector3(0, -0.02f, -0.08f), at + new Vector3(0, -0.02f, 0.26f), 0.12f, 0.04f);
    }

    private static void ModelTower(MeshBuilder mesh)
    {
        const float Middle = TowerFront + TowerDepth / 2;
        const float Pier = TowerWidth / 2 - ArchRadius;
        using (mesh.At(new Vector3(0, 0, Middle)))
        {
            // The gable starts at 2.4 + 1.7 + 0.25 = 4.35, the height of the two piers, so the
            // three leave a gap for the arch. The stone course below, from 4.34 to 4.56, covers
            // the joint.
            ModelGable(mesh, ArchSpring + ArchRadius + 0.25f, TowerWidth / 2, TowerHeight, TowerHeight + GableHeight, TowerDepth);
            mesh.Brickwork(new(ArchRadius + Pier / 2, 0, 0), new(Pier, 4.35f, TowerDepth));
            mesh.Brickwork(new(-ArchRadius - Pier / 2, 0, 0), new(Pier, 4.35f, TowerDepth));
            mesh.In(Masonry.Stone).Box(new(0, 4.45f, 0), new(TowerWidth + 0.2f, 0.22f, TowerDepth + 0.2f));
            ModelTowerRoof(mesh);
        }

        using (mesh.At(new Vector3(0, 0, TowerFront)))
        {
            ModelArch(mesh);
            ModelTimbers(mesh);
            ModelClock(mesh, new Vector3(0, 7.15f, -0.1f));
            mesh.Mirrored(_ => ModelLantern(mesh, new Vector3(2.65f, 2.5f, -0.26f)));
        }
    }

    private static void ModelTowerRoof(MeshBuilder mesh)
    {
        const float Peak = TowerHeight + GableHeight;
        foreach (int yaw in (int[])[90, -90])
        {
            using (mesh.At(Vector3.Zero, yaw))
            {
                mesh.Tiles(new(0, TowerHeight - 0.35f, -TowerWidth / 2 - 0.55f), new(0, Peak + 0.08f, 0), TowerDepth + 0.8f);
            }
        }

        mesh.In(Livery.White)
            .Box(new(0, Peak + 0.1f, 0), new(1.7f, 1.4f, 1.7f)).Box(new(0, Peak + 1.95f, 0), new(1.9f, 0.16f, 1.9f));
        mesh.Around(4, _ => mesh.Box(new(0.68f, Peak + 1.35f, 0.68f), new(0.2f, 1.2f, 0.2f)));
        mesh.In(Livery.Gold).Lathe(new(0, Peak + 1.1f, 0), [new(0.36f, 0), new(0.24f, 0.2f), new(0.2f, 0.5f), new(0, 0.62f)]);
        mesh.In(0x4E9E82)
            .Lathe(new(0, Peak + 2, 0), [new(1.3f, 0), new(0.85f, 0.25f), new(0.62f, 0.75f), new(0.14f, 1.1f), new(0, 1.5f)]);
    }

    private static void ModelArch(MeshBuilder mesh)
    {
        const int Stones = 13;
        mesh.Brickwork(new(0, ArchSpring, 0.2f), new(2 * ArchRadius, 1.95f, 0.3f));
        mesh.Boards(new(-ArchRadius, 0, 0.02f), 2 * ArchRadius, ArchSpring, Masonry.Paint);
        Vector2[] fanlight =
            [.. Enumerable.Range(0, Stones).Select(i => OnArch(i * 180f / (Stones - 1), ArchRadius).AsVector2())];
        mesh.In(0x9CCBE6).Prism(fanlight, 0.02f);
        mesh.In(Livery.White)
            .Box(new(0, ArchSpring, 0), new(2 * ArchRadius, 0.16f, 0.12f)).Box(new(0, 1.2f, 0), new(0.12f, 2.4f, 0.1f));
        mesh.Mirrored(_ => mesh
            .Beam(new(0, 0.1f, 0), new(ArchRadius, 2.3f, 0), 0.08f, 0.11f)
            .Beam(new(0, 2.3f, 0), new(ArchRadius, 0.1f, 0), 0.07f, 0.11f));
        for (int i = 0; i < Stones; i++)
        {
            // Half a step in, so each stone sits in the middle of its share: the first at 6.9
            // degrees, the seventh at 90. The odd count puts a stone at the crown, and the even
            // test below gives it a glazing bar as well.
            float angle = (i + 0.5f) * 180 / Stones;
            mesh.In(Masonry.Stone.Shaded(1 + i % 2 * 0.1f))
                .Beam(OnArch(angle, ArchRadius - 0.08f), OnArch(angle, ArchRadius + 0.32f), 0.24f, 0.42f);
            if (i % 2 == 0)
            {
                mesh.In(Livery.White).Beam(OnArch(angle, 0), OnArch(angle, ArchRadius), 0.06f, 0.05f);
            }
        }

        // Angles are in degrees from the left spring: 0 gives (-radius, 2.4), 90 the crown, 180
        // the right spring. Radius 0 gives the centre, where the glazing bars meet.
        static Vector3 OnArch(float angle, float radius) =>
            new(-Maths.Cos(angle) * radius, ArchSpring + Maths.Sin(angle) * radius, 0);
    }

    private static void ModelTimbers(MeshBuilder mesh)
    {
        const float Half = TowerWidth / 2;
        mesh.Mirrored(_ =>
        {
            mesh.In(Masonry.Oak)
                .Box(new(Half - 0.08f, 5.85f, 0), new(0.22f, 2.6f, 0.12f)).Box(new(1.55f, 6.5f, 0), new(0.18f, 3.9f, 0.1f));
            mesh.Box(new(2.35f, 6.9f, 0), new(1.6f, 0.18f, 0.09f))
                .Beam(new(Half - 0.1f, 4.6f, 0), new(1.6f, 6.85f, 0), 0.08f, 0.16f);
            // Follows the roof's slope just before its front edge, which juts out 0.4 from the
            // wall.
            mesh.In(Livery.White)
                .Beam(new(Half + 0.6f, TowerHeight - 0.45f, -0.42f), new(0, TowerHeight + GableHeight, -0.42f), 0.08f, 0.32f);
        });
        // Board, field and letters each lie a little farther forward, so none hides the next; the
        // smaller field leaves a gold rim of 0.06.
        mesh.In(Livery.Gold).Box(new(0, 5.2f, -0.08f), new(3.9f, 0.8f, 0.06f));
        mesh.In(0x124430).Box(new(0, 5.2f, -0.1f), new(3.78f, 0.68f, 0.06f));
        mesh.In(0xFFE08A).Write("KESTRUNE", new(0, 5.2f, -0.14f), 0.4f);
    }

    private static void ModelClock(MeshBuilder mesh, Vector3 centre)
    {
        mesh.In(0x124430).Tube(centre, centre - Vector3.UnitZ * 0.06f, 1, sides: 24);
        mesh.In(Livery.Gold).Torus(centre, 1, 0.09f, Vector3.UnitZ, 24);
        for (int hour = 0; hour < 12; hour++)
        {
            Stroke(hour * 30, 0.68f, 0.86f, 0.07f);
        }

        // The hands agree with each other: 305 / 30 is 10.2 hours and 55 / 6 is 9.2 minutes, about
        // ten past ten. Starting below zero gives each a short tail behind the centre.
        Stroke(305, -0.08f, 0.45f, 0.1f);
        Stroke(55, -0.1f, 0.7f, 0.07f);

        void Stroke(float angle, float from, float to, float width)
        {
            using (mesh.At(centre - Vector3.UnitZ * 0.08f, Rotations.About(-Vector3.UnitZ, angle)))
            {
                mesh.Box(new(0, (from + to) / 2, 0), new(width, to - from, 0.03f));
            }
        }
    }

    /// <summary>
    /// The pole stands on the y axis, so the vane can turn about it without its foot moving.
    /// </summary>
    private static void ModelVane(MeshBuilder mesh) => mesh.In(Livery.Gold)
        .Tube(Vector3.Zero, new(0, 1.2f, 0), 0.035f, sides: 4)
        .Sphere(new(0, 0.35f, 0), 0.12f, 6)
        .Tube(new(-0.7f, 0.85f, 0), new(0.5f, 0.85f, 0), 0.035f, sides: 4)
        .Cone(new(0.45f, 0.85f, 0), new(0.85f, 0.85f, 0), 0.15f, 4)
        .Prism([new(-0.85f, 1.08f), new(-0.35f, 0.85f), new(-0.85f, 0.62f)], 0.04f);
}
