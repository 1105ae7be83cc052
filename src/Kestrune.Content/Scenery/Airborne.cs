namespace Kestrune.Content.Scenery;

/// <summary>Keeps particles in the air wherever the camera is looking: so far ahead of it, and so far above.</summary>
public sealed class Airborne(float ahead, float above) : Component
{
    public static void AddTo(SceneObject parent, ParticleStyle style, float ahead, float above)
    {
        SceneObject air = parent.AddChild("Air");
        air.Add(new Airborne(ahead, above));
        air.Add(new ParticleEmitter(style));
    }

    protected override void OnFrame()
    {
        if (Engine.Stage.Viewer?.Owner is { } viewer)
        {
            Owner.Position = viewer.Position + viewer.Forward.Flat() * ahead + Vector3.UnitY * above;
        }
    }
}
