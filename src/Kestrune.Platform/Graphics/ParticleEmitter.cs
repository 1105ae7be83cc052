/*
 * Keeps a list of particles that OnLateFrame ages, moves, thins out and refills, and that
 * OnDisabled empties. The steady rate and the burst both go through owed, whose whole part is
 * emitted once a frame, while Emit and EmitAt add particles at once. SizeOf and ColourOf work out
 * the current look from age over life, so neither is stored.
 */
using System.Runtime.InteropServices;

namespace Kestrune.Platform.Graphics;

/// <summary>Gives off particles, which live in world space and vanish when the emitter is switched off.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private readonly List<Particle> particles = [];
    private float owed;

    public ParticleStyle Style => style;

    /// <summary>Whether the style's steady rate applies.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Emit(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            EmitAt(Owner.Position, Owner.Rotation);
        }
    }

    public void EmitAt(Vector3 position, Quaternion rotation)
    {
        // Births append and removals keep the order, so index 0 is the oldest.
        if (particles.Count >= style.Capacity)
        {
            particles.RemoveAt(0);
        }

        RandomSource chance = Engine.Decoration;
        bool tumbles = style.Facing == ParticleFacing.Tumbling;
        particles.Add(new Particle
        {
            Position = position + rotation.Rotate(chance.InUnitSphere() * style.Spread),
            Velocity = rotation.Rotate(style.Velocity) + chance.InUnitSphere() * style.Scatter,
            Rotation = tumbles ? Rotations.FromAngles(chance.InUnitSphere() * 180) : rotation,
            Angle = style.Spin == 0 ? 0 : chance.Number(0, 360),
            Spin = chance.Number(-style.Spin, style.Spin),
            Life = style.Life * chance.Number(1 - style.Variety, 1 + style.Variety),
            Scale = chance.Number(1 - style.Variety, 1 + style.Variety),
            Colour = chance.Pick(style.Colours),
        });
    }

    public float SizeOf(in Particle particle) =>
        particle.Scale * Maths.Lerp(style.StartSize, style.EndSize, particle.Age / particle.Life);

    public Colour ColourOf(in Particle particle) =>
        particle.Colour.WithAlpha(particle.Colour.A * (1 - Maths.Progress(style.FadeFrom, 1, particle.Age / particle.Life)));

    protected internal override void OnEnabled()
    {
        Engine.Stage.EmitterList.Add(this);
        // The burst waits for the next OnLateFrame, and comes out even when Emitting is false.
        owed = style.Burst;
    }

    protected internal override void OnDisabled()
    {
        Engine.Stage.EmitterList.Remove(this);
        particles.Clear();
    }

    protected internal override void OnLateFrame()
    {
        float time = Clock.FrameTime;
        // Taken by reference, since changes to a copy of the struct would be lost.
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += time;
            particle.Angle += particle.Spin * time;
            particle.Velocity -= (particle.Velocity * style.Drag + Vector3.UnitY * style.Gravity) * time;
            particle.Position += particle.Velocity * time;
        }

        // Clearing the dead before emitting makes room under the capacity, and newborns start
        // unaged.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        owed += Emitting ? style.Rate * time : 0;
        Emit((int)owed);
        // The fraction carries over: at 30 a second and 0.05 s frames, 1.5 emits one and keeps
        // 0.5, then 2.0 emits two.
        owed %= 1;
    }
}

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Quaternion Rotation;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;
    public float Scale;
    public Colour Colour;
}
