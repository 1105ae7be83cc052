using Kestrune.Content.Adventure.Landscapes.Props;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>The wall across the way to the arena, and the slab that shuts its one opening.</summary>
public static class StoneGate
{
    /// <summary>The slab is out of the way once it has sunk this far.</summary>
    public const float Height = 7;

    private const float Width = 6;
    private const float Thickness = 1;
    private const float WingLength = 18;

    /// <summary>The wall blocks far above its stones, so that no jump clears it.</summary>
    private const float BarredHeight = 60;

    private static readonly Prop Slab = new("Gate", ModelSlab);
    private static readonly Mesh Seal = MeshBuilder.Model("Seal", ModelSeal);

    internal static Prop Gatehouse { get; } = new("Gatehouse", ModelGatehouse)
    {
        Lights = new("Gate runes", mesh => mesh.Mirrored(side => Ruins.Runes(mesh, new(4.5f, 6.4f, -1.72f), 4, 0.7f, side + 1))),
        Solids =
        [
            Solid.Box(new((Width + WingLength) / 2, 0, 0), new(WingLength, 2 * BarredHeight, 3)),
            Solid.Box(new(-(Width + WingLength) / 2, 0, 0), new(WingLength, 2 * BarredHeight, 3)),
            Solid.Box(new(0, Height + BarredHeight / 2, 0), new(Width, BarredHeight, 3)),
        ],
    };

    /// <summary>
    /// Adds the slab, shut: an object with its origin at its foot that carries its own collider and can be moved.
    /// </summary>
    public static SceneObject AddStoneGate(this Scene scene)
    {
        SceneObject gate = Field2Places.Gateway.Turned(180).Mark(scene, "Gate");
        gate.Tag = Tags.Wall;
        gate.Add(new BoxCollider { Centre = Vector3.UnitY * Height / 2, Size = new Vector3(Width, Height, Thickness) });
        Slab.AddTo(gate);
        gate.AddChild("Seal").Add(new MeshView(Seal, Landscape.Luminous) { CastsShadow = false });
        return gate;
    }

    private static void ModelGatehouse(MeshBuilder mesh)
    {
        const float TowerWidth = 3;
        Stone stone = Stone.Ancient;
        mesh.Mirrored(_ =>
        {
            using (mesh.At(Vector3.UnitX * (Width + TowerWidth) / 2))
            {
                stone.Wall(mesh, TowerWidth, _ => 12, 3.2f);
                stone.Block(mesh, new(0, 12.1f, 0), new(3.8f, 0.6f, 4));
                stone.Piece(mesh).Cone(new(0, 12.4f, 0), new(0, 14.6f, 0), 1.8f, 4);
            }

            using MeshBuilder.Scope wing = mesh.At(Vector3.UnitX * (Width + TowerWidth + WingLength) / 2);
            stone.Wall(mesh, WingLength - TowerWidth, x => 7.8f + 2 * Noise.Value(new Vector2(x / 1.5f, 0)), 2.8f);
        });
        stone.Block(mesh, new(0, Height + 0.7f, 0), new(Width + 1.4f, 1.4f, 3.6f));
        stone.Piece(mesh).Prism([new(-3.2f, Height + 1.4f), new(0, Height + 3.8f), new(3.2f, Height + 1.4f)], 2.8f);
    }

    private static void ModelSlab(MeshBuilder mesh)
    {
        mesh.In(0x6C648C).Box(Vector3.UnitY * Height / 2, new(Width, Height, Thickness * 0.8f));
        mesh.In(0x8C84AC).Mirrored(_ => mesh.Box(new(Width / 2 - 0.3f, Height / 2, 0), new(0.6f, Height, Thickness)));
        mesh.Box(new(0, 0.4f, 0), new(Width, 0.8f, 1.1f)).Box(new(0, Height - 0.4f, 0), new(Width, 0.8f, 1.1f));
        mesh.Tube(new(0, 3.4f, -0.52f), new(0, 3.4f, 0.52f), 2.1f, sides: 16);
    }

    /// <summary>A shining ring round two keyholes.</summary>
    private static void ModelSeal(MeshBuilder mesh)
    {
        using MeshBuilder.Scope face = mesh.At(new Vector3(0, 3.4f, -0.54f));
        mesh.In(Ruins.RuneLight).Torus(default, 1.75f, 0.14f, Vector3.UnitZ, sides: 24, rings: 3);
        mesh.In(Livery.Gold).Mirrored(_ => mesh
            .Tube(new(0.65f, 0.35f, -0.02f), new(0.65f, 0.35f, 0), 0.33f, sides: 10)
            .Polygon(new(0.65f, 0.45f, -0.02f), new(0.93f, -0.65f, -0.02f), new(0.37f, -0.65f, -0.02f)));
    }
}
