namespace Kestrune.Platform.Graphics;

/// <summary>Flies a camera round and round a closed path, for as long as this component runs.</summary>
/// <param name="camera">The object to move.</param>
/// <param name="stations">The path, in steps so small that straight lines between them look smooth.</param>
/// <param name="secondsPerLeg">The time from each station to the next.</param>
public sealed class CameraFlight(SceneObject camera, CameraFlight.Station[] stations, float secondsPerLeg) : Component
{
    private float legsFlown;

    protected internal override void OnEnabled()
    {
        legsFlown = 0;
        TakePlace();
    }

    protected internal override void OnLateFrame()
    {
        legsFlown = (legsFlown + Clock.FrameTime / secondsPerLeg) % stations.Length;
        TakePlace();
    }

    private void TakePlace()
    {
        Station from = stations[(int)legsFlown];
        Station to = stations[((int)legsFlown + 1) % stations.Length];
        camera.Position = Vector3.Lerp(from.Eye, to.Eye, legsFlown % 1);
        camera.LookAt(Vector3.Lerp(from.Sight, to.Sight, legsFlown % 1));
    }

    /// <summary>Where the camera is, and what it looks at from there.</summary>
    public readonly record struct Station(Vector3 Eye, Vector3 Sight);
}
