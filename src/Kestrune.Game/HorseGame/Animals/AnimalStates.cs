namespace Kestrune.Game.HorseGame.Animals;

/// <summary>The states of an animal's animator that the rules know by name.</summary>
public static class AnimalStates
{
    public const string Locomotion = "Locomotion";
    public const string Jump = "Jump";
    public const string Fall = "Fall";
    public const string Recover = "Recover";
    public const string Neigh = "Neigh";
}
