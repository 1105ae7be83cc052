namespace Kestrune.Content.Modelling;

// Shapes that are shaded smoothly.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Run it upward along the outside;
    /// give a point twice for a sharp edge, and a radius of 0 to close an end.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        for (int row = 0; row < profile.Length; row++)
        {
            Vector2 point = profile[row];
            (Vector2 before, Vector2 after) = (profile[Math.Max(row - 1, 0)], profile[Math.Min(row + 1, profile.Length - 1)]);
            Vector3 slope = Heading(new(before, 0), new(point, 0), new(after, 0));
            for (int side = 0; side <= sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                var outward = new Vector3(-sin, 0, cos);
                var picturePoint = new Vector2((float)side / sides, 1 - row / (profile.Length - 1f));
                Vector3 normal = outward * slope.Y - Vector3.UnitY * slope.X;
                Vertex(origin + outward * point.X + Vector3.UnitY * point.Y, normal, picturePoint);
            }
        }

        return Stitch(sides, profile.Length - 1);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10) => Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10)
    {
        int rings = Math.Max(2, (sides + 1) / 2);
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (int ring = 0; ring <= rings; ring++)
        {
            (float sin, float cos) = float.SinCosPi((float)ring / rings);
            profile[ring] = new Vector2(sin, -cos);
        }

        using (At(centre, scale: radii))
        {
            return Lathe(Vector3.Zero, profile, sides);
        }
    }

    /// <summary>A lumpy ellipsoid, for rocks, bushes and tree crowns.</summary>
    /// <param name="centre">Its middle.</param>
    /// <param name="radii">Its half-axes.</param>
    /// <param name="roughness">The share of the radius by which lumps stand out.</param>
    /// <param name="seed">Chooses the lumps.</param>
    /// <param name="detail">It has 8 × detail² triangles.</param>
    public MeshBuilder Blob(Vector3 centre, Vector3 radii, float roughness = 0.25f, int seed = 0, int detail = 3)
    {
        const float LumpsPerRadius = 1.7f;
        MeshData ball = Geosphere.Of(detail);
        Vector3[] points = Array.ConvertAll(
            ball.Positions,
            point => centre + point * radii * (1 + roughness * (2 * Noise.Value(point * LumpsPerRadius, seed) - 1)));
        return Append(new MeshData(points, SmoothNormals(points, ball.Indexes), ball.Indexes));
    }

    /// <summary>A rod with flat ends, which tapers when the second radius differs.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool capped = true)
    {
        float length = Vector3.Distance(from, to);
        (Vector2 foot, Vector2 head) = (new(radius, 0), new(endRadius ?? radius, length));
        using (At(from, Rotations.Between(Vector3.UnitY, to - from)))
        {
            return Lathe(Vector3.Zero, capped ? [Vector2.Zero, foot, foot, head, head, new(0, length)] : [foot, head], sides);
        }
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, int sides = 8) => Tube(foot, tip, radius, 0, sides);

    /// <summary>A ring that lies flat, or round another axis.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, Vector3? axis = null, int sides = 16, int rings = 6)
    {
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (int ring = 0; ring <= rings; ring++)
        {
            (float sin, float cos) = float.SinCosPi(2f * ring / rings);
            profile[ring] = new Vector2(radius - cos * thickness / 2, -sin * thickness / 2);
        }

        using (At(centre, Rotations.Between(Vector3.UnitY, axis ?? Vector3.UnitY)))
        {
            return Lathe(Vector3.Zero, profile, sides);
        }
    }

    /// <summary>A hose along a path, open at its ends.</summary>
    public MeshBuilder Sweep(ReadOnlySpan<Vector3> path, float radius, int sides = 6) => Sweep(path, _ => radius, sides);

    /// <summary>A hose along a path, open where its radius is not 0.</summary>
    /// <param name="path">At least two points; see <see cref="Spline"/>.</param>
    /// <param name="radius">The radius by the share of the path's points that lie behind, from 0 to 1.</param>
    /// <param name="sides">The corners of its cross-section.</param>
    /// <param name="flatness">Its height as a share of its width, for straps and blades.</param>
    public MeshBuilder Sweep(ReadOnlySpan<Vector3> path, Func<float, float> radius, int sides = 6, float flatness = 1)
    {
        Vector3 right = Rotations.Looking(Unit(path[1] - path[0])).Rotate(Vector3.UnitX);
        for (int row = 0; row < path.Length; row++)
        {
            float share = row / (path.Length - 1f);
            Vector3 forward = Heading(path[Math.Max(row - 1, 0)], path[row], path[Math.Min(row + 1, path.Length - 1)]);
            right = Unit(right.OnPlane(forward));
            Vector3 up = Vector3.Cross(forward, right);
            for (int side = 0; side <= sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                Vector3 offset = (right * cos + up * sin * flatness) * radius(share);
                Vertex(path[row] + offset, right * cos * flatness + up * sin, new Vector2((float)side / sides, share));
            }
        }

        return Stitch(sides, path.Length - 1);
    }

    /// <summary>A sheet, given by where each picture point lies. Seen from the front, x runs to the right and y down.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<Vector2, Vector3> surface)
    {
        var cells = new Vector2(columns, rows);
        var points = new Vector3[rows + 1, columns + 1];
        for (int i = 0; i < points.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, columns + 1);
            points[row, column] = surface(new Vector2(column, row) / cells);
        }

        for (int i = 0; i < points.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, columns + 1);
            Vector3 right = points[row, Math.Min(column + 1, columns)] - points[row, Math.Max(column - 1, 0)];
            Vector3 down = points[Math.Min(row + 1, rows), column] - points[Math.Max(row - 1, 0), column];
            Vertex(points[row, column], Unit(Vector3.Cross(right, down)), new Vector2(column, row) / cells);
        }

        return Stitch(columns, rows);
    }

    /// <summary>The direction of a line at a point. A neighbour that lies on the point itself has no say.</summary>
    private static Vector3 Heading(Vector3 before, Vector3 point, Vector3 after) =>
        Unit((point - before).Normalised() + (after - point).Normalised());
}
