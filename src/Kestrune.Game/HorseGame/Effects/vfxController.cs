/*
 * Keeps the four selections of the preview and rebuilds all of it whenever one of them changes.
 * The Changed methods store their index through Choose, which then calls PlayStarFX. That destroys
 * the objects tagged as effects, spawns the chosen background and star effect, and gives the level
 * to the current starFxController as its number of stars.
 */
namespace Kestrune.Game.HorseGame.Effects;

/// <summary>The controls of a preview of star effects: each choice replaces the effects on show.</summary>
public sealed class vfxController : Component
{
    public Template[] starFx01Prefabs = [];
    public Template[] starFx02Prefabs = [];
    public Template[] starFx03Prefabs = [];
    public Template[] starFx04Prefabs = [];
    public Template[] starFx05Prefabs = [];

    /// <summary>The effects that were last removed.</summary>
    public SceneObject[] DesStarFxObjs = [];

    /// <summary>Entry 0 stands for no background.</summary>
    public Template[] bgFxPrefabs = [];
    public int currentStarImage;
    public int currentStarFx;
    public int currentLevel = 3;
    public int currentBgFx = 1;

    public void ChangedStarImage(int i) => Choose(ref currentStarImage, i);

    public void ChangedStarFX(int i) => Choose(ref currentStarFx, i);

    public void ChangedLevel(int i) => Choose(ref currentLevel, i);

    public void ChangedBgFx(int i) => Choose(ref currentBgFx, i);

    public void PlayStarFX()
    {
        // Collected into an array first, so the search of the scene is over before the first
        // object is destroyed.
        DesStarFxObjs = [.. Scene.AllWithTag(Tags.Effects).ToList()];
        Array.ForEach(DesStarFxObjs, effect => effect.Destroy());
        if (currentBgFx != 0)
        {
            Scene.Spawn(bgFxPrefabs[currentBgFx]);
        }

        Template[][] byImage = [starFx01Prefabs, starFx02Prefabs, starFx03Prefabs, starFx04Prefabs, starFx05Prefabs];
        // An image index outside 0 to 4 spawns no star effect, but currentStarFx must be a valid
        // index into the chosen array.
        if (byImage.ElementAtOrDefault(currentStarImage) is { } effects)
        {
            Scene.Spawn(effects[currentStarFx]);
        }

        starFxController.myStarFxController?.ea = currentLevel;
    }

    private void Choose(ref int setting, int choice)
    {
        setting = choice;
        PlayStarFX();
    }
}
