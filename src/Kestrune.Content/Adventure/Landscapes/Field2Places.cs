namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>
/// The map of the second field, with north along z. The scenery is built round these places and keeps off them.
/// </summary>
public static class Field2Places
{
    public static Country Land { get; } = new Highland();

    /// <summary>The middle of the stone ring.</summary>
    public static Spot Start { get; } = Land.At(0, -62, radius: 13);

    /// <summary>The ruined court where the ways part.</summary>
    public static Spot Court { get; } = Land.At(4, -2, radius: 14);

    /// <summary>The western side area, among crystals.</summary>
    public static Spot Hollow { get; } = Land.At(-48, -10, yaw: 135, radius: 15);

    public static Spot HollowKey { get; } = Hollow.Ahead(-6);

    /// <summary>The eastern side area, a roofless temple.</summary>
    public static Spot Temple { get; } = Land.At(48, 10, yaw: -115, radius: 16);

    public static Spot TempleKey { get; } = Temple.Ahead(-6);

    /// <summary>Beside the way to the temple, facing across it.</summary>
    public static Spot BoltTrap { get; } = Land.At(29, -6.4f, yaw: -25);

    public static Spot Forecourt { get; } = Land.At(0, 26, radius: 11);

    /// <summary>The middle of the gate's foot, facing those who come.</summary>
    public static Spot Gateway { get; } = Land.At(0, 39, yaw: 180);

    public static Spot Arena { get; } = Land.At(0, 64, radius: 20);

    public static Spot Boss { get; } = Land.At(0, 68, yaw: 180);

    /// <summary>Where the teleporter home belongs.</summary>
    public static Spot WayHome { get; } = Land.At(0, 79, yaw: 180);

    /// <summary>On the way, in the order in which they are reached. A cold brazier stands at the right hand of each.</summary>
    public static Spot[] Checkpoints { get; } = [Land.At(0, -44, yaw: -25), Land.At(-5, -14, yaw: 35), Land.At(0, 29)];

    internal static Trail Way { get; } =
        new(4, new(0, -58), new(0, -44), new(-11, -30), new(-5, -14), new(4, -2), new(2, 14), new(0, 28), new(0, 50));

    internal static Trail HollowPath { get; } = new(3, new(-10, -31), new(-22, -29), new(-34, -23), new(-46, -12));

    internal static Trail TemplePath { get; } = new(3, new(4, -2), new(20, -4), new(33, 2), new(44, 8));

    internal static Trail[] Trails { get; } = [Way, HollowPath, TemplePath];

    internal static Spot[] Clearings { get; } = [Start, Court, Hollow, Temple, Forecourt, Arena];
}
