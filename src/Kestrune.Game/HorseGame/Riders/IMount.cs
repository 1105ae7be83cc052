using Kestrune.Game.HorseGame.Animals;

namespace Kestrune.Game.HorseGame.Riders;

public enum MountType
{
    None,
    Animal,
    Carriage,
    Cart,
    Wagon,
    Dragon,
    Wyvern,
}

public enum MountSide
{
    Left,
    Right,
    Back,
    FrontRight,
    FrontLeft,
}

/// <summary>What a <see cref="Rider"/> can get on.</summary>
public interface IMount
{
    SceneObject MountPoint { get; }

    SceneObject? FootLeftIK { get; }

    SceneObject? FootRightIK { get; }

    SceneObject? KneeLeftIK { get; }

    SceneObject? KneeRightIK { get; }

    Animal Animal { get; }

    Rider? ActiveRider { get; set; }

    SceneObject Owner { get; }

    /// <summary>The rider stays upright however the mount tilts.</summary>
    bool StraightSpine { get; }

    /// <summary>Pitch, yaw and roll from the upright.</summary>
    Vector3 SpineOffset { get; }

    bool Mounted { get; set; }

    bool CanBeMounted { get; set; }

    bool CanDismount { get; }

    MountType MountType { get; }

    void EnableControls(bool value);

    /// <summary>Gives a rider's animator the mount's parameters.</summary>
    void SyncAnimator(StateAnimator animator);
}
