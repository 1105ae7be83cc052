/*
 * On starting, writes the player to the StageSnapshot or, if the Loadgame preference holds
 * SaveKeys.Set, restores the player from it. The tip is drawn from then on.
 */
using Kestrune.Game.World.Saves;

namespace Kestrune.Game.World.Stages;

/// <summary>Takes a snapshot of the player as a stage begins, or restores it during a load, and shows a tip.</summary>
public sealed class StageStart : Component
{
    public const int TipWidth = 300, TipHeight = 204;

    public SceneObject? player;
    public Picture? tip;
    public bool show;
    public SaveLimits limits = null!;

    public void SaveData() => new StageSnapshot(Preferences).Write(player!);

    public void LoadGame()
    {
        var snapshot = new StageSnapshot(Preferences);
        // Exists is asked first, so a snapshot that was never written is passed over silently,
        // while TryRestore logs its refusal.
        if (!snapshot.Exists || !snapshot.TryRestore(player!, limits))
        {
            return;
        }

        Input.PointerLocked = true;
        player!.AttractEnemies();
        Log.Write("Loaded");
    }

    protected override void OnStarted()
    {
        player ??= Scene.FindByTag(Tags.Player);
        if (Preferences.GetInt(SaveKeys.Loadgame) == SaveKeys.Set)
        {
            LoadGame();
        }
        else
        {
            // The snapshot's keys do not name the stage, so this replaces the one taken at an
            // earlier stage.
            SaveData();
        }

        show = true;
    }

    protected override void OnGuiPass()
    {
        if (show)
        {
            Gui.Picture(new Rect(Screen.Width - 320, 5, TipWidth, TipHeight), tip);
        }
    }
}
