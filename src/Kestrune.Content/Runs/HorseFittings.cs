/*
 * Hangs colliders on the bones of a horse's model, so that they move with its legs and trunk.
 * Hooves get triggers that meet only the ground, for sound, prints and dust, while trunk and legs
 * get capsules that meet only rods. The two methods are independent, and each adds new objects
 * whenever it is called, so call each once for a horse.
 */
using Kestrune.Content.Horses;
using Kestrune.Content.Sounds;
using Kestrune.Game.HorseGame.Ambience;

namespace Kestrune.Content.Runs;

/// <summary>The colliders that a horse's model carries on a course.</summary>
public static class HorseFittings
{
    /// <summary>Obstacle judging knows a horse's colliders by their name.</summary>
    private const string PartName = "Horse part";

    private const float HoofHeight = 0.09f;
    /// <summary>
    /// Centred 0.09 above the hoof's origin, a sphere of 0.14 reaches 0.05 below it, so it touches
    /// the ground slightly before the hoof does.
    /// </summary>
    private const float HoofReach = 0.14f;

    /// <summary>Has the hooves sound, and leave prints and dust, where they meet the ground.</summary>
    public static void AddSteps(this Horse horse, Colour soil, float volume)
    {
        // One manager on the root serves all the legs, and its prints and dust come from two
        // emitters that the hooves share.
        horse.Root.Add(new StepManager
        {
            clips = HorseSounds.HoofBeats,
            trackOffset = 0.03f,
            Tracks = horse.Root.AddChild("Prints").Add(new ParticleEmitter(RunEffects.Prints)),
            Dust = horse.Root.AddChild("Dust", new Vector3(0, 0.15f, -0.5f)).Add(new ParticleEmitter(RunEffects.Dust(soil))),
        });
        foreach (HorseLeg leg in horse.Legs)
        {
            SceneObject step = leg.Hoof.AddChild("Step", Vector3.UnitY * HoofHeight);
            // Turns the step's forward axis straight down, into the ground.
            step.LocalRotation = Rotations.Looking(-Vector3.UnitY, Vector3.UnitZ);
            step.Layer = RunLayers.Hooves;
            step.Add(new SphereCollider { Radius = HoofReach, IsTrigger = true, Meets = LayerMask.Of(RunLayers.Ground) });
            step.Add(new SoundSource { PitchVariety = 0.07f });
            step.Add(new MyStepTriggerScript { volume = volume });
        }
    }

    /// <summary>Lets the legs and the belly knock rods.</summary>
    public static void AddStrikingParts(this Horse horse)
    {
        AddPart(horse.Trunk, new CapsuleCollider { Axis = Vector3.UnitZ, Radius = 0.32f, Height = 1.5f });
        foreach (HorseLeg leg in horse.Legs)
        {
            // The centre lies half the capsule's height below the bone's origin, so the shape
            // hangs from the joint; change the two together.
            AddPart(leg.Upper, new CapsuleCollider { Radius = 0.06f, Height = 0.5f, Centre = Vector3.UnitY * -0.25f });
            AddPart(leg.Cannon, new CapsuleCollider { Radius = 0.04f, Height = 0.4f, Centre = Vector3.UnitY * -0.2f });
        }
    }

    private static void AddPart(SceneObject bone, CapsuleCollider shape)
    {
        SceneObject part = bone.AddChild(PartName);
        part.Layer = RunLayers.Legs;
        // Writes to the shape it is given, so each call needs a new one. Loose rods name the Legs
        // layer in their own mask in turn.
        shape.Meets = LayerMask.Of(RunLayers.Rods);
        part.Add(shape);
    }
}
