/*
 * Builds the ribbon of the course as meshes once, in the constructor, and hands those same meshes
 * to a scene each time it is added. The course is cut into bands along its length, and bands are
 * grouped into stretches of one mesh each. A band is a grid of vertices placed by asking the
 * course for positions, with one extra column on either side that is sunk into the ground.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Racing.Venues;

/// <summary>The going: a ribbon laid over the ground in bands, with its picture running along the track.</summary>
internal sealed class TrackSurface
{
    /// <summary>
    /// Reaches 0.6 beyond the walls, which the venue stands at Course.HalfWidth.
    /// </summary>
    public const float HalfWidth = Course.HalfWidth + 0.6f;

    private const float BandLength = 6;
    private const int BandsPerMesh = 10;
    private const int Columns = 12;
    private const int RowsPerBand = 3;

    private readonly Venue venue;
    private readonly Course course;
    private readonly int bands;
    private readonly Mesh[] meshes;

    public TrackSurface(Venue venue, Course course)
    {
        (this.venue, this.course) = (venue, course);
        // Rounds down to an even count, so that colours alternating by band still alternate where
        // the last band meets the first. A length of 1000 gives 83 pairs, so 166 bands of about
        // 6.02 each. Stretch divides by this count, so it must be set first.
        bands = (int)(course.Length / BandLength / 2) * 2;
        meshes = [.. Enumerable.Range(0, bands).Chunk(BandsPerMesh).Select(Stretch)];
    }

    public void AddTo(SceneObject parent)
    {
        foreach (Mesh mesh in meshes)
        {
            parent.AddChild("Track").Add(new MeshView(mesh, venue.TrackMaterial) { CastsShadow = false, GivesWay = false });
        }
    }

    private Mesh Stretch(int[] stretch) =>
        MeshBuilder.Model($"{course.Name} track {stretch[0]}", mesh => Array.ForEach(stretch, band => Band(mesh, band)));

    private void Band(MeshBuilder mesh, int band)
    {
        for (int row = 0; row <= RowsPerBand; row++)
        {
            float along = band + (float)row / RowsPerBand;
            for (int column = -1; column <= Columns + 1; column++)
            {
                int vertex = Point(mesh, band, along, column);
                // The same column one row back. A row has Columns + 3 vertices, from -1 to Columns
                // + 1, so this holds only while each column adds exactly one vertex, in order.
                int behind = vertex - Columns - 3;
                if (row > 0 && column >= 0)
                {
                    mesh.Triangle(behind - 1, vertex - 1, vertex).Triangle(behind - 1, vertex, behind);
                }
            }
        }
    }

    // The outermost columns dip into the ground, each a little differently, which leaves a ragged edge.
    private int Point(MeshBuilder mesh, int band, float along, int column)
    {
        float distance = course.Length * along / bands;
        // Column 0 lies at -HalfWidth, 6 on the centre line and 12 at +HalfWidth.
        float offset = HalfWidth * (2f * column / Columns - 1);
        Vector3 point = course.PositionAt(distance, offset);
        if (column is < 0 or > Columns)
        {
            point.Y -= 0.14f + 0.3f * Noise.Value(point / 2);
        }

        // The direction of travel, from points one unit either side. At the start and end of the
        // course this asks for distances just outside 0 to Length.
        Vector3 ahead = course.PositionAt(distance + 1) - course.PositionAt(distance - 1);
        Vector3 normal = Vector3.Cross(ahead, course.RightAt(distance));
        return mesh.In(venue.TrackColour(point, offset, band)).Vertex(point, normal, new Vector2(offset / BandLength, along));
    }
}
