using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Core.Drivers;

/// <summary>
/// Animates the player from the movement input. A player carries one: for a clip player or for a state animator.
/// </summary>
public abstract class AnimationDriver(bool drivesAnimator) : Component
{
    public SceneObject? player;
    public SceneObject? mainModel;

    private CharacterBody controller = null!;
    private WorldFlags world = null!;

    protected AttackTriggerBase Attack { get; private set; } = null!;

    protected bool IsGrounded => controller.IsGrounded;

    protected bool IsWorldFrozen => world.freezeAll || world.freezePlayer;

    // Not left until the start: equipment may be put on, and animate, before the first frame.
    protected override void OnCreated()
    {
        player ??= Owner;
        controller = player.Require<CharacterBody>();
        world = Owner.Require<StatusBase>().World;
        Attack = Owner.Require<AttackTriggerBase>();
        Attack.useKinetra = drivesAnimator;
        TakeModel();
    }

    protected void TakeModel() => mainModel = Attack.mainModel ?? Owner;
}
