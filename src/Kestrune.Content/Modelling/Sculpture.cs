namespace Kestrune.Content.Modelling;

/// <summary>A smooth body made of lumps, which are joined, carved and painted in the order given.</summary>
/// <example><code>
/// var body = new Sculpture(skeleton) { Colour = fur };
/// body.Add(new Lump(shoulder, 0.08f, elbow, 0.06f) { Bone = "arm.R" });
/// body.Carve(Lump.Ball(nostril, 0.01f) with { Mirrored = true });
/// var mesh = new Mesh("wolf", () => body.Build(cell: 0.02f, triangles: 3000));
/// </code></example>
/// <param name="skeleton">Without one, the mesh has no skin.</param>
public sealed class Sculpture(Skeleton? skeleton = null)
{
    private const float PullPerBlend = 1.5f;
    private const float LeastPull = 0.03f;

    private readonly List<LumpField> lumps = [];
    private readonly List<LumpField> paints = [];
    private Field? whole;

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>How much darker the deepest crease is, from 0 to 1.</summary>
    public float Occlusion { get; init; } = 0.55f;

    /// <summary>How far away a surface still shades another.</summary>
    public float OcclusionReach { get; init; } = 0.14f;

    private Field Whole => whole ??= new Field([.. lumps]);

    public Sculpture Add(params IEnumerable<Lump> added) => Take(lumps, added, carves: false);

    /// <summary>Takes lumps out of what has been added so far. The hollow has the lump's colour, if it has one.</summary>
    public Sculpture Carve(params IEnumerable<Lump> removed) => Take(lumps, removed, carves: true);

    /// <summary>Gives the surface within lumps their colour, without changing its form.</summary>
    public Sculpture Paint(params IEnumerable<Lump> patches) => Take(paints, patches, carves: false);

    /// <summary>The mesh, with colours, shaded creases and skin.</summary>
    /// <param name="cell">The size of the grid; nothing thinner than about one and a half cells comes out whole.</param>
    /// <param name="triangles">A budget to thin the mesh down to. A fine grid and a budget look best.</param>
    public MeshData Build(float cell, int triangles = int.MaxValue) => BuildLevels(cell, triangles)[0];

    /// <summary>A mesh for each of some falling budgets, near to far, for little more than the price of one.</summary>
    public MeshData[] BuildLevels(float cell, params int[] triangles)
    {
        var simplifier = new Simplifier(new SurfaceNet(Whole, cell).Build((near, point) => ColourAt(near, point, cell)));
        return Array.ConvertAll(triangles, budget => Finish(simplifier.Down(budget)));
    }

    /// <summary>Makes another piece, such as a belt or a mane, move with the part of this body that it lies on.</summary>
    public MeshData Skin(MeshData piece) => piece with { Skin = [.. piece.Positions.AsParallel().AsOrdered().Select(WeightsAt)] };

    /// <summary>About how far a point is outside the body; negative inside.</summary>
    public float DistanceTo(Vector3 point) => Whole.DistanceTo(point);

    /// <summary>The point at which a ray from within the body leaves it, and the surface's normal there.</summary>
    public (Vector3 Point, Vector3 Normal) Surface(Vector3 inside, Vector3 direction)
    {
        const int MostSteps = 40;
        const float Close = 0.0005f;
        const float NormalStep = 0.008f;
        Vector3 point = inside;
        float depth = -DistanceTo(point);
        for (int step = 0; step < MostSteps && MathF.Abs(depth) > Close; step++)
        {
            point += direction.Normalised() * depth;
            depth = -DistanceTo(point);
        }

        return (point, Whole.NormalAt(point, NormalStep));
    }

    /// <summary>The bones that carry a point on or near the body.</summary>
    public BoneWeights WeightsAt(Vector3 point)
    {
        LumpField[] all = Whole.Lumps;
        Span<float> distances = stackalloc float[all.Length];
        float nearest = float.MaxValue;
        for (int i = 0; i < all.Length; i++)
        {
            distances[i] = all[i] is { Carves: false, Lump.Bone: not null } ? all[i].DistanceTo(point) : float.MaxValue;
            nearest = MathF.Min(nearest, distances[i]);
        }

        Span<float> pulls = stackalloc float[skeleton!.Joints.Count];
        for (int i = 0; i < all.Length; i++)
        {
            float reach = all[i].Lump.Pull ?? MathF.Max(LeastPull, all[i].Blend * PullPerBlend);
            if (distances[i] - nearest < reach && all[i].Lump.Bone is { } bone)
            {
                ref float pull = ref pulls[skeleton.IndexOf(bone)];
                pull = MathF.Max(pull, MathF.Pow(1 - (distances[i] - nearest) / reach, 2));
            }
        }

        return Strongest(pulls);
    }

    private Sculpture Take(List<LumpField> list, IEnumerable<Lump> taken, bool carves)
    {
        list.AddRange(taken.SelectMany(lump => lump.WithTwin()).Select(lump => new LumpField(lump, carves)));
        whole = null;
        return this;
    }

    private MeshData Finish(MeshData surface)
    {
        MeshData shaded = surface.Tinted((point, normal) => Colour.White.Shaded(LightAt(point, normal)));
        return skeleton is null ? shaded : Skin(shaded);
    }

    private Colour ColourAt(Field near, Vector3 point, float cell)
    {
        Colour colour = Colour;
        float nearest = float.MaxValue;
        float edge = cell / 4;
        foreach (LumpField lump in near.Lumps)
        {
            float distance = lump.DistanceTo(point);
            if (!lump.Carves)
            {
                colour = colour.Mixed(lump.Lump.Colour ?? Colour, Maths.Progress(-edge, edge, nearest - distance));
                nearest = MathF.Min(nearest, distance);
            }
            else if (lump.Lump.Colour is { } hollow)
            {
                colour = colour.Mixed(hollow, Maths.Progress(2 * edge, edge, distance));
            }
        }

        foreach (LumpField paint in paints)
        {
            float softness = MathF.Max(paint.Blend / 2, edge);
            float cover = Maths.SmoothProgress(softness, -softness, paint.DistanceTo(point));
            colour = colour.Mixed(paint.Lump.Colour ?? Colour, cover);
        }

        return colour;
    }

    // In the open, a point some way off the surface is as far from the body as it has come; in a crease it is nearer.
    private float LightAt(Vector3 point, Vector3 normal)
    {
        const int Probes = 3;
        float closeness = 0;
        for (int probe = 1; probe <= Probes; probe++)
        {
            float height = OcclusionReach * probe * probe / (Probes * Probes);
            closeness += Maths.Clamp01(1 - DistanceTo(point + normal * height) / height) / Probes;
        }

        return 1 - Occlusion * Maths.Clamp01(2 * closeness);
    }

    private static BoneWeights Strongest(Span<float> pulls)
    {
        Span<byte> bones = stackalloc byte[4];
        Vector4 weights = Vector4.Zero;
        for (int place = 0; place < bones.Length; place++)
        {
            for (int bone = 0; bone < pulls.Length; bone++)
            {
                bones[place] = pulls[bone] > pulls[bones[place]] ? (byte)bone : bones[place];
            }

            weights[place] = pulls[bones[place]];
            pulls[bones[place]] = 0;
        }

        float sum = Vector4.Sum(weights);
        return sum > 0 ? new BoneWeights(bones[0], bones[1], bones[2], bones[3], weights / sum) : BoneWeights.Only(0);
    }
}
