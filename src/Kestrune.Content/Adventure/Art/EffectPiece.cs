namespace Kestrune.Content.Adventure.Art;

/// <summary>One layer of an effect: a spray of particles or a moving mesh, and where it sits.</summary>
internal sealed record EffectPiece(Action<SceneObject> Fill)
{
    public Vector3 Offset { get; init; }

    public Vector3 Angles { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    public static implicit operator EffectPiece(ParticleStyle spray) => Spray(spray, 0);

    public static EffectPiece Spray(ParticleStyle spray, float height) =>
        new(piece => piece.Add(new ParticleEmitter(spray))) { Offset = new(0, height, 0) };

    /// <summary>A mesh of light.</summary>
    public static EffectPiece Light(
        Mesh mesh, Glow glow, float spin = 0, Curve? size = null, Curve? opacity = null) => new(piece =>
    {
        piece.Add(new MeshView(mesh, glow.At(1)) { CastsShadow = false });
        piece.Add(new Flourish { Glow = glow, Spin = new(0, spin, 0), Size = size, Opacity = opacity });
    });

    /// <summary>A lit, solid mesh.</summary>
    public static EffectPiece Solid(Mesh mesh, Vector3 spin = default, Curve? size = null) => new(piece =>
    {
        piece.Add(new MeshView(mesh, Finishes.Polished) { CastsShadow = false });
        piece.Add(new Flourish { Spin = spin, Size = size });
    });

    /// <summary>A turning picture that lies on the ground.</summary>
    public static EffectPiece Mark(string shape, int rgb, float radius, float spin, Curve? opacity = null) =>
        Light(EffectMeshes.Square, new Glow(rgb, Sprays.Shape(shape)), spin, Timings.PopIn, opacity).At(0.08f, radius);

    /// <summary>An effect that removes itself.</summary>
    public static Template Brief(string name, float seconds, params EffectPiece[] pieces) => new(name, root =>
    {
        Assemble(root, pieces);
        root.Destroy(seconds);
    });

    /// <summary>An effect that lasts until it, or what it is part of, is destroyed.</summary>
    public static Template Lasting(string name, params EffectPiece[] pieces) => new(name, root => Assemble(root, pieces));

    public EffectPiece At(float height, float size = 1) => this with { Offset = new(0, height, 0), Scale = new(size) };

    private static void Assemble(SceneObject root, EffectPiece[] pieces)
    {
        foreach (EffectPiece piece in pieces)
        {
            SceneObject layer = root.AddChild("Layer", piece.Offset);
            layer.LocalRotation = Rotations.FromAngles(piece.Angles);
            layer.LocalScale = piece.Scale;
            piece.Fill(layer);
        }
    }
}
