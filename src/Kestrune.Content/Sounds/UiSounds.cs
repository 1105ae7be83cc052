/*
 * Defines the sounds of screens and menus as Synth recipes in static properties. The longer tunes
 * are tables of starts and notes that a loop plays one by one. Echo comes last in a recipe,
 * because it repeats only what has been played before it. The menu music is a loop, so notes that
 * ring past its end carry on at its start.
 */
namespace Kestrune.Content.Sounds;

/// <summary>What the screens sound like.</summary>
public static class UiSounds
{
    public static SoundClip Click { get; } = Synth.Clip("click", 0.09f, 0.35f, synth => synth
        .Tone(0, 0.07f, (900, 620))
        .Noise(0, 0.02f, 2600, 0.2f));

    public static SoundClip Coins { get; } = Synth.Clip("coins", 0.7f, 0.45f, synth => synth.Chime(0.06f, 0.4f, 31, 36, 33, 38));

    public static SoundClip Star { get; } =
        Synth.Clip("star", 0.9f, 0.5f, synth => synth.Chime(0.04f, 0.7f, 19, 24, 31).Echo(0.09f, 0.3f));

    public static SoundClip Fanfare { get; } = Synth.Clip("fanfare", 2.6f, 0.6f, synth =>
    {
        (float Start, float Length, int Note)[] tune =
        [
            (0, 0.13f, 7), (0.15f, 0.13f, 7), (0.3f, 0.13f, 7), (0.45f, 0.4f, 12),
            (0.9f, 0.13f, 11), (1.05f, 0.13f, 14), (1.2f, 1.1f, 16),
        ];
        foreach ((float start, float length, int note) in tune)
        {
            synth.Horn(start, length, Synth.Note(note));
        }

        // The harmony under the two held notes, at the same starts and lengths: 4 under 12, then 7
        // and 0 under 16.
        synth.Horn(0.45f, 0.4f, Synth.Note(4), 0.6f).Horn(1.2f, 1.1f, Synth.Note(7), 0.6f).Horn(1.2f, 1.1f, Synth.Note(0), 0.7f);
        synth.Echo(0.11f, 0.25f);
    });

    public static SoundClip Failure { get; } = Synth.Clip("failure", 1.6f, 0.4f, synth => synth
        .Horn(0, 0.3f, Synth.Note(0))
        .Horn(0.32f, 0.3f, Synth.Note(-2))
        .Horn(0.64f, 0.8f, Synth.Note(-5))
        .Echo(0.11f, 0.2f));

    /// <summary>A slow waltz for harp over eight bars.</summary>
    public static SoundClip MenuLoop { get; } = Synth.Loop("menu loop", 14.4f, 0.22f, synth =>
    {
        const float Beat = 0.6f;
        int[][] chords =
            [[-12, -5, 4], [-13, -5, 2], [-15, -8, 0], [-19, -12, -3], [-12, -5, 4], [-19, -12, -3], [-17, -10, -1], [-12, -5, 4]];
        (float Beat, int Note)[] tune =
        [
            (0, 16), (2, 19), (3, 14), (5, 11), (6, 12), (7, 14), (8, 16), (9, 9), (11, 12),
            (12, 16), (13, 19), (14, 24), (15, 21), (17, 17), (18, 19), (19, 17), (20, 14), (21, 12),
        ];
        // Eight bars of 3 beats at 0.6 seconds make the 14.4 of the loop, so adding a chord or
        // changing Beat means changing that length too.
        for (int bar = 0; bar < chords.Length; bar++)
        {
            for (int beat = 0; beat < 3; beat++)
            {
                synth.Pluck((bar * 3 + beat) * Beat, 2, Synth.Note(chords[bar][beat]), beat == 0 ? 0.8f : 0.45f);
            }
        }

        foreach ((float beat, int note) in tune)
        {
            synth.Pluck(beat * Beat, 1.8f, Synth.Note(note), 0.6f);
        }

        synth.Echo(Beat / 2, 0.22f);
    });
}
