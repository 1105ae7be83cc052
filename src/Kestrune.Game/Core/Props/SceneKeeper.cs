namespace Kestrune.Game.Core.Props;

/// <summary>Keeps its object through scene loads.</summary>
public sealed class SceneKeeper : Component
{
    protected override void OnCreated() => Owner.SurvivesLoads = true;
}

/// <summary>Keeps nothing: in the game variant every scene brings its own player.</summary>
public sealed class SceneKeeperC : Component;
