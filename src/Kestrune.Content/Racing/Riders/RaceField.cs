/*
 * Creates the player and the opponents of a level, with their bodies, models, progress icons and
 * waypoint lanes. Both kinds start from AddRacer, which adds the body and motor that later steps
 * look up with Require. The player has to be made first, because each opponent's Drift needs the
 * player's object. The points from AddLane serve as the track of the progress icon and, for
 * opponents, also as the path to patrol.
 */
using Kestrune.Content.Horses;
using Kestrune.Content.Runs;
using Kestrune.Content.Theme;
using Kestrune.Game.Core.Movement;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing.Riders;

/// <summary>The racers of a level, each in its stall.</summary>
internal sealed class RaceField(Scene scene, RaceLevel level, RaceScreen screen)
{
    /// <summary>
    /// Counts from 0: stall 2 lies 1.05 to the left of the middle and bears the number 3, beside
    /// stall 3, which the first opponent fills.
    /// </summary>
    private const int PlayersStall = 2;
    private const float PlayersAcceleration = 40;
    private const float EasedSpeed = 7;
    private const float WaypointSpacing = 14;

    /// <summary>Out of the gates the lanes draw together, away from the rails and the wings of the fences.</summary>
    private const float LaneShare = 0.8f;

    /// <summary>In the order in which they are filled.</summary>
    private static readonly int[] OpponentStalls = [3, 1, 4, 0, 5];

    private Course Course => level.Course;

    public MountControllerC AddPlayer(QuestManager race)
    {
        SceneObject player = race.Player = AddRacer("Player's Horse", PlayersStall, RunLayers.Player);
        player.Tag = Tags.Player;
        player.Hide();
        player.Require<CharacterMotorC>().movement.maxGroundAcceleration = PlayersAcceleration;

        var pair = new RacingPair(player, Coat.Race[0], Silks.Choices[0], PlayersStall + 1);
        pair.Horse.AddStrikingParts();
        pair.Horse.AddSteps(level.Venue.Dust, volume: 1);
        (race.HorseBody, race.HorseBodyTex) = (pair.Horse.Body, [.. Coat.Race.Select(coat => coat.Picture)]);
        (race.JockeyBody, race.JockeyTex) = (pair.Jockey.Body, [.. Silks.Choices.Select(silks => silks.Picture)]);

        AddToProgressBar(player, screen.AddRacerIcon(Palette.Gold, isPlayer: true), AddLane(player, PlayersStall));
        return player.Add(new MountControllerC
        {
            useKinetra = true,
            mainModel = pair.Horse.Root,
            Jockey_kinetraAnimator = pair.JockeyAnimator,
            MaxRunSpeed = StableHorses.Race[0].Speed,
            MaxStamina = StableHorses.Race[0].Stamina,
            EasySpeed = EasedSpeed,
        });
    }

    public SceneObject[] AddOpponents(SceneObject player) =>
        [.. Enumerable.Range(0, level.Opponents).Select(index => AddOpponent(index, player))];

    /// <summary>
    /// The first point is repeated at the end to close the loop, since a lane stops one spacing
    /// short of its start.
    /// </summary>
    private static void AddToProgressBar(SceneObject racer, UiImage icon, SceneObject[] lane) =>
        racer.Add(new RaceMapItem { MapIcon = icon, Tracks = [new([.. lane, lane[0]])] });

    private SceneObject AddOpponent(int index, SceneObject player)
    {
        // The list has five entries, so a level can have at most five opponents; index 0 takes
        // stall 3 and becomes "Horse 4".
        int stall = OpponentStalls[index];
        SceneObject opponent = AddRacer($"Horse {stall + 1}", stall, RunLayers.Opponent);
        opponent.Hide();

        // The box alone meets the triggers, or every crossing would count twice.
        opponent.Require<CharacterBody>().Meets = LayerMask.Of(RunLayers.Ground);
        opponent.Add(new BoxCollider { Centre = Vector3.UnitY, Meets = LayerMask.Of(RunLayers.Marks) });

        // The model is attached to this child, so Drift can move it while the colliders and the
        // patrol stay on the opponent itself.
        SceneObject drift = opponent.AddChild("Drift");
        drift.Add(new Drift(opponent, player));
        // The level's counts shift the choice of silks and coat, and the remainder wraps it round
        // the list, so the line-up can change with the level.
        Silks silks = Silks.Opponents[(index + level.Fences) % Silks.Opponents.Count];
        var pair = new RacingPair(drift, Coat.Opponents[(index + level.Jumps) % Coat.Opponents.Count], silks, stall + 1);
        pair.Horse.AddSteps(level.Venue.Dust, volume: 0.45f);

        SceneObject[] lane = AddLane(opponent, stall);
        AddToProgressBar(opponent, screen.AddRacerIcon(silks.MainColour, isPlayer: false), lane);
        opponent.Add(new NPCPatrollingC
        {
            waypoints = lane,
            useKinetra = true,
            mainModel = pair.Horse.Root,
            JockeyAnimator = pair.JockeyAnimator,
        });
        return opponent;
    }

    /// <summary>A body with a motor, which also keeps an opponent on the ground.</summary>
    private SceneObject AddRacer(string name, int stall, int layer)
    {
        SceneObject racer = scene.Create(name, Course.PositionAt(Course.GateDistance, StartGateModel.OffsetOf(stall)));
        racer.Rotation = Course.RotationAt(Course.GateDistance);
        racer.Layer = layer;
        // The inner Add runs first, so the motor is given a body that is already on the racer.
        racer.Add(new CharacterMotorC { controller = racer.Add(new CharacterBody { Radius = 0.6f, Centre = Vector3.UnitY }) });
        return racer;
    }

    /// <summary>Points once round the course, the first of them in the stall.</summary>
    private SceneObject[] AddLane(SceneObject racer, int stall)
    {
        SceneObject lane = scene.Create($"Lane of {racer.Name}");
        // Rounds down, so the points spread evenly at 14 or a little more: a course of 600 gets 42
        // points, 14.3 apart.
        int count = (int)(Course.Length / WaypointSpacing);
        return [.. Enumerable.Range(0, count).Select(i => lane.AddChild("Waypoint", PointAt(Course.Length * i / count)))];

        Vector3 PointAt(float run)
        {
            // Measures to the nearer end of the lap, so the lane also widens back to its stall on
            // the way home. For stall 5 the offset is 5.25 up to 14 from the gates, 4.73 at 35 and
            // 4.2 from 56 on.
            float fromGates = Maths.Progress(WaypointSpacing, 4 * WaypointSpacing, MathF.Min(run, Course.Length - run));
            float offset = StartGateModel.OffsetOf(stall) * Maths.Lerp(1, LaneShare, fromGates);
            return Course.PositionAt(Course.GateDistance + run, offset);
        }
    }
}
