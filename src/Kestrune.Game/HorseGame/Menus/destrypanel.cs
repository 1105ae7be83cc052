namespace Kestrune.Game.HorseGame.Menus;

/// <summary>Removes its object after a while.</summary>
public sealed class destrypanel : Component
{
    private const float Lifetime = 5;

    protected override void OnStarted() => Owner.Destroy(Lifetime);
}
