/*
 * Fills one static PropBatch with the plants and fittings of the yard, once, and AddTo merely adds
 * that batch to the yard. Places are in yard coordinates, with the stable at the origin facing -z;
 * bunting, kerb and rails take theirs from StableBuilding and YardGround, while many others are
 * plain numbers. What looks random comes from Noise.Hash and from the loop counters, so the garden
 * is the same each time it is built.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using Kestrune.Game.HorseGame;

namespace Kestrune.Content.Menus.Yard;

/// <summary>All that is planted and put up round the stable.</summary>
internal static class YardGarden
{
    /// <summary>The radius of the ride that circles the yard, which is kept clear.</summary>
    public const float RideRadius = 64;

    private const float RailBay = 2.6f;

    private static readonly Prop[] Oaks =
    [
        Trees.Broadleaf(Leafage.Summer, 1), Trees.Broadleaf(Leafage.Lime, 2),
        Trees.Broadleaf(Leafage.Summer, 3), Trees.Poplar(Leafage.Summer, 1),
    ];

    private static readonly Prop Cherry = Trees.Broadleaf(Leafage.Blossom, 8);
    private static readonly Prop[] Copses =
        [Trees.Copse(Leafage.Summer, 1), Trees.Copse(Leafage.Evergreen, 2), Trees.Copse(Leafage.Lime, 3)];
    private static readonly Prop[] Bushes =
        [.. Livery.Park.Flowers.Select((colour, i) => Plants.Bush(Leafage.Summer, i, colour))];
    private static readonly Prop[] Flowers = [.. Livery.Park.Flowers.Select(Plants.Flowers)];
    private static readonly Prop Tuft = Plants.Tuft(Leafage.Lime, 0.4f, 2);
    private static readonly Prop Flagpole = Flags.Flagpole(Livery.Park.Main, Livery.Gold);
    private static readonly Prop Tub = new("Flower tub", ModelTub);
    /// <summary>
    /// Has to stay below the other props: static fields are set in the order they are written, and
    /// Plant reads those above, which would still be null if this came first.
    /// </summary>
    private static readonly PropBatch Props = Plant();

    public static void AddTo(SceneObject yard) => Props.AddTo(yard);

    private static PropBatch Plant()
    {
        var props = new PropBatch("Garden");
        DressStable(props);
        EdgeLawn(props);
        SowFlowers(props);
        PlantTrees(props);
        props.AddToBackdrop(Furniture.Balloon(Livery.Brights[0], Livery.Gold), new Vector3(135, 66, 230));
        return props;
    }

    private static void DressStable(PropBatch props)
    {
        foreach (GameMode mode in Enum.GetValues<GameMode>())
        {
            int count = StableBuilding.HorsesOf(mode).Count;
            // StallAt gives the middle of the first stall, so half a width less is the wing's left
            // end: for the show wing 5.4 - 2.2 = 3.2, the side of the tower. The start handed to
            // HangBunting already contains it.
            Vector3 first = StableBuilding.StallAt(mode, 0) - Vector3.UnitX * StallModel.Width / 2;
            props.Add(first, (mesh, _) => HangBunting(mesh, first + new Vector3(0, 3.72f, -0.75f), count));
        }

        foreach (int side in (int[])[-1, 1])
        {
            props.Add(Tub, new Vector3(side * 2.35f, 0, -1.6f), side * 70, 1.4f);
            props.Add(Tub, new Vector3(side * 4.2f, 0, YardGround.CourtEdge + 0.8f), side * 20, 1.4f);
        }

        props.Add(Furniture.BaleStack, new Vector3(27.5f, 0, -1.5f), 20);
        props.Add(Furniture.BaleStack, new Vector3(-27.5f, 0, -1), -15);
        props.Add(Flagpole, new Vector3(-16.6f, 0, YardGround.CourtEdge - 0.8f));
        props.Add(Flagpole, new Vector3(21.8f, 0, YardGround.CourtEdge - 0.8f));
    }

    private static void HangBunting(MeshBuilder mesh, Vector3 start, int stalls)
    {
        for (int i = 0; i < stalls; i++)
        {
            Vector3 from = start + Vector3.UnitX * i * StallModel.Width;
            Flags.Bunting(mesh, from, from + Vector3.UnitX * StallModel.Width, 0.05f, Livery.Brights);
        }
    }

    private static void EdgeLawn(PropBatch props)
    {
        const float Edge = YardGround.CourtEdge;
        var kerb = new Vector3(2 * YardGround.HalfWidth, 0.14f, 0.3f);
        props.Add(Vector3.Zero, (mesh, _) => mesh.In(Masonry.Stone).Box(new(0, 0.03f, Edge), kerb));
        foreach (int side in (int[])[-1, 1])
        {
            for (int bay = 0; bay < 10; bay++)
            {
                var from = new Vector3(side * (6.2f + bay * RailBay), 0, Edge - 0.8f);
                Vector3 to = from + Vector3.UnitX * side * RailBay;
                props.Add(from, (mesh, detail) => Furniture.RanchRail(mesh, detail, from, to, Livery.White));
                if (bay % 2 == 0)
                {
                    // Side + 1 is 0 or 2, so the index can't go below zero, and the right side
                    // starts two bushes further on in the list than the left.
                    props.Add(Bushes[(bay / 2 + side + 1) % Bushes.Length], from - Vector3.UnitZ, bay * 50, 0.7f);
                }
            }
        }

        // Heading 180 points to -z, so the 24 lengths of rail curve across the view before the
        // stable, 3 inside the ride. The step of 2.5 is exact in a float, so the count doesn't
        // drift.
        for (float angle = 150; angle < 210; angle += 2.5f)
        {
            (Vector3 from, Vector3 to) = (OnRing(angle, RideRadius - 3), OnRing(angle + 2.5f, RideRadius - 3));
            props.Add(from, (mesh, detail) => Furniture.RunningRail(mesh, detail, from, to));
        }
    }

    private static void SowFlowers(PropBatch props)
    {
        (Vector3 Centre, float Radius, int Count)[] beds =
        [
            (new(-0.9f, 0, -19.5f), 1.3f, 26), (new(5.6f, 0, -21.4f), 1.1f, 20), (new(-6, 0, -17), 2, 30),
            (new(9.5f, 0, -15), 2, 34), (new(-3, 0, -58.5f), 2, 24), (new(5, 0, -59), 1.6f, 18),
        ];
        foreach ((int bed, (Vector3 centre, float radius, int count)) in beds.Index())
        {
            for (int i = 0; i < count; i++)
            {
                // Steps of 137.5 degrees keep neighbours from lining up, and the square root
                // spreads the plants evenly over the area: in the first bed of 26 they lie from
                // 0.18 out to 1.29 of a radius of 1.3.
                Vector3 spot = centre + OnRing(i * 137.5f, radius * MathF.Sqrt((i + 0.5f) / count));
                // Each fourth plant is a tuft; the others pick a flower by hash, which relies on
                // the hash staying below 1.
                Prop plant = i % 4 == 3 ? Tuft : Flowers[(int)(Noise.Hash(i, bed) * Flowers.Length)];
                props.Add(plant, spot, i * 47, 0.6f + 0.3f * Noise.Hash(bed, i));
            }
        }
    }

    private static void PlantTrees(PropBatch props)
    {
        props.Add(Cherry, new Vector3(15.5f, 0, -12.5f), 40, 0.7f);
        props.Add(Cherry, new Vector3(-22, 0, -13), 200, 0.8f);
        for (int i = 0; i < 11; i++)
        {
            var spot = new Vector3(i * 7.6f - 37, 0, 13 + 8 * Noise.Hash(i));
            props.Add(Oaks[i % Oaks.Length], spot, i * 83, 1.05f + 0.35f * Noise.Hash(i, 1));
        }

        // A belt round the yard at radius 76 to 96, at least 12 outside the ride.
        for (int i = 0; i < 44; i++)
        {
            Vector3 spot = OnRing(i * 360f / 44, RideRadius + 12 + 20 * Noise.Hash(i, 2));
            props.AddToBackdrop(Oaks[i % Oaks.Length], YardGround.At(spot.X, spot.Z), i * 83, 1.2f);
        }

        for (int i = 0; i < 70; i++)
        {
            Vector3 spot = OnRing(i * 137.5f, 120 + 190 * Noise.Hash(i, 3));
            props.AddToBackdrop(Copses[i % Copses.Length], YardGround.At(spot.X, spot.Z), i * 61);
        }
    }

    /// <summary>
    /// Heading 0 is +z, 90 is +x and 180 is -z, the ring being centred on the origin.
    /// </summary>
    private static Vector3 OnRing(float heading, float radius) => new Vector3(Maths.Sin(heading), 0, Maths.Cos(heading)) * radius;

    private static void ModelTub(MeshBuilder mesh, Detail detail)
    {
        mesh.In(Livery.Timber).Tube(Vector3.Zero, new(0, 0.42f, 0), 0.27f, 0.35f, 10);
        // Slightly wider than the tub at that height, 0.335 against 0.323, so that the hoop shows.
        mesh.In(Masonry.Iron).Tube(new(0, 0.28f, 0), new(0, 0.33f, 0), 0.335f, 0.345f, 10, capped: false);
        var mound = new Puff(new(0, 0.55f, 0), new(0.42f, 0.28f, 0.42f));
        new Foliage(mesh, [mound], Leafage.Summer) { LeafSize = 0.16f, Firmness = 0.95f }
            .Puffs(2).Flowers(detail == Detail.Near ? 40 : 10, 0.07f, Livery.Park.Flowers);
    }
}
