/*
 * Builds the shared meshes for effects. Each property is set once by its initialiser and hands out
 * the same Mesh at every read, so tint, scale and place belong to the piece that shows it, as
 * EffectPiece does with its layers. Inside each builder, In sets the colour for the shapes that
 * follow it, as a fixed value or as a function of point and normal, and Around repeats a shape
 * round the upright axis. Angles are in degrees. Crystal is a building step for other meshes and
 * not a mesh of its own.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art;

/// <summary>The shapes that effects are made of. Most are white and about one unit in radius, to be tinted and scaled.</summary>
internal static class EffectMeshes
{
    /// <summary>
    /// Lies flat at height 0 and spans -1 to 1 both ways, so a scale equals half its side:
    /// EffectPiece.Mark can pass its radius straight through.
    /// </summary>
    public static Mesh Square { get; } = MeshBuilder.Model("Effect square", mesh =>
        mesh.Quad(new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1)));

    /// <summary>A dished crescent ahead of the origin, whose bright end leads when it turns to the left.</summary>
    public static Mesh Crescent { get; } = MeshBuilder.Model("Crescent", mesh =>
    {
        // Two fades multiplied: nothing at 0.5 from the centre up to full at 0.85, and nothing at
        // heading 85 up to full at heading 20. On the rim at heading 52.5 the alpha is 1 * 0.5 =
        // 0.5.
        mesh.In(
            (point, _) => Colour.White.WithAlpha(
                Maths.Progress(0.5f, 0.85f, point.Flat().Length()) * Maths.Progress(85, 20, point.Heading())));
        mesh.Grid(18, 3, at =>
        {
            // X runs along the arc and Y from the outer rim inward.
            float angle = float.Lerp(-85, 85, at.X);
            // The sine is 0 at both ends of the arc, so the rims meet there in points. The square
            // root moves the thickest place to X = 0.25, at angle -42.5, where the inner rim comes
            // in to 1 - 0.42 = 0.58.
            float radius = 1 - at.Y * 0.42f * Maths.Sin(180 * MathF.Sqrt(at.X));
            // Height follows radius, which makes the dish: the outer rim is at 0.06 and the
            // innermost point at about -0.19.
            return new Vector3(Maths.Sin(angle) * radius, (radius - 0.9f) * 0.6f, Maths.Cos(angle) * radius);
        });
    });

    /// <summary>A wall of light, one unit high, that thins out toward its top.</summary>
    public static Mesh Column { get; } = MeshBuilder.Model("Column of light", mesh =>
    {
        // Squaring makes the light drop quickly: 0.55 at the foot, about 0.2 at height 0.4 and
        // nothing at the top.
        mesh.In((point, _) => Colour.White.WithAlpha(0.55f * (1 - point.Y) * (1 - point.Y)));
        // The middle ring gives the curved fade a vertex to bend at. With only the end rings, the
        // blend between them would be a straight line, about 0.33 at height 0.4.
        mesh.Lathe(Vector3.Zero, [new(1, 0), new(1, 0.4f), new(1, 1)], 20);
    });

    /// <summary>A bubble with bright bands.</summary>
    public static Mesh Shell { get; } = MeshBuilder.Model("Shell", mesh =>
    {
        mesh.In(Colour.White.WithAlpha(0.16f)).Sphere(Vector3.Zero, 1, 16);
        // The rings' axis is tilted off the upright. With an upright axis the three turned copies
        // would coincide and show as one band.
        mesh.In(Colour.White.WithAlpha(0.8f)).Around(3, _ => mesh.Torus(Vector3.Zero, 1, 0.03f, new(1, 0.6f, 0), 24, 3));
    });

    public static Mesh Orb { get; } = MeshBuilder.Model("Orb", mesh => mesh.Sphere(Vector3.Zero, 1, 12));

    /// <summary>An upright disc, pale in the middle and dark toward its rim.</summary>
    public static Mesh PortalDepths { get; } = MeshBuilder.Model("Portal depths", mesh => mesh
        .In((point, _) => Colour.Hex(0xC8F4FF).Mixed(Colour.Hex(0x4A3CD0), point.Length()))
        .Ellipsoid(Vector3.Zero, new(1.4f, 1.4f, 0.01f), 24));

    public static Mesh Lightning { get; } = MeshBuilder.Model("Lightning", mesh =>
    {
        Vector3[] bolt =
        [
            new(0, 0, 0), new(0.4f, 1.3f, 0.2f), new(-0.35f, 1.9f, -0.2f), new(0.5f, 3.6f, 0.3f), new(-0.3f, 4.3f, -0.3f),
            new(0.3f, 9, 0),
        ];
        // Thickens from 0.1 at the ground to 0.28 at the top, 9 units up, so this mesh is far
        // larger than one unit before scaling.
        mesh.Sweep(bolt, along => 0.1f + along * 0.18f, 4);
        // Five forks run out along the ground to 2.9 units, each thinning to nothing at its end.
        mesh.Around(5, _ => mesh.Sweep(
            [new(0, 0.2f, 0), new(0.3f, 0.6f, 0.9f), new(-0.2f, 0.2f, 1.4f), new(0.3f, 0.5f, 2.1f), new(0, 0.1f, 2.9f)],
            along => 0.08f * (1 - along),
            4));
    });

    public static Mesh Boulder { get; } = MeshBuilder.Model("Burning boulder", mesh =>
    {
        // Noise of 0.5 gives dark rock, 0.7 gives full orange and 0.6 an even mix. The factor of 3
        // makes the patches smaller.
        mesh.In(
            (point, _) => Colour.Hex(0x4A2C28).Mixed(Colour.Hex(0xFF9A2B), Maths.Progress(0.5f, 0.7f, Noise.Value(point * 3))));
        mesh.Blob(Vector3.Zero, Vector3.One, 0.3f, detail: 4);
    });

    public static Mesh Thorns { get; } = MeshBuilder.Model("Thorns", mesh =>
    {
        mesh.In((point, _) => Colour.Hex(0x4F9A34).Mixed(Colour.Hex(0xD470F0), Maths.Progress(0.35f, 0.8f, point.Y)));
        mesh.Around(11, i =>
        {
            // Alternates an outer and an inner circle. Eleven is odd, so the first and last stems,
            // which are neighbours, share a circle.
            float reach = i % 2 == 0 ? 0.85f : 0.45f;
            Vector3[] stem = Spline.Through(
                [new(0, 0, reach), new(0, 0.35f, reach + 0.14f), new(0, 0.6f + 0.3f * Noise.Hash(i), reach + 0.06f)], 2);
            mesh.Sweep(stem, along => 0.085f * (1 - along), 5);
        });
    });

    public static Mesh IceShards { get; } = MeshBuilder.Model("Ice shards", mesh =>
    {
        // The normal's X sets flat faces apart: at height 0.5 the share of white is 0.55 on a face
        // toward positive X and 0.05 on the opposite one.
        mesh.In((point, normal) => Colour.Hex(0x6CC4F5).Mixed(Colour.White, point.Y * 0.6f + normal.X * 0.25f));
        mesh.Around(9, i =>
        {
            // The second argument, 3 here and 5 for the lean, keeps a shard's height and lean from
            // sharing one hash.
            float height = 0.6f + 0.6f * Noise.Hash(i, 3);
            // The foot is sunk by 0.05 because leaning lifts one side of the base. The placement
            // lasts only for the using block, so it does not carry over to the next shard.
            using (mesh.At(new(0, -0.05f, 0.55f), Rotations.FromAngles(10 + 22 * Noise.Hash(i, 5), 0, 0)))
            {
                mesh.Crystal(0.2f, height);
            }
        });
    });

    public static Mesh StarRing { get; } = MeshBuilder.Model("Ring of stars", mesh => mesh.Around(4, i =>
    {
        // Ten corners 36 degrees apart, alternately 0.3 and 0.14 from the middle, make a
        // five-pointed star with its first point up.
        Vector2[] outline =
        [
            .. Enumerable.Range(0, 10).Select(
                n => new Vector2(Maths.Sin(n * 36), Maths.Cos(n * 36)) * (n % 2 == 0 ? 0.3f : 0.14f)),
        ];
        using (mesh.At(new(0, i % 2 * 0.15f, 1), 0))
        {
            mesh.Prism(outline, 0.08f);
        }
    }));

    /// <summary>A web pulled up in the middle, like a tent.</summary>
    public static Mesh WebTent { get; } = MeshBuilder.Model("Web tent", mesh => mesh.Grid(8, 8, at =>
    {
        // Maps the grid's 0 to 1 onto -1 to 1. The whole border is then at least 1 from the middle
        // and stays at height 0, while the middle rises to 1.2.
        Vector2 flat = at * 2 - Vector2.One;
        return new Vector3(flat.X, 1.2f * Maths.SmoothProgress(1, 0, flat.Length()), flat.Y);
    }));

    /// <summary>A gem that points down at the origin.</summary>
    public static Mesh Pointer { get; } = MeshBuilder.Model("Pointer", mesh =>
    {
        // Modelled point up, then turned over and raised by 1, which brings the point at height 1
        // down to the origin.
        using (mesh.At(Vector3.UnitY, Rotations.FromAngles(180, 0, 0)))
        {
            mesh.In(0xFF5A3C).Around(4, _ => mesh
                .Polygon(new(0, 1, 0), new(-0.35f, 0.25f, 0.35f), new(0.35f, 0.25f, 0.35f))
                .Polygon(Vector3.Zero, new(0.35f, 0.25f, 0.35f), new(-0.35f, 0.25f, 0.35f)));
        }
    });

    /// <summary>A five-sided crystal with flat faces that stands on the origin.</summary>
    public static void Crystal(this MeshBuilder mesh, float radius, float height)
    {
        // Corners at 36 degrees either side make each copy a fifth of the circle, so neighbours
        // share edges. The radius is that of the shoulder, at 0.7 of the height; the foot is 0.6
        // as wide.
        var left = new Vector3(Maths.Sin(36), 0, Maths.Cos(36)) * radius;
        Vector3 right = left with { X = -left.X };
        var shoulder = new Vector3(0, height * 0.7f, 0);
        mesh.Around(5, _ => mesh
            .Quad(left + shoulder, right + shoulder, right * 0.6f, left * 0.6f)
            .Polygon(Vector3.UnitY * height, right + shoulder, left + shoulder));
    }
}
