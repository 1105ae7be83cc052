using Kestrune.Game.Combat.Player;

namespace Kestrune.Game.Core.Cameras;

/// <summary>On the player: the key P changes between the usual view and aiming over the shoulder.</summary>
public abstract class AimSwitch : Component
{
    public float targetHeightNormal = 1.6f;
    public float targetHeightRayCast = 1.2f;

    private AttackTriggerBase Attack => Owner.Require<AttackTriggerBase>();

    public void SwitchMode()
    {
        if (Attack.aimingType == AimType.Raycast)
        {
            StopAiming(Owner);
        }
        else
        {
            SetView(AimType.Raycast, Attack.cameraZoomPoint, targetHeightRayCast);
        }
    }

    /// <summary>Goes back to the usual view, of the player or of what the player rides.</summary>
    public void StopAiming(SceneObject followed) => SetView(AimType.Normal, followed, targetHeightNormal);

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.P))
        {
            SwitchMode();
        }
    }

    private void SetView(AimType aiming, SceneObject? followed, float height)
    {
        Attack.aimingType = aiming;
        if (Attack.Orbit is { } orbit)
        {
            orbit.target = followed ?? orbit.target;
            orbit.targetHeight = height;
            orbit.lockOn = aiming == AimType.Raycast;
        }
    }
}

public sealed class SwtichCameraAimMode : AimSwitch;

public sealed class SwitchAimModeC : AimSwitch;
