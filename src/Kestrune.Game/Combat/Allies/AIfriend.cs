/*
 * Supplies the decisions that AllyAi leaves open, for an ally on a short leash. The base class
 * calls them from its frame loop: Attend before it looks for a target, LoseTarget when a chase is
 * given up, GoOnWithoutMaster once the master is gone.
 */
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat.Allies;

/// <summary>The full variant's ally: it stays close, jumps to a master who has left it behind, and dies with them.</summary>
public sealed class AIfriend() : AllyAi(GlobalCondition.World, new Leash(Following: 3, Idling: 3, Fighting: 12, AfterCombo: 5))
{
    private const float LeftBehind = 30;
    private const float ArrivalHeight = 1.7f;

    protected override float PushSpeed => 5;

    protected override void GoOnWithoutMaster() => Status.Death();

    protected override void Attend(SceneObject master)
    {
        if (DistanceTo(master) > LeftBehind)
        {
            Owner.Position = master.Position + Vector3.UnitY * ArrivalHeight;
        }
    }

    protected override SceneObject? TargetAmongNoMonsters() => null;

    protected override void LoseTarget()
    {
        // Chase gives up when the target is lostSight away or further, and the ally then regains
        // full health.
        Status.health = Status.maxHealth;
        base.LoseTarget();
    }

    protected override void Recoil()
    {
        // The order matters: the hurt clip starts at once, then fades into the moving one.
        Animation.Clips?.PlayNow(hurtAnimation);
        Animation.Clips?.CrossFade(movingAnimation, Fade);
        followState = AIStatef.Moving;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (Body is not null && master.IfAlive()?.Get<Collider>() is { } mastersBody)
        {
            Physics.Ignore(Body, mastersBody);
        }
    }
}
