namespace Kestrune.Game.HorseGame.Menus;

/// <summary>Asks the host to draw no more often than the logic runs.</summary>
public sealed class Frame : Component
{
    protected override void OnStarted() => Engine.Device.TargetFrameRate = Clock.FramesPerSecond;
}
