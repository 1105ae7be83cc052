/*
 * Moves a monster between hovering and the ground by its horizontal distance to the target. In
 * each frame a level monster compares that distance with two ranges and may begin a descent or a
 * climb, which later frames carry out. A descent ends once the body has hit something and Landing
 * has waited out its delay, a climb once enough height is gained. The freeze flag is shared with
 * EnemyAi: a flight sets it, LevelOff clears it, and while it is set the mind neither chases nor
 * starts an attack.
 */
using Kestrune.Game.Core.Movement;

namespace Kestrune.Game.Combat.Enemies;

/// <summary>Lets a monster hover, land when its target comes close and rise when it leaves. Its mind rests in between.</summary>
public abstract class FlyingEnemyBase : Component
{
    public const int Level = 0;
    public const int Descending = 1;
    public const int Ascending = 2;

    public const string DescendingParameter = "flyDown";
    public const string AscendingParameter = "flyUp";

    /// <summary>
    /// The gap between the ranges prevents bobbing: at a distance of 7 the monster stays as it is,
    /// airborne or landed.
    /// </summary>
    public float flyDownRange = 5.5f;
    public float flyUpRange = 8.5f;
    public float flyingSpeed = 8;
    public float flyUpHeight = 7;
    public float landingDelay = 0.4f;
    public AnimationClip? flyDownAnimation, flyUpAnimation, landingAnimation;

    /// <summary><see cref="Level"/>, <see cref="Descending"/> or <see cref="Ascending"/>.</summary>
    public int flying;
    public bool onGround;

    /// <summary>The mind's first target, for as long as that exists.</summary>
    public SceneObject? target;
    public float distance;

    /// <summary>The height at which the last ascent began.</summary>
    public float currentHeight;
    public EnemyAi ai = null!;

    private CharacterBody body = null!;
    private CharacterMotorBase motor = null!;
    private bool landing;

    /// <summary>The target's position at the own height; the own position without a target.</summary>
    public Vector3 GetDestination() => (target.IfAlive() ?? Owner).Position with { Y = Owner.Position.Y };

    public void FlyDown()
    {
        ai.freeze = true;
        flying = Descending;
    }

    public void FlyUp()
    {
        onGround = false;
        motor.Enabled = false;
        currentHeight = Owner.Position.Y;
        ai.freeze = true;
        flying = Ascending;
    }

    public IEnumerable<Wait> Landing()
    {
        // Stays set through the delay, while flying is still Descending, so further hits start no
        // second landing.
        landing = true;
        motor.Enabled = true;
        ai.Animation.Play(landingAnimation);
        yield return Wait.Seconds(landingDelay);
        landing = false;
        // Without this, ChooseAltitude would begin another descent as soon as the monster is
        // level.
        onGround = true;
        LevelOff();
    }

    protected override void OnStarted()
    {
        ai = Owner.Require<EnemyAi>();
        body = Owner.Require<CharacterBody>();
        motor = Owner.Require<CharacterMotorBase>();
        // It starts airborne, with onGround false, so the motor stays off until Landing.
        motor.Enabled = false;
    }

    protected override void OnFrame()
    {
        target = target.IfAlive() ?? ai.Target;
        if (target is null)
        {
            // A descent or climb already begun also halts here, and goes on once there is a
            // target.
            return;
        }

        switch (flying)
        {
            case Ascending:
                Ascend();
                break;
            case Descending:
                // The downward push goes on during the landing delay, but the descent clip is
                // withheld in favour of the landing clip.
                Fly(-Owner.Up, DescendingParameter, landing ? null : flyDownAnimation);
                break;
            default:
                ChooseAltitude();
                break;
        }
    }

    protected override void OnBodyHit(BodyHit hit)
    {
        if (flying == Descending && !landing)
        {
            Run(Landing());
        }
    }

    private void ChooseAltitude()
    {
        distance = Vector3.Distance(Owner.Position, GetDestination());
        if (distance <= flyDownRange && !onGround)
        {
            FlyDown();
        }
        else if (distance >= flyUpRange && onGround)
        {
            FlyUp();
        }
    }

    private void Ascend()
    {
        Fly(Owner.Up, AscendingParameter, flyUpAnimation);
        // A climb begun at height 2 ends in the first frame at or above 9.
        if (Owner.Position.Y >= currentHeight + flyUpHeight)
        {
            LevelOff();
        }
    }

    private void Fly(Vector3 direction, string parameter, AnimationClip? clip)
    {
        ai.Animation.States?.SetBool(parameter, true);
        ai.Animation.Clips?.CrossFade(clip, Mover.Fade);
        body.Move(direction * flyingSpeed * Clock.FrameTime);
    }

    private void LevelOff()
    {
        ai.freeze = false;
        flying = Level;
    }
}

public sealed class FlyingEnemy : FlyingEnemyBase;

public sealed class FlyingEnemyC : FlyingEnemyBase;
