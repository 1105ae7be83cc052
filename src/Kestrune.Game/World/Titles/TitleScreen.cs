using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Saves;
using Kestrune.Game.World.Stages;

namespace Kestrune.Game.World.Titles;

/// <summary>Starts a new game in a slot, or loads one. Either way it creates the player, who completes a load.</summary>
public abstract partial class TitleScreen(WorldFlags world, string defaultSpawnPoint) : Component
{
    public string goToScene = SceneNames.Field1;
    public string spawnPointName = defaultSpawnPoint;

    /// <summary>The object that carries the <see cref="Roster"/>.</summary>
    public SceneObject characterDatabase = null!;

    public Roster charData = null!;
    public SaveLimits limits = null!;

    /// <summary>Where the preview stands, and the one that stands there.</summary>
    public SceneObject? modelPosition, showingModel;

    public int saveSlot;
    public string charName = "Mivela";
    public int charSelect;
    public int maxChar = 1;

    private PlayerData Chosen => charData.player[charSelect];

    /// <summary>The slot keeps what it holds until the new game is saved.</summary>
    public void NewGame()
    {
        world.Reset();
        StatusBase status = SetOut(Chosen, loadgame: 0);
        (status.characterId, status.characterName) = (charSelect, charName);
        NoteNewGame();
    }

    public void LoadData()
    {
        var record = new SavedGameRecord(Preferences, saveSlot);
        if (!record.Passes(limits, limits.Unmeasured, Scene))
        {
            return;
        }

        world.Unfreeze();
        world.playerId = record.CharacterId;
        AnnounceLoad();
        SetOut(charData.player[record.CharacterId], SaveKeys.Set);
    }

    public void SwitchModel()
    {
        showingModel?.Destroy();
        showingModel = Chosen.characterSelectModel is { } model ? Scene.SpawnAt(model, modelPosition ?? Owner) : null;
    }

    protected abstract void NoteNewGame();

    /// <summary>Tells the next scene's spawn component to leave the player in place.</summary>
    protected abstract void AnnounceLoad();

    protected override void OnStarted()
    {
        Input.PointerLocked = false;
        charData = characterDatabase.Require<Roster>();
        maxChar = charData.player.Length;
    }

    private StatusBase SetOut(PlayerData character, int loadgame)
    {
        Preferences.SetInt(SaveKeys.SaveSlot, saveSlot);
        Preferences.SetInt(SaveKeys.Loadgame, loadgame);
        StatusBase status = Scene.SpawnAt(character.playerPrefab, Owner).Require<StatusBase>();
        status.spawnPointName = spawnPointName;
        Scene.Load(goToScene);
        return status;
    }
}

public sealed class Title() : TitleScreen(GlobalCondition.World, PlayerSpawner.DefaultPoint)
{
    protected override void NoteNewGame() => Log.Write(charName);

    protected override void AnnounceLoad() => SpawnPlayer.onLoadGame = true;
}

public sealed class TitleC() : TitleScreen(GlobalConditionC.World, DefaultPoint)
{
    public const string DefaultPoint = "PlayerSpawnPointC";

    protected override void NoteNewGame() => GlobalConditionC.World.playerId = charSelect;

    protected override void AnnounceLoad() => SpawnPlayerC.onLoadGame = true;
}
