using Kestrune.Content.Horses;
using Kestrune.Content.Theme;
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Content.Advertising;

/// <summary>The only ads there are: horses from the stable, and riding tips.</summary>
public static class HouseAdList
{
    // Filled as the list below is made, and so declared before it.
    private static readonly Dictionary<AdContent, string> Offers = [];

    public static IReadOnlyList<AdContent> All { get; } =
    [
        Horse(1, "A bright chestnut who never wants to stop.", Poster(0x5FA8E8, 0xB4602A, 0x7A3514)),
        Tip("Time your jump", "Take off half a second before the fence. A clean jump pays three times as much.", Icons.Jump),
        Horse(2, "Light on her feet and cool in a crowd.", Poster(0x6C8FD8, 0xC9CBCE, 0x6B6E74)),
        Tip("Spend your sprint", "Stamina comes back while you cruise. Keep some for the run to the line.", Icons.Bolt),
        Horse(3, "Golden, bold, and made for the long courses.", Poster(0xF09A6A, 0xD9A552, 0xF7ECCD)),
        Tip("Hug the inside", "The inner rail is the short way round every bend.", Icons.Flag),
        Horse(4, "The fastest horse in the yard.", Poster(0x8A6FC4, 0x34302F, 0x151313)),
    ];

    /// <summary>The name of the horse that an ad offers, which is also the key that says whether it is owned.</summary>
    public static string? HorseIn(AdContent ad) => Offers.GetValueOrDefault(ad);

    private static AdContent Horse(int index, string praise, Picture poster)
    {
        StableHorse horse = StableHorses.Race[index];
        string offer = $"{praise} In the stable for {horse.Price} coins.";
        var ad = new AdContent($"Meet {horse.Name}", offer, "Got it", Icons.Horseshoe, [poster]);
        Offers[ad] = horse.Name;
        return ad;
    }

    private static AdContent Tip(string headline, string advice, Picture icon) =>
        new(headline, advice, "Got it", icon, [Poster(0x5FA8E8, 0x8A4A26, 0x2A1A12)]);

    private static SvgPicture Poster(int sky, int coat, int mane) => new("poster", 480, 300, () => Asset
        .Text("Advertising/gallop.svg")
        .Replace("{sky}", Colour.Hex(sky).Svg())
        .Replace("{coat}", Colour.Hex(coat).Svg())
        .Replace("{shade}", Colour.Hex(coat).Shaded(0.72f).Svg())
        .Replace("{mane}", Colour.Hex(mane).Svg()));
}
