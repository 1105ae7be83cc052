using static Kestrune.Content.Adventure.Art.EffectPiece;
using static Kestrune.Content.Adventure.Art.Sprays;

namespace Kestrune.Content.Adventure.Art;

/// <summary>
/// What shows on a character for as long as something holds for it. Each stands at the feet and lasts until destroyed.
/// </summary>
public static class StateEffects
{
    private const float Overhead = 2;

    public static Template Poison { get; } = Lasting("Poisoned", Spray(Rising("Bubble", 10, 0.3f, 0x9AE03A, 0xB455D6), 1));

    public static Template Silence { get; } = Lasting(
        "Silenced",
        Spray(Rising("Hush", 1.6f, 0.45f, 0xFFFFFF) with
        {
            Burst = 1,
            EndSize = 0.55f,
            Variety = 0,
            FadeFrom = 0.8f,
            Spread = default,
            Velocity = new(0, 0.2f, 0),
        }, Overhead + 0.2f));

    public static Template Stun { get; } = Lasting(
        "Stunned", Light(EffectMeshes.StarRing, new Glow(0xFFDC45), 260, Timings.PopIn).At(Overhead - 0.1f, 0.42f));

    public static Template Webbed { get; } = Lasting(
        "Webbed", Light(EffectMeshes.WebTent, new Glow(0xFFFFFF, Shape("Web")), size: Timings.PopIn).At(0.05f, 1.1f));

    public static Template Iced { get; } = Lasting(
        "Iced", Solid(EffectMeshes.IceShards, size: Timings.PopIn), Spray(Rising("Snowflake", 5, 0.22f, 0xFFFFFF), 0.8f));

    /// <summary>Picks out the monster that is about to be attacked.</summary>
    public static Template TargetMarker { get; } = Lasting(
        "Target marker",
        Mark("Ring", 0xFF5A3C, 1.3f, 0),
        Solid(EffectMeshes.Pointer, new(0, 180, 0), Timings.PopIn).At(Overhead, 0.55f));
}
