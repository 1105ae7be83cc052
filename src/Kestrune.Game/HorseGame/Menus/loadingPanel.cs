namespace Kestrune.Game.HorseGame.Menus;

/// <summary>Sets time running again, and removes its object after a while.</summary>
public sealed class loadingPanel : Component
{
    private const float Lifetime = 7;

    protected override void OnStarted()
    {
        Clock.TimeScale = 1;
        Owner.Destroy(Lifetime);
    }
}
