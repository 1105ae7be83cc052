using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat.Allies;

public enum AIStatef
{
    /// <summary>Going for the target.</summary>
    Moving,

    /// <summary>In range, and fighting.</summary>
    Pausing,
    Escape,
    Idle,
    FollowMaster,
}

public enum AIatkType
{
    Immobile,

    /// <summary>Each hit begins with a short dash.</summary>
    MeleeDash,
}

/// <summary>How far from its master an ally may be and still go on with what it is doing.</summary>
/// <param name="Following">It walks after its master until it is this close.</param>
/// <param name="Idling">While it has nothing to do.</param>
/// <param name="Fighting">While it stands at its target.</param>
/// <param name="AfterCombo">Beyond its detection range, when it decides whether to strike again.</param>
public sealed record Leash(float Following, float Idling, float Fighting, float AfterCombo);

/// <summary>The mind of a pet or companion. It follows its master and fights the nearest monster, without straying far.</summary>
public abstract class AllyAi : Fighter
{
    private const float ChaseMargin = 5;
    private const float DashSpeed = 5;
    private const float DashSeconds = 0.2f;

    public SceneObject? master;

    /// <summary>A combo has one hit for each.</summary>
    public AnimationClip?[] attackAnimation = [null];
    public SoundClip?[] attackVoice = [];
    public Template attackPrefab = null!;
    public AIatkType attackType = AIatkType.Immobile;

    /// <summary>Shown during a combo.</summary>
    public SceneObject? castEffect;

    /// <summary>The hits of a combo.</summary>
    public int continueAttack = 1;

    /// <summary>The pause after each hit.</summary>
    public float continueAttackDelay = 0.8f;
    public AIStatef followState = AIStatef.FollowMaster;

    /// <summary>The horizontal distance to the master, as last measured.</summary>
    public float masterDistance;
    public int mag;

    /// <summary>It is dashing.</summary>
    public bool meleefwd;

    private readonly Leash leash;

    protected AllyAi(WorldFlags world, Leash leash)
        : base(world)
    {
        this.leash = leash;
        approachDistance = 3;
        attackCast = 0.5f;
        attackDelay = 1;
    }

    protected abstract float PushSpeed { get; }

    /// <summary>The master's position at the own height; zero without a master.</summary>
    public Vector3 GetMasterPosition() => master.IsAlive() ? LevelWith(master) : Vector3.Zero;

    /// <summary>Chooses the target and returns the nearest monster, if there is any.</summary>
    public SceneObject? FindClosest()
    {
        var nearest = new Nearest(Owner.Position);
        nearest.Consider(Scene.AllWithTag(Tags.Enemy));
        followTarget = nearest.Found ?? TargetAmongNoMonsters();
        return nearest.Found;
    }

    /// <summary>The steps of a combo.</summary>
    public IEnumerable<Wait> Attack()
    {
        TakeAttackValues();
        cancelAttack = false;
        if (flinch)
        {
            yield break;
        }

        // Should a step fail, the ally must still be free to attack again.
        try
        {
            for (int hit = 0; hit < continueAttack && Target is not null; hit++)
            {
                WindUp(hit);
                yield return Wait.Seconds(attackCast);
                if (flinch || Status.freeze)
                {
                    yield break;
                }

                if (cancelAttack)
                {
                    freeze = false;
                    break;
                }

                Strike(hit);
                yield return Wait.Seconds(continueAttackDelay);
            }

            castEffect?.Hide();
            yield return Wait.Seconds(attackDelay);
        }
        finally
        {
            freeze = false;
        }

        CheckDistance();
    }

    public IEnumerable<Wait> MeleeDash()
    {
        meleefwd = true;
        yield return Wait.Seconds(DashSeconds);
        meleefwd = false;
    }

    /// <summary>Decides what follows a combo.</summary>
    public void CheckDistance()
    {
        if (MeasureMaster() > detectRange + leash.AfterCombo)
        {
            SetOff(AIStatef.FollowMaster);
        }
        else if (Target is not { } target)
        {
            StandStill(AIStatef.Idle);
        }
        else if (DistanceTo(target) > approachDistance)
        {
            SetOff(AIStatef.Moving);
        }
        else
        {
            FaceTarget();
            Run(Attack());
        }
    }

    protected abstract void GoOnWithoutMaster();

    /// <summary>What it does about its master in each free frame, before it looks for a target.</summary>
    protected abstract void Attend(SceneObject master);

    protected abstract SceneObject? TargetAmongNoMonsters();

    protected virtual void Engage(SceneObject target) => Run(Attack());

    protected virtual void LoseTarget() => StandStill(AIStatef.Idle);

    protected void SetOff(AIStatef state)
    {
        followState = state;
        ShowMoving();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Owner.Tag = Tags.Ally;
        if (!master.IsAlive())
        {
            Log.Write("Please Assign It's Master first");
        }

        continueAttack = attackAnimation.Length;
        TakeAttackValues();
        SetOff(AIStatef.FollowMaster);
    }

    protected override void OnFrame()
    {
        if (!master.IsAlive())
        {
            GoOnWithoutMaster();
        }
        else if (meleefwd && !Status.freeze)
        {
            Move(Owner.Forward * DashSpeed);
        }
        else if (!freeze && !Status.freeze && !World.freezeAll)
        {
            Act(master);
        }
    }

    private void Act(SceneObject master)
    {
        ShowWhetherHurt();
        if (flinch)
        {
            cancelAttack = true;
            Move(PhysicsWorld.Gravity - Owner.Forward * PushSpeed);
            return;
        }

        Attend(master);
        FindClosest();
        if (Target is not { } target || followState == AIStatef.FollowMaster)
        {
            Follow(master);
            return;
        }

        distance = Owner.Position.FlatDistance(target.Position);
        MeasureMaster();
        switch (followState)
        {
            case AIStatef.Moving:
                Chase(target);
                break;
            case AIStatef.Pausing:
                HoldGround();
                break;
            case AIStatef.Idle:
                KeepWatch(target);
                break;
        }
    }

    private void Follow(SceneObject master)
    {
        if (DistanceTo(master) > leash.Following)
        {
            SetOff(AIStatef.FollowMaster);
            Approach(master);
        }
        else
        {
            StandStill(AIStatef.Idle);
        }
    }

    private void Chase(SceneObject target)
    {
        float away = DistanceTo(target);
        if (masterDistance > detectRange + ChaseMargin)
        {
            SetOff(AIStatef.FollowMaster);
        }
        else if (away <= approachDistance)
        {
            StandStill(AIStatef.Pausing);
            Engage(target);
        }
        else if (away < lostSight)
        {
            Approach(target);
        }
        else
        {
            LoseTarget();
        }
    }

    private void HoldGround()
    {
        FaceTarget();
        if (masterDistance > leash.Fighting)
        {
            SetOff(AIStatef.FollowMaster);
        }
        else if (distance > approachDistance)
        {
            SetOff(AIStatef.Moving);
        }
    }

    private void KeepWatch(SceneObject target)
    {
        if (distance < detectRange && IsOnOwnLevel(target))
        {
            SetOff(AIStatef.Moving);
        }
        else if (masterDistance > leash.Idling)
        {
            SetOff(AIStatef.FollowMaster);
        }
    }

    private void WindUp(int hit)
    {
        freeze = true;
        if (attackType == AIatkType.MeleeDash)
        {
            Run(MeleeDash());
        }

        FaceTarget();
        Animation.Play(attackAnimation[hit]);
        castEffect?.Show();
    }

    private void Strike(int hit)
    {
        if (attackVoice.ElementAtOrDefault(hit) is { } voice)
        {
            Voice?.Play(voice);
        }

        Release(attackPrefab, mag, Tags.Player);
    }

    private void StandStill(AIStatef state)
    {
        followState = state;
        ShowIdle();
    }

    private float MeasureMaster() => masterDistance = Vector3.Distance(Owner.Position, GetMasterPosition());

    private void TakeAttackValues() => (atk, mag) = (Status.atk, Status.matk);
}
