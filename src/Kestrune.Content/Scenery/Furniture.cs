/*
 * Models bales, logs, pumpkins, signs, a balloon and bays of fence. The props without parameters
 * are built once and shared, while FurlongPost, Hoarding and Balloon make a new one at each call.
 * RanchRail and RunningRail instead add a single bay to a mesh that the caller is building, so a
 * fence comes from calling them from point to point. Where a Detail is passed in, the far form is
 * simpler.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>The smaller things that people put up in the country.</summary>
public static class Furniture
{
    private static readonly Colour Straw = Colour.Hex(0xDDB862);

    public static Prop RoundBale { get; } = new("Round bale", (mesh, detail) =>
    {
        using MeshBuilder.Scope lying = mesh.At(new Vector3(0, 0.68f, 0), Rotations.FromAngles(90, 0, 0));
        mesh.In((point, _) => Straw.Shaded(0.76f + 0.14f * point.Y + 0.16f * Noise.Value(point * 6)));
        // With its centre 0.68 up, a radius of 0.77 sinks the bale slightly into the ground, so it
        // does not seem to hover.
        Vector2[] profile =
            [new(0, -0.66f), new(0.66f, -0.65f), new(0.77f, -0.5f), new(0.77f, 0.5f), new(0.66f, 0.65f), new(0, 0.66f)];
        mesh.Lathe(default, profile, detail == Detail.Near ? 10 : 5);
    })
    { Shade = 2.2f, Slender = true, Solids = [Solid.Post(0.8f, 1.45f)] };

    /// <summary>Three oblong bales, one on two.</summary>
    public static Prop BaleStack { get; } = new("Bales", (mesh, detail) =>
    {
        // The lower bales end at 0.475 and the upper one begins at 0.465, so they overlap a little
        // and no gap shows between them.
        foreach (Vector3 centre in new Vector3[] { new(-0.62f, 0.2f, 0), new(0.62f, 0.2f, 0.08f), new(0.05f, 0.74f, 0.03f) })
        {
            mesh.In((point, _) => Straw.Shaded(0.8f + 0.3f * Noise.Value(point * 5)));
            mesh.Box(centre, new(1.18f, 0.55f, 0.65f), detail == Detail.Near ? 0.09f : 0);
            mesh.In(0x9A7034).Box(centre - Vector3.UnitX * 0.28f, new(0.04f, 0.56f, 0.66f));
            mesh.Box(centre + Vector3.UnitX * 0.28f, new(0.04f, 0.56f, 0.66f));
        }
    })
    { Shade = 2.2f, Slender = true, Solids = [Solid.Box(new(0, 0.45f, 0), new(2.4f, 1, 0.7f))] };

    public static Prop LogPile { get; } = new("Logs", (mesh, detail) =>
    {
        // The logs lie along z, so just their sawn ends have a normal close to that axis and turn
        // pale; the sides get the bark colour.
        mesh.In((_, normal) => Colour.Hex(MathF.Abs(normal.Z) > 0.9f ? 0xE4BC80 : 0x74503A));
        Vector2[] ends = [new(-0.62f, 0.2f), new(0, 0.2f), new(0.62f, 0.2f), new(-0.3f, 0.73f), new(0.3f, 0.73f), new(0, 1.26f)];
        foreach (Vector2 end in ends)
        {
            // Adding x × y staggers the front ends: the outer logs of the bottom row begin at
            // -1.624 and -1.376, while the back ends stay level.
            mesh.Tube(new(end, -1.5f + end.X * end.Y), new(end, 1.5f), 0.32f, sides: detail == Detail.Near ? 7 : 4);
        }
    })
    { Footprint = 2, Shade = 3, Slender = true, Solids = [Solid.Box(new(0, 0.6f, 0), new(1.8f, 1.4f, 3))] };

    public static Prop Pumpkins { get; } = new("Pumpkins", mesh => mesh.Around(3, i =>
    {
        using MeshBuilder.Scope one = mesh.At(new Vector3(0, 0, 0.55f), 0, 0.6f + 0.22f * i);
        mesh.In((_, normal) => Colour.Hex(0xC85414).Mixed(Colour.Hex(0xFFA030), 0.6f + normal.Y));
        mesh.Ellipsoid(new(0, 0.22f, 0), new(0.34f, 0.28f, 0.34f), 7);
        mesh.In(0x4E6A2A).Tube(new(0, 0.42f, 0), new(0.03f, 0.56f, 0), 0.04f, sides: 3, capped: false);
    }))
    { IsSmall = true };

    /// <summary>A striped post under a numbered disc, which faces along z both ways.</summary>
    public static Prop FurlongPost(int number, Colour colour) => new("Furlong post", (mesh, detail) =>
    {
        // Five bands of 0.6 run from -0.3 to 2.7, where the disc, whose lower edge is at 2.59,
        // hides the open end of the post.
        for (int band = 0; band < 5; band++)
        {
            mesh.In(band % 2 == 0 ? Livery.White : colour);
            mesh.Tube(new(0, band * 0.6f - 0.3f, 0), new(0, band * 0.6f + 0.3f, 0), 0.07f, sides: 5, capped: false);
        }

        int sides = detail == Detail.Near ? 16 : 6;
        mesh.In(colour).Tube(new(0, 3.15f, -0.05f), new(0, 3.15f, 0.05f), 0.56f, sides: sides);
        // Smaller but thicker than the coloured disc, so it leaves a rim of 0.13 and stands 0.02
        // in front. The number lies another 0.015 out, since layers at one depth would flicker.
        mesh.In(Livery.White).Tube(new(0, 3.15f, -0.07f), new(0, 3.15f, 0.07f), 0.43f, sides: sides);
        mesh.In(0x22262C).Around(2, _ => mesh.Write($"{number}", new(0, 3.15f, -0.085f), 0.44f));
    });

    /// <summary>A painted hoarding, six units long.</summary>
    public static Prop Hoarding(string text, Colour board, Colour letters) => new("Hoarding", (mesh, detail) =>
    {
        mesh.In(Livery.White).Box(new(0, 1.5f, 0), new(6, 1.2f, 0.08f));
        mesh.Mirrored(_ => mesh.Tube(new(2.5f, -0.4f, 0), new(2.5f, 1, 0), 0.07f, sides: 4, capped: false));
        mesh.In(board).Box(new(0, 1.5f, 0), new(5.8f, 1, 0.14f));
        if (detail == Detail.Near)
        {
            // Keeps length × size within 5.4: up to nine letters get 0.6, eighteen get 0.3. An
            // empty text divides to infinity, and Min still gives 0.6.
            mesh.In(letters).Around(2, _ => mesh.Write(text, new(0, 1.5f, -0.09f), MathF.Min(0.6f, 5.4f / text.Length)));
        }
    })
    { Footprint = 3 };

    /// <summary>A hot-air balloon, with its origin at the basket.</summary>
    public static Prop Balloon(Colour first, Colour second) => new("Balloon", mesh =>
    {
        const int Gores = 12;
        Vector2[] profile =
            [new(1.1f, 3), new(3.8f, 6.5f), new(6.4f, 10.5f), new(6.9f, 13.5f), new(5.7f, 16.6f), new(3.2f, 18.5f), new(0, 19)];
        mesh.Around(Gores, i => mesh.In(i % 2 == 0 ? first : second).Grid(1, profile.Length - 1, cell =>
        {
            // Row 0 is the crown and the last row the mouth, so the profile is read backwards.
            // Round absorbs float error: 1/6 must find index 5, where a bare cast could give 4.
            Vector2 point = profile[(int)MathF.Round((1 - cell.Y) * (profile.Length - 1))];
            return Rotations.FromYaw(-360f * cell.X / Gores).Rotate(new Vector3(0, point.Y, -point.X));
        }));
        mesh.In(Livery.Timber).Box(new(0, 0.6f, 0), new(1.6f, 1.2f, 1.6f));
        // The ropes end at the envelope's mouth: 0.8 on both axes is 1.13 from the middle, and the
        // mouth's radius is 1.1.
        mesh.Around(4, _ => mesh.Tube(new(0.7f, 1.2f, 0.7f), new(0.8f, 3.1f, 0.8f), 0.06f, sides: 3, capped: false));
    });

    /// <summary>One bay of a post-and-rail fence; the post stands at its start.</summary>
    public static void RanchRail(MeshBuilder mesh, Detail detail, Vector3 from, Vector3 to, Colour colour)
    {
        Vector3 up = Vector3.UnitY;
        bool near = detail == Detail.Near;
        mesh.In(colour.Shaded(0.88f)).Tube(from - up * 0.4f, from + up * 1.35f, 0.1f, 0.085f, near ? 5 : 3, capped: near);
        // Both ends carry their own height, so the rails follow sloping ground. No post is drawn
        // at the far end; the next bay brings it.
        mesh.In(colour).Tube(from + up * 1.12f, to + up * 1.12f, 0.07f, sides: near ? 5 : 3, capped: false);
        mesh.Tube(from + up * 0.6f, to + up * 0.6f, 0.06f, sides: near ? 5 : 3, capped: false);
    }

    /// <summary>One bay of a racecourse's white running rail; the post stands at its start.</summary>
    public static void RunningRail(MeshBuilder mesh, Detail detail, Vector3 from, Vector3 to)
    {
        Vector3 up = Vector3.UnitY;
        int sides = detail == Detail.Near ? 6 : 3;
        mesh.In(Livery.White).Tube(from - up * 0.4f, from + up * 1.15f, 0.055f, sides: sides, capped: false);
        mesh.Tube(from + up * 1.15f, to + up * 1.15f, 0.08f, sides: sides, capped: false);
        if (detail == Detail.Near)
        {
            mesh.Tube(from + up * 0.62f, to + up * 0.62f, 0.035f, sides: 3, capped: false);
        }
    }
}
