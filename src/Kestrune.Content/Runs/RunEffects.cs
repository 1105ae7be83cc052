/*
 * Describes the particles seen during a ride and at its end, as styles that an emitter is made
 * from. Fixed looks are built once and shared by their emitters, whereas dust and whirled leaves
 * take colours from the caller and are made anew for each call. Two members go further and build
 * objects: a hidden celebration that its caller shows, and a template that removes itself.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Scenery;
using Kestrune.Content.Sounds;

namespace Kestrune.Content.Runs;

/// <summary>The particles of a course.</summary>
public static class RunEffects
{
    /// <summary>
    /// Sets neither a rate nor a burst, as prints belong to single footfalls. Equal start and end
    /// sizes keep a print from growing while it lasts.
    /// </summary>
    public static ParticleStyle Prints { get; } = new()
    {
        Picture = Asset.Drawing("Runs/hoof-print", 64, 64),
        Facing = ParticleFacing.Fixed,
        Colours = [Colour.Hex(0x2A1C0E).WithAlpha(0.45f)],
        Capacity = 40,
        Life = 3,
        StartSize = 0.24f,
        EndSize = 0.24f,
        Variety = 0.05f,
    };

    /// <summary>Air that rushes past a camera.</summary>
    public static ParticleStyle Streaks { get; } = new()
    {
        Facing = ParticleFacing.Streak,
        Colours = [Colour.White.WithAlpha(0.55f)],
        Rate = 70,
        Life = 0.22f,
        StartSize = 0.8f,
        EndSize = 2,
        FadeFrom = 0.7f,
        Spread = new Vector3(5, 2.4f, 1),
        Velocity = new Vector3(0, 0, -12),
    };

    /// <summary>
    /// Once the opening burst has died away, 90 a second living 3.2 seconds keep about 288 pieces
    /// in the air, within the capacity of 420.
    /// </summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Picture = Asset.Drawing("Runs/confetti", 32, 32),
        Facing = ParticleFacing.Tumbling,
        Colours = [.. Livery.Brights, Livery.White],
        Burst = 160,
        Rate = 90,
        Capacity = 420,
        Life = 3.2f,
        StartSize = 0.15f,
        EndSize = 0.15f,
        FadeFrom = 0.9f,
        Spread = new Vector3(5, 1.5f, 5),
        Scatter = 3,
        Gravity = 4,
        Drag = 2.2f,
        Spin = 700,
    };

    /// <summary>Confetti and a cheer above a winner, hidden.</summary>
    public static SceneObject AddCelebration(SceneObject winner)
    {
        SceneObject celebration = winner.AddChild("Confetti", new Vector3(0, 4.5f, 3)).Sounding(HorseSounds.Cheer);
        celebration.Add(new ParticleEmitter(Confetti));
        // Showing it again is the caller's part, and that also starts the cheer, which plays on
        // being enabled.
        celebration.Hide();
        return celebration;
    }

    /// <summary>
    /// Negative gravity lets the puff drift upwards while it swells from 0.35 to 1.3.
    /// </summary>
    public static ParticleStyle Dust(Colour soil) => new()
    {
        Colours = [soil.WithAlpha(0.4f)],
        Capacity = 16,
        Life = 0.7f,
        StartSize = 0.35f,
        EndSize = 1.3f,
        FadeFrom = 0.1f,
        Scatter = 0.7f,
        Gravity = -1.6f,
    };

    /// <summary>Leaves or petals that a passing horse whirls up ahead of itself.</summary>
    public static Template Whirl(Colour[] colours) => new("Whirl", root =>
    {
        // Sets both lifetimes: leaves live 1.35 seconds and the object 1.8, so the burst has 0.45
        // seconds to spare before its emitter goes.
        const float Seconds = 1.8f;
        root.Add(new ParticleEmitter(new ParticleStyle
        {
            Picture = Sprays.Shape("Leaf"),
            Facing = ParticleFacing.Tumbling,
            Colours = colours,
            Burst = 28,
            Life = Seconds * 0.75f,
            StartSize = 0.26f,
            EndSize = 0.26f,
            Spread = new Vector3(1.5f, 0.2f, 1.5f),
            Velocity = new Vector3(0, 5, 0),
            Scatter = 5,
            Gravity = 4,
            Drag = 2,
            Spin = 500,
        }));
        root.Destroy(Seconds);
    });
}
