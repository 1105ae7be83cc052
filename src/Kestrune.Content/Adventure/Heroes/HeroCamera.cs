using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Props;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>The camera that a hero brings along to a scene without one.</summary>
public static class HeroCamera
{
    public const float LookHeight = 2.2f;
    private const float FirstPitch = 13;

    public static Template For(VariantParts parts) => new("Main camera", root =>
    {
        root.Tag = Tags.MainCamera;
        root.TurnLocally(new Vector3(FirstPitch, 0, 0));
        root.Add(NewLens());
        root.KeepThroughLoads(parts);
        OrbitCamera orbit;
        if (parts.IsGame)
        {
            ARPGcameraC following = root.Add(Following());
            root.Add(new MouseSteering(following));
            orbit = following;
        }
        else
        {
            orbit = root.Add(Orbiting());
        }

        root.Add(new KeptInView(() => orbit.target));
    });

    /// <summary>A camera that sees the world, and not what is drawn for the minimap alone.</summary>
    public static Camera NewLens() => new() { VisibleLayers = LayerMask.AllBut(Minimap.Layer) };

    /// <summary>Gives an object the variant's scene keeper.</summary>
    public static void KeepThroughLoads(this SceneObject root, VariantParts parts) =>
        parts.Add<Component, SceneKeeper, SceneKeeperC>(root);

    private static ARPGcamera Orbiting() =>
        new() { targetHeight = LookHeight, distance = 5, minDistance = 2, maxDistance = 9, xSpeed = 90, ySpeed = 70 };

    // Its view has a fixed pitch, so the aim is held level rather than left to a mouse movement that nothing shows.
    private static ARPGcameraC Following() => new()
    {
        targetHeight = LookHeight,
        distance = 5.5f,
        minDistance = 3,
        maxDistance = 9,
        zoomRate = 80,
        yMinLimit = 10,
        yMaxLimit = 10,
    };
}
