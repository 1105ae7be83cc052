using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat.Walkers;

/// <summary>A walker whose pauses, and whose walks on a heading, have set lengths.</summary>
public abstract class SteadyWalker(WorldFlags world) : Walker(world)
{
    public float idleDuration = 2;
    public float moveDuration = 3;

    protected override float PauseLength => idleDuration;

    protected override float WalkLength => moveDuration;
}

/// <summary>Strolls a character that takes no part in fights.</summary>
public sealed class NpcPatrolling() : SteadyWalker(GlobalCondition.World);
