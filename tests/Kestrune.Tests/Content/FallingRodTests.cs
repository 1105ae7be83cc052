/*
 * Lets a sloppy autopilot ride real courses until three rods have been knocked off and given time
 * to settle. The loop compares rods with their starting places after every pilot step, records
 * when each was first seen displaced and how high it rose, and takes one final measurement per
 * rod. The assertions then bound rise, resting height and distance from the fence.
 */
using Kestrune.Content.Runs;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Obstacles;
using Kestrune.Tools.Riding;

namespace Kestrune.Tests.Content;

/// <summary>The rods of the real courses, knocked down by a rider who mistimes the jumps.</summary>
public sealed class FallingRodTests
{
    private const float SettlingSeconds = 2.5f;
    private const int RodsWatched = 3;

    [Theory]
    [InlineData(GameMode.Race, 1)]
    [InlineData(GameMode.Race, 10)]
    [InlineData(GameMode.Show, 1)]
    public void AKnockedRodDropsClearOfTheRiderAndLiesOnTheGroundBesideItsFence(GameMode mode, int level)
    {
        RideMode rules = RideMode.Of(mode);
        using HeadlessGame game = rules.Open(level);
        Autopilot pilot = rules.Pilot(game, PilotStyle.Sloppy, 1);
        List<SceneObject> rods = [.. game.Scene.FindAll<FallingRod>().Select(rod => rod.Owner)];
        // Starting positions, taken before the pilot moves; all later displacement is measured
        // from them.
        Dictionary<SceneObject, Vector3> cups = rods.ToDictionary(rod => rod, rod => rod.Position);
        Dictionary<SceneObject, (float Seconds, float Rise)> knocked = [];
        List<(float Rise, float Height, float Away)> settled = [];
        HashSet<SceneObject> watched = [];
        pilot.Start();
        // Stops at the third settled rod, or after 10,800 steps so that a ride that knocks down
        // too few fails instead of running on.
        for (int frame = 0; frame < 3 * 60 * 60 && settled.Count < RodsWatched; frame++)
        {
            pilot.Step();
            foreach (SceneObject rod in rods.Where(rod => rod.Position.FlatDistance(cups[rod]) > 0.02f))
            {
                (float seconds, float rise) = knocked.GetValueOrDefault(rod, (game.Engine.Clock.GameTime, float.MinValue));
                // A rod seen for the first time gets the current time and a rise of MinValue,
                // which any real rise replaces. Afterwards the time stays fixed while the rise
                // keeps its maximum.
                knocked[rod] = (seconds, MathF.Max(rise, rod.Position.Y - cups[rod].Y));
                // The time test comes first, so a rod enters the watched set only once it has
                // settled, and is then measured a single time.
                if (game.Engine.Clock.GameTime - seconds >= SettlingSeconds && watched.Add(rod))
                {
                    settled.Add((knocked[rod].Rise, rod.Position.Y - GroundUnder(game, rod), rod.Position.FlatDistance(cups[rod])));
                }
            }
        }

        Assert.Equal(RodsWatched, settled.Count);
        Assert.All(settled, rod =>
        {
            Assert.InRange(rod.Rise, float.MinValue, 0.25f);
            Assert.InRange(rod.Height, 0, 0.2f);
            Assert.InRange(rod.Away, 0, 4);
        });
    }

    private static float GroundUnder(HeadlessGame game, SceneObject rod)
    {
        // The ray starts one unit above the rod, because a rod lying on the ground may have its
        // centre too close to the surface for a ray from there to hit it.
        RayHit? ground = game.Engine.Physics.CastRay(rod.Position + Vector3.UnitY, -Vector3.UnitY, layers: LayerMask.Of(RunLayers.Ground));
        return ground!.Value.Point.Y;
    }
}
