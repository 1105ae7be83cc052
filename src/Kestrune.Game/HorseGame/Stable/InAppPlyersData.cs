namespace Kestrune.Game.HorseGame.Stable;

/// <summary>Holds sets of horses for a scene. No rule reads it.</summary>
public sealed class InAppPlyersData : Component
{
    public readonly playerSetting[] playerData = playerSetting.EmptySets();
}
