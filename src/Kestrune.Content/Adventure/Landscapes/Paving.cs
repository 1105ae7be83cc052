/*
 * Lays paths and floors as thin sheets of mesh that follow the ground, and paints the pictures
 * they wear. Lay and Pave first claim their ground, so they have to run before anything is strewn,
 * and then describe their shape to AddSheet as a Layout from a unit square to map and picture.
 * AddSheet turns that into a near and a far mesh, which differ in their height above the ground.
 * The painters work on a unit square too, with noise and stones that wrap round, so that a picture
 * can repeat along a path.
 */
using Kestrune.Content.Adventure.Landscapes.Props;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>Paths and floors, which lie just over the ground.</summary>
internal static class Paving
{
    private const float StretchLength = 36;
    private const float RowLength = 1.2f;
    /// <summary>
    /// The sheet is a quarter wider than the trail because the painted edge frays away inside the
    /// picture.
    /// </summary>
    private const float WidthWithFringe = 1.25f;
    private const int Columns = 4;
    private const float NearLift = 0.03f;

    // Where they cross, the wider path lies on top, and a floor over both.
    private const float LiftPerWidth = 0.002f;
    /// <summary>
    /// Tops the lift of a path narrower than 10, as 10 * 0.002 is 0.02.
    /// </summary>
    private const float FloorLift = 0.02f;

    /// <summary>From afar the ground is drawn more coarsely, and would show through.</summary>
    private const float FarLift = 0.16f;

    /// <summary>Where a point of a sheet, from 0 to 1 across it and down it, lies on the map and on the picture.</summary>
    private delegate (Vector3 Point, Vector2 OnPicture) Layout(Vector2 cell);

    public static Material Dirt { get; } = Surface("Dirt path", Blending.CutOut, PaintDirt);

    /// <summary>For a path: the stones thin out toward its edges.</summary>
    public static Material SteppingStones { get; } =
        Surface("Stepping stones", Blending.CutOut, point => PaintFlags(point, edged: true));

    public static Material Flagstones { get; } =
        Surface("Flagstones", Blending.Opaque, point => PaintFlags(point, edged: false));

    /// <summary>Lays a surface along a trail, with its picture once across it, and claims the way.</summary>
    public static void Lay(this Landscape landscape, Trail trail, Material surface)
    {
        landscape.Claim(trail);
        // A trail of 80 becomes 3 stretches of 26.7 with 22 rows each. A trail of no length has no
        // stretches, and is merely claimed.
        int stretches = (int)MathF.Ceiling(trail.Length / StretchLength);
        (float length, float width) = (trail.Length / stretches, trail.Width * WidthWithFringe);
        for (int i = 0; i < stretches; i++)
        {
            float end = (i + 1) * length;
            AddSheet(landscape, surface, trail.Width * LiftPerWidth, Columns, (int)(length / RowLength), cell =>
            {
                // Rows run from the far end of the stretch back to its start, as those of Pave run
                // from the rim inward. The winding of the triangles follows from this: reversing
                // one axis would turn the sheet face down.
                float distance = end - cell.Y * length;
                // Full width from 3 units inside either end of the whole trail, and narrower
                // toward the tip. The joints between stretches are measured the same way, so their
                // edges meet.
                float taper = 0.45f + 0.55f * Maths.SmoothProgress(-1, 3, MathF.Min(distance, trail.Length - distance));
                // Dividing by the untapered width keeps the picture square, and counting distance
                // from the trail's start carries it unbroken from one stretch to the next.
                return (trail.PointAt(distance, (cell.X - 0.5f) * width * taper), new(cell.X, distance / width));
            });
        }
    }

    /// <summary>Lays a round floor with a kerb, over any path.</summary>
    public static void Pave(this Landscape landscape, Spot centre, float radius, Material surface, Stone kerb)
    {
        const float PictureSize = 4.6f;
        // A radius of 6 gives 24 sides and 2 rings. The radius must be at least 3, or there would
        // be no ring.
        int sides = (int)(radius * 4);
        landscape.Claim(centre, radius);
        AddSheet(landscape, surface, FloorLift, sides, (int)(radius / 3), cell =>
        {
            // The first and last columns meet at 0 and 360 degrees, and the last row shrinks to
            // the centre.
            Vector3 point = centre.Round(cell.X * 360, (1 - cell.Y) * radius).Flat;
            // Taken from the place on the map and not from the angle, so the picture shows no seam
            // where the columns meet.
            return (point, new Vector2(point.X, point.Z) / PictureSize);
        });
        landscape.Add(centre.Flat, (mesh, _) =>
        {
            for (int i = 0; i < sides; i++)
            {
                (Spot from, Spot to) = (centre.Round(360f * i / sides, radius), centre.Round(360 * (i + 0.95f) / sides, radius));
                // Ends at 95 hundredths of its side, which leaves a joint before the next
                // kerbstone.
                kerb.Piece(mesh).Beam(from.Position, to.Position, 0.45f, 0.17f);
            }
        });
    }

    /// <summary>
    /// Both meshes are laid out here, at planning time; the part that is added just hangs them in
    /// the scene. A path 3 wide has a lift of 0.006, so it lies 0.036 above the ground near by and
    /// 0.184 from afar. The lift is multiplied by 4 for the far mesh to keep crossing sheets apart
    /// there.
    /// </summary>
    private static void AddSheet(Landscape landscape, Material surface, float lift, int columns, int rows, Layout place)
    {
        (Mesh near, Mesh far) = (Sheet(lift + NearLift), Sheet(lift * 4 + FarLift));
        landscape.Add(root => root.AddChild("Paving").Add(
            new MeshView(near, surface) { FarMesh = far, FarDistance = 20, CastsShadow = false, GivesWay = false }));

        Mesh Sheet(float height) => MeshBuilder.Model("Paving", mesh =>
        {
            for (int i = 0; i < (columns + 1) * (rows + 1); i++)
            {
                (int row, int column) = Math.DivRem(i, columns + 1);
                (Vector3 point, Vector2 onPicture) = place(new Vector2((float)column / columns, (float)row / rows));
                // The ground's own normal, so that the sheet is lit like the ground under it.
                Vector3 normal = landscape.Country.Ground.Normal(point.X, point.Z);
                mesh.Vertex(landscape.Country.Under(point) + Vector3.UnitY * height, normal, onPicture);
                if (row > 0 && column > 0)
                {
                    // Closes the cell whose last corner is this vertex. With 4 columns, vertex 6
                    // gives the triangles 0, 1, 6 and 0, 6, 5, whose corners have been added by
                    // then.
                    mesh.Triangle(i - columns - 2, i - columns - 1, i).Triangle(i - columns - 2, i, i - 1);
                }
            }
        });
    }

    private static Material Surface(string name, Blending blending, Func<Vector2, Colour> paint) =>
        new() { Picture = new PaintedPicture(name, 384, 384, paint), Blending = blending };

    private static Colour PaintDirt(Vector2 point)
    {
        float fromMiddle = MathF.Abs(point.X - 0.5f) * 2;
        // Noise pushes the edge in and out. Grass colour sets in at 0.8, before the dirt turns
        // clear between 0.94 and 1.02.
        float edge = fromMiddle + 0.26f * Noise.Tiled(point, 5, 5, 2) + 0.12f * Noise.Tiled(point, 70, 50);
        // Two ruts, as the distance from the middle is the same on both sides: at 0.32 and 0.68
        // across.
        float ruts = Maths.SmoothProgress(0.2f, 0, MathF.Abs(fromMiddle - 0.36f)) * Noise.Tiled(point, 8, 3, 2, 5);
        float pebbles = Maths.SmoothProgress(0.86f, 0.92f, Noise.Tiled(point, 44, 44, 1, 7));
        return Colour.Hex(0xBC9868)
            .Mixed(Colour.Hex(0xE8CC9C), 0.1f + Noise.Tiled(point, 9, 7, 4, 2) * 0.7f + ruts * 0.5f)
            .Mixed(Colour.Hex(0xF0E8D8), pebbles * 0.8f)
            .Mixed(Colour.Hex(0x8C9C4C), Maths.Progress(0.8f, 1.05f, edge))
            .WithAlpha(Maths.Progress(1.02f, 0.94f, edge));
    }

    // Each stone is the ground that is nearer to its own point of a jumbled lattice than to any other.
    private static Colour PaintFlags(Vector2 point, bool edged)
    {
        const int Stones = 5;
        Vector2 place = point * Stones;
        (float nearest, float second, float kind, float across) = (Stones, Stones, 0, 0);
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            Vector2 cell = Vector2.Truncate(place) + new Vector2(neighbour % 3 - 1, neighbour / 3 - 1);
            (int x, int y) = (((int)cell.X + Stones) % Stones, ((int)cell.Y + Stones) % Stones);
            // The hash takes the wrapped cell but the position keeps the unwrapped one. Cell -1
            // thus gets the stone of cell 4, just beyond the edge, and the picture joins up with
            // itself.
            Vector2 middle = cell + new Vector2(0.15f + 0.7f * Noise.Hash(x, y, 5), 0.15f + 0.7f * Noise.Hash(x, y, 6));
            float distance = Vector2.Distance(place, middle);
            // Has to come before nearest is replaced. With 0.5 nearest, a new distance of 0.3
            // hands 0.5 down to second, while one of 0.7 is itself the candidate.
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
            {
                (nearest, kind, across) = (distance, Noise.Hash(x, y, 7), middle.X / Stones);
            }
        }

        // 0 on the joint between two stones and growing inward. On a path the sides of the picture
        // count as joints too.
        float inside = edged ? MathF.Min(second - nearest, (0.5f - MathF.Abs(point.X - 0.5f)) * Stones) : second - nearest;
        // Decided by the stone's centre, so that a stone is left out whole. The limit varies from
        // 0.3 to 0.42 by stone, which makes the border ragged.
        bool missing = edged && MathF.Abs(across - 0.5f) > 0.3f + 0.12f * kind;
        Colour stone = Colour.Hex(0x909CAC).Mixed(Colour.Hex(0xCCD0CC), kind * 0.6f + Noise.Tiled(point, 18, 18, 3) * 0.4f);
        return stone.Mixed(Colour.Hex(0x4C8468), Maths.Progress(0.17f, 0.03f, inside))
            .WithAlpha(missing ? 0 : edged ? Maths.Progress(0.02f, 0.08f, inside) : 1);
    }
}
