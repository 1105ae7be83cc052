namespace Kestrune.Content.Adventure.Art;

/// <summary>Spins, bobs, swells and fades a piece of an effect.</summary>
public sealed class Flourish : Component
{
    private const float BobsPerSecond = 0.6f;

    private float age;
    private Vector3 home;
    private Vector3 fullSize;
    private MeshView? view;

    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>How far it floats up and down.</summary>
    public float Bob { get; init; }

    /// <summary>The share of its full size, by its age in seconds.</summary>
    public Curve? Size { get; init; }

    /// <summary>How solid it is, by its age in seconds. It takes a <see cref="Glow"/> to fade.</summary>
    public Curve? Opacity { get; init; }

    public Glow? Glow { get; init; }

    protected override void OnCreated()
    {
        home = Owner.LocalPosition;
        fullSize = Owner.LocalScale;
        view = Owner.Get<MeshView>();
        Shape();
    }

    protected override void OnAnimate()
    {
        age += Clock.FrameTime;
        Owner.TurnLocally(Spin * Clock.FrameTime);
        Shape();
    }

    private void Shape()
    {
        Owner.LocalPosition = home + Vector3.UnitY * Bob * Maths.Sin(age * BobsPerSecond * 360);
        Owner.LocalScale = fullSize * (Size?.At(age) ?? 1);
        if (view is not null && Glow is not null && Opacity is not null)
        {
            view.Material = Glow.At(Opacity.At(age));
        }
    }
}
