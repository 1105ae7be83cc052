using Kestrune.Content.Racing.Fences;
using Kestrune.Game.HorseGame.Obstacles;

namespace Kestrune.Content.Runs;

/// <summary>Gives a fence rods that the player's horse can knock down.</summary>
public static class Rods
{
    private const float Mass = 8;

    /// <param name="model">What the fence looks like.</param>
    /// <param name="fence">Its object.</param>
    /// <param name="knock">Plays the sound of a struck rod.</param>
    public static void AddLooseRodsTo(this FenceModel model, SceneObject fence, SoundSource knock)
    {
        foreach (SceneObject rod in model.AddRodsTo(fence))
        {
            rod.Tag = Tags.Rod;
            rod.Layer = RunLayers.Rods;
            rod.Add(new RigidBody { IsKinematic = true, Mass = Mass, Drag = 0.3f, AngularDrag = 1.5f });
            rod.Add(new BoxCollider { Size = model.RodSize, Meets = LayerMask.Of(RunLayers.Ground, RunLayers.Legs) });
            rod.Add(new ObstaclesCollisionManager { ParentAudioSource = knock });
            rod.Add<FallingRod>();
        }
    }
}
