/*
 * Surrounds the camera's view with tumbling autumn leaves by handing Airborne one shared particle
 * style, whose picture PaintLeaf computes point by point.
 */
namespace Kestrune.Content.Scenery;

/// <summary>Lets autumn leaves drift down wherever the camera is looking.</summary>
public static class FallingLeaves
{
    private const float Ahead = 24;
    private const float Above = 3;

    private static readonly ParticleStyle Style = new()
    {
        Picture = new PaintedPicture("Falling leaf", 32, 32, PaintLeaf),
        Facing = ParticleFacing.Tumbling,
        Colours = [Leafage.Gold.Bright, Leafage.Amber.Bright, Leafage.Scarlet.Bright],
        Rate = 34,
        Burst = 60,
        Capacity = 170,
        Life = 4.5f,
        StartSize = 0.3f,
        EndSize = 0.3f,
        FadeFrom = 0.85f,
        Spread = new Vector3(16, 4, 22),
        Velocity = new Vector3(0.7f, -1.1f, 0.3f),
        Scatter = 0.6f,
        Spin = 220,
    };

    public static void AddTo(SceneObject parent) => Airborne.AddTo(parent, Style, Ahead, Above);

    private static Colour PaintLeaf(Vector2 point)
    {
        Vector2 place = point * 2 - Vector2.One;
        // Positive inside the leaf, whose half width is 0.6 at the middle and shrinks to 0 at both
        // tips, where Y is ±1. Alpha climbs over the first 0.08 inward, which softens the edge.
        float inside = 0.6f * (1 - place.Y * place.Y) - MathF.Abs(place.X);
        return Colour.White.Shaded(place.X > 0 ? 1 : 0.85f).WithAlpha(Maths.Progress(0, 0.08f, inside));
    }
}
