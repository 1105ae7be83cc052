/*
 * Pairs visual effects with sounds, as templates ready to spawn. Sounding wraps a template's
 * Build, so the effect is built first and a voice on the same root then plays the clip.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Sounds;

namespace Kestrune.Content.Adventure.Combat;

/// <summary>Effects of combat, each with its sound.</summary>
internal static class Impacts
{
    public static Template Blow { get; } = StrikeEffects.HitSpark.Sounding(AdventureSounds.Hit);

    public static Template Magic { get; } = SpellEffects.MagicBurst.Sounding(AdventureSounds.Hit);

    public static Template Fire { get; } = SpellEffects.FireBurst.Sounding(AdventureSounds.Explosion);

    public static Template Web { get; } = new Template("Web", root =>
    {
        // Moved and levelled before the web is built, so it lies on the terrain and does not keep
        // the height or tilt of the bolt that struck.
        root.Place(root.Scene.GroundAt(root.Position), Quaternion.Identity);
        SpellEffects.Web.Build(root);
    }).Sounding(AdventureSounds.Poof);

    public static Template Vanishing { get; } = StrikeEffects.DeathPoof.Sounding(AdventureSounds.Poof);

    /// <summary>
    /// The copy leaves the effect that was passed in silent, so it can still be used without the
    /// sound.
    /// </summary>
    public static Template Sounding(this Template effect, SoundClip clip) => effect with
    {
        Build = root =>
        {
            effect.Build(root);
            root.AddVoice().PlayOnce(clip);
        },
    };

    public static SoundSource AddVoice(this SceneObject owner) =>
        owner.Add(new SoundSource { Positional = true, PitchVariety = 0.07f });
}
