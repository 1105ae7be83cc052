using Kestrune.Content.Showjumping;
using Kestrune.Content.Showjumping.Courses;
using Kestrune.Content.Showjumping.Riders;
using Kestrune.Game;
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Tools.Riding;

/// <summary>
/// Rides a show-jumping round at a canter: follows the trail and jumps from the take-off mark, or as a newcomer steers
/// after the arrow on the screen and jumps when it sees the mark go under the horse.
/// </summary>
public sealed class ShowAutopilot(HeadlessGame game, PilotStyle style, int seed = 1) : Autopilot(game, style, seed)
{
    /// <summary>How many points of the line it looks ahead.</summary>
    private const int Sight = 6;
    private const float SteeringSlack = 3;

    /// <summary>How far the arrow may lean before a newcomer steers after it.</summary>
    private const float ArrowSlack = 8;
    private const string ArrowName = "Arrow";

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

    private SceneObject Camera => Game.Scene.FindByTag(Tags.MainCamera)!;

    protected override void Ride()
    {
        while (Position.FlatDistance(LinePoint(along + 1)) < Position.FlatDistance(LinePoint(along)))
        {
            along++;
        }

        if (Style == PilotStyle.Newcomer)
        {
            Steer(Maths.AngleBetween(show.ActivePlayer.Yaw - Camera.Yaw, ArrowOnScreen()), ArrowSlack);
        }
        else
        {
            Steer(Maths.AngleBetween(show.ActivePlayer.Yaw, (LinePoint(along + Sight) - Position).Heading()), SteeringSlack);
        }

        Hold(Key.Up, Gallops);
        Hold(Key.Space, Reacts(NextFence is { } fence && IsNear(fence) && IsTimeToJump(fence)));
    }

    protected override RideResult Result() => new(show.stars > 0, show.stars, 0, show.Obstacles, show.ExcellentCount, Seconds);

    /// <summary>The way that the arrow points on the screen, in degrees to the right of straight up.</summary>
    private float ArrowOnScreen()
    {
        Vector3 seen = Camera.Rotation.Inverse().Rotate(show.Pointer!.Find(ArrowName)!.Forward);
        return float.RadiansToDegrees(MathF.Atan2(seen.X, seen.Y));
    }

    /// <summary>Whether the horse is coming up to the fence: along the line, or for a newcomer, who knows no line, in front of it.</summary>
    private bool IsNear(CourseFence fence)
    {
        if (Style != PilotStyle.Newcomer)
        {
            return DistanceToFence < 2 * Sight;
        }

        Vector3 seen = fence.ToLocal(Position);
        return MathF.Abs(seen.X) < show.NextPoint!.Require<BoxCollider>().Size.X / 2 && seen.Z > -2 * Sight;
    }

    private Vector3 LinePoint(int index) => Course.Line[Math.Min(index, Course.Line.Count - 1)];

    private bool IsTimeToJump(CourseFence fence)
    {
        float past = fence.ToLocal(Position).Z;
        float takeOff = (Lateness ?? (Style == PilotStyle.Sloppy ? TooLate : 0)) - ShowGaits.TakeOffDistance(Horse);
        bool hasRefused = Horse.speed < Animal.WalkGear;
        return past < 0 && (past > takeOff || hasRefused);
    }
}
