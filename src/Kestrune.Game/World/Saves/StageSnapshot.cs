namespace Kestrune.Game.World.Saves;

/// <summary>The player as a stage began. Without its prefix, its "Item10" would be the second item of slot 0.</summary>
public sealed class StageSnapshot(Preferences store) : SaveLayout(new KeyShelf(store, Prefix: "Stage"), isWhole: false)
{
    protected override string Description => "The stage's snapshot";

    protected override void WriteOwn(SceneObject player) => player.RememberPosition();
}
