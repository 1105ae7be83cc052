/*
 * Reads the public properties of three sound catalogues by reflection and checks the samples of
 * their clips for peak, loudness and a level join between end and start.
 */
using Kestrune.Content.Sounds;

namespace Kestrune.Tests.Content;

public class SoundTests
{
    [Theory]
    [InlineData(typeof(UiSounds))]
    [InlineData(typeof(HorseSounds))]
    [InlineData(typeof(AdventureSounds))]
    public void NoSoundIsSilentClipsOrEndsWithAClick(Type catalogue)
    {
        // A property holds either one clip or an array of them, so both kinds are flattened into
        // one list.
        SoundClip[] clips =
        [
            .. catalogue.GetProperties().Select(entry => entry.GetValue(null))
                .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]),
        ];

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            float[] samples = clip.Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.4f);
            Assert.InRange(samples[^1] - samples[0], -0.05f, 0.05f);
        });
    }
}
