using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Game.Core.Characters;

/// <summary>The game variant's hub on the player. It starts the scene unpaused and holds what every status shares.</summary>
public sealed class GamePlay : Component
{
    private const float CountDownSeconds = 1.5f;

    public QuestManager? questManager;
    public SceneObject? mainModel;

    /// <summary>What the statuses of the scene copy to show experience, kills and growth.</summary>
    public Template? popup;

    public IEnumerable<Wait> waitForCountDown()
    {
        yield return Wait.Seconds(CountDownSeconds);
    }

    protected override void OnStarted()
    {
        questManager = Scene.Find<QuestManager>();
        Clock.TimeScale = 1;
        mainModel = Owner;
    }
}
