namespace Kestrune.Content.Menus;

/// <summary>The drawings of the menus.</summary>
internal static class MenuPictures
{
    private const string RibbonColour = "RIBBON";

    private static readonly string[] Ribbons = ["#2F9A5F", "#2B7FDB", "#D8403A", "#8A4FC8"];

    public static Picture Logo => Named("logo");

    public static Picture Race => Named("race");

    public static Picture Show => Named("show");

    /// <summary>Darkens the view toward the left, so that a menu can stand on it.</summary>
    public static Picture SideShade => Named("side-shade");

    public static Picture[] Players { get; } = [Named("player-1"), Named("player-2"), Named("player-3")];

    /// <summary>In rising order of difficulty.</summary>
    public static Picture[] Rosettes { get; } = Array.ConvertAll<string, Picture>(Ribbons, colour =>
        new SvgPicture($"Rosette {colour}", 128, 128, () => Asset.Text("Menus/rosette.svg").Replace(RibbonColour, colour)));

    private static Picture Named(string name) => Asset.Drawing($"Menus/{name}");
}
