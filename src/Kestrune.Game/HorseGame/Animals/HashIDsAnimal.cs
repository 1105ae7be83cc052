/*
 * Names the parameters through which Animal drives its own animator or its rider's, so a changed
 * value must be changed in those animators too.
 */
namespace Kestrune.Game.HorseGame.Animals;

/// <summary>The parameters that an animal gives its animator.</summary>
public static class HashIDsAnimal
{
    public const string Vertical = "Vertical";
    public const string Horizontal = "Horizontal";
    public const string Stand = "Stand";
    /// <summary>
    /// Unlike the state AnimalStates.Jump, this name begins with an underscore.
    /// </summary>
    public const string Jump = "_Jump";
    public const string Fall = "Fall";
    public const string Slope = "Slope";
    public const string Shift = "Shift";
    public const string Attack1 = "Attack1";
    public const string Attack2 = "Attack2";
    /// <summary>
    /// A trigger, set by Animal.Die; while the animal is dead, LinkingAnimator writes none of the
    /// others.
    /// </summary>
    public const string Death = "Death";
    public const string Damaged = "Damaged";
    public const string Stunned = "Stunned";
    public const string IDInt = "IDInt";
    public const string IDFloat = "IDFloat";
    public const string Swim = "Swim";
    public const string Action = "Action";
    public const string IDAction = "IDAction";
    /// <summary>
    /// Written once, in OnCreated, and only to the animal's own animator.
    /// </summary>
    public const string Type = "Type";
}
