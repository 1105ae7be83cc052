/*
 * Gives the hero its walking, animation, swimming and riding, with parts supplying the component
 * type that suits the variant. Build calls AddWalking early and the other three after the fighting
 * and skill steps. The model is animated either by a state graph or by named clips, as
 * kind.UsesAnimator decides; AddFighting and AddScreens read the same flag, so the three must go
 * on agreeing.
 */
using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Theme;
using Kestrune.Game.Core.Drivers;
using Kestrune.Game.Core.Movement;
using Kestrune.Game.Core.Swimming;
using Kestrune.Game.HorseGame.Mounts;

namespace Kestrune.Content.Adventure.Heroes;

// How a hero gets about, and how that shows.
public sealed partial class HeroBuilder
{
    /// <summary>
    /// Goes both to the motor's pace and to the input's walk speed, so that one change keeps the
    /// two in step.
    /// </summary>
    private const float WalkSpeed = 6;

    /// <summary>
    /// The capsule is measured from a hero whose origin is at the feet. An acceleration of 55
    /// brings it to the walking pace of 6 in about a ninth of a second.
    /// </summary>
    private void AddWalking()
    {
        CharacterMotorBase motor = parts.AddMotor(hero, radius: 0.35f, height: 1.8f);
        (motor.movement.maxGroundAcceleration, motor.movement.maxBackwardsSpeed) = (55, 4.5f);
        (motor.movement.gravity, motor.limitVelocityY) = (22, 9);
        (motor.jumping.baseHeight, motor.jumping.extraHeight) = (1, 0.6f);
        motor.movement.SetPace(WalkSpeed);

        // Otherwise whoever lands on a monster is carried off by it.
        motor.movingPlatform.enabled = false;
        parts.Add<PlayerInputBase, PlayerInputController, PlayerInputControllerC>(hero, input =>
        {
            (input.walkSpeed, input.sprintSpeed, input.useStamina) = (WalkSpeed, 10, 0.07f);
            // The stamina gauge and the dodge roll are set only on a PlayerInputController; for
            // the other input type the test fails and the hero goes without this set-up.
            if (input is PlayerInputController roller)
            {
                (roller.staminaGauge, roller.staminaBorder) = (HeroHud.Stamina, HeroHud.StaminaFrame);
                roller.dodgeRollSetting = new DodgeSetting
                {
                    canDodgeRoll = true,
                    dodgeForward = HeroClips.RollForward,
                    dodgeBack = HeroClips.RollBack,
                    dodgeLeft = HeroClips.RollLeft,
                    dodgeRight = HeroClips.RollRight,
                };
            }
        });
    }

    private void AddAnimation()
    {
        hero.Add(new SetMainModel { mainModel = person.Model });
        hero.Add<SprintStride>();
        // This branch returns early, so that the model gets a StateAnimator or a ClipPlayer but
        // not both, each with the driver that goes with it.
        if (kind.UsesAnimator)
        {
            person.Model.Add(new StateAnimator(HeroGraph.Graph));
            parts.Add<AnimatorDriver, PlayerKinetraAnimation, PlayerKinetraAnimationC>(hero);
            return;
        }

        person.Model.Add(new ClipPlayer { FirstClip = HeroClips.Idle });
        parts.Add<ClipDriver, PlayerAnimation, PlayerAnimationC>(hero, driver =>
        {
            (driver.idle, driver.run, driver.back, driver.hurt) = (HeroClips.Idle, HeroClips.Run, HeroClips.Back, HeroClips.Hurt);
            (driver.left, driver.right) = (HeroClips.Left, HeroClips.Right);
            (driver.jump, driver.jumpUp, driver.doubleJump) = (HeroClips.Jump, HeroClips.JumpUp, HeroClips.DoubleJump);
            driver.runMaxAnimationSpeed = driver.backMaxAnimationSpeed = 1;
        });

        // A flinch is brief, and its clip should not hide the legs for long after it.
        hero.Add(new SetAnimationSpeed { model = person.Model, animations = [HeroClips.Hurt], speed = 1.4f });

        // A staff is used on the move, so its gestures leave the legs alone.
        parts.Add<UpperBodyMix, UpperBodyAnimationMix, UpperBodyAnimationMixC>(hero, mix =>
            (mix.upperBody, mix.animationFile) = (person.UpperBody, [.. CombatClips.FistCombo]));
    }

    /// <summary>
    /// Only the forward stroke has a clip of its own; the idle one serves for the other directions.
    /// </summary>
    private void AddSwimming() => parts.Add<Swimmer, UnderwaterController, UnderwaterControllerC>(hero, swimmer =>
    {
        // Starts disabled, so that a new hero sets out on foot under the motor from AddWalking.
        swimmer.Enabled = false;
        swimmer.swimSpeed = 4;
        swimmer.swimForward = HeroClips.SwimForward;
        swimmer.swimIdle = swimmer.swimBack = swimmer.swimLeft = swimmer.swimRight = HeroClips.SwimIdle;
    });

    /// <summary>
    /// The activator sits on a child 1.1 above the hero's origin, since a reach measured from the
    /// feet would start at ground level.
    /// </summary>
    private void AddRiding() =>
        parts.Add<MountActivatorBase, MountActivator, MountActivatorC>(hero.AddChild("Reach", Vector3.UnitY * 1.1f), reach =>
            (reach.checkDistance, reach.textStyle) = (2.5f, TextStyles.Hud));
}
