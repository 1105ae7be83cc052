/*
 * Builds the templates of pickups. Each recipe fills a MeshBuilder and goes through Floating, or
 * for the chest straight to Glinting, which turns it into a mesh and wraps that in a template.
 * Spawning then adds a child that shows the mesh and carries the motion, while the glint hangs
 * from the root and does not spin or bob with the shape.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art;

/// <summary>
/// The looks of things that can be picked up. Each glints, and floats and turns above its origin; the chest stands on it.
/// </summary>
public static class PickupModels
{
    private const int Gold = 0xFFC83D;

    public static Template Coin { get; } = Floating("Coin", mesh =>
    {
        mesh.In(0xF0A928).Tube(new(0, 0, -0.018f), new(0, 0, 0.018f), 0.18f, sides: 14);
        mesh.In(Gold).Torus(Vector3.Zero, 0.18f, 0.06f, Vector3.UnitZ, 14, 4);
        Vector3[] horseshoe = Spline.Through(
            [new(-0.05f, -0.09f, 0), new(-0.08f, 0.02f, 0), new(0, 0.09f, 0), new(0.08f, 0.02f, 0), new(0.05f, -0.09f, 0)], 2);
        // The horseshoe lies in the coin's middle plane, and its thickness of 0.03 exceeds the
        // coin's 0.018 to either side, so the one sweep shows on both faces.
        mesh.In(0xFFEC9E).Sweep(horseshoe, 0.03f, 5);
    });

    public static Template Pouch { get; } = Floating("Pouch", mesh =>
    {
        // The profile narrows to 0.06 at a height of 0.13, where the cord below is tied, and
        // flares to 0.12 at 0.23. It closes lower, at 0.18, which leaves a hollow in the mouth.
        mesh.In(0xC08A4E).Lathe(
            Vector3.Zero,
            [
                new(0, -0.2f), new(0.15f, -0.18f), new(0.21f, -0.07f), new(0.16f, 0.05f), new(0.06f, 0.13f), new(0.12f, 0.23f),
                new(0, 0.18f),
            ]);
        mesh.In(0xC8402F).Torus(new(0, 0.13f, 0), 0.07f, 0.04f, sides: 10, rings: 4);
        mesh.Mirrored(_ => mesh.Sweep([new(0, 0.13f, 0.08f), new(0.04f, 0.08f, 0.16f), new(0.06f, 0, 0.2f)], 0.014f, 4));
    });

    public static Template HealthPotion { get; } = Potion("Health potion", 0xEE3A44);

    public static Template ManaPotion { get; } = Potion("Mana potion", 0x3D86F0);

    public static Template Herb { get; } = Floating("Herb", mesh =>
    {
        // A leaf is 0.008 wide at both ends and about 0.083 at its widest. Squaring the position
        // moves that point from the middle to about 0.71 of the length, towards the tip.
        mesh.In(0x7FD650).Around(5, _ => mesh.Sweep(
            Spline.Through([new(0, -0.2f, 0), new(0, 0.02f, 0.1f), new(0, 0.1f, 0.28f)], 3),
            at => 0.075f * Maths.Sin(180 * at * at) + 0.008f,
            4,
            0.25f));
        mesh.Tube(new(0, -0.2f, 0), new(0, 0.18f, 0), 0.012f, sides: 4);
        mesh.In(0xFFF4D6).Around(5, _ => mesh.Ellipsoid(new(0, 0.19f, 0.055f), new(0.035f, 0.015f, 0.05f), 5));
        mesh.In(Gold).Sphere(new(0, 0.2f, 0), 0.028f, 5);
    });

    public static Template Crystal { get; } = Floating("Crystal", mesh => mesh.Around(4, i =>
    {
        // The first crystal stands upright and tall; the other three lean by 32 degrees, each
        // turned to its own side by Around. Disposing of the frame ends the tilt before the next
        // one is placed.
        using (mesh.At(new(0, -0.2f, 0), Rotations.FromAngles(i == 0 ? 0 : 32, 0, 0)))
        {
            mesh.In(i == 0 ? 0x8FF0F5 : 0x9A9CF5).Crystal(0.085f, i == 0 ? 0.52f : 0.34f);
        }
    }));

    public static Template Key { get; } = Floating("Key", mesh =>
    {
        mesh.In(Gold).Torus(new(0, 0.2f, 0), 0.1f, 0.06f, Vector3.UnitZ, 12, 5)
            .Torus(new(0, 0.06f, 0), 0.035f, 0.035f, sides: 8, rings: 4);
        mesh.Tube(new(0, -0.3f, 0), new(0, 0.1f, 0), 0.028f);
        mesh.Box(new(0.07f, -0.26f, 0), new(0.13f, 0.05f, 0.035f)).Box(new(0.06f, -0.16f, 0), new(0.11f, 0.05f, 0.035f));
        mesh.In(0x3FD08C).Ellipsoid(new(0, 0.2f, 0), new(0.06f, 0.06f, 0.04f), 6);
    });

    public static Template Chest { get; } = Glinting("Chest", floats: false, mesh =>
    {
        // The chest does not float, so its base must lie at 0: centre 0.17 less half of 0.34. The
        // lid is a whole cylinder whose lower half disappears inside this box.
        mesh.In(0x8F5530).Box(new(0, 0.17f, 0), new(0.7f, 0.34f, 0.46f), 0.02f);
        mesh.In(0xA8663A).Tube(new(-0.345f, 0.35f, 0), new(0.345f, 0.35f, 0), 0.225f, sides: 12);
        mesh.In(Gold).Box(new(0, 0.34f, 0), new(0.73f, 0.04f, 0.49f)).Box(new(0, 0.3f, 0.24f), new(0.13f, 0.16f, 0.05f), 0.015f);
        mesh.Mirrored(_ => mesh
            .Tube(new(0.21f, 0.35f, 0), new(0.28f, 0.35f, 0), 0.24f, sides: 12)
            .Box(new(0.245f, 0.17f, 0), new(0.07f, 0.35f, 0.485f)));
        mesh.In(0x2B1A12).Sphere(new(0, 0.3f, 0.255f), 0.025f, 6);
    });

    private static Template Potion(string name, int liquid) => Floating(name, mesh =>
    {
        // The liquid doubles as the flask's belly. At a height of 0.04 the ball is about 0.132 in
        // radius, so the glass, starting there at 0.135, just encloses it.
        mesh.In(liquid).Sphere(new(0, -0.05f, 0), 0.16f, 12);
        mesh.In(0xD9F0F0)
            .Lathe(Vector3.Zero, [new(0.135f, 0.04f), new(0.055f, 0.12f), new(0.05f, 0.19f), new(0.075f, 0.2f), new(0, 0.22f)]);
        mesh.In(0xC58B52).Tube(new(0, 0.2f, 0), new(0, 0.28f, 0), 0.04f, 0.05f);
    });

    private static Template Floating(string name, Action<MeshBuilder> model) => Glinting(name, floats: true, model);

    private static Template Glinting(string name, bool floats, Action<MeshBuilder> model)
    {
        // Modelled once, outside the spawning function, so that all copies of a pickup share one
        // mesh.
        Mesh shape = MeshBuilder.Model(name, model);
        return new Template(name, root =>
        {
            SceneObject body = root.AddChild("Shape", new(0, floats ? 0.45f : 0, 0));
            body.Add(new MeshView(shape, Finishes.Polished) { DrawDistance = 60 });
            body.Add(new Flourish { Spin = new(0, floats ? 120 : 0, 0), Bob = floats ? 0.06f : 0, Size = Timings.PopIn });
            root.Scene.SpawnUnder(WorldEffects.PickupGlint, root);
        });
    }
}
