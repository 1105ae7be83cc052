namespace Kestrune.Content.Modelling;

/// <summary>
/// Poses a skeleton in the model's space; parents are to be posed before their children. Positive pitch tips a bone's top
/// forward, and so swings a hanging limb back. Scaled bones are not allowed for.
/// </summary>
public sealed class Poser(Skeleton skeleton, Pose pose)
{
    public Skeleton Skeleton => skeleton;

    public Pose Pose => pose;

    public void Turn(string bone, float pitch, float yaw = 0, float roll = 0) => pose.Turn(bone, pitch, yaw, roll);

    /// <summary>Turns a pair of bones, named without their side: the right one as given and the left one mirrored.</summary>
    public void TurnBoth(string pair, float pitch, float yaw = 0, float roll = 0) =>
        pose.Turn(pair + Skeleton.Right, pitch, yaw, roll).Turn(pair + Skeleton.Left, pitch, -yaw, -roll);

    public void Move(string bone, float x, float y, float z) => pose.Move(bone, new Vector3(x, y, z));

    public Quaternion RotationOf(string? bone) =>
        bone is null ? Quaternion.Identity : RotationOf(skeleton[bone].Parent) * pose[bone].Turn;

    public Vector3 PositionOf(string bone)
    {
        Joint joint = skeleton[bone];
        Vector3 moved = joint.Position + pose[bone].Offset;
        return joint.Parent is null ? moved : Carried(joint.Parent, moved);
    }

    /// <summary>Where a point of the model at rest has got to with a bone.</summary>
    public Vector3 Carried(string bone, Vector3 point) =>
        PositionOf(bone) + RotationOf(bone).Rotate(point - skeleton[bone].Position);

    /// <summary>Gives a bone a rotation in the model's space, whatever its parents do.</summary>
    public void Orient(string bone, Quaternion rotation) =>
        pose[bone] = pose[bone] with { Turn = Quaternion.Normalize(RotationOf(skeleton[bone].Parent).Inverse() * rotation) };

    /// <summary>Turns a bone's parent so that the bone's joint lies in the direction of a point.</summary>
    public void PointAt(string bone, Vector3 target)
    {
        string parent = skeleton[bone].Parent!;
        Vector3 pivot = PositionOf(parent);
        Orient(parent, Rotations.Between(PositionOf(bone) - pivot, target - pivot) * RotationOf(parent));
    }

    /// <summary>Bends the two bones above a hand or foot so that it comes as near to a target as it can.</summary>
    /// <param name="end">The hand or foot.</param>
    /// <param name="target">In the model's space.</param>
    /// <param name="bendToward">The direction in which the elbow or knee is to stick out.</param>
    public void Reach(string end, Vector3 target, Vector3 bendToward)
    {
        const float Shortest = 0.001f;
        string middle = skeleton[end].Parent!;
        float upper = skeleton.RestOffset(skeleton[middle]).Length();
        float lower = skeleton.RestOffset(skeleton[end]).Length();
        Vector3 start = PositionOf(skeleton[middle].Parent!);
        Vector3 line = (target - start).Normalised();
        float span = Math.Clamp(Vector3.Distance(start, target), MathF.Abs(upper - lower) + Shortest, upper + lower);

        float along = (upper * upper - lower * lower + span * span) / (2 * span);
        float aside = MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        PointAt(middle, start + line * along + bendToward.OnPlane(line).Normalised() * aside);
        PointAt(end, start + line * span);
    }
}
