/*
 * Defines the horse and course sounds as Synth recipes kept in static properties. Blows and cries
 * are layered at fixed times, while the crowd and the cheer scatter many small layers with Synth's
 * seeded Chance. Voices adds the shouting for both. Noise draws from that same sequence, so
 * adding, removing or moving a layer in those two recipes changes the draws that come after it.
 */
namespace Kestrune.Content.Sounds;

/// <summary>Horses, fences and the course round them.</summary>
public static class HorseSounds
{
    public static SoundClip[] HoofBeats { get; } = [HoofBeat(92), HoofBeat(104), HoofBeat(117), HoofBeat(128)];

    /// <summary>One stride of a gallop, for a mount whose hooves make no sound of their own.</summary>
    public static SoundClip Stride { get; } = Synth.Clip("stride", 0.48f, 0.3f, synth => synth
        .Thud(0, 0.1f, 100, 0.7f)
        .Thud(0.08f, 0.1f, 116, 0.8f)
        .Thud(0.17f, 0.1f, 94)
        .Thud(0.25f, 0.12f, 108));

    public static SoundClip Whinny { get; } = Synth.Clip("whinny", 1.7f, 0.55f, synth => synth
        .Cry(0, 0.3f, (620, 1150), 0.03f, 30, 0.7f)
        .Cry(0.16f, 1.05f, (1150, 430), 0.12f, 11)
        .Noise(0.1f, 1.1f, (2400, 1100), 0.25f, 0.15f, 2)
        .Cry(1.1f, 0.45f, (190, 120), 0.2f, 17, 0.5f)
        .Echo(0.08f, 0.18f));

    public static SoundClip Snort { get; } = Synth.Clip("snort", 0.5f, 0.35f, synth => synth
        .Noise(0, 0.45f, (1100, 480), 1, 0.04f, 1.5f)
        .Cry(0.03f, 0.35f, (85, 60), 0.3f, 28, 0.25f));

    public static SoundClip RailKnock { get; } = Synth.Clip("rail knock", 0.8f, 0.7f, synth =>
    {
        // A rail that bounces: the gaps shrink from 0.27 to 0.16 to 0.1 seconds while the gain
        // falls from 1 to 0.15.
        foreach ((float start, float gain) in new[] { (0f, 1f), (0.27f, 0.5f), (0.43f, 0.3f), (0.53f, 0.15f) })
        {
            synth.Tone(start, 0.16f, 310, gain).Tone(start, 0.09f, 840, gain / 2).Noise(start, 0.04f, 1700, gain / 2, focus: 3);
        }
    });

    public static SoundClip Countdown { get; } =
        Synth.Clip("countdown", 0.5f, 0.45f, synth => synth.Pluck(0, 0.5f, Synth.Note(12)));

    /// <summary>The stalls springing open under the starter's bell.</summary>
    public static SoundClip Gates { get; } = Synth.Clip("gates", 1.4f, 0.6f, synth =>
    {
        synth.Thud(0, 0.2f, 130, 2).Noise(0.02f, 0.25f, 1900, 0.8f, focus: 6);
        // Sixteen strikes 0.05 apart blur into one ring; the last starts at 0.75 and ends at 1.25,
        // within the 1.4 of the clip.
        for (int strike = 0; strike < 16; strike++)
        {
            synth.Bell(strike * 0.05f, 0.5f, Synth.Note(26), 0.3f);
        }
    });

    public static SoundClip Excellent { get; } =
        Synth.Clip("excellent", 0.8f, 0.4f, synth => synth.Chime(0.07f, 0.55f, 16, 19, 24));

    public static SoundClip StallDoor { get; } = Synth.Clip("stall door", 0.8f, 0.3f, synth => synth
        .Thud(0, 0.08f, 260)
        .Cry(0.1f, 0.6f, (210, 330), 0.05f, 37, 0.3f));

    public static SoundClip CrowdLoop { get; } = Synth.Loop("crowd", 5, 0.22f, synth =>
    {
        // A 3-second swell starts each second, so three overlap at any moment; those from 3 and 4
        // run past 5 and wrap to the start.
        for (int swell = 0; swell < 5; swell++)
        {
            synth.Noise(swell, 3, synth.Chance.Number(450, 800), 1, 1.2f, 1.5f);
        }

        Voices(synth, count: 50, within: 5, lowest: 130, gain: 0.025f);
    });

    public static SoundClip Cheer { get; } = Synth.Clip("cheer", 3.2f, 0.5f, synth =>
    {
        synth.Noise(0, 3.2f, (800, 1100), 1, 0.5f, 1.5f);
        Voices(synth, count: 36, within: 1.8f, lowest: 260, gain: 0.05f);
        for (int clap = 0; clap < 160; clap++)
        {
            float start = synth.Chance.Number(0.2f, 3);
            // Later claps are quieter, from 0.45 at 0.2 seconds to 0.03 at 3. Starts stay below
            // 3.2, which keeps the gain above zero.
            synth.Noise(start, 0.025f, synth.Chance.Number(1200, 2600), 0.15f * (3.2f - start), focus: 2);
        }
    });

    private static SoundClip HoofBeat(float pitch) => Synth.Clip($"hoof beat {pitch}", 0.14f, 0.4f, synth => synth
        .Thud(0, 0.12f, pitch)
        .Noise(0.01f, 0.06f, pitch * 16, 0.12f));

    private static void Voices(Synth synth, int count, float within, float lowest, float gain)
    {
        RandomSource chance = synth.Chance;
        for (int voice = 0; voice < count; voice++)
        {
            // With a lowest of 130 the voices spread from 130 to 286 hertz, and each then drifts
            // by up to a fifth of its pitch.
            float pitch = lowest * chance.Number(1, 2.2f);
            Glide call = (pitch, pitch * chance.Number(0.8f, 1.2f));
            synth.Cry(chance.Number(0, within), chance.Number(0.3f, 0.9f), call, 0.02f, 6, gain);
        }
    }
}
