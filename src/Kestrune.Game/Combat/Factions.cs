namespace Kestrune.Game.Combat;

/// <summary>Who may hurt whom. Allies are struck as "Ally" but strike as "Player".</summary>
public static class Factions
{
    /// <summary>The tags of those whom monsters hunt, players first.</summary>
    public static readonly string[] PlayersSide = [Tags.Player, Tags.Ally];

    public static bool Hurts(string shooterTag, SceneObject target) => shooterTag switch
    {
        Tags.Player => target.Tag == Tags.Enemy,
        Tags.Enemy => PlayersSide.Contains(target.Tag),
        _ => false,
    };
}
