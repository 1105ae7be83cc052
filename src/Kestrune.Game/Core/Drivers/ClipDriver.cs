/*
 * Chooses one clip per frame from the frozen state, the ground contact and the movement input, and
 * fades the model to it. Jumps started by a button play on a layer of their own, apart from that
 * choice. Clip speeds are not read per frame: they reach the model only through AnimationSpeedSet,
 * at the start and after each change of stride.
 */
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Movement;

namespace Kestrune.Game.Core.Drivers;

/// <summary>Cross-fades the model's clip player to whichever clip shows the player's movement.</summary>
public abstract class ClipDriver(float fade) : AnimationDriver(drivesAnimator: false)
{
    private const int HurtLayer = 5;

    /// <summary>The speed of the forward and sideways clips, and of the backward one.</summary>
    public float runMaxAnimationSpeed, backMaxAnimationSpeed;
    public AnimationClip? idle, run, right, left, back, jump, jumpUp, hurt, doubleJump;

    protected ModelAnimation Animation => new(mainModel ?? Owner, useKinetra: false);

    /// <summary>
    /// Takes the attack controller's current model first, so the speeds land on the one now in use.
    /// Call it again after changing a speed field or the model.
    /// </summary>
    public void AnimationSpeedSet()
    {
        TakeModel();
        Animation.SetSpeed(runMaxAnimationSpeed, run, right, left);
        Animation.SetSpeed(backMaxAnimationSpeed, back);
    }

    protected override void OnStarted()
    {
        AnimationSpeedSet();
        // A layer of its own keeps the hurt clip apart from the movement clips that FadeTo changes
        // each frame.
        Animation.SetLayer(hurt, HurtLayer);
    }

    protected override void OnFrame()
    {
        if (Clock.IsPaused)
        {
            return;
        }

        // Tested before the ground contact, so a frozen player shows idle even in the air.
        if (IsWorldFrozen)
        {
            FadeTo(idle);
        }
        else if (IsGrounded)
        {
            ShowOnGround();
        }
        else
        {
            ShowInAir();
        }
    }

    /// <summary>
    /// The clips share one type, so the compiler would not notice if two of these arguments changed
    /// places.
    /// </summary>
    protected virtual void ShowOnGround() => FadeTo(MovementAxes.Choose(Input.Movement, idle, run, back, left, right));

    /// <summary>
    /// Does nothing by default, so the clip last faded to stays on while the player is in the air.
    /// </summary>
    protected virtual void ShowInAir()
    {
    }

    protected void FadeTo(AnimationClip? clip) => Animation.Clips?.CrossFade(clip, fade);
}

/// <summary>Shows jumps as well.</summary>
public sealed class PlayerAnimation : ClipDriver
{
    private const int JumpLayer = 2;

    /// <summary>
    /// Replaces a float's default of 0 before OnStarted passes the speeds to the clips.
    /// </summary>
    public PlayerAnimation()
        : base(ClipPlayer.DefaultFade) => runMaxAnimationSpeed = backMaxAnimationSpeed = 1;

    public void DoubleJumpAnimation() => Animation.Play(doubleJump, JumpLayer);

    protected override void ShowOnGround()
    {
        base.ShowOnGround();
        if (Input.Pressed(Controls.Jump))
        {
            // Comes after the base has faded to a movement clip, and uses another layer, so the
            // two do not replace each other.
            Animation.Play(jumpUp, JumpLayer);
        }
    }

    protected override void ShowInAir() => FadeTo(jump);
}

/// <summary>Has a pair of buttons that make the stride quicker or slower.</summary>
public sealed class PlayerAnimationC() : ClipDriver(fade: 0.2f)
{
    private const float RunningClipSpeed = 2.5f;
    private const float WalkingClipSpeed = 1.5f;

    /// <summary>
    /// Static, so one value is shared by every instance.
    /// </summary>
    public static bool isRunning;

    public GamePlay? gamePlay;
    public SceneObject? runBtn, walkBtn;

    public void runBtnPressed() => SetRunning(true);

    public void walkBtnPressed() => SetRunning(false);

    protected override void OnStarted()
    {
        base.OnStarted();
        gamePlay = Owner.Get<GamePlay>();
    }

    private void SetRunning(bool running)
    {
        isRunning = running;
        // Must be set before AnimationSpeedSet below, which reads it. The backward clip keeps its
        // speed in either stride.
        runMaxAnimationSpeed = running ? RunningClipSpeed : WalkingClipSpeed;
        // Shows only the button for the other stride: after running is chosen, the walk button.
        runBtn?.SetActive(!running);
        walkBtn?.SetActive(running);
        AnimationSpeedSet();
    }
}
