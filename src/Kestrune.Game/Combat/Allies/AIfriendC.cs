/*
 * Adapts AllyAi to an ally with wide ranges and a Mate, the object tagged as player. OnStarted
 * finds the mate. When there is no monster, FindClosest in the base class takes its target from
 * TargetAmongNoMonsters, so the ally can approach Mate like a target, and Engage then declines to
 * fight it.
 */
using Kestrune.Game.Core.Story;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Game.Combat.Allies;

/// <summary>
/// The game variant's ally: it roams further, outlives its master, and turns to its mate when no monster is left.
/// </summary>
public sealed class AIfriendC : AllyAi
{
    private const float LeftBehind = 50;

    /// <summary>The player.</summary>
    public SceneObject? Mate;

    /// <summary>Played at the key E.</summary>
    public AnimationClip? eatAnimation;
    public QuestManager? Quest;

    public AIfriendC()
        : base(GlobalConditionC.World, new Leash(Following: 7, Idling: 12, Fighting: 15, AfterCombo: 15))
    {
        // With these ranges a chase breaks off once the master is more than 105 away (100 plus the
        // margin of 5), and a combo is followed by a return to the master beyond 115 (100 plus
        // 15).
        approachDistance = 30;
        detectRange = 100;
        lostSight = 200;
    }

    protected override float PushSpeed => 0.5f;

    /// <summary>
    /// OnFrame calls nothing else without a master, so the ally stops following and seeking
    /// targets.
    /// </summary>
    protected override void GoOnWithoutMaster()
    {
    }

    protected override void Attend(SceneObject master)
    {
        if (DistanceTo(master) > LeftBehind)
        {
            Owner.LookAt(master.Position);
            Owner.Position += Owner.Forward * speed * Clock.FrameTime;
            ShowMoving();
        }

        if (eatAnimation is not null && Input.Pressed(Key.E))
        {
            Owner.LookAt((Mate.IfAlive() ?? Owner).Position);
            Animation.Play(eatAnimation);
        }
    }

    protected override SceneObject? TargetAmongNoMonsters() => Target ?? Mate;

    protected override void Engage(SceneObject target)
    {
        Log.Write("pausing");
        // Chase has already set Pausing, so skipping the base call leaves the ally standing by
        // Mate.
        if (target != Mate)
        {
            Log.Write("attacking");
            base.Engage(target);
        }
    }

    protected override void Recoil() => SetOff(AIStatef.Moving);

    protected override void ShowMoving() => Animation.SetRunning(true, movingAnimation, ClipPlayer.QuickFade);

    protected override void ShowIdle() => Animation.SetRunning(false, idleAnimation, ClipPlayer.QuickFade);

    protected override void OnStarted()
    {
        Mate = Scene.FindByTag(Tags.Player);
        followTarget = Scene.FindByTag(Tags.Enemy);
        Quest = Scene.Find<QuestManager>();
        animator ??= Owner.Get<StateAnimator>();
        // Comes last because it ends in SetOff, which already calls ShowMoving.
        base.OnStarted();
    }
}
