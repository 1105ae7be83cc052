using System.Collections.Concurrent;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Racing;

/// <summary>One leaf of a stall's door. Its object stands on the hinge; it is shut at no rotation and open at that yaw.</summary>
public readonly record struct GateDoor(SceneObject Hinge, int Stall, float OpenYaw);

/// <summary>
/// What the start gates look like: six numbered stalls side by side, centred on the origin and opening toward z.
/// They have no physics. The gantry is high enough for a following camera to pass under it.
/// </summary>
public static class StartGateModel
{
    public const int Stalls = 6;
    public const float StallWidth = 2.1f;
    public const float StallLength = 3.6f;

    private const float GantryHeight = 4.5f;
    private const float HalfSpan = Stalls * StallWidth / 2;
    private const float LeafWidth = StallWidth / 2 - 0.1f;

    private static readonly ConcurrentDictionary<Livery, Prop> Frames = [];

    private static readonly Mesh[] Leaves =
        [.. Livery.Brights.Select(colour => MeshBuilder.Model("Gate door", mesh => Leaf(mesh, colour)))];

    /// <summary>How far to the right of the middle a stall lies; stall 0 is on the left and bears the number 1.</summary>
    public static float OffsetOf(int stall) => (stall + 0.5f) * StallWidth - HalfSpan;

    /// <summary>Shows the gates on an object, and returns the two leaves of every stall's door.</summary>
    public static GateDoor[] AddTo(SceneObject gates, Livery livery)
    {
        Frames.GetOrAdd(livery, _ => new Prop("Start gates", (mesh, detail) => Frame(mesh, detail, livery))).AddTo(gates);
        return [.. Enumerable.Range(0, 2 * Stalls).Select(leaf => AddDoor(gates, stall: leaf / 2, side: leaf % 2 * 2 - 1))];
    }

    private static GateDoor AddDoor(SceneObject gates, int stall, int side)
    {
        SceneObject hinge = gates.AddChild("Door", new Vector3(OffsetOf(stall) + side * LeafWidth, 0, StallLength / 2));
        SceneObject leaf = hinge.AddChild("Leaf");
        leaf.LocalRotation = Rotations.FromYaw(side > 0 ? 180 : 0);
        leaf.Add(new MeshView(Leaves[stall]) { DrawDistance = 120 });
        return new GateDoor(hinge, stall, side * 90);
    }

    private static void Leaf(MeshBuilder mesh, Colour colour)
    {
        mesh.In(colour).Box(new(LeafWidth / 2, 0.8f, 0), new(LeafWidth - 0.04f, 0.6f, 0.06f));
        mesh.In(Livery.White).Box(new(LeafWidth / 2, 0.8f, 0), new(LeafWidth - 0.04f, 0.12f, 0.08f));
        mesh.Beam(new(0, 1.75f, 0), new(LeafWidth - 0.03f, 1.4f, 0), 0.06f, 0.06f);
        for (int bar = 0; bar <= 4; bar++)
        {
            float x = (LeafWidth - 0.06f) * bar / 4;
            mesh.Tube(new(x, 1.1f, 0), new(x, 1.75f - 0.35f * bar / 4, 0), 0.022f, sides: 4, capped: false);
        }
    }

    private static void Frame(MeshBuilder mesh, Detail detail, Livery livery)
    {
        for (int i = 0; i <= Stalls; i++)
        {
            using (mesh.At(new Vector3(i * StallWidth - HalfSpan, 0, 0)))
            {
                Partition(mesh, detail, livery);
            }
        }

        mesh.In(livery.Main).Box(new(0, GantryHeight + 0.35f, StallLength / 2), new(2 * HalfSpan + 0.8f, 0.9f, 0.2f));
        mesh.In(Livery.Gold).Box(new(0, GantryHeight + 0.83f, StallLength / 2), new(2 * HalfSpan + 1, 0.09f, 0.3f));
        mesh.Mirrored(_ => End(mesh, livery));
        for (int stall = 0; stall < Stalls; stall++)
        {
            using (mesh.At(new Vector3(OffsetOf(stall), GantryHeight + 0.33f, StallLength / 2)))
            {
                mesh.In(Livery.Brights[stall]).Box(Vector3.Zero, new(0.9f, 0.7f, 0.28f), detail == Detail.Near ? 0.06f : 0);
                mesh.In(Livery.White).Around(2, _ => mesh.Write($"{stall + 1}", new(0, 0, -0.155f), 0.42f));
            }
        }
    }

    private static void Partition(MeshBuilder mesh, Detail detail, Livery livery)
    {
        const float Front = StallLength / 2;
        mesh.In(livery.Main).Box(new(0, 0.95f, 0), new(0.2f, 0.75f, StallLength - 0.2f), detail == Detail.Near ? 0.08f : 0);
        mesh.In(Livery.White).Tube(new(0, 0, Front), new(0, GantryHeight, Front), 0.06f, sides: 6, capped: false);
        Vector3[] rail = [new(0, 0, -Front), new(0, 1.35f, -Front), new(0, 1.6f, -1.5f), new(0, 1.6f, 1), new(0, 2.2f, Front)];
        mesh.Sweep(rail, 0.05f);
    }

    private static void End(MeshBuilder mesh, Livery livery)
    {
        const float X = HalfSpan + 0.3f;
        foreach (float z in new[] { -1.2f, 1.2f })
        {
            mesh.In(0x2B2B30).Torus(new(X, 0.45f, z), 0.32f, 0.26f, Vector3.UnitX, 12, 5);
            mesh.In(Livery.Gold).Tube(new(X - 0.25f, 0.45f, z), new(X + 0.08f, 0.45f, z), 0.24f);
        }

        mesh.In(Livery.White).Tube(new(HalfSpan, 1.5f, -1.4f), new(HalfSpan, GantryHeight, StallLength / 2), 0.05f, sides: 5);
        mesh.Tube(new(X, GantryHeight, StallLength / 2), new(X, GantryHeight + 2.2f, StallLength / 2), 0.035f, sides: 4);
        Flags.Pennant(mesh, new(X, GantryHeight + 2.2f, StallLength / 2), 1.4f, 0.7f, livery.Accent);
    }
}
