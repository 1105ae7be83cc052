/*
 * Sets up the arena's gate, the trigger in front of it and the two keys that open it. Progress
 * lives in story variables: KeyNote marks a key as found, and AddKey reads that mark when the
 * field is built again, counting the key instead of placing it. Once the gate has been opened, the
 * waymarks delete both the stone gate and its threshold. The gate must exist before the keys, as
 * each of them refers to it.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Adventure.Story;
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.Core.Props;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Travel;

namespace Kestrune.Content.Adventure.Travel;

/// <summary>The gate before the arena, and its keys. Only the full variant has them.</summary>
internal static class LockedGate
{
    /// <summary>A gate's count is not saved, so each key that is found is noted in a story variable, from this one on.</summary>
    private const int FirstKeyVariable = 3;

    private const float Reach = 5.5f;
    private const float OpeningSeconds = 2.4f;
    private const int MessageWidth = 564;

    public static void AddLockedGate(this Scene scene, Waymarks waymarks)
    {
        SceneObject threshold = Field2Places.Gateway.Mark(scene, "Threshold");
        threshold.AddHeroTrigger(Reach);
        // The speed is the gate's height divided by the opening time, and the duration is that
        // same time, so the gate sinks by exactly its own height.
        Gate gate = threshold.Add(new Gate
        {
            mainGate = scene.AddStoneGate(),
            moveY = -StoneGate.Height / OpeningSeconds,
            duration = OpeningSeconds,
            button = Prompts.PressE("Open the gate"),
            textWindow = TalkLooks.Notice(MessageWidth),
            textStyle = TalkLooks.Lines,
            text = "The gate has two keyholes. One key lies west, in",
            text2 = "the crystal hollow, and one east, in the temple.",
        });
        gate.Run(Rumble(gate));
        waymarks.Once(StoryVariables.GateOpened, EvAction.Delete, gate.mainGate);
        // The threshold holds the trigger and the prompt, so it has to go along with the stone
        // gate.
        waymarks.Once(StoryVariables.GateOpened, EvAction.Delete, threshold);
        // The keys use variables 3 and 4, one each, so those two must stay free of other uses.
        AddKey(gate, Field2Places.HollowKey, FirstKeyVariable);
        AddKey(gate, Field2Places.TempleKey, FirstKeyVariable + 1);
    }

    /// <summary>
    /// Waits for the gate to start moving, plays the sound once and ends.
    /// </summary>
    private static IEnumerable<Wait> Rumble(Gate gate)
    {
        yield return Wait.Until(() => gate.move);
        gate.Engine.Sound.Play(AdventureSounds.StoneGate);
    }

    private static void AddKey(Gate gate, Spot spot, int variable)
    {
        // A key found on an earlier visit goes straight into the new gate's count, which starts
        // afresh with each build, and nothing is placed.
        if (GlobalCondition.World.eventVar[variable] >= StoryVariables.Done)
        {
            gate.key++;
            return;
        }

        SceneObject key = spot.Mark(gate.Scene, "Key");
        key.AddHeroTrigger(radius: 1.5f);
        key.AddGoalDot();
        key.Add(new PickupKey { mainGate = gate.Owner });
        key.Add(new KeyNote(gate, variable));

        // The visible key is a child, so its scale, spin and bobbing leave the trigger on the
        // parent as it is.
        SceneObject shape = gate.Scene.SpawnUnder(PickupModels.Key, key);
        shape.LocalScale = new Vector3(2.2f);
        shape.Add(new RotateObject { rotateY = 30 });
        shape.Add(new UpDownObject { moveY = 0.25f, duration = 1.4f });
    }

    /// <summary>
    /// Records the find and announces it. It only reads the gate's count for the message and does
    /// not raise it.
    /// </summary>
    private sealed class KeyNote(Gate gate, int variable) : Component
    {
        protected override void OnTriggerEntered(Collider other)
        {
            GlobalCondition.World.eventVar[variable] = StoryVariables.Done;
            Scene.SpawnAt(WorldEffects.PickupBurst, Owner);
            News.Tell(Scene, $"Gate keys: {gate.key} / {Gate.KeysNeeded}", UiSounds.Star);
        }
    }
}
