namespace Kestrune.Content.Modelling;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    private static readonly Vector2[] PictureCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private static readonly (Vector3 Out, Vector3 Right, Vector3 Up)[] BoxSides =
    [
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
    ];

    /// <summary>A flat, convex face whose corners run clockwise when seen from the front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        int first = VertexCount;
        for (int i = 0; i < corners.Length; i++)
        {
            Vertex(corners[i], Unit(normal), PictureCorners[i % PictureCorners.Length]);
        }

        for (int i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>A <see cref="Polygon"/> that shows from both sides.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = [.. corners];
        reversed.Reverse();
        return Polygon(corners).Polygon(reversed);
    }

    /// <summary>A face that shows the whole picture, with its corners named as they are seen from the front.</summary>
    public MeshBuilder Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft) =>
        Polygon(topLeft, topRight, bottomRight, bottomLeft);

    /// <summary>A box; with a bevel its edges are rounded, at 108 triangles in place of 12.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        Vector3 core = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
        ReadOnlySpan<float> steps = bevel > 0 ? [-2, -1, 1, 2] : [-1, 1];
        foreach ((Vector3 outward, Vector3 right, Vector3 up) in BoxSides)
        {
            foreach (float down in steps)
            {
                foreach (float across in steps)
                {
                    Vector3 corner = outward + right * MathF.Sign(across) - up * MathF.Sign(down);
                    Vector3 normal = Unit(outward * 2 + right * across - up * down - corner);
                    Vertex(centre + corner * core + normal * bevel, normal, new Vector2(across > 0 ? 1 : 0, down > 0 ? 1 : 0));
                }
            }

            Stitch(steps.Length - 1, steps.Length - 1);
        }

        return this;
    }

    /// <summary>A plank from one point to another, as level across its width as it can be.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        using (At((from + to) / 2, Rotations.Looking(to - from)))
        {
            return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), bevel);
        }
    }

    /// <summary>An outline in x and y, which need not be convex, given a thickness to both sides of z = 0.</summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector2> outline, float thickness)
    {
        List<Vector2> corners = Clockwise(outline);
        for (int i = 0; i < corners.Count; i++)
        {
            (Vector2 from, Vector2 to) = (corners[i], corners[(i + 1) % corners.Count]);
            Quad(new(from, thickness / 2), new(to, thickness / 2), new(to, -thickness / 2), new(from, -thickness / 2));
        }

        while (corners.Count > 2)
        {
            int ear = Math.Max(0, Enumerable.Range(0, corners.Count).ToList().FindIndex(corner => IsEar(corners, corner)));
            (Vector2 a, Vector2 b, Vector2 c) = CornerAt(corners, ear);
            Polygon(new(a, -thickness / 2), new(b, -thickness / 2), new(c, -thickness / 2));
            Polygon(new(c, thickness / 2), new(b, thickness / 2), new(a, thickness / 2));
            corners.RemoveAt(ear);
        }

        return this;
    }

    private static List<Vector2> Clockwise(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> corners = [.. outline];
        if (corners.Select((corner, i) => LeftTurn(Vector2.Zero, corner, corners[(i + 1) % corners.Count])).Sum() > 0)
        {
            corners.Reverse();
        }

        return corners;
    }

    /// <summary>Whether a corner of a clockwise outline can be cut off as a triangle.</summary>
    private static bool IsEar(List<Vector2> corners, int index)
    {
        (Vector2 a, Vector2 b, Vector2 c) = CornerAt(corners, index);
        return LeftTurn(a, b, c) < 0 && !corners.Except([a, b, c]).Any(
            other => LeftTurn(a, b, other) <= 0 && LeftTurn(b, c, other) <= 0 && LeftTurn(c, a, other) <= 0);
    }

    private static (Vector2 Before, Vector2 Corner, Vector2 After) CornerAt(List<Vector2> corners, int index) =>
        (corners[(index + corners.Count - 1) % corners.Count], corners[index], corners[(index + 1) % corners.Count]);

    private static float LeftTurn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
