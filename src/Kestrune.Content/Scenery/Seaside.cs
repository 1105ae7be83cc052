/*
 * Builds shoreline props from simple shapes, each described by a lambda that draws into a
 * MeshBuilder. The lighthouse is one shared prop made with the class, while each call to a method
 * makes a new one, so a caller should keep the result. Order matters within a lambda: a colour or
 * an open scope applies to the shapes drawn after it.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>What stands by the water or floats on it.</summary>
public static class Seaside
{
    public static Prop Lighthouse { get; } = new("Lighthouse", mesh =>
    {
        const int Bands = 5;
        const float BandHeight = 4;
        Colour red = Colour.Hex(0xDE4238);
        mesh.In(0xB8A898).Tube(new(0, -4, 0), new(0, 0.6f, 0), 4.6f, 4.2f, 14);
        for (int band = 0; band < Bands; band++)
        {
            mesh.In(band % 2 == 0 ? Livery.White : red);
            // A band ends at the radius where the next begins (band 0 runs from 3.3 to 3.02, band
            // 1 starts at 3.02), so the wall tapers without a step, down to 1.9.
            mesh.Lathe(new(0, band * BandHeight, 0), [new(3.3f - 0.28f * band, 0), new(3.02f - 0.28f * band, BandHeight)], 14);
            mesh.In(0x34465E).Box(new(0, band * BandHeight + 2, 0.28f * band - 3.05f), new(0.7f, 1.2f, 0.4f));
        }

        using MeshBuilder.Scope gallery = mesh.At(new Vector3(0, Bands * BandHeight, 0));
        // The gallery scope lasts to the end of the lambda, so heights from here on count from the
        // tower's top at 5 * 4 = 20.
        mesh.In(0x34384A).Tube(new(0, -0.5f, 0), new(0, 0.2f, 0), 2, 3, 14);
        mesh.Torus(new(0, 1.2f, 0), 2.9f, 0.14f, sides: 14, rings: 3);
        mesh.Around(7, _ => mesh
            .Tube(new(0, 0, 2.9f), new(0, 1.2f, 2.9f), 0.06f, sides: 3)
            .Tube(new(0, 0, 1.55f), new(0, 3, 1.55f), 0.09f, sides: 3));
        mesh.In(0xFFF0A0).Tube(default, new(0, 3, 0), 1.5f, sides: 7, capped: false);
        mesh.In(red).Cone(new(0, 3, 0), new(0, 5, 0), 2.1f, 14).Sphere(new(0, 5.1f, 0), 0.3f, 5);
    })
    { Footprint = 6, Shade = 8 };

    /// <summary>A sailing boat, with its origin on the waterline.</summary>
    public static Prop Boat(Colour hull, Colour jib) => new("Boat", mesh =>
    {
        using (mesh.At(default, scale: new Vector3(3.4f, 1, 1.1f)))
        {
            mesh.In(hull).Lathe(default, [new(0.7f, -0.3f), new(1, 0.7f)], 8);
            mesh.In(0xE8D2A8).Lathe(default, [new(1, 0.7f), new(0, 0.72f)], 8);
        }

        // The stretch that makes the round hull oval has ended by now; within it the mast and
        // sails would be distorted too.
        mesh.In(Livery.Timber).Tube(new(0.5f, 0.5f, 0), new(0.5f, 8.4f, 0), 0.08f, sides: 3, capped: false);
        mesh.Held(point => 1 - point.Y / 14);
        mesh.In(Livery.White).Sheet(new(0.4f, 8.2f, 0), new(0.4f, 1.4f, 0), new(-3.2f, 1.5f, 0.7f), new(-1.9f, 5, 0.7f));
        mesh.In(jib).Sheet(new(0.65f, 7.4f, 0), new(3.3f, 1, 0), new(0.8f, 1.3f, 0.6f));
    });

    public static Prop BeachHut(Colour colour) => new("Beach hut", mesh =>
    {
        const float Front = -1.6f;
        using (mesh.At(default, yaw: 90))
        {
            // The quarter turn lays the 3.2 side along z, and half of it gives Front, 1.6 from the
            // middle. Changing one means changing the other.
            Buildings.Gabled(mesh, colour, Livery.White, new(3.2f, 2.3f, 2.7f));
        }

        mesh.In(Livery.White).Box(new(0, 1, Front), new(1.1f, 2, 0.08f)).Box(new(0, -0.4f, Front - 0.5f), new(2.7f, 1.1f, 1));
        mesh.Mirrored(_ => mesh.Box(new(1.3f, 1, Front), new(0.18f, 2.6f, 0.12f)));
        // The door is 0.12 thick against the frame's 0.08, so it stands 0.02 proud and the two
        // faces don't coincide.
        mesh.In(colour.Shaded(0.75f)).Box(new(0, 1, Front), new(0.8f, 1.75f, 0.12f));
    })
    { Footprint = 2, Shade = 3.5f };

    /// <summary>A sunshade and a towel.</summary>
    public static Prop Parasol(Colour stripe) => new("Parasol", mesh =>
    {
        mesh.In(stripe).Box(new(0.9f, 0.02f, 0), new(0.9f, 0.1f, 1.9f));
        using MeshBuilder.Scope lean = mesh.At(default, Rotations.FromAngles(0, 0, -10));
        mesh.In(Livery.White).Tube(new(0, -0.4f, 0), new(0, 2.6f, 0), 0.035f, sides: 3, capped: false);
        // Ten panels span 36 degrees each, and 1.5 * tan(18°) is about 0.49, the half width used
        // here, so neighbours meet at the hem. An even count keeps the stripes alternating all
        // round.
        mesh.Around(10, i => mesh
            .In(i % 2 == 0 ? stripe : Livery.White)
            .Sheet(new(0, 2.65f, 0), new(0.49f, 2.1f, -1.5f), new(-0.49f, 2.1f, -1.5f)));
    })
    { Footprint = 2, Shade = 2.5f };
}
