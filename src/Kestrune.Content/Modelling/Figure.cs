namespace Kestrune.Content.Modelling;

/// <summary>A <see cref="Modelling.Skeleton"/> standing in a scene.</summary>
public sealed class Figure
{
    private readonly SceneObject[] bones;

    internal Figure(Skeleton skeleton, SceneObject root)
    {
        Skeleton = skeleton;
        Root = root;
        bones = new SceneObject[skeleton.Joints.Count];
        foreach ((int index, Joint joint) in skeleton.Joints.Index())
        {
            bones[index] = (joint.Parent is null ? root : this[joint.Parent]).AddChild(joint.Name, skeleton.RestOffset(joint));
        }
    }

    public Skeleton Skeleton { get; }

    public SceneObject Root { get; }

    public SceneObject this[string bone] => bones[Skeleton.IndexOf(bone)];

    /// <summary>Draws a skinned mesh on the bones, from a new child of the root that is named like the mesh.</summary>
    public SkinnedMeshView Show(Mesh mesh, Material? material = null, Mesh? farMesh = null) =>
        Root.AddChild(mesh.Name).Add(new SkinnedMeshView(mesh, bones, Skeleton.RestInverses, material) { FarMesh = farMesh });

    /// <summary>A new object that a bone carries, at a point of the model at rest.</summary>
    public SceneObject Mark(string name, string bone, Vector3 point) =>
        this[bone].AddChild(name, point - Skeleton[bone].Position);
}
