/*
 * Presents the animal on the same object to a rider as an IMount. Seat, foot and knee points come
 * from the scene's fields, while movement, stillness and animator syncing are passed to the
 * Animal. ActiveRider and Mounted are only stored here, for callers to keep up to date.
 */
using Kestrune.Game.HorseGame.Animals;

namespace Kestrune.Game.HorseGame.Riders;

/// <summary>Lets the animal on its object be ridden.</summary>
public sealed class Mountable : Component, IMount
{
    public MountType mountType = MountType.Animal;
    public bool Active = true;
    public required SceneObject ridersLink;
    public SceneObject? leftIK;
    public SceneObject? rightIK;
    public SceneObject? leftKnee;
    public SceneObject? rightKnee;
    public bool straightSpine;
    public Vector3 spineOffset;

    public SceneObject MountPoint => ridersLink;

    public SceneObject? FootLeftIK => leftIK;

    public SceneObject? FootRightIK => rightIK;

    public SceneObject? KneeLeftIK => leftKnee;

    public SceneObject? KneeRightIK => rightKnee;

    /// <summary>
    /// Looked up on each read, so the object must carry an Animal whenever a member that relies on
    /// it is used.
    /// </summary>
    public Animal Animal => Owner.Require<Animal>();

    public Rider? ActiveRider { get; set; }

    public bool StraightSpine => straightSpine;

    public Vector3 SpineOffset => spineOffset;

    public bool Mounted { get; set; }

    public bool CanBeMounted
    {
        get => Active;
        set => Active = value;
    }

    public bool CanDismount => Animal.IsStill;

    public MountType MountType => mountType;

    public void EnableControls(bool value)
    {
        Owner.Get<OrvaneInput>()?.Enabled = value;
        // Cleared on both taking and giving up control, so that the animal does not carry on with
        // the last input.
        Animal.MovementAxis = Vector3.Zero;
    }

    public void SyncAnimator(StateAnimator animator) => Animal.LinkingAnimator(animator);
}
