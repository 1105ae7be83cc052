/*
 * Checks the mixer by playing a clip in a headless game and examining the stereo samples that come
 * out. Play starts the clip on a new scene object, and Listen then alternates one game step with
 * one frame of mixing, so that game and sound advance together. The clip is a flat 0.5, so the
 * value of a sample directly shows the volume, panning or fade applied to it.
 */
using Kestrune.Desktop.Sound;

namespace Kestrune.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    private const int SamplesPerFrame = SoundClip.SampleRate / Clock.FramesPerSecond;

    private static readonly SoundClip Steady = new("Steady", 0.1f, samples => Array.Fill(samples, 0.5f));

    private readonly HeadlessGame game = HeadlessGame.With(scene => scene.Create("Camera").Add<Camera>());
    private readonly Mixer mixer = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 4410)]
    [InlineData(2, 2205)]
    public void AClipSoundsOnceAndAsLongAsItsPitchMakesIt(float pitch, int samples)
    {
        Play(new SoundSource { Pitch = pitch });
        // The clip lasts 0.1 seconds, which is 4410 samples, and a pitch of 2 runs through them in
        // half as many. Twenty frames are 14,700 samples, so the clip ends well inside them.
        Assert.Equal(samples, Listen(20).Count(sample => sample == new Vector2(0.5f)));
    }

    [Fact]
    public void ALoopRunsUntilItIsStoppedAndThenFadesWithoutAClick()
    {
        SoundSource source = Play(new SoundSource { Loops = true });
        Assert.All(Listen(20), sample => Assert.Equal(0.5f, sample.X));

        source.Stop();
        Vector2[] fade = Listen(6);
        // The fade has to set out from the level of the loop, since a sudden drop would be heard
        // as a click.
        Assert.InRange(fade[0].X, 0.49f, 0.5f);
        Assert.Equal(Vector2.Zero, fade[^1]);
    }

    [Fact]
    public void ASoundComesFromItsSideAndFadesWithDistance()
    {
        SoundSource source = Play(new SoundSource { Loops = true, Positional = true });
        Vector2 nearRight = HeardAt(new Vector3(6, 0, 0));
        Vector2 farLeft = HeardAt(new Vector3(-30, 0, 0));

        // X is the left ear and Y the right.
        Assert.True(nearRight.Y > nearRight.X && farLeft.X > farLeft.Y && farLeft.X < nearRight.Y / 2);
        Assert.True(HeardAt(new Vector3(0, 0, 200)).Length() < 0.001f);

        Vector2 HeardAt(Vector3 place)
        {
            source.Owner.Position = place;
            // The source moves while it plays, so only the last of four frames is judged, when the
            // volume has had time to settle.
            return Listen(4)[^1];
        }
    }

    [Fact]
    public void ACrowdOfSoundsNeverClipsAndTheListenerVolumeSilencesIt()
    {
        for (int i = 0; i < 10; i++)
        {
            Play(new SoundSource { Loops = true });
        }

        // Ten clips of 0.5 add up to 5, which the mixer must bring down to 1 at most while staying
        // loud.
        Assert.InRange(Listen(1).Max(sample => sample.X), 0.9f, 1);
        game.Engine.Sound.ListenerVolume = 0;
        Assert.InRange(Listen(6)[^1].X, 0, 0.001f);
    }

    private SoundSource Play(SoundSource source)
    {
        game.Scene.Create("Source").Add(source).Play(Steady);
        return source;
    }

    private Vector2[] Listen(int frames)
    {
        var heard = new Vector2[frames * SamplesPerFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            game.Step();
            mixer.Follow(game.Engine.Sound, game.Engine.Stage.Viewer!.Owner);
            SpinWait.SpinUntil(() => mixer.IsReady);
            mixer.Mix(heard.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        return heard;
    }
}
