/*
 * Models a head on a Workbench. Sculpt joins skull, jaw, neck, nose and ears into one Sculpture,
 * and Model adds that to the head bone and then uses the same Sculpture as the surface for brows,
 * lips and eyes, which therefore follow changes to Jaw or Nose.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>A person's head and neck, without hair. Colours are in the form 0xRRGGBB.</summary>
internal sealed record Face(int Skin, int Iris, int Brows)
{
    private const int Lips = 0x9A4438;

    /// <summary>
    /// Only the skull and the directions of the features use this. Jaw, neck, nose and ears have
    /// heights of their own, as does the hair in Barber, so moving it alone would pull the head
    /// apart.
    /// </summary>
    public static Vector3 Centre => new(0, 1.56f, 0);

    /// <summary>The radius of the jaw.</summary>
    public float Jaw { get; init; } = 0.135f;

    public float Nose { get; init; } = 0.022f;

    public float EyeSize { get; init; } = 0.036f;

    public float BrowWidth { get; init; } = 0.009f;

    /// <summary>Positive for a resolute look and negative for a mild one.</summary>
    public float Frown { get; init; }

    public void Model(Workbench bench)
    {
        Sculpture head = Sculpt();
        bench.On(Humanoid.Head);
        bench.Add(head, 0.014f, 580);
        // Frown lowers the inner end of the brow and raises the outer one about a fixed middle:
        // 0.05 gives 0.22 and 0.35.
        bench.Mesh.In(Brows).Mirrored(_ =>
            bench.Line(head, Centre, BrowWidth, new(0.2f, 0.27f - Frown, 1), new(0.45f, 0.33f, 1), new(0.78f, 0.3f + Frown, 1)));
        // The mouth is drawn whole, not mirrored, as one corner is slightly higher and farther
        // out.
        bench.Mesh.In(Lips);
        bench.Line(
            head, Centre, 0.0065f, new(-0.28f, -0.6f, 1), new(-0.1f, -0.68f, 1), new(0.1f, -0.68f, 1), new(0.3f, -0.58f, 1));
        bench.On(Humanoid.Eyes);
        bench.Eyes(head.Surface(Centre, new(0.45f, -0.1f, 1)), EyeSize, Iris);
    }

    private Sculpture Sculpt()
    {
        // The cheeks take this in full, 40% of the way to pink; the nose mixes half the skin back
        // in, which leaves 20%.
        Colour blush = Colour.Hex(Skin).Mixed(Colour.Hex(0xF0645A), 0.4f);
        return new Sculpture { Colour = Colour.Hex(Skin), Occlusion = 0.15f }
            .Add(
                Lump.Ellipsoid(Centre, new(0.178f, 0.185f, 0.175f)),
                Lump.Ellipsoid(new(0, 1.475f, 0.04f), new(Jaw, 0.108f, 0.125f)) with { Blend = 0.04f },
                new Lump(new(0, 1.3f, -0.005f), 0.058f, new(0, 1.42f, -0.015f), 0.058f) { Blend = 0.015f },
                new Lump(new(0, 1.53f, 0.165f), Nose * 0.6f, new(0, 1.497f, 0.178f), Nose)
                {
                    Blend = 0.012f,
                    Colour = blush.Mixed(Colour.Hex(Skin), 0.5f),
                },
                Lump.Ellipsoid(new(0.178f, 1.525f, 0), new(0.026f, 0.044f, 0.028f)) with { Mirrored = true, Blend = 0.01f })
            .Paint(Lump.Ball(new(0.118f, 1.478f, 0.135f), 0.024f) with { Mirrored = true, Colour = blush, Blend = 0.05f });
    }
}
