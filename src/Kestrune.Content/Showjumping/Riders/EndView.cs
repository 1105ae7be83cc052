namespace Kestrune.Content.Showjumping.Riders;

/// <summary>
/// Keeps the end camera beside its parent, swinging round to where no fence or rail stands between them.
/// It looks past the horse, which leaves the right of the view to the result.
/// </summary>
internal sealed class EndView : Component
{
    private const float Distance = 6.5f;
    private const float Height = 2.3f;
    private const float AimHeight = 1.75f;
    private const float DegreesPast = 11;
    private const float Easing = 2;

    /// <summary>Low enough for a line of sight to meet a fence.</summary>
    private const float SightHeight = 0.8f;

    /// <summary>From the horse's heading, the best first.</summary>
    private static readonly float[] Bearings = [56, 105, 140, -56, -105, -140];

    private int choice;
    private float bearing;

    protected override void OnEnabled() => Swing(1);

    protected override void OnLateFrame() => Swing(Easing * Clock.FrameTime);

    private void Swing(float share)
    {
        SceneObject horse = Owner.Parent!;
        for (int tries = 0; tries < Bearings.Length && IsHidden(horse, Bearings[choice]); tries++)
        {
            choice = (choice + 1) % Bearings.Length;
        }

        bearing = Maths.LerpAngle(bearing, Bearings[choice], share);
        Owner.LocalPosition = Offset(bearing) with { Y = Height };
        Owner.LookAt(horse.Position + Vector3.UnitY * AimHeight);
        Owner.Yaw += DegreesPast;
    }

    private static Vector3 Offset(float degrees) => Rotations.FromYaw(degrees).Rotate(Vector3.UnitZ * Distance);

    private bool IsHidden(SceneObject horse, float degrees)
    {
        Vector3 up = Vector3.UnitY * SightHeight;
        return Physics.CastLine(horse.ToWorld(up), horse.ToWorld(up + Offset(degrees)), ShowWalls.Layers) is not null;
    }
}
