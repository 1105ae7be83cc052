using Silk.NET.OpenGL;

namespace Kestrune.Desktop.World;

/// <summary>Draws each emitter's particles as one batch.</summary>
internal sealed class ParticlePainter(SurfaceShaders shaders) : IDisposable
{
    private const float StreakWidth = 0.035f;

    private static readonly Picture SoftDot = new PaintedPicture("Soft dot", 64, 64, point =>
        Colour.White.WithAlpha(Maths.SmoothProgress(0.5f, 0.05f, Vector2.Distance(point, Anchors.Centre))));

    private static readonly Material Covering =
        new() { Picture = SoftDot, Shading = Shading.Unlit, Blending = Blending.Translucent };
    private static readonly Material Glowing = Covering with { Blending = Blending.Additive };

    private readonly QuadBatch batch = new();

    public void Expect() => shaders.Expect(Covering, Shadowing.None);

    /// <param name="stage">What there is.</param>
    /// <param name="viewpoint">From where it is seen.</param>
    /// <param name="subject">
    /// What the camera follows. What floats between the two, a brazier's flames or another horse's dust, gives way as meshes
    /// do; the subject's own particles and the marks on the ground stay.
    /// </param>
    public void Draw(Stage stage, in Viewpoint viewpoint, SceneObject? subject)
    {
        Gl.Disable(EnableCap.CullFace);

        // Marks on the ground lie under whatever floats above them.
        Draw(stage, viewpoint, flat: true, subject: null);
        Draw(stage, viewpoint, flat: false, subject);
    }

    public void Dispose() => batch.Dispose();

    private static (Vector3 Right, Vector3 Down) Axes(in Particle particle, ParticleFacing facing, in Viewpoint viewpoint)
    {
        if (facing == ParticleFacing.Streak)
        {
            Vector3 along = particle.Velocity.Normalised();
            return (Vector3.Cross(along, viewpoint.Eye - particle.Position).Normalised() * StreakWidth, -along);
        }

        Quaternion turn = facing switch
        {
            ParticleFacing.Camera => viewpoint.Camera.Owner.Rotation * Rotations.About(Vector3.UnitZ, particle.Angle),
            ParticleFacing.Fixed => particle.Rotation * Rotations.FromAngles(90, particle.Angle, 0),
            _ => particle.Rotation * Rotations.About(Vector3.One, particle.Angle),
        };
        return (turn.Rotate(Vector3.UnitX), turn.Rotate(-Vector3.UnitY));
    }

    private void Draw(Stage stage, in Viewpoint viewpoint, bool flat, SceneObject? subject)
    {
        for (int i = 0; i < stage.Emitters.Count; i++)
        {
            ParticleEmitter emitter = stage.Emitters[i];
            bool wanted = emitter.Style.Facing == ParticleFacing.Fixed == flat;
            if (wanted && !emitter.Particles.IsEmpty && viewpoint.Camera.VisibleLayers.Contains(emitter.Owner.Layer))
            {
                Draw(emitter, viewpoint, givesWay: subject is not null && !emitter.Owner.IsWithin(subject));
            }
        }
    }

    private void Draw(ParticleEmitter emitter, in Viewpoint viewpoint, bool givesWay)
    {
        ParticleStyle style = emitter.Style;
        ShaderProgram shader =
            shaders.Use(style.Additive ? Glowing : Covering, style.Picture ?? SoftDot, Shadowing.None, time: 0, givesWay);
        shader.Set("model", Matrix4x4.Identity);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            float size = emitter.SizeOf(particle);
            Colour colour = emitter.ColourOf(particle);

            // A puff that drifts into the lens would blind the player, and cost a whole screen of pixels.
            float clearOfLens = style.Facing == ParticleFacing.Camera
                ? Maths.Progress(size, 2.5f * size, Vector3.Distance(particle.Position, viewpoint.Eye))
                : 1;
            if (clearOfLens > 0)
            {
                (Vector3 right, Vector3 down) = Axes(particle, style.Facing, viewpoint);
                colour = colour.WithAlpha(colour.A * clearOfLens);
                batch.Add(particle.Position, right * size / 2, down * size / 2, QuadBatch.WholePicture, colour);
            }
        }

        batch.Flush();
    }
}
