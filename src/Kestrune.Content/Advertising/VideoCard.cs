/*
 * Counts its own frames, turns them into seconds and drives ring, number and poster from that one
 * value, until it calls watched at five seconds.
 */
namespace Kestrune.Content.Advertising;

/// <summary>Plays a rewarded video: the poster bounds along in time with a gallop while the ring fills.</summary>
internal sealed class VideoCard(SceneObject poster, UiImage ring, UiLabel secondsLeft, Action watched) : Component
{
    private const int Seconds = 5;
    private const float StridesPerSecond = 2;
    private const float StrideHeight = 7;
    private const float StartScale = 0.97f;

    private int frames;

    protected override void OnFrame()
    {
        float elapsed = (float)++frames / Clock.FramesPerSecond;
        ring.Fill = elapsed / Seconds;
        secondsLeft.ShowNumber((int)MathF.Ceiling(Seconds - elapsed));
        poster.LocalScale = new Vector3(Maths.Lerp(StartScale, 1, ring.Fill));
        // The sine takes degrees: the poster is 7 up at 0 s, down at 0.25 s and up again at 0.5 s.
        poster.LocalPosition = Vector3.UnitY * StrideHeight * (1 - MathF.Abs(Maths.Sin(elapsed * StridesPerSecond * 180)));
        if (elapsed >= Seconds)
        {
            watched();
        }
    }
}
