using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing.Riders;

/// <summary>
/// Holds the following camera high over the back of the stalls until the gates open, where it looks down on the horse
/// and out along the track rather than through the posts of the gates, and then lets it come down behind the horse.
/// </summary>
internal sealed class StartView(MountControllerC mount, FollowCamera follow) : Component
{
    private const float HeightInStall = 6.6f;
    private const float DistanceInStall = 5.4f;
    private const float SecondsToComeDown = 1.6f;

    private readonly float height = follow.Height;
    private readonly float distance = follow.Distance;
    private float startTime = float.NaN;

    protected override void OnLateFrame()
    {
        if (mount.StartRace && float.IsNaN(startTime))
        {
            startTime = Clock.GameTime;
        }

        float down = mount.StartRace ? Maths.SmoothProgress(0, SecondsToComeDown, Clock.GameTime - startTime) : 0;
        follow.Height = Maths.Lerp(HeightInStall, height, down);
        follow.Distance = Maths.Lerp(DistanceInStall, distance, down);
    }
}
