namespace Kestrune.Platform.Graphics;

/// <summary>The scene's one light, shining along its object's forward direction and casting the shadows.</summary>
public sealed class SunLight : Component
{
    public Colour Colour { get; set; } = Colour.Hex(0xFFF1D6);

    public float Intensity { get; set; } = 1;

    protected internal override void OnEnabled() => Engine.Stage.Sun = this;

    protected internal override void OnDisabled()
    {
        if (Engine.Stage.Sun == this)
        {
            Engine.Stage.Sun = null;
        }
    }
}
