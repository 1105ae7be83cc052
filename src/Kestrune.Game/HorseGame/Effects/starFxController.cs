namespace Kestrune.Game.HorseGame.Effects;

/// <summary>Reveals the stars of a result one after the other. The down arrow plays it again.</summary>
public sealed class starFxController : Component
{
    public static starFxController? myStarFxController;

    public required SceneObject[] starFX;

    /// <summary>The stars to reveal.</summary>
    public int ea;
    public int currentEa;

    /// <summary>Seconds of game time between two stars.</summary>
    public float delay;
    public float currentDelay;
    public bool isEnd;

    public void Reset()
    {
        Array.ForEach(starFX, star => star.Hide());
        currentEa = 0;
        isEnd = false;
        currentDelay = delay;
    }

    protected override void OnCreated() => myStarFxController = this;

    protected override void OnStarted() => Reset();

    protected override void OnFrame()
    {
        if (!isEnd)
        {
            CountDown();
        }

        if (Engine.Devices.Pressed(Key.Down))
        {
            Reset();
        }
    }

    private void CountDown()
    {
        currentDelay -= Clock.FrameTime;
        if (currentDelay > 0)
        {
            return;
        }

        currentDelay = delay;
        if (currentEa >= Math.Min(ea, starFX.Length))
        {
            currentEa = 0;
            return;
        }

        starFX[currentEa++].Show();
    }
}
