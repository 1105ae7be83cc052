using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing.Riders;

/// <summary>
/// Slows the player's horse once the finish camera is on, so that it does not stop dead when its motor is switched off.
/// </summary>
internal sealed class PullUp(MountControllerC mount) : Component
{
    private const float Seconds = 2;
    private const float FinalPace = 3;

    private float startPace;
    private float startTime;

    protected override void OnStarted() => (startPace, startTime) = (mount.motor.movement.maxForwardSpeed, Clock.GameTime);

    protected override void OnLateFrame() =>
        mount.motor.movement.SetPace(Maths.Lerp(startPace, FinalPace, (Clock.GameTime - startTime) / Seconds));
}
