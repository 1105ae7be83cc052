using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat.Enemies;

/// <summary>
/// The game variant's monster: it hunts what comes within its range or, being timid, has its patrol flee the player.
/// </summary>
public sealed class AIsetC() : EnemyAi(GlobalConditionC.World)
{
    private const float CalmingDistance = 10;
    private const float HurtSearchMargin = 3;
    private const float CastEffectSeconds = 0.5f;
    private const float DazeSeconds = 1.5f;

    public bool Agressive;
    public float FleeAwayDistance = 20;

    /// <summary>For its patrol.</summary>
    public AnimationClip? walkAnimation;

    /// <summary>Each attack plays one of these, though never the last of several.</summary>
    public AnimationClip?[] attackAnimation = [null];

    /// <summary>Shown for a moment after each release.</summary>
    public SceneObject? CastEffect;

    /// <summary>The player, and the distance to them, as a timid creature last found them.</summary>
    public SceneObject? gos;
    public float distance1;

    private PatrollingAiC? patrol;

    protected override bool BreaksOff => cancelAttack;

    protected override float SearchRadius => IsHurt ? detectRange + lostSight + HurtSearchMargin : detectRange;

    public override void FindClosest()
    {
        if (Agressive)
        {
            FindClosestEnemy();
        }
        else
        {
            WatchPlayer();
        }
    }

    /// <summary>Starts a skill with the monster's own wind-up and recovery, whatever times are given.</summary>
    public void ActivateSkill(Template skill, float castTime, float delay, string anim, float MinDist, float MaxDist) =>
        Run(UseSkill(skill, attackCast, attackDelay, anim, MinDist, MaxDist));

    public IEnumerable<Wait> UseSkill(Template skill, float castTime, float delay, string anim, float MinDist, float MaxDist) =>
        Cast(skill, castTime, delay, anim, away => away >= MinDist && away <= MaxDist);

    /// <summary>A creature that is struck in flight stands dazed for a moment before it flees on.</summary>
    public override IEnumerable<Wait> KnockBack()
    {
        PatrollingAiC? fleeing = patrol is { Run: true } ? patrol : null;
        float runLength = fleeing?.moveDuration ?? 0;
        fleeing?.Halt();
        foreach (Wait pause in base.KnockBack())
        {
            yield return pause;
        }

        yield return Wait.Seconds(DazeSeconds);
        if (fleeing is { moveDuration: 0 })
        {
            fleeing.FleeOn(runLength);
        }
    }

    protected override AnimationClip? ChooseAttackClip() => Random.PickSparingLast(attackAnimation);

    protected override IEnumerable<Wait> Strike()
    {
        foreach (BulletStatusC hitBox in Scene.SpawnAt(bulletPrefab, attackPoint ?? Owner).AllHereAndBelow<BulletStatusC>())
        {
            hitBox.Setting(atk, matk, Tags.Enemy, Owner);
        }

        if (CastEffect is not null)
        {
            CastEffect.Show();
            yield return Wait.Seconds(CastEffectSeconds);
            CastEffect.Hide();
        }
    }

    protected override void ResumeChase()
    {
        base.ResumeChase();
        ShowMoving();
    }

    protected override void Recoil()
    {
        if (hurtAnimation is not null)
        {
            Animation.States?.Play(hurtAnimation.Name);
        }

        base.Recoil();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        patrol = Owner.Get<PatrollingAiC>();
    }

    private void WatchPlayer()
    {
        detectRange = 0;
        gos = Scene.FindByTag(Tags.Player);
        if (gos is null)
        {
            return;
        }

        distance1 = DistanceTo(gos);
        if (distance1 < FleeAwayDistance)
        {
            patrol?.Run = true;
        }
        else if (distance1 > FleeAwayDistance + CalmingDistance)
        {
            patrol?.Run = false;
        }
    }
}
