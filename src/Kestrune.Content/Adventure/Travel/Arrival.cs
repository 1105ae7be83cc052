using Kestrune.Content.Adventure.Heroes;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Adventure.Travel;

/// <summary>Starts before the field's spawn component, to rebuild a packed hero; and, after it, settles the hero in.</summary>
internal sealed class Arrival(VariantParts parts) : Component
{
    private bool remounts;

    protected override void OnStarted()
    {
        Baggage? baggage = Scene.Find<Baggage>();
        baggage?.Unpack(parts);
        remounts = baggage is { WasRiding: true };
    }

    protected override void OnFrame()
    {
        Enabled = false;
        if (Scene.FindByTag(Tags.Player) is not { } hero)
        {
            return;
        }

        // The camera would otherwise turn the hero back to the heading of the scene before.
        if (hero.Require<AttackTriggerBase>().Orbit is { } camera)
        {
            camera.Owner.Yaw = camera.x = hero.Root.Yaw;
        }

        if (remounts)
        {
            Scene.AddHorse(parts, hero.Position, hero.Yaw)?.Require<MountControllerC>().GetOn(hero);
        }
    }
}
