/*
 * Names the drawings that the theme uses, so that callers write Icons.Clock and not a path. Each
 * property asks Asset.Drawing for its picture on every read and stores nothing here. The string
 * decides which drawing is asked for, so it has to match the asset's name, hyphens included.
 */
namespace Kestrune.Content.Theme;

/// <summary>The theme's drawings. The coin, the stars and the ornament have their own colours; the rest are cream.</summary>
public static class Icons
{
    public static Picture Coin => Named("coin");

    public static Picture Star => Named("star");

    public static Picture EmptyStar => Named("empty-star");

    public static Picture Lock => Named("lock");

    /// <summary>
    /// BackButton draws this in a 60-point button with a margin of 0.23 of that, 13.8 a side, which
    /// leaves 32.4 for the picture.
    /// </summary>
    public static Picture Left => Named("left");

    public static Picture Right => Named("right");

    public static Picture Up => Named("up");

    public static Picture Down => Named("down");

    public static Picture Home => Named("home");

    public static Picture Retry => Named("retry");

    public static Picture Pause => Named("pause");

    public static Picture Play => Named("play");

    public static Picture SoundOn => Named("sound-on");

    public static Picture SoundOff => Named("sound-off");

    public static Picture Horseshoe => Named("horseshoe");

    public static Picture Clock => Named("clock");

    public static Picture Tick => Named("tick");

    public static Picture Cross => Named("cross");

    public static Picture Plus => Named("plus");

    public static Picture Flag => Named("flag");

    public static Picture Fence => Named("fence");

    public static Picture Jump => Named("jump");

    public static Picture Bolt => Named("bolt");

    public static Picture Person => Named("person");

    public static Picture Pencil => Named("pencil");

    public static Picture Keyboard => Named("keyboard");

    public static Picture Mouse => Named("mouse");

    public static Picture Video => Named("video");

    public static Picture Gift => Named("gift");

    public static Picture Power => Named("power");

    public static Picture Shield => Named("shield");

    public static Picture Grid => Named("grid");

    public static Picture Move => Named("move");

    public static Picture Ornament => Named("ornament");

    public static Picture Run => Named("run");

    public static Picture Walk => Named("walk");

    /// <summary>
    /// Turns a short name such as empty-star into Icons/empty-star. A misspelt name still compiles,
    /// so check the asset when changing one.
    /// </summary>
    private static Picture Named(string name) => Asset.Drawing($"Icons/{name}");
}
