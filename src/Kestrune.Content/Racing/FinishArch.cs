/*
 * Builds the finish arch as a prop: a chequered line on the ground, a curved band between two
 * towers, and a sign topped by a horseshoe. The callback in In draws these parts in turn through
 * one MeshBuilder, whose colour and At offset stay in force for later calls. What is drawn once
 * the sign's scope is open is placed relative to the sign, so Line, Band and Tower must come
 * before it.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Racing;

/// <summary>The arch over the finish line, and the line itself. It looks the same from both sides.</summary>
public static class FinishArch
{
    private const float TowerX = Course.HalfWidth + 1.5f;
    private const float Spring = 6.6f;
    private const float Rise = 1.3f;
    private const float BandHeight = 1.1f;
    private const int Segments = 20;

    public static Prop In(Livery livery) => new("Finish arch", (mesh, detail) =>
    {
        Line(mesh);
        Band(mesh, livery);
        mesh.Mirrored(_ => Tower(mesh, detail, livery));
        using MeshBuilder.Scope sign = mesh.At(new Vector3(0, Spring + Rise + 0.5f, 0));
        // The gold box is 0.3 wider and taller than the coloured one but thinner, so it shows as a
        // rim 0.15 wide. The coloured faces lie 0.31 from the middle, and the lettering at 0.34
        // stands just clear of them.
        mesh.In(Livery.Gold).Box(Vector3.Zero, new(7.3f, 1.9f, 0.5f), 0.2f);
        mesh.In(livery.Main).Box(Vector3.Zero, new(7, 1.6f, 0.62f), 0.12f);
        mesh.In(Livery.White).Around(2, _ => mesh.Write("FINISH", new(0, 0, -0.34f), 0.95f));
        Horseshoe(mesh, new(0, 1.55f, 0));
    });

    private static void Line(MeshBuilder mesh)
    {
        const int Squares = 24;
        const float Size = Course.Width / Squares;
        const float Lift = 0.02f;
        // Four rows of 24: i = 25 gives row 1, column 1. Taking 2 from the row centres the line on
        // z = 0.
        for (int i = 0; i < Squares * 4; i++)
        {
            (int row, int column) = Math.DivRem(i, Squares);
            (float x, float z) = (column * Size - Course.HalfWidth, (row - 2) * Size);
            mesh.In(Chequer(row + column));
            mesh.Quad(new(x, Lift, z + Size), new(x + Size, Lift, z + Size), new(x + Size, Lift, z), new(x, Lift, z));
        }
    }

    private static Colour Chequer(int square) => square % 2 == 0 ? Livery.White : Colour.Hex(0x2A2E33);

    private static void Band(MeshBuilder mesh, Livery livery)
    {
        Vector3 half = Vector3.UnitY * BandHeight / 2;
        // x runs from -1 to 1, which puts the lower edge at 6.6 by the towers and 7.9 in the
        // middle.
        Vector3[] curve = [.. Enumerable
            .Range(0, Segments + 1)
            .Select(i => 2f * i / Segments - 1)
            .Select(x => new Vector3(x * TowerX, Spring + Rise * (1 - x * x), 0))];
        for (int i = 0; i < Segments * 2; i++)
        {
            (int segment, int row) = Math.DivRem(i, 2);
            (Vector3 left, Vector3 right) = (curve[segment] + half * row, curve[segment + 1] + half * row);
            mesh.In(Chequer(segment + row)).Sheet(left + half, right + half, right, left);
        }

        mesh.In(livery.Main).Sweep(curve, 0.13f, 5).Sweep([.. curve.Select(point => point + half * 2)], 0.13f, 5);
    }

    private static void Tower(MeshBuilder mesh, Detail detail, Livery livery)
    {
        using MeshBuilder.Scope tower = mesh.At(new Vector3(TowerX, 0, 0));
        // Reaches from -0.2 to 1.4, so its foot is sunk in the ground; the white ledge at 1.45
        // covers its joint with the shaft.
        mesh.In(livery.Main).Box(new(0, 0.6f, 0), new(1.5f, 1.6f, 1.5f));
        mesh.In(Livery.White).Box(new(0, 4.6f, 0), new(1.1f, 6.6f, 1.1f)).Box(new(0, 1.45f, 0), new(1.65f, 0.16f, 1.65f));
        mesh.Box(new(0, 7.95f, 0), new(1.6f, 0.2f, 1.6f));
        // Two crossed boxes, each 0.06 deeper than the shaft one way, leave a raised panel on all
        // four faces.
        mesh.In(livery.Main).Box(new(0, 4, 0), new(0.6f, 3.8f, 1.16f)).Box(new(0, 4, 0), new(1.16f, 3.8f, 0.6f));
        mesh.Lathe(new(0, 8.05f, 0), [new(1, 0), new(0.5f, 0.5f), new(0.05f, 1.5f)], 8);
        mesh.In(Livery.Gold).Tube(new(0, 9.4f, 0), new(0, 11, 0), 0.04f, sides: 4).Sphere(new(0, 9.55f, 0), 0.17f, 6);
        Flags.Pennant(mesh, new(0, 11, 0), 2, 0.9f, livery.Accent);
        Puff[] shrubs = [new(new(0, 0.5f, 1.3f), new(0.9f, 0.7f, 0.7f)), new(new(0, 0.5f, -1.3f), new(0.9f, 0.7f, 0.7f))];
        new Foliage(mesh, shrubs, Leafage.Summer) { LeafSize = 0.2f }
            .Puffs(2)
            .Flowers(detail == Detail.Near ? 110 : 0, 0.12f, livery.Flowers);
    }

    private static void Horseshoe(MeshBuilder mesh, Vector3 centre)
    {
        // Angles count from straight up, so going from 40 to 320 degrees leaves a gap of 80 at the
        // top. The lowest point dips just under the sign's upper edge, which joins the two.
        Vector3[] path = [.. Enumerable
            .Range(0, 13)
            .Select(i => 40 + 280 * i / 12f)
            .Select(angle => centre + new Vector3(0.55f * Maths.Sin(angle), 0.68f * Maths.Cos(angle), 0))];
        mesh.In(Livery.Gold).Sweep(path, 0.15f).Sphere(path[0], 0.19f, 6).Sphere(path[^1], 0.19f, 6);
    }
}
