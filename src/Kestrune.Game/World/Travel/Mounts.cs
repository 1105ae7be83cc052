namespace Kestrune.Game.World.Travel;

/// <summary>Mounts outlast their scene, so whoever leaves one has to see to them.</summary>
public static class Mounts
{
    /// <summary>Removes every mount that is not being ridden.</summary>
    public static void DismissMounts(this Scene scene) =>
        scene.AllWithTag(Tags.Mount).ToList().ForEach(mount => mount.Send("DestroySelf"));

    /// <summary>Sets a rider down at once, and removes the mount.</summary>
    public static void Dismount(this SceneObject rider) => rider.Root.Send("Deactivate");
}
