/*
 * Shows a filling bar for one second, then loads the race or show scene according to the mode
 * stored under HorseKeys.Scene. The bar advances by frames and does not measure any loading.
 */
namespace Kestrune.Game.HorseGame.Menus;

/// <summary>The screen between the level selection and the run of the chosen game mode.</summary>
public sealed class loading : Component
{
    private const float Seconds = 1;
    private const float FillPerFrame = 0.1f;
    private const float LastFill = 0.9f;

    public required UiImage LoadingBar;
    public required UiLabel tipsTextField;
    public required string[] Tips;

    public void showTips() => tipsTextField.Text = Engine.Decoration.Pick(Tips);

    protected override void OnStarted() => After(Seconds, LoadRun);

    protected override void OnFrame()
    {
        // Tested before the addition, so a fill of 0.85 still grows to 0.95 and then stops.
        if (LoadingBar.Fill <= LastFill)
        {
            LoadingBar.Fill += FillPerFrame;
        }
    }

    private void LoadRun()
    {
        switch ((GameMode)Preferences.GetInt(HorseKeys.Scene))
        {
            case GameMode.Race:
                Scene.Load(SceneNames.Race);
                break;
            case GameMode.Show:
                Scene.Load(SceneNames.Show);
                break;
        }
    }
}
