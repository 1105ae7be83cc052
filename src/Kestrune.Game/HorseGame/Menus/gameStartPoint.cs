/*
 * Shows either the main menu or the stable with its race or show part, starting on the menu.
 * MainMenu calls the two stable methods after it has stored the chosen mode.
 */
namespace Kestrune.Game.HorseGame.Menus;

/// <summary>Switches the menu scene between the menu and the stable.</summary>
public sealed class gameStartPoint : Component
{
    public required SceneObject MainMenu;

    /// <summary>The stable.</summary>
    public required SceneObject InApp;
    public required SceneObject RaceInApp;
    public required SceneObject ShowInApp;

    public void gotoMainMenu()
    {
        ShowInApp.Hide();
        RaceInApp.Hide();
        InApp.Hide();
        MainMenu.Show();
    }

    public void gotoRaceInApp() => OpenStable(RaceInApp);

    public void gotoShowInApp() => OpenStable(ShowInApp);

    protected override void OnStarted() => gotoMainMenu();

    private void OpenStable(SceneObject part)
    {
        MainMenu.Hide();
        InApp.Show();
        // The other part is not hidden here; gotoMainMenu hides both, so go through it before
        // opening the other one.
        part.Show();
    }
}
