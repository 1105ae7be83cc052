using Kestrune.Game.Core;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Movement;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Stages;
using Kestrune.Game.World.Travel;

namespace Kestrune.Game.World.Saves;

/// <summary>On the player: the menu on the key Escape, and the saving and loading of the chosen slot.</summary>
public abstract class PauseMenu(WorldFlags world) : Component
{
    /// <summary>A loaded player begins this far above the saved position.</summary>
    private const float Clearance = 0.5f;

    /// <summary>Loads the slot at every start, and not only when the title screen has asked for it.</summary>
    public bool autoLoad;

    public SceneObject? player;
    public bool menu;
    public Vector3 lastPosition;
    public SceneObject? mainCam;
    public int saveSlot;
    public SaveLimits limits = null!;

    public event Action? Saved;

    /// <summary>Tall enough for the buttons that the menu has.</summary>
    protected abstract float MenuHeight { get; }

    private SavedGameRecord Record => new(Preferences, saveSlot);

    public void SaveData()
    {
        Log.Write(Scene.BuildIndex.ToString());
        Record.Write(player!);
        Saved?.Invoke();
    }

    /// <summary>The menu's load, which keeps the saved health.</summary>
    public void LoadData()
    {
        SavedGameRecord record = Record;
        SceneObject loaded = Scene.FindByTag(Tags.Player)!;
        if (!record.Exists || !record.Passes(limits, ListLengths.Of(loaded), Scene))
        {
            return;
        }

        player = loaded;
        if (world.freezePlayer)
        {
            player.Dismount();
        }

        Scene.DismissMounts();
        Resume(record, player);
        StatusBase status = player.Require<StatusBase>();
        status.health = Math.Min(record.Health, status.maxHealth);
        mainCam = player.TakeMainCamera();
        player.TakeMinimap();
    }

    /// <summary>The load at the start.</summary>
    public void LoadGame()
    {
        if (Record.Passes(limits, ListLengths.Of(player!), Scene))
        {
            Resume(Record, player!);
            Log.Write("Loaded");
        }
    }

    public void OnOffMenu() => menu = FullScreenWindow.Toggle(Engine, menu);

    /// <summary>Tells the next scene's spawn component to leave the player in place.</summary>
    protected abstract void AnnounceLoad();

    protected virtual void DrawMoreButtons()
    {
    }

    protected bool MenuButton(float top, string caption) => Gui.Button(Screen.FromMiddle(-45, top, 90, 40), caption);

    protected override void OnStarted()
    {
        player ??= Scene.FindByTag(Tags.Player);
        saveSlot = Math.Clamp(Preferences.GetInt(SaveKeys.SaveSlot), 0, SavedGameRecord.SlotCount - 1);
        if (autoLoad)
        {
            LoadGame();
        }
        else if (Preferences.GetInt(SaveKeys.Loadgame) == SaveKeys.Set)
        {
            LoadGame();
            Preferences.SetInt(SaveKeys.Loadgame, 0);
        }
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Escape))
        {
            OnOffMenu();
        }
    }

    protected override void OnGuiPass()
    {
        if (!menu)
        {
            return;
        }

        Gui.Box(Screen.FromMiddle(-110, 230, 220, MenuHeight), "Menu");
        if (MenuButton(285, "Save Game"))
        {
            SaveData();
            OnOffMenu();
        }

        if (MenuButton(335, "Load Game"))
        {
            LoadData();
            OnOffMenu();
        }

        DrawMoreButtons();
        if (Gui.Button(Screen.FromMiddle(55, 235, 30, 30), "X"))
        {
            OnOffMenu();
        }
    }

    private void Resume(SavedGameRecord record, SceneObject loaded)
    {
        world.Unfreeze();
        record.Restore(loaded);
        loaded.Position = lastPosition = record.Position + Vector3.UnitY * Clearance;
        loaded.Require<CharacterMotorBase>().movement.velocity = Vector3.Zero;
        Input.PointerLocked = true;
        Scene.Load(record.BuildIndex);
        Run(SitOutTheFrame(loaded.Require<CharacterBody>()));
    }

    // The saved position means nothing in the scene that is being left, which must neither move nor notice the player.
    // That scene's spawn component may also be yet to start, and would use up the announcement.
    private IEnumerable<Wait> SitOutTheFrame(CharacterBody body)
    {
        body.Enabled = false;
        AnnounceLoad();
        yield return Wait.EndOfFrame;
        body.Enabled = true;
        AnnounceLoad();
    }
}
