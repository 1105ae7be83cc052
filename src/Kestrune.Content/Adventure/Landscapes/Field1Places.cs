namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>The map of the first field, with north along z. The scenery is built round these places and keeps off them.</summary>
public static class Field1Places
{
    public static Country Land { get; } = new Vale();

    /// <summary>The well stands in its middle.</summary>
    public static Spot Square { get; } = Land.At(0, -52, radius: 13);

    public static Spot Start { get; } = Land.At(1, -65);

    /// <summary>Where a hero comes back from the second field.</summary>
    public static Spot Homecoming { get; } = Land.At(-3, -59, yaw: -20);

    public static Spot Elder { get; } = Square.Round(-30, 11);

    public static Spot Herbalist { get; } = Square.Round(-128, 11.5f);

    /// <summary>Beside the stall.</summary>
    public static Spot Merchant { get; } = Square.Round(-62, 9);

    /// <summary>In front of the forge, beside the anvil.</summary>
    public static Spot Smith { get; } = Square.Round(62, 10);

    /// <summary>At the village's north gate.</summary>
    public static Spot Guard { get; } = Land.At(-2.8f, -31, yaw: 150);

    public static Spot Paddock { get; } = Land.At(20, -21, yaw: -90, radius: 11);

    public static Spot Horse { get; } = Paddock.Ahead(1, -2).Turned(-15);

    public static Spot Pasture { get; } = Land.At(54, -54, radius: 12);

    public static Spot Glade { get; } = Land.At(-58, -48, radius: 13);

    public static Spot Crossroads { get; } = Land.At(0, -4);

    /// <summary>On the road between the crossroads and the gate, where a hero who flees the meadow is left alone.</summary>
    public static Spot Halfway { get; } = Land.At(-1, -22);

    public static Spot Meadow { get; } = Land.At(14, 28, radius: 20);

    public static Spot Wood { get; } = Land.At(66, 10, radius: 18);

    public static Spot Roost { get; } = Land.At(12, 78, radius: 14);

    /// <summary>On the hilltop, at the door of the old tower.</summary>
    public static Spot Lookout { get; } = Land.At(-30, 66, yaw: 160, radius: 7);

    /// <summary>The teleporter belongs in the middle of the ring, facing down the path.</summary>
    public static Spot StoneRing { get; } = Land.At(54, 68, yaw: -130, radius: 8);

    /// <summary>The landward end of the jetty, facing the water.</summary>
    public static Spot Jetty { get; } = Land.At(-29, 8, yaw: -85);

    /// <summary>Where herbs grow: along the path into the wood and round its clearing.</summary>
    public static Spot[] Herbs { get; } =
        [Land.At(36, 5), Land.At(44, -4), Land.At(51, 10), Land.At(60, -1), Land.At(63, 19), Land.At(73, 4), Land.At(74, 16)];

    /// <summary>Rounds for villagers. Nothing stands between any two spots of one round.</summary>
    public static Spot[][] Walks { get; } =
    [
        [Land.At(4, -57), Land.At(7, -53), Land.At(5, -47), Land.At(8, -58)],
        [Land.At(0, -45), Land.At(1, -38), Land.At(0.5f, -33), Land.At(-1, -41)],
        [Land.At(-6, -54), Land.At(-15, -53.5f), Land.At(-26, -54), Land.At(-10, -53)],
    ];

    internal static Spot Lake { get; } = Land.At(-58, 10, radius: 26);

    internal static Trail HighStreet { get; } =
        new(4.4f, new(2, -86), new(1, -68), new(0, -52), new(0, -32), new(-2, -18), new(0, -4));

    internal static Trail RingPath { get; } =
        new(3.4f, new(0, -7), new(0, 12), new(-3, 30), new(10, 46), new(34, 53), new(50, 64.5f));

    internal static Trail HillPath { get; } = new(2.6f, new(-2, 27), new(-7, 38), new(-21, 44), new(-25, 56), new(-31, 69));

    internal static Trail LakePath { get; } = new(2.8f, new(1, -4), new(-10, -1), new(-19, 6), new(-30, 8));

    internal static Trail WoodPath { get; } = new(2.8f, new(-1, -4), new(16, -3), new(32, 1), new(48, 3), new(64, 10));

    internal static Trail Lane { get; } = new(3.2f, new(-50, -50), new(-30, -54), new(0, -53), new(26, -56), new(44, -55));

    internal static Trail[] Trails { get; } =
        [HighStreet, RingPath, HillPath, LakePath, WoodPath, Lane, new(2.8f, new(-1, -24), new(5, -21.5f), new(13, -21))];
}
