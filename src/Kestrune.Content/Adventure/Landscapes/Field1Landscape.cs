/*
 * Plans the scenery of the first field and shows it in a scene. Build takes the plan from a lazy
 * value, so the costly work is done once and later scenes reuse it, then returns the ground, the
 * water level and the marked start. Plan lays trails and claims spots first, then adds the
 * village, signposts, landmarks and lake, and leaves the greenery until last. Positions come from
 * Field1Places, so a place moved there takes its scenery along.
 */
using Kestrune.Content.Adventure.Fields;
using Kestrune.Content.Adventure.Landscapes.Props;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using static Kestrune.Content.Adventure.Landscapes.Field1Places;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>The first field: a village among meadows, with a wood, a lake, a lookout and a stone ring.</summary>
public static class Field1Landscape
{
    /// <summary>
    /// Plan runs at the first use of Value. Should it throw, the same exception is thrown again at
    /// each later use, without a new try.
    /// </summary>
    private static readonly Lazy<Landscape> Planned = new(Plan);

    public static FieldPlan Build(Scene scene)
    {
        Planned.Value.Show(scene);
        return new FieldPlan(Land.Ground, Land.WaterLevel, Start.Mark(scene, "Start"));
    }

    private static Landscape Plan()
    {
        var landscape = new Landscape(Land);
        Array.ForEach(Trails, trail => landscape.Lay(trail, Paving.Dirt));
        // These spots get no prop here, so they are claimed by hand with a radius of 1.5 to be
        // kept clear.
        Array.ForEach([Guard, TitleBackdrop.Stand, .. Herbs], spot => landscape.Claim(spot, 1.5f));
        landscape.AddVillage();
        AddSignposts(landscape);
        AddLandmarks(landscape);
        AddLake(landscape);
        // Has to follow all the placing and claiming above, as it fills the land that is left.
        landscape.AddGreenery();
        return landscape;
    }

    private static void AddSignposts(Landscape landscape)
    {
        Prop crossroads = Wayside.Signpost(("STONE RING", Pointing.Ahead), ("LAKE", Pointing.Left), ("WOOD", Pointing.Right));
        landscape.Place(crossroads, Crossroads.Ahead(4, 3.8f).Turned(195));
        landscape.Place(
            Wayside.Signpost(("LOOKOUT", Pointing.Left), ("STONE RING", Pointing.Right)), Land.At(-2.4f, 39, yaw: 180));
        landscape.Place(Wayside.Signpost(("PASTURE", Pointing.Right)), Land.At(18, -52, yaw: -160));
        // Lanterns stand at 24, 46, 68 and so on along the path, 2.8 to one side of it and turned
        // a quarter from its heading.
        for (float distance = 24; distance < RingPath.Length; distance += 22)
        {
            landscape.Place(Wayside.Lantern, new Spot(Land, RingPath.PointAt(distance, 2.8f), RingPath.HeadingAt(distance) - 90));
        }
    }

    private static void AddLandmarks(Landscape landscape)
    {
        landscape.Place(Wayside.Tower, Lookout.Ahead(-7));
        landscape.Claim(Lookout, 4);
        landscape.AddStoneRing(StoneRing, Stone.Weathered, GroundMaterials.Cobbles);

        Spot mill = Land.At(76, -52, yaw: -120);
        landscape.Place(Buildings.Windmill, mill);
        // The hub is an offset in the mill's own space, so it is rotated before it is added. The
        // half turn here must match the one given to the sails below: -120 + 180 = 60.
        Vector3 hub = mill.Position + mill.Turned(180).Rotation.Rotate(Buildings.WindmillHub);
        landscape.AddTurning(Buildings.WindmillSails, hub, mill.Yaw + 180, new Vector3(0, 0, 24));
        int[] bales = [20, 50, 160, 175];
        // One unit beyond the pasture's radius of 12, which leaves the grazing ground itself free.
        Array.ForEach(bales, bearing => landscape.Place(Furniture.RoundBale, Pasture.Round(bearing, Pasture.Radius + 1)));
        landscape.AddTurning(Birds.Flock(Livery.White, Livery.White), Lookout.Position + Vector3.UnitY * 20, 0, Birds.Wheeling);
    }

    private static void AddLake(Landscape landscape)
    {
        const float WaterCell = 3;
        Spot lake = Field1Places.Lake;
        // Samples the land's height on a finer grid round the lake, so the water surface can be
        // built against the real bed.
        HeightField bed = Landforms.Field(lake.Flat, WaterCell, Terrain.ChunkCells, point => Land.Under(point).Y);
        (Colour shallow, Colour deep) = (Colour.Hex(0x6CD0C8).WithAlpha(0.35f), Colour.Hex(0x2A88C0).WithAlpha(0.85f));
        landscape.Add(Terrain.Water(bed, Land.WaterLevel, shallow, deep).AddTo);
        landscape.Place(Wayside.Jetty, Jetty);
        landscape.Place(Wayside.Lantern, Jetty.Ahead(-0.5f, 2.2f).Turned(-90));
        landscape.Place(Trades.Stores, Jetty.Ahead(-1, -3));
        landscape.Stand(Wayside.RowingBoat, Afloat(Jetty.Ahead(11, 2.6f)), Jetty.Yaw + 8);
        Spot shrine = lake.Ahead(6, -4);
        Sink(landscape, shrine);

        Prop reeds = Plants.Reeds(Leafage.Summer, 1);
        Prop weed = Plants.Tuft(new Leafage(0x1C7060, 0x60C880), 2.2f, 5);
        for (int i = 0; i < 420; i++)
        {
            // The square root spreads the spots evenly over the disc; without it they would crowd
            // in the middle. A draw of 0.25 gives half the full reach of 29.9, so a quarter of the
            // spots fall in the inner half.
            Spot spot =
                lake.Round(landscape.Chance.Number(0, 360), lake.Radius * 1.15f * MathF.Sqrt(landscape.Chance.Number(0, 1)));
            float depth = Land.WaterLevel - spot.Position.Y;
            // The noise gathers plants into patches, and the distances keep the jetty and the
            // sunken shrine in open water.
            bool overgrown =
                Noise.Value(spot.Flat / 8) > 0.45f && Jetty.DistanceTo(spot.Flat) > 12 && shrine.DistanceTo(spot.Flat) > 7;
            // Depth is negative on land, so reeds may also grow on the shore up to 0.4 above the
            // water.
            if (depth > -0.4f && overgrown)
            {
                // Reeds stand in less than 0.8 of water, lily pads from there to 2.4, and weed
                // deeper still: a depth of 1.5 gives lily pads.
                Prop plant = depth < 0.8f ? reeds : depth < 2.4f ? Wayside.LilyPads : weed;
                // Pads lie on the surface, while reeds and weed are rooted at the height of the
                // bed.
                landscape.Stand(plant, plant == Wayside.LilyPads ? Afloat(spot) : spot.Position, spot.Yaw);
            }
        }
    }

    /// <summary>What a diver finds: the columns of a drowned shrine round a chest, and fish.</summary>
    private static void Sink(Landscape landscape, Spot shrine)
    {
        landscape.Place(Wayside.SunkenHoard, shrine.Turned(100), scale: 1.3f);
        landscape.Shine(shrine.Position + Vector3.UnitY * 1.4f, 3.5f, Livery.Gold);
        Prop[] columns = [Ruins.Column(3), Ruins.Column(1), Ruins.Column(2)];
        for (int i = 0; i < 5; i++)
        {
            // The bearings are 160, 220, 280, 340 and 400, which is 40. The sixth place of the
            // ring, 100, stays open where the hoard is turned.
            landscape.Place(columns[i % columns.Length], shrine.Round(160 + i * 60, 4));
        }

        landscape.AddTurning(Wayside.Shoal, shrine.Position + Vector3.UnitY * 2, 0, Vector3.UnitY * 12);
    }

    /// <summary>
    /// Swaps the height of the bed for that of the water, and lifts the thing by 0.03 so that it
    /// does not lie in the same plane.
    /// </summary>
    private static Vector3 Afloat(Spot spot) => spot.Flat with { Y = Land.WaterLevel + 0.03f };
}
