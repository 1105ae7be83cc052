namespace Kestrune.Content.Modelling;

/// <summary>Where a bone starts, in the model's space. At rest every bone's axes are the model's.</summary>
public sealed record Joint(string Name, string? Parent, Vector3 Position)
{
    public Joint(string name, string? parent, float x, float y, float z)
        : this(name, parent, new Vector3(x, y, z))
    {
    }
}

/// <summary>The bones of a kind of body, parents first. A joint whose name ends in ".R" gets a mirrored twin in ".L".</summary>
public sealed class Skeleton
{
    public const string Right = ".R";
    public const string Left = ".L";

    private readonly Dictionary<string, int> indexes;

    public Skeleton(params IEnumerable<Joint> joints)
    {
        Joints = [.. joints.SelectMany(WithTwin)];
        indexes = Joints.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
        RestInverses = [.. Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position))];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Joints.Count, SkinnedMeshView.MaxBones);
    }

    public IReadOnlyList<Joint> Joints { get; }

    internal Matrix4x4[] RestInverses { get; }

    public Joint this[string bone] => Joints[IndexOf(bone)];

    /// <summary>A paired bone's name, on the right for a positive side and on the left for a negative one.</summary>
    public static string Sided(string bone, float side) => bone + (side > 0 ? Right : Left);

    /// <summary>The left twin's name for a bone on the right; any other name as it is.</summary>
    public static string? Twin(string? bone) => IsOnRight(bone) ? bone![..^Right.Length] + Left : bone;

    public static bool IsOnRight(string? bone) => bone?.EndsWith(Right, StringComparison.Ordinal) ?? false;

    public int IndexOf(string bone) => indexes[bone];

    /// <summary>Where a bone rests in its parent's space.</summary>
    public Vector3 RestOffset(Joint joint) =>
        joint.Position - (joint.Parent is null ? Vector3.Zero : this[joint.Parent].Position);

    /// <summary>Makes the bones, as objects below a model's root.</summary>
    public Figure Create(SceneObject root) => new(this, root);

    /// <summary>A clip whose pose at each phase from 0 to 1 is worked out with a <see cref="Poser"/>.</summary>
    public AnimationClip Clip(string name, float length, ClipEnding ending, Action<Poser, float> pose) =>
        new(name, length, ending, Posing(pose));

    /// <summary>The pose function of such a clip.</summary>
    public Action<Pose, float> Posing(Action<Poser, float> pose) => (bones, phase) => pose(new Poser(this, bones), phase);

    private static Joint[] WithTwin(Joint joint) => IsOnRight(joint.Name)
        ? [joint, new Joint(Twin(joint.Name)!, Twin(joint.Parent), joint.Position with { X = -joint.Position.X })]
        : [joint];
}
