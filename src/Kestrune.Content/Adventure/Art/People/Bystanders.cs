namespace Kestrune.Content.Adventure.Art.People;

internal static class Bystanders
{
    /// <summary>Gives an object a villager who stands idle and cannot be walked through, and returns the model.</summary>
    public static SceneObject AddBystander(this SceneObject root, PersonModel look)
    {
        root.AddChild("Body").Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Centre = Vector3.UnitY * 0.9f });
        return look.AddTo(root).Model.Add(new ClipPlayer { FirstClip = VillagerClips.Idle }).Owner;
    }
}
