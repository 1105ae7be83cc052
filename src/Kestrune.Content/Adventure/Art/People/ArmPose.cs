using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>An arm's pose against the chest, in degrees. With all at 0 it hangs straight down and a blade points ahead.</summary>
/// <param name="Raise">Forward and up; 90 is level.</param>
/// <param name="Swing">Round the body; positive is outward.</param>
/// <param name="Spread">Away from the body's side.</param>
/// <param name="Elbow">How far it is bent.</param>
/// <param name="Wrist">At 90 a blade is in line with the forearm.</param>
/// <param name="Twist">Rolls the fist about the forearm; positive is palm up.</param>
internal readonly record struct ArmPose(float Raise, float Swing, float Spread, float Elbow, float Wrist = 0, float Twist = 0)
{
    public ArmPose Toward(ArmPose other, float amount) => new(
        float.Lerp(Raise, other.Raise, amount),
        float.Lerp(Swing, other.Swing, amount),
        float.Lerp(Spread, other.Spread, amount),
        float.Lerp(Elbow, other.Elbow, amount),
        float.Lerp(Wrist, other.Wrist, amount),
        float.Lerp(Twist, other.Twist, amount));

    public void Strike(Poser poser, int side)
    {
        Quaternion straighten = Rotations.FromAngles(0, 0, -Humanoid.RestingSpread * side);
        Quaternion upper = poser.RotationOf(Humanoid.Chest) * Rotations.FromAngles(-Raise, Swing * side, Spread * side);
        Quaternion lower = upper * Rotations.FromAngles(-Elbow, 0, 0);
        poser.Orient(Skeleton.Sided("arm", side), upper * straighten);
        poser.Orient(Skeleton.Sided("forearm", side), lower * straighten);
        poser.Orient(Skeleton.Sided("hand", side), lower * Rotations.FromAngles(Wrist, Twist * side, 0) * straighten);
    }
}
