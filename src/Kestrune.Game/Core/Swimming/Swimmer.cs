/*
 * Steers a swimming player directly through the CharacterBody instead of through the motor's
 * input. Each frame OnFrame may turn the player to the camera's rotation, then moves it along its
 * own axes and shows the matching animation. KinetraEnterWater and KinetraExitWater switch the
 * animator between its swimming and jump states, and do nothing without an AnimatorDriver.
 */
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Drivers;
using Kestrune.Game.Core.Movement;

namespace Kestrune.Game.Core.Swimming;

/// <summary>Moves the player through water toward where the camera looks. It is enabled only while the player swims.</summary>
public abstract class Swimmer : Component
{
    /// <summary>The animator's bool.</summary>
    public const string Swimming = "swimming";
    private const float RisingPush = 2;
    private const float LeastDivingPitch = 25;

    public float swimSpeed = 5;
    public AnimationClip? swimIdle, swimForward, swimRight, swimLeft, swimBack;
    public float animationSpeed = 1;

    /// <summary>The height above which the player keeps level, unless the camera looks down to dive.</summary>
    public float surfaceExit;

    private AttackTriggerBase Attack => Owner.Require<AttackTriggerBase>();

    private AnimatorDriver? Driver => Owner.Get<AnimatorDriver>();

    public void KinetraEnterWater() => SetSwimming(true, swimIdle?.Name);

    public void KinetraExitWater() => SetSwimming(false, Driver?.jumpState);

    /// <summary>
    /// Applied once at the start, so a later change of animationSpeed does not reach the clips from
    /// here. The idle clip is left out.
    /// </summary>
    protected override void OnStarted() => Attack.Animation.SetSpeed(animationSpeed, swimForward, swimRight, swimLeft, swimBack);

    protected override void OnFrame()
    {
        if (Owner.Require<StatusBase>().freeze)
        {
            Owner.Require<CharacterMotorBase>().inputMoveDirection = Vector3.Zero;
            return;
        }

        if (Clock.IsPaused)
        {
            return;
        }

        Vector2 axes = Input.Movement;
        if (Attack.Maincam.IfAlive() is { } camera && FollowsView(camera, axes.Y))
        {
            // Copies the pitch too, which is what makes swimming forward lead down or up along the
            // view.
            Owner.Rotation = camera.Rotation;
        }

        // Jump alone gives a full-length (0, 1, 0). With full forward, (0, 2, 1) is scaled to
        // about (0, 0.89, 0.45), so at speed 5 the player rises at 4.5 and advances at 2.2.
        Vector3 direction = MovementAxes.Direction(axes, Input.Held(Controls.Jump) ? RisingPush : 0);
        Owner.Require<CharacterBody>().Move(Owner.Rotation.Rotate(direction) * swimSpeed * Clock.FrameTime);
        Driver?.ShowMovement(axes);
        Attack.Animation.Clips?.CrossFade(MovementAxes.Choose(axes, swimIdle, swimForward, swimBack, swimLeft, swimRight));
    }

    /// <summary>
    /// Below surfaceExit, any forward or backward push turns the player; at or above it, only a
    /// forward push with enough camera pitch does. Sideways input alone keeps the old rotation.
    /// </summary>
    private bool FollowsView(SceneObject camera, float forward) =>
        Owner.Position.Y < surfaceExit ? forward != 0 : forward > 0 && camera.Rotation.Angles().X >= LeastDivingPitch;

    private void SetSwimming(bool swimming, string? state)
    {
        if (Driver is not { } driver)
        {
            return;
        }

        driver.animator.SetBool(Swimming, swimming);
        driver.animator.SetBool(driver.jumpState, !swimming);
        // Without an idle clip there is no state name, and only the two bools change.
        if (state is not null)
        {
            driver.PlayAnim(state);
        }
    }
}

public sealed class UnderwaterController : Swimmer;

public sealed class UnderwaterControllerC : Swimmer;
