using Kestrune.Content.Showjumping;
using Kestrune.Content.Showjumping.Courses;
using Kestrune.Content.Showjumping.Riders;
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Tools.Riding;

/// <summary>Rides a show-jumping round: follows the trail at a canter, and jumps from the take-off mark.</summary>
public sealed class ShowAutopilot(HeadlessGame game, PilotStyle style) : Autopilot(game, style)
{
    /// <summary>How many points of the line it looks ahead.</summary>
    private const int Sight = 6;
    private const float SteeringSlack = 3;

    /// <summary>How far past the mark a sloppy rider takes off.</summary>
    private const float TooLate = 1.8f;

    private readonly ShowManager show = ShowManager.ins!;
    private int along;

    /// <summary>How far past the mark it takes off, if not as its style says.</summary>
    public float? Lateness { get; set; }

    public bool Gallops { get; set; }

    /// <summary>Along the line.</summary>
    public float DistanceToFence => NextFence is { } fence ? fence.LinePoint - along : float.PositiveInfinity;

    public Animal Horse => show.ActivePlayer.Require<Animal>();

    /// <summary>The animator state that the horse is in or on its way to.</summary>
    public string? State => show.ActivePlayer.Require<StateAnimator>().TargetState().Name;

    protected override bool IsUnderWay => show.OkPressed && !show.temp;

    protected override bool ShowsResult => show.AllScoresPanel!.IsActive;

    private ShowCourse Course => ShowLevel.All[show.currentQuest].Course;

    private CourseFence? NextFence => Course.Fences.ElementAtOrDefault(show.Obstacles);

    private Vector3 Position => show.ActivePlayer.Position;

    protected override void Ride()
    {
        while (Position.FlatDistance(LinePoint(along + 1)) < Position.FlatDistance(LinePoint(along)))
        {
            along++;
        }

        Steer(Maths.AngleBetween(show.ActivePlayer.Yaw, (LinePoint(along + Sight) - Position).Heading()), SteeringSlack);
        Hold(Key.Up, Gallops);
        Hold(Key.Space, NextFence is { } fence && DistanceToFence < 2 * Sight && IsTimeToJump(fence));
    }

    protected override RideResult Result() => new(show.stars > 0, show.stars, 0, show.Obstacles, show.ExcellentCount, Seconds);

    private Vector3 LinePoint(int index) => Course.Line[Math.Min(index, Course.Line.Count - 1)];

    private bool IsTimeToJump(CourseFence fence)
    {
        float past = fence.ToLocal(Position).Z;
        float takeOff = (Lateness ?? (Style == PilotStyle.Clean ? 0 : TooLate)) - ShowGaits.TakeOffDistance(Horse);
        bool hasRefused = Horse.speed < Animal.WalkGear;
        return past < 0 && (past > takeOff || hasRefused);
    }
}
