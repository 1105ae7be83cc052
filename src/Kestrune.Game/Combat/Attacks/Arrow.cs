using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Game.Combat.Attacks;

/// <summary>Ties an arrow of a race scene to that scene's race manager.</summary>
public sealed class Arrow : Component
{
    public int counter;
    public QuestManager? Quests;

    protected override void OnStarted()
    {
        Quests = Scene.Find<QuestManager>();
        counter = 0;
    }
}
