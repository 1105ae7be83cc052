using Kestrune.Content.Theme;

namespace Kestrune.Content.Runs;

/// <summary>The keys of riding, and the on-screen controls that hold them.</summary>
public static class RidingControls
{
    /// <summary>A tap steers a little and a held key fully.</summary>
    private const float SteeringRate = 7;

    public static KeySet Faster => KeySet.Of(Key.Up, Key.W);

    public static KeySet Slower => KeySet.Of(Key.Down, Key.S);

    /// <summary>A rig with steering and jumping. The keys for the pace are the caller's to map.</summary>
    public static ControlRig Rig() => new()
    {
        Axes =
        {
            [Controls.Horizontal] = new(KeySet.Of(Key.Right, Key.D), KeySet.Of(Key.Left, Key.A)) { Rate = SteeringRate },
            [Controls.Jump] = new(Key.Space),
        },
    };

    /// <summary>Both steering controls, as one group.</summary>
    public static SceneObject SteeringControls(this SceneObject parent)
    {
        SceneObject pair = parent.Box("Steering", At.BottomLeft(26, -34, 212, 98));
        pair.KeyControl("Steer left", At.Left(0, 0, 98, 98), Icons.Left, Key.Left, "A").AlsoLitBy = Key.A;
        pair.KeyControl("Steer right", At.Right(0, 0, 98, 98), Icons.Right, Key.Right, "D").AlsoLitBy = Key.D;
        return pair;
    }

    public static SceneObject JumpControl(this SceneObject parent) =>
        parent.KeyControl("Jump", At.BottomRight(-26, -34, 116, 116), Icons.Jump, Key.Space, "Space").Owner;

    public static SceneObject SprintControl(this SceneObject parent) =>
        PaceControl(parent, "Sprint", At.BottomRight(-44, -174, 80, 80), Icons.Bolt, Key.Up, Key.W);

    public static SceneObject EaseControl(this SceneObject parent) =>
        PaceControl(parent, "Ease", At.BottomRight(-160, -34, 80, 80), Icons.Down, Key.Down, Key.S);

    private static SceneObject PaceControl(SceneObject parent, string name, At at, Picture icon, Key arrow, Key letter)
    {
        OnScreenKey control = parent.KeyControl(name, at, icon, arrow, letter.ToString());
        control.AlsoLitBy = letter;
        return control.Owner;
    }
}
