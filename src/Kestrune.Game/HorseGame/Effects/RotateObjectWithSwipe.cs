namespace Kestrune.Game.HorseGame.Effects;

/// <summary>A turntable that the player can take over with the right mouse button.</summary>
public sealed class RotateObjectWithSwipe : Component
{
    public float horizontalSpeed = 1;
    public float verticalSpeed = 1;

    /// <summary>Degrees a physics step, while it is left alone.</summary>
    public float rotationSpeed = 0.25f;

    protected override void OnFixedStep() => Owner.TurnLocally(Input.Held(Key.MouseRight)
        ? new Vector3(-verticalSpeed * Input.Axis(Controls.MouseY), -horizontalSpeed * Input.Axis(Controls.MouseX), 0)
        : new Vector3(0, rotationSpeed, 0));
}
