/*
 * Drives a ridden mount frame by frame on top of the seating, steering and camera work in
 * MountBase. GetOn and GetOff change the riding state at once and return the animation steps,
 * which the caller must run for the freeze to end. Each frame first moves a rider who is stepping
 * off, then handles a lost rider, and only then reads input.
 */
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.HorseGame.Mounts;

/// <summary>
/// The full variant's mount: it goes where the movement axes point, until the key F or a jump sets the rider down.
/// </summary>
public class MountController() : MountBase(GlobalCondition.World, new MountLegacy())
{
    public StateAnimator? kinetraAnimator;

    private ModelAnimation animation;

    /// <summary>
    /// Seat runs when this is called, not when the steps are enumerated; a mount already ridden
    /// yields no steps.
    /// </summary>
    public virtual IEnumerable<Wait> GetOn(SceneObject rider) => Seat(rider) ? GetOnAnim() : [];

    public virtual IEnumerable<Wait> GetOff() => Unseat() ? GetOffAnim() : [];

    protected override void ShowRunning(bool running) =>
        animation.SetRunning(running, running ? legacyAnimationSet.movingAnimation : legacyAnimationSet.idleAnimation);

    protected override void OnStarted()
    {
        base.OnStarted();
        Owner.SurvivesLoads = true;
        // Must follow the base call, which fills in a missing mainModel.
        animation = new ModelAnimation(mainModel!, useKinetra, kinetraAnimator);
        kinetraAnimator ??= animation.States;
    }

    protected override void OnFrame()
    {
        if (onGetOff && getOffPosition is not null)
        {
            PlayerMoveTowardsTarget(getOffPosition.Position);
        }

        if (onRiding && !player.IsAlive())
        {
            LoseRider();
        }

        // HoldIfFrozen comes first because it also clears the motor's direction, which would
        // otherwise keep its last value.
        if (HoldIfFrozen() || Clock.IsPaused || !onRiding)
        {
            return;
        }

        if (Input.Pressed(Key.F) || Input.Pressed(Controls.Jump))
        {
            Run(GetOff());
        }
        else
        {
            Ride();
        }
    }

    private void LoseRider()
    {
        // Without a living rider Unseat refuses, so the flags it would lead to clearing are
        // cleared here.
        onRiding = freeze = World.freezePlayer = false;
        motor.inputMoveDirection = Vector3.Zero;
        ShowRunning(false);
    }

    private void Ride()
    {
        // With both raw axes at zero the mount gets no direction, even if Movement still reports
        // some; the running clip follows Movement.
        bool pushed = Input.RawAxis(Controls.Horizontal) != 0 || Input.RawAxis(Controls.Vertical) != 0;
        Vector2 axes = Input.Movement;
        (moveHorizontal, moveVertical) = pushed ? (axes.X, axes.Y) : (0, 0);
        SteerByCamera();
        ShowRunning(axes != Vector2.Zero);
    }
}
