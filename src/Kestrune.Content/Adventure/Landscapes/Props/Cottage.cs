/*
 * Builds a cottage of any size as a Prop: ToProp gives the claims and solids, and Model draws it
 * at the detail asked for. The measures hang together through Half and Ridge, which set a roof of
 * 45 degrees that the gables, the roof's solid and the eaves rely on. Model draws one long side
 * and one gable and repeats them by half turns, with side 0 toward -z getting the door and, on
 * thatch, the brow. Wall divides a side into storeys and bays and fills them with Timber, Window
 * and Door.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Adventure.Landscapes.Props;

/// <summary>A timbered house under a steep roof, with its door toward -z.</summary>
/// <param name="Size">That of its walls. It has two storeys if they are high enough.</param>
/// <param name="Plaster">The colour between the timbers.</param>
/// <param name="Paint">The colour of door and shutters.</param>
/// <param name="Thatched">Otherwise it is tiled.</param>
internal sealed record Cottage(Vector3 Size, int Plaster, int Paint, bool Thatched)
{
    private const float Plinth = 0.6f;
    /// <summary>
    /// The least height of a storey. Walls 5 high get one and walls 6 high get two, of 3 each.
    /// </summary>
    private const float Storey = 2.7f;
    private const float Overhang = 0.65f;

    /// <summary>
    /// How far a camera backs into the house, through walls that give way, before it keeps to the house. A camera that kept to
    /// the walls themselves would press in on a hero who backs up against them, until only the top of his head showed.
    /// </summary>
    private const float CameraRoom = 1.5f;

    public Vector3 ChimneyTop => new(Size.X * 0.28f, Ridge + 1.5f, 0.3f);

    private float Half => Size.Z / 2;

    /// <summary>
    /// Rises by half the depth over half the depth, hence the 45 degrees. Walls 3 high and 4 deep
    /// have their ridge at 5.
    /// </summary>
    private float Ridge => Size.Y + Half;

    /// <summary>
    /// Walls and roof have two solids each: a slender outer one, and an inner one drawn in by
    /// CameraRoom, where the camera is stopped. The walls have to be more than 3 wide and deep for
    /// the inner box to have any size.
    /// </summary>
    public Prop ToProp() => new("Cottage", Model)
    {
        Footprint = Size.X / 2 + 1.5f,
        Shade = Size.X * 0.8f,
        Solids =
        [
            Solid.Box(Vector3.UnitY * Size.Y / 2, Size + new Vector3(0.3f, 0, 0.3f)) with { Slender = true },
            Solid.Box(Vector3.UnitY * Size.Y / 2, Size - new Vector3(2 * CameraRoom, 0, 2 * CameraRoom)),
            Roof(0) with { Slender = true },
            Roof(CameraRoom),
        ],
    };

    /// <summary>The roof's solid, drawn in from its faces by some way.</summary>
    private Solid Roof(float inward)
    {
        // The roof's solid is a square beam turned onto its edge, with its lower half down inside
        // the walls. With a Half of 2 it is 3.72 across, so its side edges reach about 2.63 from
        // the middle, close to the eaves at 2.65.
        float across = Half * 1.41f + 0.9f - 2 * inward;
        return Solid.Box(Vector3.UnitY * (Size.Y + 0.2f), new(Size.X + 2 * (Overhang - inward), across, across)) with
        {
            Angles = new(45, 0, 0),
        };
    }

    private void Model(MeshBuilder mesh, Detail detail)
    {
        // Centred on the ground, so that half of it shows and the rest is sunk, which hides gaps
        // on uneven ground.
        mesh.In(0xB0A898).Box(default, new(Size.X + 0.24f, 2 * Plinth, Size.Z + 0.24f));
        // The prism is drawn along z, and the turn lays it along x. The gables are drawn in the
        // same turned space, where they face along z as Wall expects.
        using (mesh.At(default, yaw: 90))
        {
            mesh.In(Plaster).Prism([new(-Half, 0), new(-Half, Size.Y), new(0, Ridge), new(Half, Size.Y), new(Half, 0)], Size.X);
            mesh.Around(2, _ => Gable(mesh, detail));
        }

        mesh.Around(2, side =>
        {
            using (mesh.At(-Vector3.UnitZ * Half))
            {
                Wall(mesh, detail, Size.X, hasDoor: side == 0);
            }

            Roof(mesh, detail, side);
        });
        mesh.In(0xA89C8C).Box(ChimneyTop - Vector3.UnitY * 1.6f, new(0.95f, 2.6f, 0.95f));
        mesh.In(0x8C8074).Box(ChimneyTop - Vector3.UnitY * 0.3f, new(1.15f, 0.2f, 1.15f));
        mesh.In(0xC4683C).Tube(ChimneyTop - Vector3.UnitY * 0.2f, ChimneyTop + Vector3.UnitY * 0.25f, 0.24f, 0.19f, 6);
    }

    /// <summary>
    /// Moves to the end of the house for the rest of the method. At 45 degrees the gable is Half
    /// wide at half its height, so the collar beam and the braces end right on the slope.
    /// </summary>
    private void Gable(MeshBuilder mesh, Detail detail)
    {
        using MeshBuilder.Scope end = mesh.At(-Vector3.UnitZ * Size.X / 2);
        Wall(mesh, detail, Size.Z, hasDoor: false);
        Timber(mesh, new(0, Size.Y), new(0, Ridge - 0.1f));
        Timber(mesh, new(-Half / 2, Size.Y + Half / 2), new(Half / 2, Size.Y + Half / 2));
        mesh.Mirrored(_ => Timber(mesh, new(0, Size.Y), new(Half / 2, Size.Y + Half / 2)));
    }

    /// <summary>Bays of timbers in the plane z = 0, by turns braced and with a window or the door.</summary>
    private void Wall(MeshBuilder mesh, Detail detail, float width, bool hasDoor)
    {
        // An odd number, so that there is a middle bay for the door.
        int bays = width > 7.5f ? 5 : 3;
        // Windows flank the middle where there is a door or there are five bays. A wall of three
        // bays without a door has its ground-floor window in the middle.
        int windowBay = hasDoor || bays > 3 ? 1 : 0;
        float bay = width / bays;
        int storeys = (int)(Size.Y / Storey);
        for (int storey = 0; storey < storeys; storey++)
        {
            (float foot, float head) = (storey == 0 ? Plinth : Size.Y * storey / storeys, Size.Y * (storey + 1) / storeys);
            Timber(mesh, new(-width / 2, head), new(width / 2, head));
            // Integer division makes this -1 to 1 for three bays and -2 to 2 for five.
            for (int i = -bays / 2; i <= bays / 2; i++)
            {
                float middle = i * bay;
                // A bay draws just its left post, since the next bay's serves as its right. The
                // last timber of the method closes the wall.
                Timber(mesh, new(middle - bay / 2 + 0.1f, foot), new(middle - bay / 2 + 0.1f, head));
                if (i == 0 && storey == 0 && hasDoor)
                {
                    Door(mesh);
                }
                else if (Math.Abs(i) == windowBay || (i == 0 && storey > 0))
                {
                    Window(mesh, detail, new(middle + 0.05f, storey * Storey + 1.7f, 0));
                }
                else
                {
                    // Takes the sign of the bay, so the braces on either side of the middle mirror
                    // each other, with their feet outward and their heads inward.
                    float lean = MathF.CopySign(bay / 2 - 0.15f, i);
                    Timber(mesh, new(middle + lean, foot), new(middle - lean, head));
                }
            }
        }

        Timber(mesh, new(width / 2 - 0.1f, Plinth), new(width / 2 - 0.1f, Size.Y));
    }

    /// <summary>
    /// A flat strip 0.22 wide, set 0.04 in front of the plaster so that the two do not flicker
    /// through each other. The ends must differ, or there is no direction to normalise.
    /// </summary>
    private static void Timber(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        Vector2 along = Vector2.Normalize(to - from) * 0.11f;
        var left = new Vector2(-along.Y, along.X);
        const float Proud = -0.04f;
        mesh.In(Masonry.Oak).Quad(new(from + left, Proud), new(to + left, Proud), new(to - left, Proud), new(from - left, Proud));
    }

    private void Door(MeshBuilder mesh)
    {
        Vector2[] arch = [new(-0.6f, 0), new(-0.6f, 1.85f), new(-0.3f, 2.15f), new(0.3f, 2.15f), new(0.6f, 1.85f), new(0.6f, 0)];
        // The same arch, wider and a little higher, makes the frame. It is less deep than the
        // door, which therefore stands out from it.
        mesh.In(Masonry.Oak).Prism(Array.ConvertAll(arch, corner => corner * new Vector2(1.28f, 1.08f)), 0.3f);
        mesh.In(Paint).Prism(arch, 0.38f);
        mesh.In(Livery.Gold).Sphere(new(0.38f, 1.05f, -0.23f), 0.06f, 4);
        mesh.In(0xC4BCAC).Box(new(0, 0, -0.45f), new(1.8f, 0.24f, 0.8f));
    }

    private void Window(MeshBuilder mesh, Detail detail, Vector3 centre)
    {
        using MeshBuilder.Scope window = mesh.At(centre, 0, 0.72f);
        Buildings.Window(mesh, -Vector3.UnitZ * 0.04f, Colour.Hex(Paint));
        // From afar the window goes without its box, leaves and flowers.
        if (detail == Detail.Far)
        {
            return;
        }

        mesh.In(Livery.Timber).Box(new(0, -0.95f, -0.25f), new(1.6f, 0.3f, 0.45f));
        mesh.In(Leafage.Summer.At(0.4f)).Blob(new(0, -0.74f, -0.3f), new(0.85f, 0.2f, 0.3f), detail: 1);
        for (int i = 0; i < 4; i++)
        {
            // The paint's number picks the first flower colour, so that cottages of different
            // paint may differ, and the next three follow in turn. It must not be negative, or the
            // index could be.
            Colour petals = Livery.Park.Flowers[(i + Paint) % Livery.Park.Flowers.Length];
            Foliage.Flower(mesh, new(i * 0.38f - 0.57f, -0.64f + i % 2 * 0.07f, -0.5f), new(0, 0.6f, -1), 0.2f, petals);
        }
    }

    private void Roof(MeshBuilder mesh, Detail detail, int side)
    {
        // Carries the slope on past the wall, 0.65 out and 0.65 down. Both ends of the slope are
        // raised by 0.15, which keeps the roof clear of the gable's plaster.
        var eaves = new Vector3(0, Size.Y - Overhang + 0.15f, -Half - Overhang);
        var ridge = new Vector3(0, Ridge + 0.15f, 0);
        float length = Size.X + 2 * Overhang;
        if (Thatched)
        {
            Thatch(mesh, eaves, ridge, length, detail == Detail.Near ? 20 : 4, browed: side == 0);
            return;
        }

        mesh.Tiles(detail, eaves, ridge, length, side);
        // Covers the ridge from the middle to one end. The half turn for the other side covers the
        // rest.
        mesh.In(0x8E3E2A).Tube(ridge + Vector3.UnitY * 0.05f, ridge + new Vector3(length / 2, 0.05f, 0), 0.2f, sides: 5);
        mesh.In(Masonry.Oak).Mirrored(_ => mesh.Beam(eaves with { X = length / 2 }, ridge with { X = length / 2 }, 0.12f, 0.36f));
    }

    /// <summary>One pitch in lapping courses, under a scalloped cap. The eaves may lift in a brow over the door.</summary>
    private static void Thatch(MeshBuilder mesh, Vector3 eaves, Vector3 ridge, float length, int columns, bool browed)
    {
        const int Courses = 4;
        for (int course = 0; course < Courses; course++)
        {
            Colour straw = Colour.Hex(course == 0 ? 0xC89848 : 0xECC46C);
            mesh.In((point, normal) =>
                straw.Shaded(0.74f + 0.14f * normal.Y + 0.24f * Noise.Value(point * new Vector3(3.1f, 0.5f, 0.5f))));
            // The cell is turned back into whole numbers because Point treats single rows and
            // columns differently.
            mesh.Grid(columns, 3, cell => Point((int)MathF.Round(cell.X * columns), (int)MathF.Round(cell.Y * 3), course));
        }

        Vector3 Point(int column, int row, int course)
        {
            // The outermost columns share their x with the ones beside them, which leaves them
            // free to fold down as the gable edge. There must be more than 2 columns; with 20,
            // columns 1 to 19 span the whole length.
            float x = length * ((Math.Clamp(column, 1, columns - 1) - 1f) / (columns - 2) - 0.5f);
            float hem = course == 0 ? column % 2 * -0.3f : (Noise.Hash(column, course) - 0.5f) * 0.1f;
            // The share of the way from ridge to eaves. Course 1 runs from 0.65 / 4 = 0.16 to
            // about 0.51, and course 2 starts at 0.41, so each course hides the top of the next.
            // Course 0 starts at the ridge itself, and its odd columns are drawn up by 0.3 of a
            // course to make the scallops.
            float share = MathF.Max(0, course + (row == 0 ? -0.35f : row == 1 ? 0.85f + hem : 1.05f + hem)) / Courses;
            bool tuckedUnder = row == 3 || column == 0 || column == columns;
            float thickness = tuckedUnder ? -0.15f : row == 0 ? (course == 0 ? 0.6f : 0.42f) : row == 1 ? 0.68f : 0.5f;
            // Full within 0.3 of the middle and gone at 2.2. Squaring the share keeps the lift
            // near the eaves: 0.55 there, but about 0.14 halfway up.
            float brow = browed ? 0.55f * Maths.SmoothProgress(2.2f, 0.3f, MathF.Abs(x)) * share * share : 0;
            return Vector3.Lerp(ridge, eaves, share) + new Vector3(x, thickness + brow, 0);
        }
    }
}
