using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat;

/// <summary>
/// What the minds of monsters and allies share: a target to close in on, attack objects to release, and flinching.
/// </summary>
public abstract class Fighter(WorldFlags world) : Mover(world)
{
    protected const int HurtLayer = 10;

    public const string HurtParameter = "hurt";
    private const float KnockBackSeconds = 0.2f;
    private const float MostHeightNoticed = 4;

    public SceneObject? followTarget;

    /// <summary>The range of its attack.</summary>
    public float approachDistance;
    public float detectRange = 15;

    /// <summary>The distance at which it gives up a chase.</summary>
    public float lostSight = 100;
    public AnimationClip? hurtAnimation;
    public SoundClip? hurtVoice;

    /// <summary>It never flinches.</summary>
    public bool stability;

    /// <summary>Where attack objects appear and which way they face; the own object when unset.</summary>
    public SceneObject? attackPoint;

    /// <summary>The wind-up before a release and the recovery after it, in seconds.</summary>
    public float attackCast, attackDelay;
    public int atk;

    /// <summary>It is being knocked back.</summary>
    public bool flinch;

    /// <summary>It is busy with an attack or the like, and decides nothing meanwhile.</summary>
    public bool freeze;

    /// <summary>A flinch has spoilt the release that is being wound up.</summary>
    public bool cancelAttack;

    /// <summary>The horizontal distance to the target, as last measured.</summary>
    public float distance;

    /// <summary>The target, while it exists.</summary>
    public SceneObject? Target => followTarget.IfAlive();

    protected StatusBase Status { get; private set; } = null!;

    protected SoundSource? Voice { get; private set; }

    /// <summary>The target's position at the own height; the own position without a target.</summary>
    public Vector3 GetDestination() => LevelWith(Target ?? Owner);

    /// <summary>Takes the message that attack objects send. The push is straight back, wherever the blow came from.</summary>
    public void Flinch(Vector3 dir)
    {
        if (stability)
        {
            return;
        }

        if (hurtVoice is not null && Status.health > 0)
        {
            Voice?.Play(hurtVoice);
        }

        cancelAttack = true;
        FaceTarget();
        Run(KnockBack());
        Recoil();
    }

    public virtual IEnumerable<Wait> KnockBack()
    {
        flinch = true;
        yield return Wait.Seconds(KnockBackSeconds);
        flinch = false;
    }

    /// <summary>Shows a flinch and takes up the chase.</summary>
    protected abstract void Recoil();

    protected override void OnCreated()
    {
        Status = Owner.Require<StatusBase>();
        Voice = Owner.Get<SoundSource>();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        attackPoint ??= Owner;
        Status.mainModel = mainModel;
        Status.useKinetra = useKinetra;
        Animation.SetLayer(hurtAnimation, HurtLayer);
    }

    protected void ShowWhetherHurt() => Animation.States?.SetBool(HurtParameter, flinch);

    protected void FaceTarget() => Owner.LookAt(GetDestination());

    /// <summary>Takes a step ahead, and only then turns.</summary>
    protected void Approach(SceneObject goal)
    {
        Move(Owner.Forward * speed);
        Owner.Face(goal.Position);
    }

    protected float DistanceTo(SceneObject other) => Vector3.Distance(Owner.Position, other.Position);

    protected bool IsOnOwnLevel(SceneObject other) => MathF.Abs(other.Position.Y - Owner.Position.Y) <= MostHeightNoticed;

    protected void Release(Template attack, int magic, string side) =>
        BulletStatusBase.Release(attack, attackPoint ?? Owner, atk, magic, side, Owner);
}
