using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat.Enemies;

public enum AIState
{
    /// <summary>Chasing.</summary>
    Moving,

    /// <summary>In range, and attacking.</summary>
    Pausing,
    Idle,
    Patrol,
}

/// <summary>
/// A monster's mind. It idles until its target comes near or it is hurt, chases, attacks in cycles of wind-up, release and
/// recovery, and gives up and heals when the target gets away.
/// </summary>
public abstract class EnemyAi : Fighter
{
    private const float PushSpeed = 6;
    private const float LevelAim = 0.3f;

    public Template bulletPrefab = null!;
    public SoundClip? attackVoice;
    public bool aimAtTarget = true;

    /// <summary>How far above a target on another level it aims.</summary>
    public float aimUpward = 0.8f;
    public AIState followState = AIState.Idle;
    public int matk;

    /// <summary>The direction of the knock-back.</summary>
    public Vector3 knock;
    public bool attacking;
    public bool castSkill;

    protected EnemyAi(WorldFlags world)
        : base(world)
    {
        approachDistance = 2;
        attackCast = 0.3f;
        attackDelay = 0.5f;
    }

    /// <summary>Whether an attack or a skill ends at the moment of its release, with no recovery.</summary>
    protected abstract bool BreaksOff { get; }

    protected virtual float SearchRadius => detectRange;

    protected bool IsHurt => Status.health < Status.maxHealth;

    /// <summary>The search for a target with which every frame begins.</summary>
    public abstract void FindClosest();

    /// <summary>Takes the nearest of the player's side within the search radius; with none, the target stays.</summary>
    public void FindClosestEnemy()
    {
        // Asking the few candidates, not the physics for all that is near, keeps a crowd's cost in step with its size.
        var nearest = new Nearest(Owner.Position);
        foreach (string tag in Factions.PlayersSide)
        {
            foreach (SceneObject candidate in Scene.AllWithTag(tag))
            {
                if (candidate.Get<Collider>()?.ReachesInto(Owner.Position, SearchRadius) == true)
                {
                    nearest.Consider(candidate);
                }
            }
        }

        followTarget = nearest.Found ?? followTarget;
    }

    public IEnumerable<Wait> Attack()
    {
        cancelAttack = false;
        if (flinch || Status.freeze || freeze || attacking)
        {
            yield break;
        }

        freeze = attacking = true;

        // Should a step fail, the monster must still be free to attack again.
        try
        {
            ShowIdle();
            Animation.Play(ChooseAttackClip());
            Aim();
            yield return Wait.Seconds(attackCast);
            if (BreaksOff)
            {
                yield break;
            }

            if (!cancelAttack)
            {
                Voice?.PlayOnce(attackVoice);
                foreach (Wait pause in Strike())
                {
                    yield return pause;
                }
            }

            yield return Wait.Seconds(attackDelay);
        }
        finally
        {
            freeze = attacking = false;
        }

        CheckDistance();
    }

    /// <summary>Decides after an attack whether the next follows.</summary>
    public void CheckDistance()
    {
        if (Target is not { } target || World.freezeAll)
        {
            GoIdle();
        }
        else if (DistanceTo(target) > approachDistance)
        {
            ResumeChase();
        }
        else
        {
            FaceTarget();
            Run(Attack());
        }
    }

    protected abstract AnimationClip? ChooseAttackClip();

    /// <summary>Releases the attack, and waits for whatever must pass before the recovery.</summary>
    protected abstract IEnumerable<Wait> Strike();

    protected virtual void ResumeChase() => followState = AIState.Moving;

    protected virtual void LoseTarget()
    {
        Status.health = Status.maxHealth;
        GoIdle();
    }

    protected override void Recoil()
    {
        knock = -Owner.Forward;
        Animation.Clips?.PlayNow(hurtAnimation);
        ResumeChase();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Owner.Tag = Tags.Enemy;
        atk = Status.atk;
        matk = Status.matk;
        followState = AIState.Idle;
        Animation.Clips?.Play(idleAnimation);
    }

    protected override void OnFrame()
    {
        FindClosest();
        ShowWhetherHurt();
        if (flinch)
        {
            Move(knock * PushSpeed);
            return;
        }

        if (freeze || Status.freeze)
        {
            return;
        }

        if (Target is { } target && !World.freezeAll)
        {
            Hunt(target);
        }
        else if (World.freezeAll || followState is AIState.Moving or AIState.Pausing)
        {
            GoIdle();
        }
    }

    /// <summary>The steps of a skill. They may run beside an attack's, and whichever ends first lifts <c>freeze</c>.</summary>
    protected IEnumerable<Wait> Cast(Template skill, float castTime, float delay, string anim, Func<float, bool> reaches)
    {
        cancelAttack = false;
        if (Target is not { } target || !reaches(DistanceTo(target)) || Status.silence || Status.freeze || castSkill)
        {
            yield break;
        }

        freeze = castSkill = true;
        try
        {
            ShowIdle();
            Animation.States?.Play(anim);
            Animation.Clips?.Play(anim);
            Aim();
            yield return Wait.Seconds(castTime);
            if (!BreaksOff)
            {
                if (!cancelAttack)
                {
                    Release(skill, matk, Tags.Enemy);
                }

                yield return Wait.Seconds(delay);
            }
        }
        finally
        {
            freeze = castSkill = false;
        }
    }

    private void Hunt(SceneObject target)
    {
        distance = Owner.Position.FlatDistance(target.Position);
        switch (followState)
        {
            case AIState.Idle when IsHurt || (distance < detectRange && IsOnOwnLevel(target)):
                followState = AIState.Moving;
                break;
            case AIState.Moving:
                Chase(target);
                break;
            case AIState.Pausing:
                ShowIdle();
                FaceTarget();
                followState = distance > approachDistance ? AIState.Moving : AIState.Pausing;
                break;
        }
    }

    private void Chase(SceneObject target)
    {
        ShowMoving();
        if (distance <= approachDistance)
        {
            followState = AIState.Pausing;
            Run(Attack());
        }
        else if (distance < lostSight)
        {
            Approach(target);
        }
        else
        {
            LoseTarget();
        }
    }

    private void GoIdle()
    {
        followState = AIState.Idle;
        ShowIdle();
    }

    private void Aim()
    {
        if (!aimAtTarget || Target is not { } target || attackPoint is null)
        {
            return;
        }

        bool level = MathF.Abs(attackPoint.Position.Y - target.Position.Y) <= LevelAim;
        attackPoint.LookAt(target.Position + Vector3.UnitY * (level ? 0 : aimUpward));
    }
}
