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

    private static readonly Prop Slab = new("Gate", mesh => mesh.In(0x8880A8).Box(Vector3.UnitY * Height / 2, new(Width, Height, Thickness)));

    internal static Prop Gatehouse { get; } = new("Gatehouse", mesh => mesh.In(0x9890B8).Mirrored(_ => mesh.Box(new(12, 4, 0), new(18, 10, 3))))
    {
        Solids =
        [
            Solid.Wall(new((Width + WingLength) / 2, 0, 0), new(WingLength, 2 * BarredHeight, 3)),
            Solid.Wall(new(-(Width + WingLength) / 2, 0, 0), new(WingLength, 2 * BarredHeight, 3)),
            Solid.Wall(new(0, Height + BarredHeight / 2, 0), new(Width, BarredHeight, 3)),
        ],
    };

    /// <summary>Adds the slab, shut: an object with its origin at its foot that carries its own collider and can be moved.</summary>
    public static SceneObject AddStoneGate(this Scene scene)
    {
        SceneObject gate = Field2Places.Gateway.Turned(180).Mark(scene, "Gate");
        gate.Tag = Tags.Wall;
        gate.Add(new BoxCollider { Centre = Vector3.UnitY * Height / 2, Size = new Vector3(Width, Height, Thickness) });
        Slab.AddTo(gate);
        return gate;
    }
}
