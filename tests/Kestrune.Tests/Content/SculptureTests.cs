/*
 * Checks that a body made of lumps turns into a sound mesh and that a posed arm reaches its
 * target. The first tests share the small Body, which has a chest, a tapering arm and a hollow,
 * built on the Arms skeleton. Only the right arm is described; the left side comes from mirroring.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Tests.Content;

public class SculptureTests
{
    private static readonly Skeleton Arms = new(
        new Joint("chest", null, 0, 1, 0),
        new Joint("arm.R", "chest", 0.2f, 1, 0),
        new Joint("forearm.R", "arm.R", 0.5f, 1, 0),
        new Joint("hand.R", "forearm.R", 0.8f, 1, 0));

    private static Sculpture Body() => new Sculpture(Arms)
        .Add(Lump.Ellipsoid(new Vector3(0, 1, 0), new Vector3(0.22f, 0.3f, 0.15f)) with { Bone = "chest" })
        .Add(new Lump(Arms["arm.R"].Position, 0.07f, Arms["hand.R"].Position, 0.04f) { Bone = "arm.R", Colour = Colour.Green })
        .Carve(Lump.Ball(new Vector3(0, 1, 0.17f), 0.08f));

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(800)]
    public void AMeshIsClosedFacesOutwardAndLiesOnTheSurface(int budget)
    {
        Sculpture body = Body();
        MeshData mesh = body.Build(0.02f, budget);

        int[][] triangles = [.. mesh.Indexes.Chunk(3)];
        // The lower bound matters for the small budget: a mesh cut down far below 800 would waste
        // detail that was allowed.
        Assert.InRange(triangles.Length, 700, budget);
        // In a closed mesh with consistent winding, the neighbour runs along a shared edge the
        // other way, so (1, 2) needs a (2, 1). A hole or a flipped triangle leaves an edge without
        // its partner.
        HashSet<(int, int)> edges = [.. triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })];
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.All(mesh.Positions, point => Assert.InRange(body.DistanceTo(point), -0.004f, 0.004f));
        Vector3[] points = mesh.Positions;
        float volume = triangles.Sum(t => Vector3.Dot(points[t[0]], Vector3.Cross(points[t[1]], points[t[2]]))) / 6;
        Assert.InRange(volume, 0.045f, 0.058f);
    }

    [Fact]
    public void ALumpOnTheRightHasATwinThatTheLeftBoneCarries()
    {
        MeshData mesh = Body().Build(0.02f, 800);

        int tip = Array.IndexOf(mesh.Positions, mesh.Positions.MinBy(point => point.X));
        // The arm ends at 0.8 with a radius of 0.04, so its twin reaches to about -0.84.
        Assert.InRange(mesh.Positions[tip].X, -0.85f, -0.8f);
        Assert.Equal((Arms.IndexOf("arm.L"), 1f), (mesh.Skin![tip].A, mesh.Skin[tip].Weights.X));
        Assert.Equal(0, Colour.Unpacked(mesh.Colours![tip]).R);
    }

    [Fact]
    public void AHandReachesItsTargetWithTheElbowOnTheGivenSide()
    {
        var poser = new Poser(Arms, new Pose());
        var target = new Vector3(0.3f, 1.1f, 0.35f);
        // Turning the chest first moves the shoulder, so Reach has to work from the pose as it
        // stands and not from the skeleton at rest.
        poser.Turn("chest", 20, 30);

        poser.Reach("hand.R", target, -Vector3.UnitY);

        Near.Equal(target, poser.PositionOf("hand.R"));
        Assert.True(poser.PositionOf("forearm.R").Y < 0.95f);
    }
}
