namespace Kestrune.Game.World.Saves;

/// <summary>The player's last safe position, from which a retry starts.</summary>
public static class LastPosition
{
    private const float Clearance = 0.2f;

    public static void RememberPosition(this SceneObject player)
    {
        var keys = new KeyShelf(player.Scene.Engine.Preferences);
        keys.Position = player.Position;
    }

    public static Vector3 RetryPosition(this Preferences store) => new KeyShelf(store).Position + Vector3.UnitY * Clearance;
}
