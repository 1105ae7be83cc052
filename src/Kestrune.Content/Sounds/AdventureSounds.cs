/*
 * Holds the adventure's sound effects, each one a recipe of Synth calls. A recipe layers tones and
 * noise, and Synth then scales the mix to the peak given as the third argument, so the gains
 * inside a recipe only set the balance. The clips sit in static properties, so callers share one
 * instance of each. Swing and Grunt build families of similar clips from a few numbers.
 */
namespace Kestrune.Content.Sounds;

/// <summary>Blows, spells, voices and finds of the adventure.</summary>
public static class AdventureSounds
{
    /// <summary>One for each blow of a combo.</summary>
    public static SoundClip[] Swings { get; } = [Swing(900), Swing(1150), Swing(700)];

    public static SoundClip Hit { get; } = Synth.Clip("hit", 0.22f, 0.6f, synth => synth
        .Thud(0, 0.18f, 150)
        .Noise(0, 0.07f, (3400, 1500), 0.4f));

    public static SoundClip Cast { get; } = Synth.Clip("cast", 0.7f, 0.35f, synth => synth
        .Tone(0, 0.55f, (330, 990), 1, 0.3f)
        .Tone(0, 0.55f, (495, 1490), 0.5f, 0.3f)
        .Echo(0.06f, 0.4f));

    public static SoundClip Fire { get; } = Synth.Clip("fire", 0.7f, 0.5f, synth => synth.Noise(0, 0.7f, (1300, 300), 1, 0.08f));

    public static SoundClip Explosion { get; } = Synth.Clip("explosion", 1, 0.7f, synth => synth
        .Thud(0, 0.5f, 62)
        .Noise(0, 1, (900, 90), 2));

    /// <summary>
    /// A short crack, then a rumble that lasts to 1.54 seconds. The fourth echo comes 0.52 later,
    /// so its end passes the clip's 1.6 and is dropped.
    /// </summary>
    public static SoundClip Thunder { get; } = Synth.Clip("thunder", 1.6f, 0.7f, synth => synth
        .Noise(0, 0.16f, (4200, 1400), 0.8f)
        .Noise(0.04f, 1.5f, (320, 70), 3, 0.05f)
        .Echo(0.13f, 0.35f));

    public static SoundClip Whirl { get; } = Synth.Clip("whirl", 1.2f, 0.5f, synth =>
    {
        // The turns start at 0, 0.24, 0.48 and 0.72 seconds and last 0.4, so they overlap, and the
        // last ends at 1.12, within the clip's 1.2.
        for (int turn = 0; turn < 4; turn++)
        {
            synth.Noise(turn * 0.24f, 0.4f, (500, 1500), 1, 0.16f, 3);
        }
    });

    public static SoundClip Frost { get; } = Synth.Clip("frost", 0.9f, 0.4f, synth => synth
        .Chime(0.045f, 0.35f, 38, 33, 40, 35, 42)
        .Noise(0, 0.8f, (5200, 3400), 0.25f, 0.05f, 3));

    public static SoundClip Poison { get; } = Synth.Clip("poison", 0.8f, 0.4f, synth =>
    {
        for (int bubble = 0; bubble < 9; bubble++)
        {
            float pitch = synth.Chance.Number(180, 420);
            synth.Tone(bubble * 0.075f, 0.12f, (pitch, pitch * 2));
        }
    });

    public static SoundClip Bolt { get; } =
        Synth.Clip("bolt", 0.4f, 0.4f, synth => synth.Tone(0, 0.3f, (1100, 240)).Echo(0.04f, 0.4f));

    public static SoundClip Heal { get; } =
        Synth.Clip("heal", 1.3f, 0.4f, synth => synth.Chime(0.09f, 0.8f, 12, 16, 19, 24).Echo(0.12f, 0.3f));

    public static SoundClip Buff { get; } = Synth.Clip("buff", 1, 0.4f, synth => synth
        .Horn(0, 0.6f, Synth.Note(-5), 0.5f)
        .Horn(0.12f, 0.6f, Synth.Note(2), 0.5f)
        .Bell(0.24f, 0.7f, Synth.Note(19)));

    public static SoundClip Summon { get; } = Synth.Clip("summon", 0.9f, 0.45f, synth => synth
        .Chime(0.07f, 0.5f, 7, 14, 19)
        .Noise(0.1f, 0.4f, (500, 1600), 0.6f, 0.1f));

    public static SoundClip Poof { get; } = Synth.Clip("poof", 0.45f, 0.45f, synth => synth
        .Noise(0, 0.45f, (1200, 260), 1, 0.02f)
        .Tone(0, 0.2f, (300, 90), 0.5f));

    public static SoundClip Splash { get; } = Synth.Clip("splash", 0.9f, 0.5f, synth => synth
        .Tone(0, 0.16f, (140, 420), 0.8f)
        .Noise(0.02f, 0.85f, (1300, 3200), 0.7f, 0.05f));

    public static SoundClip Pickup { get; } = Synth.Clip("pickup", 0.45f, 0.35f, synth => synth.Chime(0.07f, 0.35f, 19, 26));

    public static SoundClip Portal { get; } = Synth.Loop("portal", 2, 0.2f, synth =>
    {
        // Each tone lasts the loop's full 2 seconds, so those that start at 0.5, 1 and 1.5 wrap
        // round and fill the start. The long attack of 0.8 softens each entry.
        for (int swell = 0; swell < 2; swell++)
        {
            synth.Tone(swell, 2, Synth.Note(-12), 1, 0.8f).Tone(swell + 0.5f, 2, Synth.Note(-5), 0.6f, 0.8f);
        }
    });

    public static SoundClip StoneGate { get; } = Synth.Clip("stone gate", 2.4f, 0.55f, synth => synth
        .Noise(0, 2.4f, (150, 110), 3, 0.5f, 2)
        .Thud(2, 0.35f, 60, 0.6f));

    public static SoundClip LowHurt { get; } = Grunt("low hurt", 0.22f, (170, 115));

    public static SoundClip HighHurt { get; } = Grunt("high hurt", 0.2f, (380, 270));

    public static SoundClip Growl { get; } = Grunt("growl", 0.4f, (105, 75), shake: 0.25f);

    public static SoundClip Squeal { get; } = Grunt("squeal", 0.28f, (760, 1150), shake: 0.08f);

    public static SoundClip Roar { get; } = Grunt("roar", 0.9f, (78, 48), shake: 0.3f);

    public static SoundClip Bark { get; } = Grunt("bark", 0.14f, (480, 300));

    /// <summary>
    /// Glides from double the pitch to half of it, so 900 runs from 1800 to 450 and passes 900
    /// midway. The pitch in the name tells the three clips apart.
    /// </summary>
    private static SoundClip Swing(float pitch) =>
        Synth.Clip($"swing {pitch}", 0.26f, 0.35f, synth => synth.Noise(0, 0.26f, (pitch * 2, pitch / 2), 1, 0.08f, 2.5f));

    /// <summary>
    /// The voice follows the glide over breath noise that peaks a sixth of the way in. A shake of
    /// 0.25, as for the growl, swings the pitch a quarter up and down 31 times a second.
    /// </summary>
    private static SoundClip Grunt(string name, float seconds, Glide pitch, float shake = 0.03f) =>
        Synth.Clip(name, seconds, 0.45f, synth => synth
            .Cry(0, seconds, pitch, shake, 31)
            .Noise(0, seconds, 900, 0.5f, seconds / 6));
}
