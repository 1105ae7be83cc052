namespace Kestrune.Content.Adventure;

/// <summary>The adventure's controls: WASD or the arrows, Space, and the two mouse buttons.</summary>
public static class AdventureRig
{
    private const float AxisRate = 8;

    public static void AddRig(this Scene scene, VariantParts parts)
    {
        var rig = new ControlRig();
        rig.Axes[Controls.Horizontal] = new(KeySet.Of(Key.D, Key.Right), KeySet.Of(Key.A, Key.Left)) { Rate = AxisRate };
        rig.Axes[Controls.Vertical] = new(KeySet.Of(Key.W, Key.Up), KeySet.Of(Key.S, Key.Down)) { Rate = AxisRate };
        rig.Axes[Controls.Jump] = new AxisBinding(Key.Space);
        rig.Axes[Controls.Fire1] = new AxisBinding(Key.MouseLeft);
        rig.Axes[Controls.Fire2] = new AxisBinding(Key.MouseRight);
        if (parts.IsGame)
        {
            // This variant attacks on the key A, which the keyboard needs for walking left.
            rig.Keys[Key.A] = Key.MouseLeft;

            // Its animator shows a jump only on the key J.
            rig.Keys[Key.J] = KeySet.Of(Key.J, Key.Space);
        }

        scene.Create("Controls").Add(rig);
    }
}
