using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat.Walkers;

/// <summary>
/// Walks a monster while its mind is idle, with that mind's model and clips, and goes on where it stopped after a fight.
/// </summary>
public abstract class MonsterPatrol(WorldFlags world) : SteadyWalker(world)
{
    public EnemyAi ai = null!;

    private bool interrupted;

    protected override void OnStarted()
    {
        ai = Owner.Require<EnemyAi>();
        (mainModel, useKinetra, animator) = (ai.mainModel, ai.useKinetra, ai.animator);
        (movingAnimation, idleAnimation) = (ai.movingAnimation, ai.idleAnimation);
        base.OnStarted();
    }

    protected override void Wander()
    {
        bool resumesWalk = interrupted && state != Standing;
        interrupted = ai.followState != AIState.Idle;
        if (interrupted)
        {
            return;
        }

        if (resumesWalk)
        {
            // The mind has left the model in its idle clip.
            ShowMoving();
        }

        base.Wander();
    }
}

public sealed class PatrollingAi() : MonsterPatrol(GlobalCondition.World);

/// <summary>Keeps its step through a frozen world.</summary>
public sealed class PatrollingAiWaypointC() : MonsterPatrol(GlobalConditionC.World)
{
    protected override void Hold()
    {
    }
}
