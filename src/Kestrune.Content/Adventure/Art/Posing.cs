using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art;

/// <summary>What the clips of all characters have in common.</summary>
internal static class Posing
{
    private const float ShutEyes = 0.88f;

    /// <summary>
    /// A clip that holds every bone it does not move at rest, so that on a higher layer it covers all beneath it.
    /// </summary>
    public static AnimationClip WholeClip(
        this Skeleton skeleton, string name, float length, ClipEnding ending, Action<Poser, float> pose) =>
        skeleton.Clip(name, length, ending, (poser, phase) =>
        {
            foreach (Joint joint in skeleton.Joints)
            {
                poser.Pose[joint.Name] = BonePose.Rest;
            }

            pose(poser, phase);
        });

    /// <summary>Closes the eyes that a bone carries, from 0, open, to 1.</summary>
    public static void Squint(this Poser poser, string eyes, float amount) =>
        poser.Pose.Scale(eyes, new Vector3(1, 1 - ShutEyes * amount, 1));
}
