using Kestrune.Content.Theme;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;
using Kestrune.Game.HorseGame.Racing;
using Kestrune.Game.World.Stages;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>
/// What the game variant's statuses report to: a manager without a course, with the score and the failure panel.
/// </summary>
public static class Contest
{
    /// <summary>Comes before the hero, whose buttons join the manager's.</summary>
    public static void AddContest(this Scene scene)
    {
        SceneObject root = scene.Create("Contest");
        root.Tag = Tags.Master;
        QuestManager manager = root.Add(new QuestManager { Levels = [new()] });
        root.Add<GameController>();

        SceneObject canvas = scene.Canvas("Contest screen");
        manager.GameBtns = canvas.Group("Buttons");
        manager.CurrentScore = canvas.Chip("Score", At.TopLeft(340, 38, 132, 40), Icons.Star);
        manager.FailurePanel = FailurePanel(scene.Canvas("Defeat screen", sortOrder: 5), manager);
    }

    private static SceneObject FailurePanel(SceneObject canvas, QuestManager manager)
    {
        Modal modal = canvas.Modal("Failure", "You have fallen", 460, 270);
        modal.Panel.Label("The wilds were too strong this time.", At.Row(100, 50));
        modal.Panel.Button("Quit", At.Bottom(-104, -32, 190, 58), Quit, Icons.Home);
        modal.Panel.MainButton("Retry", At.Bottom(104, -32, 190, 58), manager.RetryQuest, Icons.Retry);
        return modal.Root;

        void Quit() => canvas.Scene.QuitToTitle(GlobalConditionC.World);
    }
}
