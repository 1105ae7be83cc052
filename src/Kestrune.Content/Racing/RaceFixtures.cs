using Kestrune.Content.Racing.Fences;
using Kestrune.Content.Runs;
using Kestrune.Content.Scenery;
using Kestrune.Content.Sounds;
using Kestrune.Game.HorseGame.Ambience;
using Kestrune.Game.HorseGame.Obstacles;

namespace Kestrune.Content.Racing;

/// <summary>What a level sets up on its course: fences, start gates, the finish and the effect triggers.</summary>
internal sealed class RaceFixtures(Scene scene, RaceLevel level)
{
    private const float FenceWidth = Course.Width - 0.4f;
    private const float MarkWidth = Course.Width + 2;
    private const float MarkHeight = 5;

    /// <summary>
    /// A body is held this far before a fence, which keeps the chest out of it but is too near for a clean jump.
    /// </summary>
    private const float ChestRoom = 0.25f;

    /// <summary>A jump is judged once the hind legs are this far past the fence.</summary>
    private const float JudgingReach = 1.4f;

    private const float DoorSeconds = 0.2f;

    private static readonly LayerMask Player = LayerMask.Of(RunLayers.Player);
    private static readonly LayerMask Opponents = LayerMask.Of(RunLayers.Opponent);
    private static readonly LayerMask Riders = LayerMask.Of(RunLayers.Player, RunLayers.Opponent);

    private Course Course => level.Course;

    private Livery Livery => level.Venue.Livery;

    /// <summary>The group of all fences, hidden.</summary>
    public SceneObject AddFences()
    {
        SceneObject group = scene.Create("Fences");
        group.Hide();
        SoundSource knock = group.Add(new SoundSource { Clip = HorseSounds.RailKnock, PitchVariety = 0.08f });
        FenceKind[] kinds = Enum.GetValues<FenceKind>();
        for (int i = 0; i < level.Fences; i++)
        {
            FenceModel model = FenceModel.Of(kinds[(i + level.Fences) % kinds.Length], FenceWidth, i, Livery);
            AddFence(Place(group, $"Fence {i + 1}", level.FenceDistance(i)), model, knock);
        }

        return group;
    }

    public SceneObject AddStartGates()
    {
        SceneObject gates = Place(scene.Create("Start"), "Start gates", Course.GateDistance);
        GateDoor[] doors = StartGateModel.AddTo(gates, Livery);
        for (int i = 0; i < doors.Length; i++)
        {
            doors[i].Hinge.Name = $"Door {i}";
        }

        var opening = new AnimationClip("Open", DoorSeconds, ClipEnding.Hold, (pose, phase) =>
            Array.ForEach(doors, door => pose.Turn(door.Hinge.Name, 0, door.OpenYaw * phase * (2 - phase))));
        gates.Add(new StateAnimator(new AnimatorGraph(new AnimatorState(opening))) { Enabled = false });
        gates.Add(new SoundSource { Clip = HorseSounds.Gates });
        return gates;
    }

    /// <summary>The two triggers of the finish, hidden.</summary>
    public SceneObject AddFinish()
    {
        SceneObject line = Place(scene.Create("Finish"), "Line", 0);
        line.Hide();
        Mark(line.AddChild("For the player"), Tags.FinishLine, from: 0, to: 1, Player);
        Mark(line.AddChild("For the opponents"), Tags.Finish, from: 0, to: 1, Opponents);
        return line;
    }

    /// <summary>Strews what the venue sheds on the track between the fences, for the horses to whirl up.</summary>
    public void AddEffectTriggers()
    {
        SceneObject group = scene.Create("Effect triggers");
        Template whirl = RunEffects.Whirl(Livery.Flowers);
        for (int i = 1; i < level.Fences; i += 2)
        {
            SceneObject spot = Place(group, "Drift", (level.FenceDistance(i - 1) + level.FenceDistance(i)) / 2);
            Mark(spot, tag: "", from: 0, to: 1, Riders);
            spot.Add(new ParticlesActivator { EffectParticles = whirl });
        }
    }

    /// <summary>An unseen box across the whole track, between two distances along it.</summary>
    private static BoxCollider Mark(SceneObject owner, string tag, float from, float to, LayerMask meets)
    {
        owner.Tag = tag;
        owner.Layer = RunLayers.Marks;
        return owner.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(MarkWidth, MarkHeight, to - from),
            Centre = new Vector3(0, 1, (from + to) / 2),
            Meets = meets,
        });
    }

    private void AddFence(SceneObject fence, FenceModel model, SoundSource knock)
    {
        model.AddFrameTo(fence);
        model.AddLooseRodsTo(fence, knock);
        Mark(fence, Tags.Obstacle, -JudgingReach, JudgingReach, Player);
        fence.Add<ObstaclesCollisionManager>();
        Mark(fence.AddChild("Wall"), Tags.Obstacle, model.Solid.Min.Z - ChestRoom, 0, Player).IsTrigger = false;

        // The player's jump switches the fence's own trigger off, so the opponents take off by one of their own.
        float takeOff = -level.OpponentSpeed * RaceLevel.SecondsToTopOfJump;
        Mark(fence.AddChild("Take-off"), Tags.Obstacle, takeOff, takeOff + 1, Opponents);
    }

    private SceneObject Place(SceneObject parent, string name, float distance)
    {
        SceneObject item = parent.AddChild(name);
        item.Place(Course.PositionAt(distance), Course.RotationAt(distance));
        return item;
    }
}
