namespace Kestrune.Content.Adventure.Fields;

/// <summary>What a landscape tells the steps that fill it.</summary>
/// <param name="Ground">Its terrain.</param>
/// <param name="WaterLevel">The height of all its water.</param>
/// <param name="Start">Where a hero begins, facing the way to go.</param>
public sealed record FieldPlan(HeightField Ground, float WaterLevel, SceneObject Start)
{
    public Vector3 At(float x, float z) => new(x, Ground.Height(x, z), z);
}
