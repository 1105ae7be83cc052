/*
 * Looks along a short ray ahead of its object for something tagged as a mount, prompts while one
 * is in reach, and on F passes the rider to that mount's controller. The base class does the
 * search, input and prompt; the two subclasses choose the world flags to obey and the controller
 * to call. While freezePlayer is set in those flags, key and prompt are both off.
 */
using Kestrune.Game.Core.Story;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Game.HorseGame.Mounts;

/// <summary>On the player: looks for a mount just ahead, offers a ride, and seats the player on the key F.</summary>
public abstract class MountActivatorBase(WorldFlags world) : Component
{
    public float checkDistance = 1.5f;
    public SceneObject? player;
    public bool showUi;
    public TextStyle? textStyle;

    public virtual void ActivateMount()
    {
        if (MountInReach() is { } mount)
        {
            Seat(player ?? Owner.Root, mount);
        }

        showUi = false;
    }

    protected abstract void Seat(SceneObject rider, SceneObject mount);

    protected override void OnStarted() => player ??= Owner.Root;

    protected override void OnFrame()
    {
        if (world.freezePlayer)
        {
            return;
        }

        if (Input.Pressed(Key.F))
        {
            ActivateMount();
        }

        showUi = MountInReach() is not null;
    }

    protected override void OnGuiPass()
    {
        // OnFrame returns early while the player is frozen and leaves showUi as it was, so the
        // flag alone could keep the prompt up.
        if (showUi && !world.freezePlayer)
        {
            Gui.Label(new Rect(Screen.Width / 2 - 250, Screen.Height - 65, 500, 50), "Press [F] to ride.", textStyle);
        }
    }

    private SceneObject? MountInReach() =>
        Physics.CastRay(Owner.Position, Owner.Forward, checkDistance)?.Collider.Owner is { Tag: Tags.Mount } mount ? mount : null;
}

public class MountActivator() : MountActivatorBase(GlobalCondition.World)
{
    /// <summary>
    /// GetOn seats the rider during the call itself; Run carries the animation that follows.
    /// </summary>
    protected override void Seat(SceneObject rider, SceneObject mount) => Run(mount.Require<MountController>().GetOn(rider));
}

public sealed class MountActivatorC() : MountActivatorBase(GlobalConditionC.World)
{
    protected override void Seat(SceneObject rider, SceneObject mount) => mount.Require<MountControllerC>().GetOn(rider);
}
