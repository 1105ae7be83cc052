/*
 * Copies stamina and pace from the static race mount each frame and eases the two bars towards
 * them. Without a living mount the bars stay as they are.
 */
namespace Kestrune.Game.HorseGame.Racing;

/// <summary>Fills the two bars of the HUD from the race mount.</summary>
public sealed class StaminaAndSpeedController : Component
{
    private const float EasingPerFrame = Clock.FixedStep * 2.5f;

    public required UiImage StaminaBar;
    public required UiImage SpeedBar;
    public float Stamina;
    public float MaxStamina;
    public float Speed;
    public float MaxSpeed;

    protected override void OnFrame()
    {
        if (MountControllerC.ins.IfAlive() is not { } mount)
        {
            return;
        }

        if (mount.Stamina < mount.MaxStamina)
        {
            (Stamina, MaxStamina) = (mount.Stamina, mount.MaxStamina);
            Ease(StaminaBar, Maths.Share(Stamina, MaxStamina));
        }

        float pace = mount.motor.movement.maxForwardSpeed;
        // A pace eased below runSpeed leaves the bar alone. The fill is a share of top speed, not
        // of this range: cruising at 10 of 15 aims for two thirds.
        if (pace >= mount.runSpeed && pace <= mount.MaxRunSpeed)
        {
            (Speed, MaxSpeed) = (pace, mount.MaxRunSpeed);
            Ease(SpeedBar, Maths.Share(Speed, MaxSpeed));
        }
    }

    private static void Ease(UiImage bar, float fill) => bar.Fill = Maths.Lerp(bar.Fill, fill, EasingPerFrame);
}
