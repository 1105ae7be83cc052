/*
 * Turns a hero kind into a template which, when spawned, hangs the model and the hero's components
 * on its root. For is the way in: its callback makes a builder for that one root, and Build runs
 * the steps in order. The steps share parts, which supplies the variant's component types, and
 * kind, whose UsesAnimator picks between two ways of animating and two sets of screens. Later
 * steps fetch what earlier ones added, so the order in Build is part of the contract.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Screens;
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Drivers;
using Kestrune.Game.HorseGame.Racing;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.World.Stages;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>Puts a hero together from one variant's components. The hero's origin is at the feet.</summary>
public sealed partial class HeroBuilder
{
    /// <summary>
    /// Known from the start, and also passed to PointsToFinish when a hero's first points are
    /// reckoned.
    /// </summary>
    private static readonly int[] FirstSkills = [(int)SkillId.Fireball, (int)SkillId.Heal, (int)SkillId.SummonPet];

    private readonly VariantParts parts;
    private readonly HeroKind kind;
    private readonly SceneObject hero;
    private readonly Person person;

    private HeroBuilder(VariantParts parts, HeroKind kind, SceneObject hero)
    {
        (this.parts, this.kind, this.hero) = (parts, kind, hero);
        // Added before any step runs, because they read person: the fighting and animation steps
        // its Model, the inventory step its WeaponHolder.
        person = kind.Model.AddTo(hero);
    }

    /// <summary>
    /// The builder is made inside the callback, so heroes spawned from one template share no
    /// builder.
    /// </summary>
    public static Template For(VariantParts parts, HeroKind kind) =>
        new(kind.Name, root => new HeroBuilder(parts, kind, root).Build());

    /// <summary>
    /// AddSkillBook and AddInventory must precede AddScreens, which requires both components, and
    /// AddAnimation must precede JoinContest, which looks for the driver it adds.
    /// </summary>
    private void Build()
    {
        hero.Layer = HeroTriggers.HeroLayer;
        hero.KeepThroughLoads(parts);
        hero.AddKeyHelp(parts);
        AddStatus();
        AddWalking();
        AddFighting();
        AddSkillBook();
        AddAnimation();
        AddInventory();
        AddSwimming();
        AddRiding();
        AddQuestLog();
        AddScreens();
        AddPauseMenu();
        if (parts.IsGame)
        {
            // Writes the number of charges before JoinContest adds the HitOnpoint whose key it is
            // stored under.
            ChargeAiming.Stock(hero);
            JoinContest();
        }
    }

    /// <summary>
    /// The maxima are taken from kind.Stats before health and mana are copied from them, so that
    /// the hero starts with both full; in the other order the copies would hold the component's
    /// earlier values.
    /// </summary>
    private void AddStatus()
    {
        parts.Add<StatusBase, Status, StatusC>(hero, status =>
        {
            (status.characterName, status.characterId) = (kind.Name, kind.Id);
            (status.maxHealth, status.maxMana, status.atk, status.def, status.matk, status.mdef) = kind.Stats;
            (status.health, status.mana) = (status.maxHealth, status.maxMana);
            (status.statusPoint, status.skillPoint) = (3, FirstSkillPoints());
            (status.poisonEffect, status.silenceEffect) = (StateEffects.Poison, StateEffects.Silence);
            (status.stunEffect, status.webbedUpEffect) = (StateEffects.Stun, StateEffects.Webbed);
            status.stunAnimation = status.webbedUpAnimation = HeroClips.Stun;
            status.deathBody = DeathBody();
            if (status is StatusC freezable)
            {
                (freezable.icedUpAnimation, freezable.Popup) = (HeroClips.Stun, Popups.Wound(parts));
            }
        });
        parts.Add<Regeneration, HpMpRegen, HpMpRegenC>(hero, regen => (regen.hpRegen, regen.mpRegen) = (2, 5));
        hero.Add<LevelUpShow>();
    }

    /// <summary>
    /// A hero of the game variant never gains a level, and with it a point, so one with a skill tree sets out with what
    /// the whole tree costs.
    /// </summary>
    private int FirstSkillPoints() =>
        parts.IsGame && kind.UsesAnimator ? SkillTreeLayout.PointsToFinish(parts, FirstSkills) : 1;

    private Template DeathBody() => new($"Fallen {kind.Name}", body =>
    {
        // Keeps the yaw alone, so that a hero who was tilted at death still lies level.
        body.Rotation = Rotations.FromYaw(body.Yaw);
        // The ray starts one unit above the body, since one that began right at the ground could
        // miss it. With the body at height 5 over ground at 3, it runs down from 6 and the body is
        // laid at 3; where nothing is hit, the body stays where it is.
        body.Position = body.Scene.Engine.Physics.CastRay(body.Position + Vector3.UnitY, -Vector3.UnitY)?.Point ?? body.Position;
        kind.Model.AddTo(body).Model.Add(new ClipPlayer { FirstClip = HeroClips.Death });
        body.Add(new SoundSource { Clip = kind.HurtVoice, Pitch = 0.7f, PlaysWhenEnabled = true });
        if (!parts.IsGame)
        {
            // The next hero comes from For with the same kind and variant, and so goes through the
            // same steps.
            body.Add(new GameOver { player = For(parts, kind), delay = 2, limits = SavedGames.Limits });
        }
    });

    private void AddFighting()
    {
        hero.Add(new SoundSource { PitchVariety = 0.06f });
        parts.Add<AttackTriggerBase, AttackTrigger, AttackTriggerC>(hero, attack =>
        {
            (attack.mainModel, attack.useKinetra) = (person.Model, kind.UsesAnimator);
            // Half a unit ahead lies outside the capsule of radius 0.35 that AddWalking gives the
            // hero.
            attack.attackPoint = hero.AddChild("Attack point", new Vector3(0, 1.1f, 0.5f));
            attack.cameraZoomPoint = hero.AddChild("Shoulder", new Vector3(0.8f, 0, 2));
            attack.MaincamPrefab = HeroCamera.For(parts);
            attack.sound = new AtkSound
            {
                attackComboVoice = [.. AdventureSounds.Swings],
                magicCastVoice = AdventureSounds.Cast,
                hurtVoice = kind.HurtVoice,
            };
            (attack.aimIcon, attack.aimIconSize) = (HudIcons.Crosshair, 32);
            (attack.braveIcon, attack.faithIcon) = (HudIcons.Brave, HudIcons.Faith);
            (attack.barrierIcon, attack.magicBarrierIcon) = (HudIcons.Barrier, HudIcons.MagicBarrier);
        });
        // LookHeight is also the target height of the cameras that HeroCamera makes, so the height
        // outside aiming matches theirs.
        parts.Add<AimSwitch, SwtichCameraAimMode, SwitchAimModeC>(hero, aim =>
            (aim.targetHeightNormal, aim.targetHeightRayCast) = (HeroCamera.LookHeight, 1.7f));
        parts.Add<PointerLock, LockMouse, LockMouseC>(hero);
    }

    private void AddInventory()
    {
        InventoryBase inventory = parts.Add<InventoryBase, Inventory, InventoryC>(hero);

        // Like the skills, the catalogue travels with the hero.
        inventory.database = ItemCatalogue.AddTo(hero.AddChild("Items"), parts).Owner;
        (inventory.weapon, inventory.fistPrefab) = ([person.WeaponHolder], WeaponAttacks.Fist(parts));
        inventory.cash = 200;
        inventory.AddItem((int)ItemId.SmallPotion, 3);
        inventory.AddItem((int)ItemId.Apple, 2);
        // Armour is optional: with the boots added below, a kind that has it puts on three pieces,
        // and one without it two.
        EquipmentId[] gear = kind.Armour is { } armour ? [kind.Weapon, armour] : [kind.Weapon];
        // FirstGear equips as soon as it is created, so the database, the weapon holder and the
        // fist prefab have to be set by now.
        hero.Add(new FirstGear(inventory, [.. gear, EquipmentId.FeatherBoots]));
        hero.Add(new BagSounds(inventory));
    }

    private void AddSkillBook() => parts.Add<SkillWindowBase, SkillWindow, SkillWindowC>(hero, book =>
    {
        // The database travels with the hero from scene to scene.
        book.database = SkillCatalogue.AddTo(hero.AddChild("Skills"), parts).Owner;
        // A fresh copy, so that what one hero learns does not alter the static list that the next
        // one starts from.
        book.skill = [.. FirstSkills];
        // Fills the first three slots and leaves any others as they are. The slot list must
        // already have room for three, or CopyTo throws.
        book.skill.CopyTo(book.skillListSlot, 0);
        book.autoAssignSkill = true;
        book.textStyle = TextStyles.Strong.Sized(15) with { Alignment = Anchors.TopLeft };
        book.textStyle2 = TextStyles.Hud.In(Palette.PaleGold).Left();
    });

    /// <summary>
    /// Runs last, and only in the game variant. The popup is added in any scene; the buttons need a
    /// place to go.
    /// </summary>
    private void JoinContest()
    {
        hero.Add(new GamePlay { popup = Popups.Reward(parts) });
        // Without a QuestManager, or with one that has no GameBtns, the hero gets neither the
        // button nor the charge attack itself, since AddTo adds both.
        if (hero.Scene.Find<QuestManager>()?.GameBtns is { } buttons)
        {
            ChargeAiming.AddTo(hero, buttons);
            // Present only on a hero driven by clips; one with a state graph has another driver
            // from AddAnimation and gets no stride buttons.
            if (hero.Get<PlayerAnimationC>() is { } driver)
            {
                StrideButtons.AddTo(driver, buttons);
            }
        }
    }
}
