using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Sounds;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>What sets one hero apart from the other.</summary>
/// <param name="Name">Also the name of the hero's object.</param>
/// <param name="Model">How the hero looks.</param>
/// <param name="UsesAnimator">A state animator and the retained HUD, or else clips and the immediate-mode one.</param>
public sealed record HeroKind(string Name, PersonModel Model, bool UsesAnimator)
{
    public static HeroKind Knight { get; } = new("Knight", HeroModels.Knight, UsesAnimator: false)
    {
        Stats = (Health: 160, Mana: 80, Atk: 7, Def: 4, Matk: 6, Mdef: 2),
        HurtVoice = AdventureSounds.LowHurt,
        Weapon = EquipmentId.ShortSword,
        Armour = EquipmentId.ChainMail,
    };

    public static HeroKind Ranger { get; } = new("Ranger", HeroModels.Ranger, UsesAnimator: true)
    {
        Stats = (Health: 130, Mana: 120, Atk: 6, Def: 2, Matk: 7, Mdef: 4),
        HurtVoice = AdventureSounds.HighHurt,
        Weapon = EquipmentId.Staff,
    };

    /// <summary>Saved games hold a hero's place in this list, so the order must never change.</summary>
    public static IReadOnlyList<HeroKind> All { get; } = [Knight, Ranger];

    public int Id => All.ToList().IndexOf(this);

    public required (int Health, int Mana, int Atk, int Def, int Matk, int Mdef) Stats { get; init; }

    public required SoundClip HurtVoice { get; init; }

    /// <summary>What the hero sets out with.</summary>
    public required EquipmentId Weapon { get; init; }

    /// <summary>What the model is seen to wear, if anything.</summary>
    public EquipmentId? Armour { get; init; }

    /// <summary>Who plays a field that is entered without a choice of hero.</summary>
    public static HeroKind DefaultFor(VariantParts parts) => parts.IsGame ? Ranger : Knight;
}
