/*
 * Reads the sprint input in each frame and passes it on to the hero's state animator, clip driver
 * or both, whichever is there.
 */
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Drivers;
using Kestrune.Game.Core.Movement;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>Quickens a hero's stride during a sprint, which the animation drivers know nothing of.</summary>
internal sealed class SprintStride : Component
{
    private const float Quickening = 1.45f;

    protected override void OnFrame()
    {
        bool sprinting = Owner.Require<PlayerInputBase>().sprint;
        ModelAnimation animation = Owner.Require<AttackTriggerBase>().Animation;
        // Written in every frame, so without isRunning an ordinary run would be cleared here.
        animation.States?.SetBool(PlayerKinetraAnimationC.Running, sprinting || PlayerKinetraAnimationC.isRunning);
        if (Owner.Get<ClipDriver>() is { } driver)
        {
            // Reckoned afresh from the driver's own speed, so the quickening never compounds.
            animation.SetSpeed(driver.runMaxAnimationSpeed * (sprinting ? Quickening : 1), driver.run, driver.left, driver.right);
        }
    }
}
