namespace Kestrune.Content.Adventure.Travel;

/// <summary>The names of the spots at which portals set the hero down.</summary>
public static class SpawnPoints
{
    /// <summary>Just outside a field's stone ring.</summary>
    public const string Ring = "RingSpawnPoint";

    /// <summary>In the village square.</summary>
    public const string Home = "HomeSpawnPoint";
}
