using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

public static class Birds
{
    /// <summary>The turning that carries a flock forward.</summary>
    public static Vector3 Wheeling => new(0, 16, 0);

    /// <summary>Birds gliding round their origin, banked into the turn; see <see cref="Wheeling"/>.</summary>
    public static Prop Flock(Colour plumage, Colour wingTips) => new("Flock", mesh => mesh.Around(9, i =>
    {
        var place = new Vector3(-12 - 14 * Noise.Hash(i, 1), 7 * Noise.Hash(i, 2), 9 * Noise.Hash(i, 3));
        using MeshBuilder.Scope bird = mesh.At(place, Rotations.FromAngles(0, 12, -24));
        mesh.In(plumage).Ellipsoid(default, new(0.14f, 0.13f, 0.55f), 4);
        mesh.Mirrored(_ =>
        {
            (Vector3 wrist, Vector3 behindWrist) = (new(0.6f, 0.26f, 0.3f), new(0.6f, 0.22f, -0.1f));
            mesh.In(plumage).Sheet(new(0, 0, 0.25f), wrist, behindWrist, new(0, 0, -0.2f));
            mesh.In(wingTips).Sheet(wrist, new(1.4f, 0.08f, -0.15f), behindWrist);
        });
    }));
}
