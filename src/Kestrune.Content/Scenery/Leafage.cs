/*
 * Pairs a dark and a bright leaf colour and blends between them, so that plants can shade foliage
 * from one value; the presets hold no shared state, each read making a new pair.
 */
namespace Kestrune.Content.Scenery;

/// <summary>The colours of leaves in the depth of a crown and at its sunny top.</summary>
public readonly record struct Leafage(Colour Deep, Colour Bright)
{
    public Leafage(int deep, int bright)
        : this(Colour.Hex(deep), Colour.Hex(bright))
    {
    }

    public static Leafage Summer => new(0x35743C, 0x9CD245);

    public static Leafage Lime => new(0x4C8C38, 0xCCE256);

    public static Leafage Evergreen => new(0x235440, 0x66A84C);

    public static Leafage Blossom => new(0xF088B0, 0xFFE6EE);

    public static Leafage Gold => new(0xD88A20, 0xFFE256);

    public static Leafage Amber => new(0xC4541A, 0xFFAC38);

    public static Leafage Scarlet => new(0x9C2A28, 0xFF6C38);

    public static Leafage Olive => new(0x587032, 0xC4C64E);

    /// <summary>
    /// A light of 0 gives Deep and 1 gives Bright.
    /// </summary>
    public Colour At(float light) => Deep.Mixed(Bright, light);
}
