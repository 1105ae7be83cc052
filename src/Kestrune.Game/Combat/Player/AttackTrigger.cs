using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Cameras;

namespace Kestrune.Game.Combat.Player;

public class AttackTrigger() : AttackTriggerBase(() => new Skil())
{
    protected override bool IsAttackHeld => Input.Held(Controls.Fire1);

    protected override int SkillLayer => ComboLayer;

    protected override bool CanAimAt(SceneObject target) => true;

    protected override Quaternion AimIntoTheVoid(OrbitCamera orbit) => orbit.Owner.Rotation;

    protected override float WaitAfterCombo(float recovery) => recovery - atkDelay1;

    /// <summary>A camera that cannot orbit, such as the title screen's, gives way to one that can.</summary>
    protected override void TakeCamera()
    {
        base.TakeCamera();
        if (Orbit is null)
        {
            Maincam?.Destroy();
            Maincam = NewCamera();
        }
    }
}
