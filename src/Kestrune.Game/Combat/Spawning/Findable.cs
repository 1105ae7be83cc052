using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Game.Combat.Spawning;

/// <summary>Marks an object of a race scene and knows that scene's race manager.</summary>
public sealed class Findable : Component
{
    public QuestManager? Quest;

    protected override void OnStarted() => Quest = Scene.Find<QuestManager>();
}
