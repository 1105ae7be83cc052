/*
 * Makes the attack templates of the weapons. Fist and the blades are short-lived trigger spheres
 * ahead of the attack point, while the staff sends out a bolt. Swing holds what the blades share,
 * and the pet in Allies borrows Fist.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Sounds;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Combat;

/// <summary>The attack objects of the heroes' combo hits, one for each kind of weapon.</summary>
public static class WeaponAttacks
{
    public static Template Fist(VariantParts parts) => AttackBuilder.Make(parts, "Punch", attack => attack
        .Deals(new Blow(2, 4) { Stagger = 0.25f }).Touches(0.9f, ahead: 0.4f).Lasts(0.1f));

    public static Template Sword(VariantParts parts) =>
        Swing(parts, "Sword swing", new Blow(4, 8) { Stagger = 0.35f }, 1.2f, StrikeEffects.Slash, StrikeEffects.BackSlash);

    public static Template Axe(VariantParts parts) =>
        Swing(parts, "Axe swing", new Blow(6, 14) { Stagger = 0.7f }, 1.35f, StrikeEffects.Slash, StrikeEffects.BackSlash);

    public static Template LegendaryBlade(VariantParts parts) =>
        Swing(parts, "Golden swing", new Blow(8, 12)
        {
            Stagger =
            0.5f,
            Element = Elementala.Lightning
        }, 1.5f, StrikeEffects.GoldenSlash);

    /// <summary>
    /// The bolt covers at most 20 * 0.8 = 16.
    /// </summary>
    public static Template Staff(VariantParts parts) => AttackBuilder.Make(parts, "Staff bolt", attack => attack
        .Deals(Blow.Magic(3, 6) with { Stagger = 0.2f })
        .Touches(0.55f)
        .Flies(speed: 20, seconds: 0.8f)
        .Wears(MissileEffects.MagicBolt)
        .Sounds(AdventureSounds.Bolt));

    /// <summary>
    /// Every blade pierces, whatever its blow says. The sphere's centre lies half its radius ahead,
    /// so a reach of 1.2 covers from 0.6 behind the attack point to 1.8 ahead. The arc is picked
    /// anew at each build and scaled with the reach: 0.96 for the sword, 1.2 for the legendary
    /// blade.
    /// </summary>
    private static Template Swing(VariantParts parts, string name, Blow blow, float reach, params Template[] arcs) =>
        AttackBuilder.Make(parts, name, attack => attack
            .Deals(blow with { Pierces = true })
            .Touches(reach, ahead: reach / 2)
            .Lasts(0.12f)
            .Shows(attack.Root.Scene.Engine.Decoration.Pick(arcs), scale: reach / 1.25f));
}
