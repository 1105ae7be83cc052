namespace Kestrune.Game.HorseGame.Progress;

/// <summary>Skips the chosen level as though it had been won with every star.</summary>
public sealed class JuskScript : Component
{
    private const int AllStars = 3;

    public void newLevel(string name)
    {
        LevelManger.ins.IfAlive()?.LevelCompleted(AllStars);
        Scene.Load(name);
    }
}
