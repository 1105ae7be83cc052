using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.World.Saves;

namespace Kestrune.Game.World.Stages;

/// <summary>Puts a player who has come from another scene at the spot that their status names, or else creates one.</summary>
public abstract class PlayerSpawner : Component
{
    public const string DefaultPoint = "PlayerSpawnPoint";

    public Template player = null!;
    public SceneObject? mainCam;

    /// <summary>The variant's <c>onLoadGame</c>: a game has been loaded, and the player stands where it was saved.</summary>
    protected abstract ref bool IsResuming { get; }

    protected override void OnStarted()
    {
        if (Scene.FindByTag(Tags.Player) is { } traveller)
        {
            Receive(traveller);
            return;
        }

        SceneObject created = Scene.SpawnAt(player, Owner);
        mainCam = created.TakeMainCamera();
        Input.PointerLocked = true;
        created.RememberPosition();
    }

    private void Receive(SceneObject traveller)
    {
        if (!IsResuming && Scene.FindByName(traveller.Require<StatusBase>().spawnPointName) is { } spot)
        {
            traveller.Root.PlaceAt(spot);
        }

        traveller.RememberPosition();
        IsResuming = false;
        if (traveller.Get<AttackTriggerBase>()?.Maincam.IfAlive() is { } ownCamera)
        {
            Scene.AllWithTag(Tags.MainCamera).ToList().FindAll(camera => camera != ownCamera).ForEach(camera => camera.Destroy());
        }
    }
}

public sealed class SpawnPlayer : PlayerSpawner
{
    public static bool onLoadGame;

    protected override ref bool IsResuming => ref onLoadGame;
}

public sealed class SpawnPlayerC : PlayerSpawner
{
    public static bool onLoadGame;

    protected override ref bool IsResuming => ref onLoadGame;
}
