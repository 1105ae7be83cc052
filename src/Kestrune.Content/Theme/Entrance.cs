namespace Kestrune.Content.Theme;

/// <summary>Brings its box in each time that it is shown, also while the game is paused.</summary>
/// <param name="offset">Where it starts, in points from where it belongs.</param>
/// <param name="startScale">How large it starts.</param>
public sealed class Entrance(Vector2 offset, float startScale = 1) : Component
{
    private const float Seconds = 0.28f;
    private const float Overshoot = 1.4f;
    private const float SlideDistance = 70;
    private const float FadedInAt = 0.5f;

    private float elapsed;

    /// <summary>Seconds to wait first, so that the things of a list can follow one another.</summary>
    public float Delay { get; init; }

    public static Entrance Pop(float delay = 0) => new(Vector2.Zero, 0.8f) { Delay = delay };

    public static Entrance Fade() => new(Vector2.Zero);

    /// <summary>Slides in from the side that one of the <see cref="Anchors"/> names.</summary>
    public static Entrance From(Vector2 side, float delay = 0) =>
        new((side - Anchors.Centre) * 2 * SlideDistance) { Delay = delay };

    protected override void OnEnabled()
    {
        elapsed = -Delay;
        Pose();
    }

    protected override void OnAnimate()
    {
        if (elapsed < Seconds)
        {
            elapsed += Clock.FixedStep;
            Pose();
        }
    }

    private void Pose()
    {
        float progress = Maths.Progress(0, Seconds, elapsed);
        float left = 1 - progress;
        float away = left * left * ((Overshoot + 1) * left - Overshoot);
        Owner.LocalPosition = new Vector3(offset * away, 0);
        Owner.LocalScale = new Vector3(1 + (startScale - 1) * away);
        Owner.Require<UiBox>().Opacity = Maths.Progress(0, FadedInAt, progress);
    }
}
