namespace Kestrune.Game.Core.Cameras;

/// <summary>Locks and hides the pointer when its object starts.</summary>
public abstract class PointerLock : Component
{
    protected override void OnStarted() => Input.PointerLocked = true;
}

public sealed class LockMouse : PointerLock;

public sealed class LockMouseC : PointerLock;
