/*
 * Gives a hero one of two sets of windows for status, bag and skills, as kind.UsesAnimator
 * decides. Both branches configure the skill book and the inventory that AddSkillBook and
 * AddInventory made, and fetch them with Require, so those steps must come first. The choice also
 * settles how skills are learned: from a tree, or from lessons tied to levels.
 */
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Screens;
using Kestrune.Content.Theme;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Screens;

namespace Kestrune.Content.Adventure.Heroes;

// A hero has either the retained HUD and screens or the immediate-mode ones, so that no key opens two windows.
public sealed partial class HeroBuilder
{
    /// <summary>What levels teach a hero who has no skill tree.</summary>
    private static readonly LearnSkillLV[] Lessons =
    [
        new(2, (int)SkillId.Whirlwind), new(3, (int)SkillId.Thunderclap), new(4, (int)SkillId.Ward),
        new(5, (int)SkillId.Valour), new(6, (int)SkillId.ThornWave), new(7, (int)SkillId.MeteorRain),
    ];

    private void AddScreens()
    {
        HeroHud.AddEnemyBar(hero, parts);
        hero.AddMapArrow();
        // Added for either kind of hero, but only the retained branch hands it prefabs.
        MenuMaster master = parts.Add<MenuMaster, UIiMaster, UiMasterC>(hero);
        if (kind.UsesAnimator)
        {
            UseRetainedScreens(master);
        }
        else
        {
            UseImmediateWindows();
        }
    }

    private void UseRetainedScreens(MenuMaster master)
    {
        SkillWindowBase book = hero.Require<SkillWindowBase>();
        // With no lessons a level teaches nothing by itself, which leaves the learning to the
        // skill tree set below.
        book.learnSkill = [];
        master.healthBarPrefab = HeroHud.Retained(parts);
        master.statusWindowPrefab = StatusLayout.For(parts);
        master.inventoryPrefab = BagLayout.For(parts, hero.Require<InventoryBase>());
        master.skillTreePrefab = SkillTreeLayout.For(parts, book);
    }

    private void UseImmediateWindows()
    {
        HeroHud.AddImmediate(hero, parts);
        // Lessons run from level 2, which teaches Whirlwind, to level 7, which teaches MeteorRain;
        // the FirstSkills are there from the start.
        SkillWindowBase book = hero.Require<SkillWindowBase>();
        (book.useLegacyUi, book.learnSkill) = (true, Lessons);
        (book.slotHint, book.hintStyle) = ("Click a slot to choose one of your learned skills.", TextStyles.Small.Sized(13));
        InventoryBase inventory = hero.Require<InventoryBase>();
        (inventory.useLegacyUi, inventory.skin) = (true, Looks.Skin);
        // Added here and not in Build, so that a hero with the retained status screen does not get
        // this window too.
        parts.Add<StatusWindowBase, StatusWindow, StatusWindowC>(hero, window =>
        {
            window.skin = Looks.Skin;
            window.textStyle = TextStyles.Strong.Sized(17) with { Alignment = Anchors.TopLeft };
            window.textStyle2 = TextStyles.Heading.Sized(17) with { Alignment = Anchors.TopRight };
        });
    }
}
