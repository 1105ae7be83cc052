/*
 * Models the judges' box, the flower bed and the boards round the ring from code, in the colours
 * of a livery. JudgesBox and FlowerBed return props that hold a modelling function, while Boards
 * draws one bay straight into the mesh it is given, between two points. Each takes a level of
 * detail and spends fewer leaves, flowers or letters away from Detail.Near. The decorated side is
 * at negative z.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Showjumping.Arenas;

/// <summary>The furniture that only an arena has.</summary>
internal static class ShowProps
{
    private static readonly string[] Slogans = ["KESTRUNE", "GRAND PRIX", "CLEAR ROUND"];

    /// <summary>A glazed hut on stilts, with a bell under its eaves.</summary>
    public static Prop JudgesBox(Livery livery) => new("Judges' box", (mesh, detail) =>
    {
        const float Floor = 3;
        mesh.In(Livery.White).Box(new(0, Floor, 0), new(7.4f, 0.25f, 4.8f));
        mesh.Mirrored(_ =>
        {
            // The posts start 0.2 below the origin, so a slight dip in the ground leaves no gap
            // under them.
            mesh.Beam(new(3, -0.2f, -1.9f), new(3, Floor, -1.9f), 0.3f, 0.3f);
            mesh.Beam(new(3, -0.2f, 1.9f), new(3, Floor, 1.9f), 0.3f, 0.3f);
            mesh.Beam(new(3, 0.2f, -1.9f), new(-3, Floor, -1.9f), 0.12f, 0.16f);
        });
        using MeshBuilder.Scope upstairs = mesh.At(Vector3.UnitY * Floor);
        // From here to the end of the function all heights count from the floor, because the scope
        // above lifts them by 3. The mast from 4 to 7, for example, stands from 7 to 10 above the
        // ground.
        Buildings.Gabled(mesh, Livery.White, livery.Accent, new(6.4f, 3, 3.8f));
        // Two crossed boxes make the glazing on four sides. Each is 0.1 larger than the hut in one
        // direction, 3.9 against 3.8 and 6.5 against 6.4, so the panes stand 0.05 proud of the
        // walls and are not buried in them.
        Prop.Plain(mesh).In(0x2C4460).Box(new(0, 1.9f, 0), new(5.8f, 1.4f, 3.9f)).Box(new(0, 1.9f, 0), new(6.5f, 1.4f, 2.6f));
        for (int i = -1; i <= 1; i++)
        {
            Crowd.Seated(mesh, detail, new(i * 1.9f, 1.1f, -2.05f), i + 5);
        }

        mesh.In(Livery.White).Mirrored(_ => mesh.Box(new(0.95f, 1.9f, -1.95f), new(0.12f, 1.4f, 0.1f)));
        mesh.In(livery.Main).Box(new(0, 0.65f, -2.35f), new(7, 1.1f, 0.1f));
        mesh.In(Livery.Gold).Write("JUDGES", new(0, 0.65f, -2.43f), 0.65f);
        mesh.Lathe(new(3.4f, 2.2f, -2.1f), [new(0.28f, 0), new(0.17f, 0.15f), new(0.13f, 0.4f), new(0, 0.5f)], 8);
        mesh.In(Livery.White).Tube(new(0, 4, 0), new(0, 7, 0), 0.05f, sides: 3, capped: false);
        Flags.Pennant(mesh, new(0, 7, 0), 2, 0.9f, livery.Main);
    })
    {
        // The floor measures 7.4 by 4.8, so its corners lie about 4.4 from the middle and this
        // circle just takes them in. Showground.Place claims it, times the scale.
        Footprint = 4.5f,
        Shade = 5,
    };

    /// <summary>A round bed of flowers with a clipped tree in its middle.</summary>
    public static Prop FlowerBed(Livery livery) => new("Flower bed", (mesh, detail) =>
    {
        bool near = detail == Detail.Near;
        mesh.In(Livery.White).Lathe(default, [new(1.9f, -0.1f), new(1.9f, 0.26f), new(1.9f, 0.26f), new(1.6f, 0.26f)], 14);
        mesh.In(Livery.Timber).Tube(default, new(0, 1.7f, 0), 0.07f, sides: 4, capped: false);
        Puff[] cushion = [new(new(0, 0.25f, 0), new(1.75f, 0.6f, 1.75f))];
        // Far away, fewer but larger flowers keep up the colour: 40 of size 0.3 cover nearly as
        // much as 260 of size 0.13.
        new Foliage(mesh, cushion, Leafage.Summer) { LeafSize = 0.15f, Firmness = 0.95f }
            .Puffs(near ? 3 : 2)
            .Flowers(near ? 260 : 40, near ? 0.13f : 0.3f, livery.Flowers);
        new Foliage(mesh, [new(new(0, 1.9f, 0), new(0.6f))], Leafage.Lime) { LeafSize = 0.15f, Firmness = 0.95f }
            .Puffs(near ? 3 : 2);
    });

    /// <summary>One bay of the boards round the ring: by turns with lettering and with a box of flowers.</summary>
    public static void Boards(MeshBuilder mesh, Detail detail, Vector3 from, Vector3 to, Livery livery, int bay)
    {
        float length = from.FlatDistance(to);
        bool lettered = bay % 2 == 0;
        using MeshBuilder.Scope facing = mesh.At((from + to) / 2, yaw: (to - from).Heading() - 90);
        mesh.In(Livery.White).Box(new(0, 1.08f, 0), new(length, 0.1f, 0.22f));
        // Local x runs from the first point to the second, so this post stands at the start of the
        // bay. The far end gets none here; it is left to the bay that starts there.
        mesh.Box(new(-length / 2, 0.55f, 0), new(0.22f, 1.4f, 0.26f));
        mesh.In(lettered ? livery.Main : Livery.White).Box(new(0, 0.45f, 0), new(length, 1.2f, 0.1f));
        if (!lettered)
        {
            Puff[] puffs = new Puff(new(0, 0.95f, -0.12f), new(0.75f, 0.36f, 0.3f)).Row(3, length * 0.75f);
            new Foliage(mesh, puffs, Leafage.Summer) { LeafSize = 0.14f, Firmness = 0.95f }
                .Puffs(detail == Detail.Near ? 2 : 1)
                .Flowers(detail == Detail.Near ? 50 : 8, detail == Detail.Near ? 0.12f : 0.28f, livery.Flowers, bay);
        }
        else if (detail == Detail.Near)
        {
            // Only even bays come here, and halving the number counts them one by one: bays 0, 2
            // and 4 take slogans 0, 1 and 2, and bay 6 begins again.
            mesh.In(Livery.Gold).Write(Slogans[bay / 2 % Slogans.Length], new(0, 0.56f, -0.08f), 0.32f);
        }
    }
}
