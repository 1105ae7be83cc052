using Kestrune.Content.Runs;

namespace Kestrune.Content.Showjumping;

/// <summary>The unseen boxes that stop a show horse.</summary>
internal static class ShowWalls
{
    public static LayerMask Layers { get; } = LayerMask.Of(RunLayers.Marks, RunLayers.ShowFences);

    /// <summary>The size of a wall that is centred on the ground and that no horse can jump.</summary>
    public static Vector3 Tall(float width, float depth) => new(width, 12, depth);

    public static SceneObject AddWall(this SceneObject parent, Vector3 centre, Vector3 size)
    {
        SceneObject wall = parent.AddChild("Wall", centre);
        wall.Layer = RunLayers.Marks;
        wall.Add(new BoxCollider { Size = size, Meets = LayerMask.Of(RunLayers.Player) });
        return wall;
    }
}
