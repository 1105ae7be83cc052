/*
 * Checks the modelling helpers by numbers that can be worked out by hand. Each solid is built
 * beside its mirror image and its enclosed volume is compared with a formula, which catches holes
 * and inward faces without looking at single triangles. Separate tests follow one vertex through
 * nested placements and compare tiled noise at opposite edges.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Tests.Content;

public class MeshBuilderTests
{
    /// <summary>
    /// Volume is the exact figure for one copy: the cone is 3 high with radius 1, so pi. The sweep
    /// has only three path points, with radii 0, 1 and 0, so it is two cones of height 1.5 and also
    /// comes to pi.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), 0.05f), 6),
        ["L-shaped prism"] = (mesh => mesh.Prism([new(1, 1), new(1, 2), new(0, 2), new(0, 0), new(2, 0), new(2, 1)], 2), 6),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.One, new(1, 2, 3), 40), 8 * MathF.PI),
        ["blob"] = (mesh => mesh.Blob(Vector3.One, new(1, 2, 3), 0, detail: 10), 8 * MathF.PI),
        ["tube"] = (mesh => mesh.Tube(Vector3.One, new(1, 1, 4), 1, sides: 40), 3 * MathF.PI),
        ["cone"] = (mesh => mesh.Cone(Vector3.One, new(1, -2, 1), 1, 40), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Vector3.One, 3, 2, Vector3.UnitX, 40, 40), 6 * MathF.PI * MathF.PI),
        ["sweep"] = (mesh => mesh.Sweep([default, new(0, 1.5f, 0), new(0, 3, 0)], share => float.SinPi(share), 40), MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidAndItsMirrorImageAreClosedAndFaceOutward(string name)
    {
        (Action<MeshBuilder> model, float volume) = Solids[name];

        MeshData mesh = MeshBuilder.Model(name, builder => builder.Mirrored(_ => model(builder))).Data;

        Vector3[] points = mesh.Positions;
        float enclosed = mesh.Indexes
            .Chunk(3)
            .Sum(face => Vector3.Dot(points[face[0]], Vector3.Cross(points[face[1]], points[face[2]])) / 6);
        // Each face adds the signed volume of its tetrahedron to the origin, so an inward face
        // subtracts. Both copies count, hence 2 * volume; flat facets lie a little inside a round
        // shape, hence the wider room below 1.
        Assert.InRange(enclosed / (2 * volume), 0.97f, 1.01f);
    }

    [Fact]
    public void ScopesNestAndEndAndEarlierVerticesJoinTheFirstBone()
    {
        var builder = new MeshBuilder();
        using (builder.At(new Vector3(5, 0, 0), yaw: 90, scale: 2))
        using (builder.At(Vector3.UnitZ))
        {
            builder.Vertex(Vector3.UnitY, Vector3.UnitZ);
        }

        // The first vertex is placed from the inside out: (0, 1, 0) moves to (0, 1, 1), doubles to
        // (0, 2, 2), turns to (2, 2, 0) and shifts to (7, 2, 0).
        builder.On(3).Vertex(Vector3.UnitY, Vector3.UnitZ);
        MeshData mesh = builder.Build();

        Near.Equal(new Vector3(7, 2, 0), mesh.Positions[0]);
        Near.Equal(Vector3.UnitX, mesh.Normals[0]);
        Near.Equal(Vector3.UnitY, mesh.Positions[1]);
        Assert.Equal([BoneWeights.Only(0), BoneWeights.Only(3)], mesh.Skin!);
    }

    [Fact]
    public void TiledNoiseMeetsItselfAtThePicturesEdges()
    {
        Assert.Equal(Noise.Tiled(new(0, 0.3f), 5, 3, 3), Noise.Tiled(new(1, 0.3f), 5, 3, 3), 0.001f);
        Assert.Equal(Noise.Tiled(new(0.3f, 0), 5, 3, 3), Noise.Tiled(new(0.3f, 1), 5, 3, 3), 0.001f);
    }
}
