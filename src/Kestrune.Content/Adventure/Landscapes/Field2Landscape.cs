/*
 * Plans the ruins of the second field and shows them in a scene. As in the first field, the plan
 * is lazy and made once, and Build returns the ground, the water level and the marked start. Plan
 * goes from trails and checkpoint braziers through court, hollow, temple and gateway to the arena,
 * and adds the moorland last. These steps share a few helpers: Ring for things in a circle, Span
 * for arches over a trail, Flank for pairs of burning braziers and AddRuneCircle for glowing
 * ground.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Fields;
using Kestrune.Content.Adventure.Landscapes.Props;
using Kestrune.Content.Scenery;
using static Kestrune.Content.Adventure.Landscapes.Field2Places;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>The second field: ruins in the highlands, where a gate shuts off the arena.</summary>
public static class Field2Landscape
{
    /// <summary>
    /// Plan uses the static fields declared below, which are still null while this line runs. Being
    /// lazy, it waits until Build asks for the value; a direct call here would fail.
    /// </summary>
    private static readonly Lazy<Landscape> Planned = new(Plan);
    private static readonly Prop[] Columns =
        [Ruins.Column(6), Ruins.Column(3), Ruins.Column(7), Ruins.Column(6), Ruins.Column(2)];
    private static readonly Prop[] Walls = [Ruins.BrokenWall(1), Ruins.BrokenWall(2), Ruins.BrokenWall(3)];
    private static readonly Glow RuneGlow = new(0x8CF4FF, Sprays.Shape("Runes"));

    public static FieldPlan Build(Scene scene)
    {
        Planned.Value.Show(scene);
        return new FieldPlan(Land.Ground, Land.WaterLevel, Start.Mark(scene, "Start"));
    }

    /// <summary>Where the fire belongs in the cold brazier beside a checkpoint.</summary>
    public static Vector3 FlameOf(Spot checkpoint) => BrazierOf(checkpoint).Position + Vector3.UnitY * Ruins.BrazierHeight;

    /// <summary>
    /// Used both to place the cold brazier and to find where its flame goes, so the two cannot
    /// drift apart.
    /// </summary>
    private static Spot BrazierOf(Spot checkpoint) => checkpoint.Ahead(0, 3);

    private static Landscape Plan()
    {
        var landscape = new Landscape(Land);
        Array.ForEach(Trails, trail => landscape.Lay(trail, Paving.SteppingStones));
        Array.ForEach(Checkpoints, checkpoint => landscape.Place(Ruins.Brazier, BrazierOf(checkpoint)));
        // Works on a copy with radius 8; Start itself keeps its 13, which Clearings relies on.
        landscape.AddStoneRing(Start with { Radius = 8 }, Stone.Ancient, Paving.Flagstones);
        AddCourt(landscape);
        AddHollow(landscape);
        AddTemple(landscape);
        AddGateway(landscape);
        AddArena(landscape);
        landscape.AddMoorland();
        return landscape;
    }

    private static void AddCourt(Landscape landscape)
    {
        landscape.Pave(Court, 8, Paving.Flagstones, Stone.Ancient);
        // Seven bearings share five kinds of column, so the last two begin the list again.
        Ring(landscape, Court, 10.5f, Columns, 30, 62, 135, 168, 262, 295, 325);
        Ring(landscape, Court, 13, Walls, 46, 150, 280);
        Span(landscape, Way, 25);
        Span(landscape, TemplePath, 21);
        landscape.Place(Wayside.Signpost(("GATE", Pointing.Ahead), ("TEMPLE", Pointing.Right)), Court.Round(52, 7).Turned(-15));
        landscape.Place(Wayside.Signpost(("GATE", Pointing.Right), ("HOLLOW", Pointing.Left)), Land.At(-14, -25.5f, yaw: 150));
    }

    private static void AddHollow(Landscape landscape)
    {
        AddShrine(landscape, HollowKey);
        landscape.Claim(Hollow, 8);
        for (int i = 0; i < 9; i++)
        {
            // The nine clusters run from 44 to 316 degrees off the hollow's own yaw, leaving an
            // opening of 88 in the direction it faces. The scale climbs from 1.4 beside the
            // opening to 3.4 at the fifth cluster, opposite it, and falls again.
            landscape.AddCrystals(Hollow.Round(Hollow.Yaw + 44 + i * 34, 13.5f), i % 3, scale: 1.4f + 0.5f * Math.Min(i, 8 - i));
        }
    }

    private static void AddTemple(Landscape landscape)
    {
        landscape.Pave(Temple, 11, Paving.Flagstones, Stone.Ancient);
        landscape.Place(Ruins.Arch, TempleKey.Ahead(-3.5f));
        AddRuneCircle(landscape, TempleKey, 2.2f);
        for (int i = 0; i < 8; i++)
        {
            // The whole division i / 2 makes pairs: rows at 7.5, 3.1, -1.3 and -5.7, with a column
            // 6 to either side. Steps of 3 through five kinds keep neighbours from being alike.
            landscape.Place(Columns[i * 3 % Columns.Length], Temple.Ahead(7.5f - i / 2 * 4.4f, i % 2 == 0 ? 6 : -6));
        }

        Ring(landscape, Temple, 14, Walls, -50, -15, 20, 65, 110, 145, 180);
        Flank(landscape, TempleKey.Ahead(-0.5f), 3.4f);
    }

    private static void AddGateway(Landscape landscape)
    {
        landscape.Place(StoneGate.Gatehouse, Gateway);
        landscape.Claim(Gateway, 9);
        // The gateway faces south, so the braziers stand 3.6 before it, on the side from which the
        // hero comes.
        Flank(landscape, Gateway.Ahead(3.6f), 4.2f);
        Ring(landscape, Forecourt, 9, Columns, 70, 110, 250, 290);
    }

    private static void AddArena(Landscape landscape)
    {
        landscape.Pave(Arena, 17, Paving.Flagstones, Stone.Ancient);
        AddRuneCircle(landscape, Arena, 9);
        // Two groups of seven, at 18 to 162 and 198 to 342 degrees. Steps within a group are 24,
        // but the gaps at 0 and 180 are 36, which leaves room towards the way home and the gate.
        Ring(landscape, Arena, 18.8f, Columns, [.. Enumerable.Range(0, 14).Select(i => 18 + i % 7 * 24 + i / 7 * 180f)]);
        landscape.Place(Ruins.Arch, WayHome.Ahead(-2));
        Flank(landscape, WayHome, 5.6f);
        Flank(landscape, Arena, 17.5f);
        for (int i = 0; i < 6; i++)
        {
            // Bearings run from -125 to 125 in steps of 50, so the southern side, where the gate
            // is, has no crystals. At 2.5 beyond the radius they stand outside the arena floor.
            landscape.AddCrystals(Arena.Round(i * 50 - 125, Arena.Radius + 2.5f), i % 3, scale: 3.2f);
        }
    }

    private static void AddShrine(Landscape landscape, Spot spot)
    {
        landscape.Pave(spot, 3.2f, Paving.Flagstones, Stone.Ancient);
        AddRuneCircle(landscape, spot, 2.2f);
    }

    private static void Ring(Landscape landscape, Spot centre, float radius, Prop[] kinds, params float[] bearings)
    {
        // The remainder lets a ring have more bearings than kinds; kinds must not be empty, or the
        // division by its length throws.
        foreach ((int i, float bearing) in bearings.Index())
        {
            landscape.Place(kinds[i % kinds.Length], centre.Round(bearing, radius));
        }
    }

    private static void Span(Landscape landscape, Trail trail, float distance) =>
        landscape.Place(Ruins.Arch, new Spot(Land, trail.PointAt(distance), trail.HeadingAt(distance)));

    /// <summary>A burning brazier to either side of a spot.</summary>
    private static void Flank(Landscape landscape, Spot middle, float distance)
    {
        // The second argument of Ahead is the sideways offset, so a negative and a positive
        // distance give the two sides.
        foreach (Spot spot in new[] { middle.Ahead(0, -distance), middle.Ahead(0, distance) })
        {
            Vector3 fire = spot.Position + Vector3.UnitY * Ruins.BrazierHeight;
            landscape.Place(Ruins.Brazier, spot);
            landscape.Shine(fire + Vector3.UnitY / 2, 2.6f, Colour.Hex(0xFFB060));
            // The plan is made without a scene, so the flame is spawned by a callback that finds
            // the scene through its root.
            landscape.Add(root => root.Scene.Spawn(WorldEffects.CheckpointFlame, fire));
        }
    }

    /// <summary>
    /// The circle is raised 0.09 above the ground so that the paving does not hide it, and scaled
    /// by the radius, so the mesh itself can be shared.
    /// </summary>
    private static void AddRuneCircle(Landscape landscape, Spot centre, float radius) => landscape.Add(root =>
    {
        SceneObject circle = root.AddChild("Rune circle", centre.Position + Vector3.UnitY * 0.09f);
        circle.LocalScale = new Vector3(radius);
        circle.Add(new MeshView(EffectMeshes.Square, RuneGlow.At(0.6f)) { CastsShadow = false, GivesWay = false });
    });
}
