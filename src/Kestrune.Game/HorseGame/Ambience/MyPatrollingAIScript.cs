using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.HorseGame.Ambience;

/// <summary>An animal in the scenery: it stands, wanders off roughly along x, and turns when it bumps into something.</summary>
public sealed class MyPatrollingAIScript() : SteadyWalker(GlobalConditionC.World)
{
    private const int LeastHeading = 45;
    private const int MostHeading = 134;

    protected override int DrawHeading() => Random.Integer(LeastHeading, MostHeading + 1);

    protected override void OnCollisionBegan(Collider other)
    {
        if (other.Owner.Layer != 0 || !other.Owner.Name.Contains(StepManager.TerrainName, StringComparison.Ordinal))
        {
            RandomTurning();
        }
    }
}
