namespace Kestrune.Game.HorseGame.Animals;

/// <summary>A point from which an animal looks for the ground: the first below it is the hip, the second the chest.</summary>
public sealed class Pivots : Component
{
    /// <summary>The component's own object when there is none.</summary>
    public SceneObject? pivot;

    /// <summary>The length of its ray, in units of the animal's scale.</summary>
    public float multiplier = 1;

    public Vector3 Position => (pivot ?? Owner).Position;
}
