using Kestrune.Content.Theme;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Movement;
using Kestrune.Game.HorseGame.Mounts;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>
/// What a tall mount needs beyond the rules: a view over the rider's head, the keys on screen, and a leap clear of its back.
/// </summary>
internal sealed class RiderComforts(MountBase mount) : Component
{
    private const float LookHeight = 2.7f;
    private const float StandingBack = 2.5f;
    private const float LookEasing = 5;
    private static readonly Vector3 Leap = new(-5, 3, 0);
    private const float KeysAboveBottom = 40;
    private static readonly Picture GetOff = Prompts.Keys(("F", "Get off"));
    private static readonly Picture RaceHorseKeys = Prompts.Keys(("F", "Get off"), ("P", "Sprint"), ("E", "Ease off"));

    private bool wasRiding;
    private float stoodBack;

    protected override void OnFrame()
    {
        if (mount.onRiding != wasRiding && mount.player.IsAlive())
        {
            // The race horse's sprint has the aim's key, so that aiming waits until its rider is off.
            mount.player.Require<AimSwitch>().Enabled = !(mount.onRiding && mount is MountControllerC);
            CharacterMotorBase legs = mount.player.Require<CharacterMotorBase>();
            (legs.movement.velocity, legs.grounded) = (mount.onRiding ? Vector3.Zero : Owner.Rotation.Rotate(Leap), false);
        }

        wasRiding = mount.onRiding;
        if (Scene.MainCamera?.Owner.Get<OrbitCamera>() is { } camera)
        {
            FitView(camera, LookEasing * Clock.FrameTime);
        }
    }

    protected override void OnGuiPass()
    {
        // The race horse keeps its rider's seat after a fall from the saddle, but nobody rides it any more.
        if (mount.onRiding && StatusBase.IsStanding(mount.player) && !Clock.IsPaused)
        {
            Picture keys = mount is MountControllerC ? RaceHorseKeys : GetOff;
            var middle = new Vector2(Screen.Width / 2, Screen.Height - KeysAboveBottom);
            Gui.Picture(Rect.Around(middle, new Vector2(keys.Width, keys.Height)), keys);
        }
    }

    protected override void OnDestroyed() => mount.player.IfAlive()?.Get<AimSwitch>()?.Enabled = true;

    private void FitView(OrbitCamera camera, float easing)
    {
        float step = ((mount.onRiding ? StandingBack : 0) - stoodBack) * easing;
        stoodBack += step;
        camera.distance += step;
        if (camera.target == Owner)
        {
            camera.targetHeight = Maths.Lerp(camera.targetHeight, LookHeight, easing);
        }
    }
}
