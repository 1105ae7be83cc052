/*
 * Drives the player's horse frame by frame once QuestManager's countdown has set StartRace.
 * OnFrame takes the jump first, then pace, stamina, speed effect, steering and animation. The pace
 * is kept in the motor's maximum forward speed, which the HUD bars read together with Stamina
 * through the static ins. QuestManager may set MaxStamina, MaxRunSpeed and runSpeed from stored
 * values before the race. At the finish GameEnd disables the component, which ends the player's
 * control.
 */
using Kestrune.Game.Core.Story;
using Kestrune.Game.HorseGame.Mounts;

namespace Kestrune.Game.HorseGame.Racing;

/// <summary>The player's race horse. It always runs; the player steers, jumps, sprints and eases off.</summary>
public sealed partial class MountControllerC : MountBase
{
    public const Key SprintKey = Key.P;
    public const Key EaseKey = Key.E;

    /// <summary>A sprint needs more stamina than this.</summary>
    public const float StaminaReserve = 10;

    private const float SteeringShare = 0.4f;
    private const float MostSteering = 0.5f;
    private const float SprintStepPerFrame = 0.15f;
    private const float EaseStepPerFrame = 0.1f;
    private const float ReturnToCruiseRate = 0.5f;
    private const float StaminaSpentPerSecond = 2;
    private const float StaminaRegainedPerSecond = 4;
    private const float SpeedEffectMargin = 3;

    public static MountControllerC? ins;

    public SceneObject? speedParticles;
    public SceneObject? MainCam;

    /// <summary>The finish camera.</summary>
    public SceneObject? OtherCam;

    /// <summary>The least that easing off leaves; with no key held the horse returns to its run speed.</summary>
    public float EasySpeed = 9;
    public float MaxRunSpeed = 15;
    public float Stamina = 50;
    public float MaxStamina = 50;

    /// <summary>
    /// Holds back more than this horse: opponents read it through their player field and do not set
    /// off until it is true.
    /// </summary>
    public bool StartRace;
    public StateAnimator? Horse_kinetraAnimator;
    public StateAnimator? Jockey_kinetraAnimator;

    public bool inAir;

    /// <summary>The speed effect is shown.</summary>
    public bool trigger;
    public CharacterBody controller = null!;

    public MountControllerC()
        : base(GlobalConditionC.World, new MountLegacyC())
    {
        onRiding = true;
        moveVertical = 1;
    }

    /// <summary>
    /// Built anew on each read, so it picks up the horse animator that OnStarted may fill in late.
    /// </summary>
    private HorseAndJockey Animators => new(Horse_kinetraAnimator, Jockey_kinetraAnimator);

    private float Pace
    {
        get => motor.movement.maxForwardSpeed;
        set => motor.movement.SetPace(value);
    }

    public void GetOn(SceneObject rider)
    {
        if (Seat(rider))
        {
            Run(GetOnAnim());
        }
    }

    public void GetOff()
    {
        if (Unseat())
        {
            Run(GetOffAnim());
        }
    }

    public void GoBack() => Scene.Load("Start");

    protected override void OnCreated() => ins = this;

    protected override void OnStarted()
    {
        base.OnStarted();
        Horse_kinetraAnimator ??= useKinetra ? mainModel?.Get<StateAnimator>() : null;
        controller = Owner.Require<CharacterBody>();
        // MaxStamina may have been replaced by QuestManager while the level was set up, so the
        // race starts from that value and not from the field's initial 50.
        Stamina = MaxStamina;
    }

    protected override void OnFrame()
    {
        if (HoldIfFrozen() || Clock.IsPaused || !StartRace)
        {
            return;
        }

        // Comes before the riding check, so a jump does not depend on onRiding, while pace and
        // steering do.
        JumpOnRequest();
        if (!onRiding)
        {
            return;
        }

        ChangePace();
        RegainStamina();
        ShowSpeedEffect();
        // The raw axis drops to 0 on release, which cuts off what remains of the smoothed axis and
        // stops the turn at once. A full axis of 1 gives 0.4, inside the clamp of 0.5.
        float steering = Input.RawAxis(Controls.Horizontal) == 0 ? 0 : SteeringShare * Input.Axis(Controls.Horizontal);
        moveHorizontal = Math.Clamp(steering, -MostSteering, MostSteering);
        SteerByCamera();
        Animate();
    }

    protected override void ShowRunning(bool running)
    {
        if (useKinetra)
        {
            Animators.Set(HorseAndJockey.Run, running);
        }
        else
        {
            AnimationClip? clip = running ? legacyAnimationSet.movingAnimation : legacyAnimationSet.idleAnimation;
            mainModel?.Get<ClipPlayer>()?.CrossFade(clip);
        }
    }

    /// <summary>
    /// The first matching branch wins, so a sprint beats easing off when both keys are held. From a
    /// full 50, sprinting lasts (50 - 10) / 2 = 20 seconds; at the reserve the held sprint key
    /// falls through to the branches below.
    /// </summary>
    private void ChangePace()
    {
        if (Input.Released(SprintKey))
        {
            Animators.Set(HorseAndJockey.Faster, false);
            speedParticles?.Hide();
        }
        else if (Input.Held(SprintKey) && Stamina > StaminaReserve)
        {
            Animators.Set(HorseAndJockey.Faster, true);
            Stamina -= StaminaSpentPerSecond * Clock.FrameTime;
            Pace = MathF.Min(Pace + SprintStepPerFrame, MaxRunSpeed);
        }
        else if (Input.Held(EaseKey))
        {
            Animators.Set(HorseAndJockey.Faster, false);
            Animators.Set(HorseAndJockey.Run, false);
            // Stops stepping once the pace is at or below EasySpeed, so the last step may end up
            // to 0.1 under it: 9.05 becomes 8.95 and stays there.
            Pace -= Pace > EasySpeed ? EaseStepPerFrame : 0;
        }
        else if (Input.Released(EaseKey))
        {
            Animators.Set(HorseAndJockey.Run, true);
        }
        else
        {
            // Works in both directions, up after easing off and down after a sprint. A frame of
            // 0.02 seconds closes 1% of the gap to runSpeed.
            Pace = Maths.Lerp(Pace, runSpeed, Clock.FrameTime * ReturnToCruiseRate);
        }
    }

    private void RegainStamina()
    {
        // A held sprint key blocks recovery even when stamina is too low to sprint, so the player
        // has to let go to regain any.
        if (Stamina < MaxStamina && !Input.Held(SprintKey))
        {
            Stamina = MathF.Min(Stamina + StaminaRegainedPerSecond * Clock.FrameTime, MaxStamina);
        }
    }

    private void ShowSpeedEffect()
    {
        // With a top speed of 15 the effect belongs to a pace of 12 or more. Comparing with
        // trigger limits SetActive to the frames in which that limit is crossed.
        bool fast = Pace >= MaxRunSpeed - SpeedEffectMargin;
        if (fast != trigger)
        {
            trigger = fast;
            speedParticles?.SetActive(fast);
        }
    }

    private void Animate()
    {
        // The constructor sets moveVertical to 1, so a kinetra horse runs without input until the
        // ease key is held; a legacy one needs the vertical axis. Steering shows the run in either
        // case.
        bool driven = useKinetra ? moveVertical != 0 && !Input.Held(EaseKey) : Input.Axis(Controls.Vertical) != 0;
        ShowRunning(driven || Input.Axis(Controls.Horizontal) != 0);
    }
}
