/*
 * Lets a visible rider get on and off by input, or start out mounted, and matches the animation to
 * the mount's. OnStarted looks up the riding layer. OnFrame reads the input before it tends a
 * seated rider, so getting on takes effect in the same frame. GetOn calls both mounting steps back
 * to back, and the overrides add animator changes and events around the base steps.
 */
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Game.HorseGame.Riders;

/// <summary>A rider who is seen, and whose animator keeps in step with the mount's.</summary>
public sealed class Rider3rdPerson : Rider
{
    public const string MountedLayer = "Mounted";

    /// <summary>The state in which a rider who starts mounted begins.</summary>
    public const string SeatedState = "Idle Carriage";

    /// <summary>By how much of a stride the rider may be out of step.</summary>
    private const float Leeway = 0.1f;
    private const float SecondsBetweenSyncs = 0.5f;
    private const float SyncFadeSeconds = 0.1f;

    public bool syncronize = true;

    /// <summary>
    /// This is -1 when there is no animator. A negative value makes Seat null, which skips the
    /// calls that need the layer.
    /// </summary>
    private int MountLayerHash;
    private float LastSyncTime;

    public event Action? OnStartMounting;

    public event Action? OnEndMounting;

    public event Action? OnStartDismounting;

    public event Action? OnEndDismounting;

    public event Action? OnAlreadyMounted;

    /// <summary>The animator, if it has a layer for riding.</summary>
    private StateAnimator? Seat => MountLayerHash >= 0 ? Anim : null;

    public override void Start_Mounting(IMount mount)
    {
        Seat?.SetLayerWeight(MountLayerHash, 1);
        Anim?.SetInt(Hash_MountSide, (int)mount_Side);
        mountSideTransform ??= mount.Owner;
        base.Start_Mounting(mount);
        // The base call has just set mounted to true, so this has to follow it. In Dismount the
        // same line passes false.
        Anim?.SetBool(Hash_Mount, mounted);
        OnStartMounting?.Invoke();
    }

    public override void End_Mounting(IMount mount)
    {
        base.End_Mounting(mount);
        OnEndMounting?.Invoke();
    }

    public override void Dismount(IMount mount)
    {
        OnStartDismounting?.Invoke();
        base.Dismount(mount);
        Seat?.SetLayerWeight(MountLayerHash, 0);
        Anim?.SetBool(Hash_Mount, mounted);
        OnEndDismounting?.Invoke();
    }

    protected override void OnStarted()
    {
        mounted = isOnHorse = false;
        MountLayerHash = Anim?.LayerIndex(MountedLayer) ?? -1;
        if (StartMounted)
        {
            Run(AlreadyMounted());
        }
    }

    protected override void OnFrame()
    {
        if (MountInput.ValueIn(Input))
        {
            GetOnOrOff();
        }

        if (mounted && isOnHorse && _AnimalMount is { } mount)
        {
            WhileIsMounted(mount);
        }
    }

    /// <summary>
    /// Waits one frame, then takes the show's active horse if no animal is stored. The closing
    /// event is raised even when no mount was found.
    /// </summary>
    private IEnumerable<Wait> AlreadyMounted()
    {
        yield return Wait.NextFrame;
        AnimalStored ??= ShowManager.ins.IfAlive()?.ActivePlayer.Get<Mountable>();
        if (AnimalStored is { } mount && StartMounted)
        {
            GetOn(mount);
        }

        OnAlreadyMounted?.Invoke();
    }

    private void GetOnOrOff()
    {
        if (!mounted && can_Mount && AnimalStored is { CanBeMounted: true, Mounted: false } free)
        {
            GetOn(free);
        }
        else if (mounted && _AnimalMount is { CanDismount: true } ridden)
        {
            Dismount(ridden);
        }
    }

    private void GetOn(IMount mount)
    {
        Start_Mounting(mount);
        End_Mounting(mount);
        if (mount.MountType is MountType.Animal or MountType.Carriage or MountType.Cart)
        {
            Seat?.Play(SeatedState, MountLayerHash);
        }
    }

    private void WhileIsMounted(IMount mount)
    {
        if (mount.StraightSpine)
        {
            mount.MountPoint.Rotation =
                Rotations.Looking(Vector3.UnitY, mount.Owner.Forward) * Rotations.FromAngles(mount.SpineOffset);
        }

        if (syncronize && mount.MountType == MountType.Animal && Seat is { } seat)
        {
            Synchronise(seat, mount.Animal.Owner.Require<StateAnimator>());
        }

        if (Anim is not null)
        {
            mount.SyncAnimator(Anim);
        }
    }

    /// <summary>
    /// Pulls the rider's stride back to the horse's, but only while the horse is in its locomotion
    /// state. With the rider at 2.30 and the horse at 2.45, the gap of 0.15 exceeds Leeway, so the
    /// rider fades to 2.45 over 0.1 seconds. A gap of 0.05 is left alone. The wait between
    /// corrections gives a fade time to finish before another can start.
    /// </summary>
    private void Synchronise(StateAnimator seat, StateAnimator horse)
    {
        if (horse.CurrentState().Name != AnimalStates.Locomotion)
        {
            return;
        }

        float RiderNormalizedTime = seat.CurrentState(MountLayerHash).NormalisedTime;
        float HorseNormalizedTime = horse.CurrentState().NormalisedTime;
        if (MathF.Abs(RiderNormalizedTime - HorseNormalizedTime) > Leeway && Clock.GameTime - LastSyncTime > SecondsBetweenSyncs)
        {
            seat.CrossFade(AnimalStates.Locomotion, SyncFadeSeconds, MountLayerHash, HorseNormalizedTime);
            LastSyncTime = Clock.GameTime;
        }
    }
}
