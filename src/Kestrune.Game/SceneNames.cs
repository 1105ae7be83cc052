/*
 * Keeps the scene names as compile-time constants; a value need not resemble its identifier, as
 * ShowSelection, which holds "LevelSelection 1", shows.
 */
namespace Kestrune.Game;

public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string RaceSelection = "LevelSelection";
    public const string ShowSelection = "LevelSelection 1";
    public const string Loading = "Loading";
    public const string Race = "Race";
    public const string Show = "Show";

    public const string Title = "Title";
    public const string Field1 = "Field1";
    public const string Field2 = "Field2";
}
