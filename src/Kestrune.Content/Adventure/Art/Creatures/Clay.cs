using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>Short ways to write the lumps of a creature. Colours are in the form 0xRRGGBB.</summary>
internal static class Clay
{
    public static Lump Limb(string bone, Vector3 from, float fromRadius, Vector3 to, float toRadius, float blend = 0.04f) =>
        new(from, fromRadius, to, toRadius) { Bone = bone, Blend = blend };

    public static Lump Mass(string bone, Vector3 centre, Vector3 radii, float blend = 0.04f) =>
        Lump.Ellipsoid(centre, radii) with { Bone = bone, Blend = blend };

    /// <summary>A patch of paint on both sides.</summary>
    public static Lump Patch(int rgb, Vector3 centre, Vector3 radii, float softness = 0.02f) =>
        Lump.Ellipsoid(centre, radii) with { Colour = Colour.Hex(rgb), Blend = softness, Mirrored = centre.X != 0 };

    public static Lump In(this Lump lump, int rgb) => lump with { Colour = Colour.Hex(rgb) };

    public static Lump Paired(this Lump lump) => lump with { Mirrored = true };
}
