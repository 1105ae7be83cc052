namespace Kestrune.Content.Horses.Movement;

/// <summary>A way of going, whose hooves hold still on the ground when the horse travels at its speed.</summary>
/// <param name="Name">Also the name of its straight clip.</param>
/// <param name="Speed">In units a second.</param>
/// <param name="Period">The seconds that a stride takes.</param>
public sealed record Gait(string Name, float Speed, float Period)
{
    private const float RollOffTip = 38;

    // A hoof's way through the air: its share of the way forward, of the overreach, of the lift and of the curl.
    private static readonly KeyTable ForeSwing = new(
        [0, 0, 0, 0, 0],
        [0.14f, 0.02f, -0.75f, 0.45f, 0.65f],
        [0.36f, 0.24f, -0.5f, 0.95f, 1],
        [0.6f, 0.66f, 0.2f, 1, 0.55f],
        [0.82f, 0.96f, 1, 0.72f, 0],
        [1, 1, 0, 0, 0]);

    private static readonly KeyTable HindSwing = new(
        [0, 0, 0, 0, 0],
        [0.18f, 0.03f, -1.15f, 0.8f, 0.7f],
        [0.42f, 0.27f, -0.6f, 1, 0.8f],
        [0.68f, 0.76f, 0.2f, 0.85f, 0.5f],
        [0.87f, 0.98f, 0.5f, 0.45f, 0.05f],
        [1, 1, 0, 0, 0]);

    /// <summary>Steps on the spot, for turning without going anywhere.</summary>
    public static Gait Pivot { get; } = new("Pivot", 0, 1)
    {
        Footfalls = [0.62f, 0.12f, 0.37f, 0.87f],
        Grounded = 0.62f,
        Lift = 0.1f,
        Curl = 30,
        Carriage = 6,
        TurnRate = 70,
    };

    public static Gait Back { get; } = new("Back", -0.9f, 1)
    {
        Footfalls = [0.75f, 0.25f, 0.25f, 0.75f],
        Grounded = 0.6f,
        Lift = 0.1f,
        Curl = 25,
        Sink = 0.02f,
        TurnRate = 40,
    };

    public static Gait Walk { get; } = new("Walk", 1.8f, 0.95f)
    {
        Footfalls = [0.62f, 0.12f, 0.37f, 0.87f],
        Grounded = 0.58f,
        Lift = 0.11f,
        Overreach = 0.04f,
        Curl = 55,
        Sink = 0.035f,
        Bounces = 2,
        Bounce = 0.012f,
        Highest = 0.16f,
        Carriage = 14,
        Pump = 3,
        TurnRate = 65,
        Banking = 2,
    };

    public static Gait Trot { get; } = new("Trot", 3.6f, 0.68f)
    {
        Footfalls = [0.75f, 0.25f, 0.25f, 0.75f],
        Grounded = 0.39f,
        Lift = 0.26f,
        Overreach = 0.1f,
        Curl = 90,
        Sink = 0.04f,
        Bounces = 2,
        Bounce = 0.035f,
        Highest = 0.2f,
        Carriage = 8,
        Pump = 1.5f,
        Wind = 0.3f,
        Rise = 0.2f,
        TurnRate = 65,
        Banking = 5,
    };

    public static Gait Canter { get; } = new("Canter", 6, 0.57f)
    {
        Footfalls = [0.47f, 0.24f, 0.23f, 0],
        Grounded = 0.3f,
        Lift = 0.4f,
        Overreach = 0.16f,
        Curl = 105,
        Sink = 0.035f,
        Bounce = 0.06f,
        Rock = 5.5f,
        Flex = 7,
        Carriage = 14,
        Pump = 6,
        Wind = 0.62f,
        Rise = 0.72f,
        TurnRate = 62,
        Banking = 9,
    };

    public static Gait Gallop { get; } = new("Gallop", 12, 0.47f)
    {
        Footfalls = [0.47f, 0.33f, 0.12f, 0],
        Grounded = 0.2f,
        Lift = 0.54f,
        Overreach = 0.3f,
        Curl = 120,
        Sink = 0.06f,
        Bounce = 0.05f,
        Rock = 4.5f,
        Flex = 11,
        Carriage = 24,
        Pump = 7,
        Wind = 0.92f,
        Rise = 1,
        TurnRate = 52,
        Banking = 13,
    };

    /// <summary>As fast as an arena allows.</summary>
    public static Gait HandGallop { get; } = Gallop with
    {
        Name = "Hand gallop",
        Speed = 9,
        Period = 0.52f,
        Grounded = 0.235f,
        Lift = 0.48f,
        Overreach = 0.24f,
        Carriage = 20,
    };

    public static Gait Sprint { get; } = Gallop with
    {
        Name = "Sprint",
        Speed = 16,
        Period = 0.42f,
        Grounded = 0.18f,
        Lift = 0.58f,
        Overreach = 0.36f,
        Sink = 0.085f,
        Flex = 13,
        Carriage = 31,
        Pump = 8,
        Wind = 1,
        Urge = 1,
        TurnRate = 45,
    };

    /// <summary>The degrees a second by which the root motion of its turning clips turns the horse.</summary>
    public float TurnRate { get; private init; }

    /// <summary>The phases at which the left fore, right fore, left hind and right hind land.</summary>
    private float[] Footfalls { get; init; } = [];

    /// <summary>The share of a stride for which each hoof is down.</summary>
    private float Grounded { get; init; }

    private float Lift { get; init; }

    /// <summary>How far a hoof in the air swings past the places where it leaves and lands.</summary>
    private float Overreach { get; init; }

    private float Curl { get; init; }

    /// <summary>How much lower than at rest the body is carried.</summary>
    private float Sink { get; init; }

    private int Bounces { get; init; } = 1;

    private float Bounce { get; init; }

    /// <summary>A phase at which the body is at the top of a bounce.</summary>
    private float Highest { get; init; } = 0.86f;

    private float Rock { get; init; }

    private float Flex { get; init; }

    /// <summary>How low the neck is carried; it pumps about that.</summary>
    private float Carriage { get; init; }

    private float Pump { get; init; }

    private float Wind { get; init; }

    private float Rise { get; init; }

    /// <summary>1 where horse and rider give everything.</summary>
    private float Urge { get; init; }

    private float Banking { get; init; }

    /// <param name="phase">From 0 to 1 through a stride.</param>
    /// <param name="turn">-1 turning left, 0 straight on, 1 turning right.</param>
    internal Stance At(float phase, float turn)
    {
        float neck = Carriage + Pump * Wave(Highest - 0.33f);
        return new Stance
        {
            Shift = new Vector3(0, Bounce * Wave(Highest) - Sink, 0),
            Pitch = Rock * Wave(Highest - 0.3f),
            Lean = Banking * turn,
            Bend = 7 * turn,
            Look = 16 * turn,
            Round = Flex * Wave(Highest),
            Neck = neck,
            Nod = 10 - neck * (0.8f + 0.3f * Wind),
            Ears = new Vector2(24 * Wind + 40 * Urge),
            Wind = Wind,
            Ripple = phase * Bounces,
            Swish = 3 + 2 * Wind,
            Steps = [.. Footfalls.Select((footfall, leg) => StepAt(Maths.Wrap(phase - footfall, 1), isFore: leg < 2))],
            Rise = Rise,
            Fold = Urge * (0.7f + 0.3f * Wave(Highest - 0.33f)),
        };

        float Wave(float peak) => float.CosPi(2 * Bounces * (phase - peak));
    }

    private Step StepAt(float sinceLanding, bool isFore)
    {
        float sweep = Speed * Period * Grounded;
        float landing = sweep / 2 + (isFore ? -0.12f : 0.01f) * MathF.Abs(sweep);
        float rollOff = Speed > 0 ? RollOffTip : 0;
        if (sinceLanding < Grounded)
        {
            float down = sinceLanding / Grounded;
            float load = (6 + 18 * Wind) * float.SinPi(down);
            return new Step(landing - sweep * down, 0, rollOff * Maths.SmoothProgress(0.68f, 1, down), Load: load);
        }

        float up = Maths.Progress(Grounded, 1, sinceLanding);
        float[] way = (isFore ? ForeSwing : HindSwing).At(up);
        float tip = Curl * way[3] + rollOff * Maths.SmoothProgress(0.4f, 0, up);
        return new Step(landing - sweep * (1 - way[0]) + Overreach * way[1], Lift * way[2] * (isFore ? 1 : 0.8f), tip);
    }
}
