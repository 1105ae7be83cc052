namespace Kestrune.Game.HorseGame.Effects;

/// <summary>Holds the looks that a horse model can be given. No rule reads it.</summary>
public sealed class HorseAppearance : Component
{
    public Material[] HorseSkins = [];
    public SceneObject[] HorseMesh = [];
    public Material[] HairColor = [];
    public SceneObject[] HairMesh = [];
    public bool Mount;
    public Material[] MountColor = [];
    public SceneObject[] MountMesh = [];
    public bool Armor;
    public Material[] ArmorColor = [];
    public SceneObject[] ArmorMesh = [];
}
