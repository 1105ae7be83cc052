using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Movement;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.HorseGame.Mounts;

/// <summary>A mount's own clips, and those that its rider plays. They serve where there is no state animator.</summary>
public abstract class MountClips
{
    public AnimationClip? idleAnimation, movingAnimation;
    public AnimationClip? getOnAnimation, getOffAnimation, ridingAnimation;
}

public sealed class MountLegacy : MountClips;

public sealed class MountLegacyC : MountClips;

/// <summary>
/// What every mount does: it takes a rider up, is steered relative to the camera, and sets the rider down again.
/// </summary>
public abstract class MountBase(WorldFlags world, MountClips clips) : Component
{
    /// <summary>The triggers of the rider's animator.</summary>
    public const string RidingTrigger = "riding", GetOffTrigger = "getoff";
    private const int RiderLayer = 2;
    private const float SteppingOffSeconds = 0.12f;
    private const float SteppingOffSpeed = 15;
    private const float NearEnough = 0.1f;

    public SceneObject? mainModel;
    public bool useKinetra;
    public MountClips legacyAnimationSet = clips;
    public SoundClip? walkingSound;
    public float runSpeed = 9;

    /// <summary>Where a rider is seated, where one steps off to, and what one is attached to.</summary>
    public SceneObject? getOnPosition, getOffPosition, mountPoint;

    /// <summary>Whether getting on and off hands the orbit camera over.</summary>
    public bool cameraChangeTarget = true;
    public CharacterMotorBase motor = null!;

    /// <summary>The rider.</summary>
    public SceneObject? player;
    public bool playerKinetra;
    public bool onRiding;

    /// <summary>Input is ignored while the rider gets on or off.</summary>
    public bool freeze;

    /// <summary>The moment in which a rider who has got off is free of the mount, and still passes through it.</summary>
    public bool onGetOff;
    public float moveHorizontal, moveVertical;

    protected WorldFlags World => world;

    private ModelAnimation RiderAnimation => player.IfAlive()?.Get<AttackTriggerBase>()?.Animation ?? default;

    private OrbitCamera? Orbit => Scene.MainCamera?.Owner.Get<OrbitCamera>();

    /// <summary>Sets the rider down at once, and destroys the mount.</summary>
    public virtual void Deactivate()
    {
        Owner.Destroy();
        if (!player.IsAlive() || !player.IsWithin(Owner))
        {
            return;
        }

        onRiding = false;
        SetRiderMotor(true);
        DetachRider();
        RiderAnimation.States?.SetTrigger(GetOffTrigger);
        RiderAnimation.Stop(legacyAnimationSet.ridingAnimation);
        FreeRider();
    }

    /// <summary>Destroys the mount unless it is being ridden.</summary>
    public virtual void DestroySelf()
    {
        // A rider who is only half down would be destroyed along with it.
        if (!onRiding && player.IfAlive()?.IsWithin(Owner) != true)
        {
            Owner.Destroy();
        }
    }

    public virtual void SetCameraMode() => player.IfAlive()?.Get<AimSwitch>()?.StopAiming(Owner);

    public virtual void PlayerMoveTowardsTarget(Vector3 point)
    {
        if (player.IsAlive() && Vector3.Distance(player.Position, point) > NearEnough)
        {
            player.Require<CharacterBody>().Move((point - player.Position).Limited(SteppingOffSpeed * Clock.FrameTime));
        }
    }

    /// <summary>Shows the mount running or standing.</summary>
    protected abstract void ShowRunning(bool running);

    protected override void OnStarted()
    {
        mainModel ??= Owner;
        motor = Owner.Require<CharacterMotorBase>();
        motor.movement.SetPace(runSpeed);
    }

    protected override void OnDestroyed()
    {
        // A rider who is stepping off is no longer within the mount, so nothing else that ends the mount sets one free,
        // and the end of the step would never come.
        if (onGetOff)
        {
            onGetOff = false;
            LetRiderThrough(false);
            FreeRider();
        }
        else if (onRiding && player is not null)
        {
            // A mount that ends with its scene takes a seated rider with it, or outlives one who fell from the saddle;
            // either way no one sits on it any more, and the flag would hold the next scene's player still.
            onRiding = freeze = world.freezePlayer = false;
        }
    }

    /// <summary>Holds the mount while the world or the mount is frozen, and tells whether it did.</summary>
    protected bool HoldIfFrozen()
    {
        bool frozen = world.freezeAll || freeze;
        if (frozen)
        {
            motor.inputMoveDirection = Vector3.Zero;
        }

        return frozen;
    }

    /// <summary>
    /// Turns and moves the mount by <see cref="moveHorizontal"/> and <see cref="moveVertical"/>, as the camera sees them.
    /// </summary>
    protected void SteerByCamera()
    {
        if (Scene.MainCamera is not { } camera)
        {
            return;
        }

        Vector3 forward = camera.Owner.Forward.Flat().Normalised();
        var right = new Vector3(forward.Z, 0, -forward.X);
        Vector3 move = (moveHorizontal * right + moveVertical * forward).Normalised();
        motor.inputMoveDirection = move;
        if (move == Vector3.Zero)
        {
            return;
        }

        Owner.Rotation = Rotations.Looking(move);
        if (walkingSound is not null && Owner.Get<SoundSource>() is { IsPlaying: false } hooves)
        {
            hooves.Play(walkingSound);
        }
    }

    /// <summary>Puts a rider in the saddle, and tells whether it was free.</summary>
    protected bool Seat(SceneObject rider)
    {
        if (onRiding)
        {
            return false;
        }

        player = rider;
        playerKinetra = rider.Require<AttackTriggerBase>().useKinetra;
        onRiding = freeze = world.freezePlayer = true;
        LetRiderThrough(true);
        rider.PlaceAt(getOnPosition ?? Owner);
        rider.AttachTo(mountPoint ??= Owner);
        SetRiderMotor(false);
        return true;
    }

    /// <summary>Begins getting off, and tells whether there was a rider to do so.</summary>
    protected bool Unseat()
    {
        if (!onRiding || !player.IsAlive())
        {
            return false;
        }

        onRiding = false;
        freeze = true;
        ShowRunning(false);
        SetRiderMotor(true);
        return true;
    }

    protected IEnumerable<Wait> GetOnAnim()
    {
        foreach (Wait step in RiderPerforms(RidingTrigger, legacyAnimationSet.getOnAnimation))
        {
            yield return step;
        }

        RiderAnimation.Stop(legacyAnimationSet.getOnAnimation);

        // The mount may have been sent away meanwhile, and must not take the camera with it.
        if (!onRiding)
        {
            yield break;
        }

        if (!playerKinetra)
        {
            RiderAnimation.Play(legacyAnimationSet.ridingAnimation, RiderLayer);
        }

        HandCameraTo(Owner);
        freeze = false;
    }

    protected IEnumerable<Wait> GetOffAnim()
    {
        RiderAnimation.Stop(legacyAnimationSet.ridingAnimation);
        foreach (Wait step in RiderPerforms(GetOffTrigger, legacyAnimationSet.getOffAnimation))
        {
            yield return step;
        }

        RiderAnimation.Stop(legacyAnimationSet.getOffAnimation);
        DetachRider();
        onGetOff = true;
        yield return Wait.Seconds(SteppingOffSeconds);
        onGetOff = false;
        LetRiderThrough(false);
        FreeRider();
    }

    /// <summary>Lasts as long as the rider's getting on or off.</summary>
    private IEnumerable<Wait> RiderPerforms(string trigger, AnimationClip? clip)
    {
        if (RiderAnimation.States is { } animator)
        {
            animator.SetTrigger(trigger);

            // Until it has acted on the trigger, the animator would report the clip that it is about to leave.
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(animator.TargetState().Length);
        }
        else
        {
            RiderAnimation.Play(clip, RiderLayer);
            yield return Wait.Seconds(clip?.Length ?? 0);
        }
    }

    private void DetachRider() => player?.AttachTo(null);

    private void FreeRider()
    {
        HandCameraTo(player);
        freeze = world.freezePlayer = false;
    }

    private void HandCameraTo(SceneObject? followed)
    {
        if (cameraChangeTarget)
        {
            SetCameraMode();
            Orbit?.target = followed;
        }
    }

    private void SetRiderMotor(bool on) => player?.Get<CharacterMotorBase>()?.Enabled = on;

    private void LetRiderThrough(bool through)
    {
        if (!player.IsAlive())
        {
            return;
        }

        // A mount may have a body of more than one shape.
        Collider rider = player.Require<Collider>();
        foreach (Collider part in Owner.AllHereAndBelow<Collider>())
        {
            if (!part.IsTrigger && !part.Owner.IsWithin(player))
            {
                Physics.Ignore(part, rider, through);
            }
        }
    }
}
