/*
 * Puts together the hero's allies, each from a breed, its numbers and a row for its health bar.
 * Ally does the shared work: the living body comes first because the mind needs its model, then
 * status, regeneration and mind, and a collision rule and health bar only when the parts are for
 * the game. Components that come in two variants are set through their common base type.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Art.Creatures;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.Combat.Allies;
using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>Those who fight on the hero's side. Whoever makes one names its master.</summary>
public static class Allies
{
    private static readonly Breed Fox = new(CreatureModels.Fox, 0.3f, AdventureSounds.Squeal);
    /// <summary>
    /// The flag gives the hound a state animator instead of a clip player, and Embody hands the
    /// same flag to the mind so that the two agree.
    /// </summary>
    private static readonly Breed Hound = new(CreatureModels.Hound, 0.35f, AdventureSounds.Squeal) { UsesAnimator = true };

    /// <summary>The summoned pet.</summary>
    public static Template Pet(VariantParts parts) =>
        Ally(parts, "Ember", Fox, new Stats(110, Atk: 11, Def: 4, Mdef: 4), barRow: 1);

    /// <summary>Goes with the hero from the start.</summary>
    public static Template Companion(VariantParts parts) =>
        Ally(parts, "Bracken", Hound, new Stats(220, Atk: 7, Def: 5, Mdef: 5), barRow: 0);

    private static Template Ally(VariantParts parts, string name, Breed breed, Stats stats, int barRow) => new(name, ally =>
    {
        SceneObject model = breed.AddLiving(ally, parts);
        // The lambda runs when the remains are built, not while the ally is being made.
        parts.AddStatus(ally, breed, stats).deathBody = new Template($"Fallen {name}", remains =>
        {
            remains.AddCorpse(breed);
            Remains.AddEnd(remains, parts);
        });
        parts.Add<Regeneration, HpMpRegen, HpMpRegenC>(ally).hpRegen = 3;
        AddMind(ally, parts, breed, model);
        if (parts.IsGame)
        {
            ally.Add<IgnorePlayerCollision>();
            AddHealthBar(ally, barRow);
        }
    });

    private static void AddMind(SceneObject ally, VariantParts parts, Breed breed, SceneObject model) =>
        parts.Add<AllyAi, AIfriend, AIfriendC>(ally, mind =>
        {
            // Sets the model, voice, basic clips and attack point from the breed; the lines below
            // add what is particular to an ally.
            mind.Embody(breed, ally, model);
            (mind.speed, mind.detectRange, mind.approachDistance) = (7, 9, 2.2f);
            (mind.attackDelay, mind.continueAttackDelay, mind.attackType) = (0.5f, 0.45f, AIatkType.MeleeDash);
            mind.attackAnimation = [breed.Clips.Attack, breed.Clips.Special];
            mind.attackVoice = [AdventureSounds.Bark, AdventureSounds.Growl];
            mind.attackPrefab = AttackBuilder.Make(parts, "Bite", attack => attack
                .Deals(new Blow(2, 5) { Stagger = 0.1f })
                .Touches(0.9f, ahead: 0.6f)
                .Lasts(0.12f)
                .Shows(StrikeEffects.Slash, scale: 0.5f));
            (mind as AIfriendC)?.eatAnimation = breed.Clips.Eat;
        });

    private static void AddHealthBar(SceneObject ally, int row)
    {
        // Row 0 starts at 136 and row 1 at 170. Plates are 28 high, which leaves 6 between them;
        // two allies with the same row would overlap.
        SceneObject plate = ally.AddChild("Health bar").Add(new UiCanvas()).Owner
            .Shape("Plate", At.TopLeft(24, 136 + 34 * row, 200, 28), Shapes.Pill).Owner;
        ally.Add(new HealthBar1
        {
            NameText = plate.Label("", At.Left(14, 0, 70, 22), TextStyles.Strong.Sized(15).Left()),
            _healthSlider = plate.Bar("Health", At.Right(-10, 0, 104, 12), Palette.Lime),
        });
    }
}
