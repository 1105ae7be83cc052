/*
 * Fills in the hooks that AttackTriggerBase leaves open: which key attacks, what can be aimed at,
 * where a shot goes without a target, and how long to wait after a combo.
 */
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Game.Combat.Player;

public sealed class AttackTriggerC() : AttackTriggerBase(() => new PlayerSkillSetting())
{
    public QuestManager? QM;

    protected override bool IsAttackHeld => Input.Held(Key.A);

    /// <summary>
    /// Derived from ComboLayer, so skills stay one layer above combos if that number changes.
    /// </summary>
    protected override int SkillLayer => ComboLayer + 1;

    /// <summary>Sets <see cref="AttackTriggerBase.whileAttack"/> by number; an unknown one means the dash.</summary>
    public void WhileAttackSet(int mode) => whileAttack = Enum.IsDefined((whileAtk)mode) ? (whileAtk)mode : whileAtk.MeleeFwd;

    protected override void OnCreated()
    {
        // Looked up before the base's creation step, so QM is already assigned while that runs.
        QM = Scene.Find<QuestManager>();
        base.OnCreated();
    }

    protected override bool CanAimAt(SceneObject target) =>
        target.Tag is Tags.Enemy or Tags.Building or Tags.Props or Tags.Vehicle;

    protected override Quaternion AimIntoTheVoid(OrbitCamera orbit) => orbit.aim;

    protected override float WaitAfterCombo(float recovery) => recovery;
}
