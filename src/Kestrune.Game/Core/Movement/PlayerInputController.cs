/*
 * Adds a dodge roll and a stamina bar to the shared player input. Steer looks for double taps
 * while the player is on the ground; Tap checks the timing and starts DodgeRoll, which pays the
 * stamina and holds the dodging flag up for half a second. While that flag is up, Steer pushes the
 * body along dir and skips the base steering, so neither new taps nor jumps nor sprints are read
 * until the roll ends.
 */
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Drivers;

namespace Kestrune.Game.Core.Movement;

public sealed class DodgeSetting
{
    public bool canDodgeRoll;
    /// <summary>
    /// Sets the cost only; whether a roll may start is judged against LeastStaminaToRoll.
    /// </summary>
    public int staminaUse = 25;
    public AnimationClip? dodgeForward, dodgeLeft, dodgeRight, dodgeBack;
}

/// <summary>The full variant's movement, which adds a roll on a double tap of a direction, and a stamina bar.</summary>
public sealed class PlayerInputController : PlayerInputBase
{
    private const int RollLayer = 18;
    private const float RollSpeed = 8;
    private const float RollSeconds = 0.5f;
    private const float LeastStaminaToRoll = 25;
    private const float LeastTapPush = 0.03f;
    private const float BarBorder = 3;

    /// <summary>The seconds between the two taps of a double tap.</summary>
    private static readonly (float Least, float Most) LengthwiseGap = (0.1f, 0.4f), SidewaysGap = (0.15f, 0.3f);

    public SceneObject? mainModel;
    public DodgeSetting dodgeRollSetting = new();
    public bool dodging;

    /// <summary>The direction of the roll, in the player's own space.</summary>
    public Vector3 dir = Vector3.UnitZ;
    public Picture? staminaGauge, staminaBorder;

    /// <summary>The game time of the last tap, whatever its direction.</summary>
    private float lastTime;

    protected override bool IsJumpHeld => Input.Held(Controls.Jump);

    /// <summary>
    /// No stamina comes back during a roll. DodgeRoll then calls BeginRest, so the full
    /// staminaRecover delay counts from the roll's end.
    /// </summary>
    protected override bool IsResting => base.IsResting && !dodging;

    public IEnumerable<Wait> DodgeRoll(AnimationClip? clip)
    {
        if (stamina < LeastStaminaToRoll || dodging || !Motor.canControl)
        {
            yield break;
        }

        AnimatorDriver.Perform(Owner, new ModelAnimation(mainModel ?? Owner, Character.useKinetra), clip, RollLayer);
        stamina -= dodgeRollSetting.staminaUse;
        SetRolling(true);
        yield return Wait.Seconds(RollSeconds);
        SetRolling(false);
        BeginRest();
    }

    protected override void OnStarted()
    {
        // Must come first, because it fills in Character, which the next line reads.
        base.OnStarted();
        mainModel ??= Character.mainModel;
    }

    protected override void OnAirJumpBegan() => Owner.Get<PlayerAnimation>()?.DoubleJumpAnimation();

    protected override void Steer()
    {
        if (dodging)
        {
            // At 8 units a second for 0.5 seconds, a roll covers about 4 units if nothing blocks
            // it.
            Push(dir * RollSpeed);
            return;
        }

        if (dodgeRollSetting.canDodgeRoll && Controller.IsGrounded)
        {
            WatchForTaps();
        }

        base.Steer();
    }

    protected override void OnGuiPass()
    {
        if (!sprint && !recover && !dodging)
        {
            return;
        }

        var bar = new Rect(Screen.Width / 2 - 150, Screen.Height - 120, 300, 10);
        // Only the width shrinks, so the bar empties toward its left edge: 50 of 100 stamina draws
        // 150 of the 300 pixels.
        Gui.Picture(bar with { Width = bar.Width * Maths.Share(stamina, maxStamina) }, staminaGauge);
        Gui.Picture(bar.Inset(-BarBorder), staminaBorder);
    }

    private void WatchForTaps()
    {
        Vector2 axes = Input.Movement;
        if (Input.Pressed(Controls.Vertical) && axes is { X: 0, Y: not 0 })
        {
            Tap(Vector3.UnitZ * axes.Y, LengthwiseGap, axes.Y > 0 ? dodgeRollSetting.dodgeForward : dodgeRollSetting.dodgeBack);
        }

        // A held vertical control rules out a sideways tap, so one frame cannot report both kinds.
        if (Input.Pressed(Controls.Horizontal) && axes.X != 0 && !Input.Held(Controls.Vertical))
        {
            Tap(Vector3.UnitX * axes.X, SidewaysGap, axes.X > 0 ? dodgeRollSetting.dodgeRight : dodgeRollSetting.dodgeLeft);
        }
    }

    private void Tap(Vector3 push, (float Least, float Most) doubleTapGap, AnimationClip? clip)
    {
        float gap = Clock.GameTime - lastTime;
        // Stored even when the tap fails the test, so each gap counts from the tap just before:
        // lengthwise taps at 1.0, 1.05 and 1.3 seconds give gaps of 0.05, too short, and 0.25,
        // which rolls.
        lastTime = Clock.GameTime;
        if (gap > doubleTapGap.Least && gap < doubleTapGap.Most && push.Length() > LeastTapPush)
        {
            dir = push.Normalised();
            Run(DodgeRoll(clip));
        }
    }

    private void SetRolling(bool rolling)
    {
        // The three flags change together: dodging redirects Steer, Character.dodge tells the
        // character's status, and canControl takes the motor's control away for the roll.
        dodging = Character.dodge = rolling;
        Motor.canControl = !rolling;
    }
}
