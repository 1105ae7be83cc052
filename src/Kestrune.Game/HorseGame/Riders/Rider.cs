/*
 * Takes a rider on and off a mount in two steps. Start_Mounting records the mount and switches the
 * rider's own physics and colliders off; End_Mounting seats the rider on the mount point and hands
 * control to the mount. Dismount undoes both in one call. The steps share _AnimalMount, isOnHorse
 * and mountedCollider, and rely on OnCreated having gathered the body's parts first.
 */
using Kestrune.Game.HorseGame.Animals;

namespace Kestrune.Game.HorseGame.Riders;

/// <summary>Someone who gets on and off a mount.</summary>
public abstract class Rider : Component
{
    public const string Hash_Mount = "Mount";
    public const string Hash_MountSide = "MountSide";

    public bool mounted;

    /// <summary>Mounting has been completed.</summary>
    public bool isOnHorse;

    /// <summary>Near enough to <see cref="AnimalStored"/> to get on.</summary>
    public bool can_Mount;
    public MountSide mount_Side;
    public IMount? _AnimalMount;

    /// <summary>Where the rider got on, and will get off.</summary>
    public SceneObject? mountSideTransform;
    public StateAnimator? Anim;
    public bool StartMounted;
    public Mountable? AnimalStored;
    public InputRow MountInput = new() { active = false };

    /// <summary>Gives the rider a capsule while mounted.</summary>
    public bool CreateColliderMounted;
    public float Col_radius = 0.175f;
    public float Col_height = 0.8f;
    public float Col_Center = 0.4f;

    /// <summary>Switches the components of <see cref="DisableList"/> off while mounted.</summary>
    public bool DisableComponents;
    public Component[] DisableList = [];

    private RigidBody? _rigidbody;
    private Collider[] _collider = [];
    private CapsuleCollider? mountedCollider;

    public SceneObject? LeftHand { get; init; }

    public SceneObject? RightHand { get; init; }

    public virtual void Start_Mounting(IMount mount)
    {
        _AnimalMount = mount;
        SetMounted(mount, true);
        AnimalStored = mount.Animal.Owner.Get<Mountable>();
    }

    public virtual void End_Mounting(IMount mount)
    {
        Owner.AttachTo(mount.MountPoint);
        Owner.PlaceLocally(Vector3.Zero, Quaternion.Identity);
        isOnHorse = true;
        mount.EnableControls(true);
        if (CreateColliderMounted)
        {
            // This capsule is added after OnCreated filled _collider, so SetMounted does not touch
            // it and Dismount has to remove it.
            mountedCollider = Owner.Add(
                new CapsuleCollider { Radius = Col_radius, Height = Col_height, Centre = Vector3.UnitY * Col_Center });
        }

        mount.ActiveRider = this;
    }

    public virtual void Dismount(IMount mount)
    {
        mount.EnableControls(false);
        mount.ActiveRider = null;
        mountedCollider?.Remove();
        Owner.AttachTo(null);
        // The rider is detached first, so this places a free object and not a child of the mount
        // point. Without a mounting side, the mount itself gives the place.
        Owner.PlaceAt(mountSideTransform ?? mount.Owner);
        (isOnHorse, mountedCollider, _AnimalMount) = (false, null, null);
        SetMounted(mount, false);
    }

    protected override void OnCreated()
    {
        Anim ??= Owner.Get<StateAnimator>();
        _rigidbody = Owner.Get<RigidBody>();
        _collider = [.. Owner.AllHereAndBelow<Collider>()];
    }

    /// <summary>
    /// A mounted rider has no physics of its own: true turns gravity and colliders off and makes
    /// the body kinematic, and false reverses this. The rider's and the mount's flags are written
    /// together so that they agree.
    /// </summary>
    private void SetMounted(IMount mount, bool value)
    {
        mounted = mount.Mounted = value;
        _rigidbody?.UsesGravity = !value;
        _rigidbody?.IsKinematic = value;
        foreach (Component part in _collider.Concat(DisableComponents ? DisableList : []))
        {
            part.Enabled = !value;
        }
    }
}
