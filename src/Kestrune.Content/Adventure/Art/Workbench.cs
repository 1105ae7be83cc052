using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art;

/// <summary>
/// Where a body is put together from built shapes and sculptures. A recipe runs twice, for the near mesh and then the far one,
/// and must hand over the same sculptures in the same order, because they are meshed only once.
/// </summary>
internal sealed class Workbench
{
    private const int Ink = 0x24160F;
    private const int FarShare = 4;

    private readonly Skeleton skeleton;
    private readonly Queue<MeshData> farSculptures;

    private Workbench(Skeleton skeleton, Queue<MeshData> farSculptures, bool isNear)
    {
        this.skeleton = skeleton;
        this.farSculptures = farSculptures;
        IsNear = isNear;
    }

    public MeshBuilder Mesh { get; } = new();

    /// <summary>Whether small details are wanted.</summary>
    public bool IsNear { get; }

    /// <summary>The near mesh and the far one.</summary>
    public static MeshData[] Make(Skeleton skeleton, Action<Workbench> model)
    {
        var farSculptures = new Queue<MeshData>();
        return Array.ConvertAll([true, false], isNear =>
        {
            var bench = new Workbench(skeleton, farSculptures, isNear);
            model(bench);
            return bench.Mesh.Build();
        });
    }

    /// <summary>The number of sides for a round shape that has so many when seen from near.</summary>
    public int Sides(int near) => IsNear ? near : Math.Max(3, near / 2 + 1);

    /// <summary>Sets the bone of what follows. A bone of the right side stands for its twin where x is negative.</summary>
    public MeshBuilder On(string bone) => Mesh.On(point => BoneWeights.Only(IndexAt(bone, point)));

    /// <summary>Sets the bone and the colour of what follows.</summary>
    public MeshBuilder On(string bone, int rgb) => On(bone).In(rgb);

    /// <summary>Lets what follows pass from one bone to another as a function of position goes from 0 to 1.</summary>
    public MeshBuilder Between(string first, string second, Func<Vector3, float> share) => Mesh.On(point =>
        new BoneWeights(IndexAt(first, point), IndexAt(second, point), 0, 0, new Vector4(1 - share(point), share(point), 0, 0)));

    /// <summary>Lets what follows bend with three bones, given from the top down with the heights at which they meet.</summary>
    public MeshBuilder Down(
        string top, float upperJoint, string middle, float lowerJoint, string bottom, float softness) => Mesh.On(point =>
    {
        float above = Maths.SmoothProgress(-softness, softness, point.Y - upperJoint);
        float below = (1 - above) * Maths.SmoothProgress(softness, -softness, point.Y - lowerJoint);
        var weights = new Vector4(above, 1 - above - below, below, 0);
        return new BoneWeights(IndexAt(top, point), IndexAt(middle, point), IndexAt(bottom, point), 0, weights);
    });

    /// <summary>Adds a sculpture. One without a skeleton goes with the current bone.</summary>
    public void Add(Sculpture sculpture, float cell, int triangles)
    {
        if (!IsNear)
        {
            Mesh.In(Colour.White).Append(farSculptures.Dequeue());
            return;
        }

        MeshData[] levels = sculpture.BuildLevels(cell, triangles, triangles / FarShare);
        Mesh.In(Colour.White).Append(levels[0]);
        farSculptures.Enqueue(levels[1]);
    }

    /// <summary>A smooth, tapering strand through some points: a horn, a braid, a feather.</summary>
    public void Strand(Func<float, float> radius, float flatness, params ReadOnlySpan<Vector3> points) =>
        Mesh.Sweep(Spline.Through(points, IsNear ? 3 : 1), radius, Sides(6), flatness);

    /// <summary>A strand that ends in a point.</summary>
    public void Spike(float radius, params ReadOnlySpan<Vector3> points) =>
        Strand(along => radius * (1 - along * along), 1, points);

    /// <summary>A line drawn on a sculpture, through the points where some directions from within leave it.</summary>
    public void Line(Sculpture surface, Vector3 inside, float width, params Vector3[] directions)
    {
        if (IsNear)
        {
            Vector3[] path =
                Array.ConvertAll(Spline.Through(directions, 2), direction => surface.Surface(inside, direction).Point);
            Mesh.Sweep(path, along => width * (0.35f + 0.65f * Maths.Sin(180 * along)), 4);
        }
    }

    /// <summary>A shallow dome that lies on a surface.</summary>
    public void Spot((Vector3 Point, Vector3 Normal) place, float radius)
    {
        using (Mesh.At(place.Point, Rotations.Looking(place.Normal)))
        {
            Disc(Vector3.Zero, radius, radius);
        }
    }

    /// <summary>A pair of eyes, of which the right one is given. They look ahead as far as their place allows.</summary>
    public void Eyes((Vector3 Point, Vector3 Normal) place, float size, int iris, float tallness = 1.2f) => Mesh.Mirrored(side =>
    {
        Quaternion gaze = Rotations.Looking(place.Normal + Vector3.UnitZ * 0.2f);
        using (Mesh.At(place.Point, gaze, new Vector3(size, size * tallness, size)))
        {
            Mesh.In(Ink);
            Disc(new(0.03f, 0.1f, 0), 1.1f, 1.04f);
            if (!IsNear)
            {
                return;
            }

            Mesh.In(0xFFFDF5);
            Disc(new(0, -0.03f, 0.06f), 1, 0.97f);
            Mesh.In(iris);
            Disc(new(-0.14f, 0.02f, 0.19f), 0.72f, 0.8f);
            Mesh.In(Ink);
            Disc(new(-0.14f, 0.04f, 0.3f), 0.44f, 0.52f);
            Mesh.In(Colour.White);
            Disc(new(-0.14f + 0.24f * side, 0.33f, 0.41f), 0.21f, 0.19f);
        }
    });

    private void Disc(Vector3 centre, float width, float height)
    {
        using (Mesh.At(centre, Rotations.FromAngles(90, 0, 0), new Vector3(width, width, height)))
        {
            Mesh.Lathe(Vector3.Zero, [new(1, -0.04f), new(0.7f, 0.15f), new(0, 0.26f)], Sides(10));
        }
    }

    private byte IndexAt(string bone, Vector3 point) => (byte)skeleton.IndexOf(point.X < 0 ? Skeleton.Twin(bone)! : bone);
}
