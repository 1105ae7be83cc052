using Kestrune.Content.Horses.Movement;

namespace Kestrune.Content.Horses;

/// <summary>
/// A racehorse with its jockey up, on a new child of the object that the rules move. Both animators take the bools "run" and
/// "Faster" and can play the state "Jump"; the gait itself follows the speed at which the pair really travels.
/// </summary>
public sealed class RacingPair
{
    private static readonly AnimatorGraph HorseGraph = GaitDriver.GraphOf(RidingClips.Horse);
    private static readonly AnimatorGraph JockeyGraph = GaitDriver.GraphOf(RidingClips.RaceJockey);

    public RacingPair(SceneObject mover, Coat coat, Silks silks, int number = 1)
    {
        Horse = new Horse(mover.AddChild("Model"), HorseBuild.Racer, coat, RidingStyle.Race, number);
        Jockey = new Jockey(Horse.Saddle.AddChild("Jockey"), silks);
        JockeyAnimator = Jockey.Root.Add(new StateAnimator(JockeyGraph));
        HorseAnimator = Horse.Root.Add(new StateAnimator(HorseGraph));
        Horse.Root.Add(new GaitDriver(mover, HorseAnimator, JockeyAnimator));
        Horse.Root.Add(new HeldReins(Horse, Jockey));
        DistantShadow.AddTo(mover, Horse);
    }

    public Horse Horse { get; }

    public Jockey Jockey { get; }

    public StateAnimator HorseAnimator { get; }

    public StateAnimator JockeyAnimator { get; }
}
