using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat.Walkers;

/// <summary>Strolls a character with pauses and walks of random lengths. After a freeze it goes on where it stopped.</summary>
public sealed class PatrollingNPCWaypoint() : Walker(GlobalCondition.World)
{
    /// <summary>The least and the greatest length of a pause.</summary>
    public Vector2 idleDuration = new(1.5f, 2.5f);

    /// <summary>The least and the greatest length of a walk on a heading.</summary>
    public Vector2 moveDuration = new(1, 2);

    /// <summary>The length of the pause or walk under way.</summary>
    public float waitDuration = 3;

    protected override float PauseLength => waitDuration;

    protected override float WalkLength => waitDuration;

    public override void RandomTurning()
    {
        base.RandomTurning();
        waitDuration = Random.Number(moveDuration.X, moveDuration.Y);
    }

    protected override void Stand()
    {
        base.Stand();
        waitDuration = Random.Number(idleDuration.X, idleDuration.Y);
    }

    protected override void Hold()
    {
    }
}
