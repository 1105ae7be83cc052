/*
 * Fills in one level's icon from the surviving LevelManger when it starts, and launches that level
 * when played. The object's name is the link: an icon named "3" reads index 2 of the manager's
 * arrays. Without a manager that builds icons, the icon stays as it was made.
 */
using Kestrune.Game.Ads;

namespace Kestrune.Game.HorseGame.Progress;

/// <summary>The icon of one level, whose number is the name of its object. It is built locked.</summary>
public sealed class Levels : Component
{
    public required UiButton btn;
    public required UiLabel LevelNo;
    public required SceneObject[] Stars;

    /// <summary>The marker of the last unlocked level.</summary>
    public required SceneObject CurrentLevel;
    public required SceneObject LockIcon;
    public bool Unlock;

    /// <summary>
    /// Throws if the object's name is not a whole number.
    /// </summary>
    private int Number => int.Parse(Owner.Name);

    public void Play()
    {
        Preferences.SetInt(HorseKeys.CurrentLevel, Number);
        // LevelManger.LevelCompleted reads this key to know which level was won, so it must be set
        // before the level is played.
        Preferences.SetInt(HorseKeys.Complete, Number);
        Scene.Load(SceneNames.Loading);
        AdsSequence.instance?.ShowInterstitialAds(AdPlacements.LoadingScene);
    }

    protected override void OnStarted()
    {
        Clock.TimeScale = 1;
        if (LevelManger.ins is not { } manager || !(manager.zigzag || manager.icons))
        {
            return;
        }

        int index = Number - 1;
        if (manager.icons)
        {
            btn.Image?.Picture = manager.icon[index];
        }

        LevelNo.Text = Owner.Name;
        Unlock = manager.Levels[index];
        if (Unlock)
        {
            LockIcon.Hide();
            btn.Interactable = true;
            LevelNo.Owner.Show();
        }

        CurrentLevel.SetActive(Number == manager.currentLevel);
        // A count of 2 shows the first two stars; the others are left untouched.
        foreach (SceneObject star in Stars.Take(manager.Stars[index]))
        {
            star.Show();
        }
    }
}
