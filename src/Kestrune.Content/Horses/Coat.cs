using Kestrune.Content.Horses.Models;

namespace Kestrune.Content.Horses;

public enum FaceMarking
{
    None,
    Star,
    Blaze,
}

/// <summary>A horse's colours and markings, and the picture of them that its body wears.</summary>
public sealed class Coat
{
    private const int PictureSize = 512;

    private Coat(string name, int body, int points, int hair)
    {
        (Name, Body, Points, Hair) = (name, Colour.Hex(body), Colour.Hex(points), Colour.Hex(hair));
        var painter = new CoatPainter(this);
        Picture = new PaintedPicture($"{name} coat", PictureSize, PictureSize, point => CoatLayout.Read(painter, point));
    }

    /// <summary>The stable's racehorses, cheapest first.</summary>
    public static IReadOnlyList<Coat> Race { get; } =
    [
        new("Bay", 0x9A5229, 0x241B1A, 0x211A1A) { Face = FaceMarking.Blaze, Socks = [0, 0, 0.3f, 0.24f] },
        new("Chestnut", 0xBC632A, 0x96481F, 0x7C3718) { Face = FaceMarking.Blaze, Socks = [0.4f, 0.26f, 0.44f, 0.44f] },
        new("Dapple grey", 0xDADBDD, 0x5A5E68, 0x484A52) { Dapples = 0.55f },
        new("Palomino", 0xDFAA58, 0xC48C42, 0xF8EED6)
        {
            Face = FaceMarking.Blaze, Socks = [0.3f, 0.3f, 0.4f, 0.4f], Dapples = 0.35f,
        },
        new("Black", 0x302C33, 0x1B191E, 0x17151A) { Face = FaceMarking.Star, Socks = [0.25f, 0.25f, 0.33f, 0.33f] },
    ];

    /// <summary>The stable's show jumpers, cheapest first.</summary>
    public static IReadOnlyList<Coat> Show { get; } =
    [
        new("Mahogany bay", 0x7A3821, 0x1F1717, 0x1C1616)
        {
            Face = FaceMarking.Star, Socks = [0.25f, 0, 0.3f, 0.3f], Dapples = 0.08f,
        },
        new("Buckskin", 0xCFA263, 0x2A211D, 0x241D1B) { Face = FaceMarking.Star },
        new("Pinto", 0x8F4824, 0x7A3B1D, 0x2E211C)
        {
            Face = FaceMarking.Blaze, Socks = [0.62f, 0.58f, 0.66f, 0.7f], Patches = 0.48f,
        },
        new("Flaxen liver", 0x65382A, 0x4F2A20, 0xE8D2A4)
        {
            Face = FaceMarking.Blaze, Socks = [0.36f, 0.36f, 0.42f, 0.42f], Dapples = 0.4f,
        },
        new("White", 0xF1EEE9, 0xB9B7BA, 0xF6F2EA) { Dapples = 0.25f },
    ];

    /// <summary>Coats that no horse of the player's has.</summary>
    public static IReadOnlyList<Coat> Opponents { get; } =
    [
        new("Seal brown", 0x4E3226, 0x1E1818, 0x1B1616) { Face = FaceMarking.Star, Socks = [0, 0, 0.26f, 0] },
        new("Sorrel", 0xC87A3C, 0xB0622C, 0xE9C690) { Face = FaceMarking.Blaze, Socks = [0, 0.3f, 0.36f, 0] },
        new("Steel grey", 0x9A9EA8, 0x33353D, 0x26272D) { Face = FaceMarking.Star, Dapples = 0.5f },
        new("Blood bay", 0x96401F, 0x211818, 0x1E1717),
        new("Piebald", 0x2E2B31, 0x232126, 0xE9E4DA)
        {
            Face = FaceMarking.Blaze, Socks = [0.55f, 0.6f, 0.62f, 0.6f], Patches = 0.46f,
        },
        new("Dun", 0xB8925E, 0x392A21, 0x2C221E) { Socks = [0, 0, 0, 0.24f] },
        new("Red roan", 0xB98C7C, 0x7A3A24, 0x65301E) { Face = FaceMarking.Blaze, Dapples = 0.2f },
    ];

    public string Name { get; }

    public Picture Picture { get; }

    public Colour Body { get; }

    /// <summary>The colour of the lower legs and the tips of the ears.</summary>
    public Colour Points { get; }

    /// <summary>The colour of mane and tail.</summary>
    public Colour Hair { get; }

    internal FaceMarking Face { get; private init; }

    /// <summary>How high the white reaches on the left and right foreleg, then on the left and right hind leg.</summary>
    internal float[] Socks { get; private init; } = [0, 0, 0, 0];

    internal float Dapples { get; private init; }

    /// <summary>About what share of the body is white.</summary>
    internal float Patches { get; private init; }
}
