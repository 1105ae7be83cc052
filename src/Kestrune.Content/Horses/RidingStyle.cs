namespace Kestrune.Content.Horses;

/// <summary>
/// A way of riding, which decides a horse's tack and its rider's seat. Places are given from the saddle point, on the right.
/// </summary>
public sealed class RidingStyle
{
    private RidingStyle(string name) => Name = name;

    /// <summary>A small saddle, short stirrups and a crouch.</summary>
    public static RidingStyle Race { get; } = new("Race")
    {
        Stirrup = new Vector3(0.285f, -0.23f, 0.12f),
        Knee = new Vector3(0.17f, 0.13f, 0.36f),
        RaisedHips = new Vector3(0, 0.33f, -0.1f),
        RaisedLean = 82,
        FoldedLean = 92,
    };

    /// <summary>A deep saddle, long stirrups and a light forward seat.</summary>
    public static RidingStyle Show { get; } = new("Show")
    {
        Stirrup = new Vector3(0.35f, -0.55f, 0.16f),
        Knee = new Vector3(0.32f, -0.12f, 0.3f),
        RaisedHips = new Vector3(0, 0.18f, -0.01f),
        RaisedLean = 34,
        FoldedLean = 78,
    };

    public string Name { get; }

    internal static RidingStyle[] All { get; } = [Race, Show];

    /// <summary>The tread of the stirrup, under the ball of the foot.</summary>
    internal Vector3 Stirrup { get; private init; }

    internal Vector3 Knee { get; private init; }

    /// <summary>Where the hips are when the rider is out of the saddle at speed.</summary>
    internal Vector3 RaisedHips { get; private init; }

    /// <summary>How many degrees the rider then leans forward.</summary>
    internal float RaisedLean { get; private init; }

    /// <summary>The lean over the top of a fence.</summary>
    internal float FoldedLean { get; private init; }
}
