/*
 * Holds the colours and pattern of a rider's clothes and draws them as SVG, once as a texture and
 * once as a picture for the UI. The constructor hands Cloth and Emblem to the two pictures as
 * functions that make their markup. OnJacket, OnSleeve, OnCap and White give texture coordinates
 * into the layout that Cloth draws, so a change to its areas has to be made in them too.
 */
namespace Kestrune.Content.Horses;

/// <summary>A rider's colours: a jacket with a pattern, sleeves and a cap.</summary>
public sealed class Silks
{
    // Each pattern is a path on a jacket that is 100 wide and 100 high.
    private const string Hoops = "M0 22H100V37H0ZM0 52H100V67H0Z";
    private const string Sash = "M0 0H28L100 78V100H84L0 10Z";
    private const string Stripes = "M8 0H24V100H8ZM42 0H58V100H42ZM76 0H92V100H76Z";
    private const string Star = "M50 16L58 38H82L63 52L70 75L50 61L30 75L37 52L18 38H42Z";
    private const string Chevrons = "M0 10L50 36L100 10V26L50 52L0 26ZM0 44L50 70L100 44V60L50 86L0 60Z";
    private const string Diamond = "M50 14L80 48L50 82L20 48Z";
    /// <summary>
    /// One path that crosses itself at the centre and so fills two squares, the top left and the
    /// bottom right.
    /// </summary>
    private const string Quarters = "M0 0H50V100H100V50H0Z";
    private const string Cross = "M0 0H18L100 86V100H88L0 8ZM100 0H82L0 86V100H12L100 8Z";
    private const string Lapels = "M49 20H51V100H49Z";

    private const string JacketOutline = "M36 14Q50 22 64 14L72 18L70 90Q50 95 30 90L28 18Z";
    private const string SleeveOutlines = "M30 16Q18 20 15 36L8 74L20 77L30 44ZM70 16Q82 20 85 36L92 74L80 77L70 44Z";

    /// <summary>
    /// Colours are 0xRRGGBB numbers, which the markup writes as six hex digits.
    /// </summary>
    private readonly int ground;
    private readonly int trim;
    private readonly string pattern;
    private readonly int sleeves;

    private Silks(string name, int ground, int trim, string pattern, int sleeves)
    {
        (Name, this.ground, this.trim, this.pattern, this.sleeves) = (name, ground, trim, pattern, sleeves);
        // Cloth is passed as a function because PlainCap is still unset here: an object
        // initializer sets it after the constructor has ended. The size keeps the 2:1 shape of the
        // view box.
        Picture = new SvgPicture($"{name} silks", 512, 256, Cloth);
        Swatch = new SvgPicture($"{name} swatch", 128, 128, Emblem);
    }

    /// <summary>What the player can choose from.</summary>
    public static IReadOnlyList<Silks> Choices { get; } =
    [
        new("Scarlet hoops", 0xD42F2F, 0xFAF6EC, Hoops, 0xD42F2F),
        new("Royal star", 0x2254C4, 0xFFD23E, Star, 0xFFD23E),
        new("Emerald sash", 0x148A4E, 0xF6C945, Sash, 0xFAF6EC),
        new("Gold chevrons", 0xF7C52E, 0x25232B, Chevrons, 0x25232B),
        new("Violet diamond", 0x7437B0, 0xFAF6EC, Diamond, 0x7437B0),
        new("Rose stripes", 0xF06CA4, 0x1F2F66, Stripes, 0xF06CA4),
    ];

    /// <summary>Colours that the player never wears.</summary>
    public static IReadOnlyList<Silks> Opponents { get; } =
    [
        new("Orange cross", 0xF27D22, 0x25232B, Cross, 0xF27D22),
        new("Sky quarters", 0x62BDF0, 0xFAF6EC, Quarters, 0x62BDF0),
        new("Black star", 0x2A2830, 0xFAF6EC, Star, 0xFAF6EC),
        new("Lime hoops", 0xA5D836, 0x1E5C3A, Hoops, 0x1E5C3A),
        new("White diamond", 0xFAF6EC, 0xC8322B, Diamond, 0xC8322B),
        new("Teal chevrons", 0x14A3A0, 0xFAF6EC, Chevrons, 0x14A3A0),
        new("Claret sash", 0x7E1D3A, 0x8FD0F2, Sash, 0x8FD0F2),
    ];

    /// <summary>A show jumper's red coat and black cap.</summary>
    public static Silks ShowCoat { get; } = new("Show coat", 0xBF2630, 0x8E1A22, Lapels, 0xBF2630) { PlainCap = 0x1F1D24 };

    public string Name { get; }

    /// <summary>What a <see cref="Jockey.Body"/> wears.</summary>
    public Picture Picture { get; }

    /// <summary>The jacket, drawn for the UI on a clear ground.</summary>
    public Picture Swatch { get; }

    public Colour MainColour => Colour.Hex(ground);

    /// <summary>A place in the picture for what has colours of its own.</summary>
    internal static Vector2 White { get; } = new(0.88f, 0.8f);

    /// <summary>A cap of one colour, which goes with sleeves that have no bands.</summary>
    private int? PlainCap { get; init; }

    /// <summary>
    /// Bands must stand out from the sleeve. Scarlet hoops has sleeves like its ground and so gets
    /// bands in the trim, while Royal star has yellow sleeves and gets bands in its blue ground.
    /// </summary>
    private int Armbands => sleeves == ground ? trim : ground;

    /// <summary>
    /// The jacket fills the left half of the picture. The margins keep samples off the sleeve
    /// colour next to it; the middle, 0.5 across, gives 0.25, which is x 50 in the pattern.
    /// </summary>
    internal static Vector2 OnJacket(float across, float down) =>
        new(Maths.Lerp(0.01f, 0.49f, across), Maths.Lerp(0.02f, 0.98f, down));

    /// <summary>
    /// Runs down the middle of the sleeve strip, at x 125 of 200, so only the distance down the
    /// sleeve picks between sleeve and band.
    /// </summary>
    internal static Vector2 OnSleeve(float down) => new(0.625f, Maths.Lerp(0.02f, 0.98f, down));

    /// <summary>
    /// Stays within x 152 to 198 and y 2 to 48 of the drawing, inside the cap's area and clear of
    /// the white below it.
    /// </summary>
    internal static Vector2 OnCap(float across, float along) =>
        new(Maths.Lerp(0.76f, 0.99f, across), Maths.Lerp(0.02f, 0.48f, along));

    /// <summary>
    /// Later shapes cover earlier ones, so each ground comes before its pattern. The last path
    /// crosses itself and fills the left and right quarters of the cap. With a PlainCap, bands and
    /// quarters take the colour beneath them and disappear.
    /// </summary>
    private string Cloth() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
          <rect width="200" height="100" fill="#FFFFFF"/>
          <rect width="100" height="100" fill="#{ground:X6}"/>
          <path d="{pattern}" fill="#{trim:X6}"/>
          <rect x="100" width="50" height="100" fill="#{sleeves:X6}"/>
          <path d="M104 36H146V47H104ZM104 88H146V100H104Z" fill="#{(PlainCap is null ? Armbands : sleeves):X6}"/>
          <rect x="150" width="50" height="54" fill="#{PlainCap ?? ground:X6}"/>
          <path d="M150 0L200 50V0L150 50Z" fill="#{PlainCap ?? trim:X6}"/>
        </svg>
        """;

    /// <summary>
    /// The sleeves come first so that the jacket covers their inner edges, and the outline last so
    /// that the pattern does not hide it. The transform fits the pattern to x 23 to 77 and y 18 to
    /// 90, and the clip cuts off what passes the jacket's sides.
    /// </summary>
    private string Emblem() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <clipPath id="jacket"><path d="{JacketOutline}"/></clipPath>
          <path d="{SleeveOutlines}" fill="#{sleeves:X6}" stroke="#1B2A22" stroke-width="2" stroke-linejoin="round"/>
          <path d="{JacketOutline}" fill="#{ground:X6}"/>
          <g clip-path="url(#jacket)"><path d="{pattern}" transform="translate(23 18) scale(0.54 0.72)" fill="#{trim:X6}"/></g>
          <path d="{JacketOutline}" fill="none" stroke="#1B2A22" stroke-width="2" stroke-linejoin="round"/>
        </svg>
        """;
}
