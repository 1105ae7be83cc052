namespace Kestrune.Platform.Animation;

/// <summary>
/// Mixes clips layer upon layer and poses the objects below a root with the outcome. An object's rest is the place it has
/// when a clip first names it. What no clip changes, be it position, rotation or scale, stays free for others to set.
/// </summary>
internal sealed class PoseMixer(SceneObject root)
{
    private readonly List<Bone> bones = [];
    private readonly Dictionary<AnimationClip, Bone?[]> bindings = [];

    /// <summary>Adds a clip to the layer being mixed; where subtrees are given, only for the bones within them.</summary>
    public void Add(AnimationClip clip, float time, float weight, List<SceneObject>? subtrees = null)
    {
        Track[] tracks = clip.Tracks;
        Bone?[] bound = Bind(clip);
        float phase = clip.PhaseAt(time);
        for (int i = 0; i < tracks.Length && weight > 0; i++)
        {
            if (bound[i] is { } bone && (subtrees is null || bone.IsWithin(subtrees)))
            {
                bone.Add(tracks[i].At(phase), weight);
            }
        }
    }

    /// <summary>Lays the clips added since the last call over the layers before them.</summary>
    public void EndLayer(float weight = 1)
    {
        foreach (Bone bone in bones)
        {
            bone.EndLayer(weight);
        }
    }

    public void Apply()
    {
        foreach (Bone bone in bones)
        {
            bone.Apply();
        }
    }

    // The bones of a body that is carried along, such as a rider's, belong to that body's own animation.
    private static SceneObject? FindBelow(SceneObject parent, string name)
    {
        foreach (SceneObject child in parent.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (child.Get<StateAnimator>() is null && child.Get<ClipPlayer>() is null && FindBelow(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private Bone?[] Bind(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out Bone?[]? bound))
        {
            bindings[clip] = bound = Array.ConvertAll(clip.Tracks, BoneFor);
        }

        return bound;
    }

    private Bone? BoneFor(Track track)
    {
        if ((track.Bone == Pose.Self ? root : FindBelow(root, track.Bone)) is not { } target)
        {
            return null;
        }

        Bone? bone = bones.Find(known => known.Target == target);
        if (bone is null)
        {
            bone = new Bone(target);
            bones.Add(bone);
        }

        bone.Follow(track);
        return bone;
    }

    private sealed class Bone(SceneObject target)
    {
        private readonly BonePose rest = new(target.LocalPosition, target.LocalRotation, target.LocalScale);
        private BonePose outcome = BonePose.Rest;
        private BonePose layer;
        private float layerWeight;
        private bool moves;
        private bool turns;
        private bool scales;

        public SceneObject Target => target;

        public void Follow(Track track)
        {
            moves |= track.Moves;
            turns |= track.Turns;
            scales |= track.Scales;
        }

        public bool IsWithin(List<SceneObject> subtrees)
        {
            foreach (SceneObject subtree in subtrees)
            {
                if (target.IsWithin(subtree))
                {
                    return true;
                }
            }

            return false;
        }

        public void Add(in BonePose pose, float weight)
        {
            layer = layerWeight == 0 ? pose : BonePose.Between(layer, pose, weight / (layerWeight + weight));
            layerWeight += weight;
        }

        public void EndLayer(float weight)
        {
            float cover = MathF.Min(layerWeight, 1) * weight;
            if (cover > 0)
            {
                outcome = cover >= 1 ? layer : BonePose.Between(outcome, layer, cover);
            }

            layerWeight = 0;
        }

        public void Apply()
        {
            target.PlaceLocally(
                moves ? rest.Offset + outcome.Offset : target.LocalPosition,
                turns ? rest.Turn * outcome.Turn : target.LocalRotation);
            if (scales)
            {
                target.LocalScale = rest.Scale * outcome.Scale;
            }

            outcome = BonePose.Rest;
        }
    }
}
