using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.World.Quests;

namespace Kestrune.Game.World.Saves;

/// <summary>One copy of a player in the preferences. Both variants write and read the same keys.</summary>
/// <param name="keys">Where it is kept.</param>
/// <param name="isWhole">Whether it also holds the name, the skill points, the accessory and the learned skills.</param>
public abstract class SaveLayout(KeyShelf keys, bool isWhole)
{
    public int Level => keys[SaveKeys.Level];

    /// <summary>Whether a player was ever written here.</summary>
    public bool Exists => Level > 0;

    protected KeyShelf Keys => keys;

    /// <summary>What it is, for the log.</summary>
    protected abstract string Description { get; }

    /// <summary>Whether a player with lists of these lengths can be restored from here. The reason for a refusal is logged.</summary>
    public bool Passes(SaveLimits limits, ListLengths lists, Scene scene)
    {
        if (FaultIn(limits, lists, scene) is not { } key)
        {
            return true;
        }

        scene.Engine.Log.Write($"{Description} was not loaded: \"{key}\" is out of range.");
        return false;
    }

    /// <summary>Restores a player that has just been built, unless what is kept here does not fit it.</summary>
    /// <returns>Whether it was restored; a refusal is logged, and the player is left as built.</returns>
    public bool TryRestore(SceneObject player, SaveLimits limits)
    {
        if (!Passes(limits, ListLengths.Of(player), player.Scene))
        {
            return false;
        }

        Restore(player);
        return true;
    }

    public void Write(SceneObject player)
    {
        WriteStatus(player.Require<StatusBase>());
        WriteBags(player.Require<InventoryBase>());
        WriteQuests(player.Require<QuestLog>());
        WriteSkills(player.Require<SkillWindowBase>());
        WriteOwn(player);
        player.Scene.Engine.Log.Write("Saved");
    }

    /// <summary>Leaves the player at full health and mana.</summary>
    public virtual void Restore(SceneObject player)
    {
        RestoreStatus(player.Require<StatusBase>());
        RestoreBags(player.Require<InventoryBase>());
        RestoreWorn(player.Require<InventoryBase>());
        RestoreQuests(player.Require<QuestLog>());
        RestoreSkills(player.Require<SkillWindowBase>());
    }

    /// <summary>Writes what only this layout has.</summary>
    protected abstract void WriteOwn(SceneObject player);

    /// <summary>The first key that a restore reads whose value is out of range, if there is one.</summary>
    protected virtual string? FaultIn(SaveLimits limits, ListLengths lists, Scene scene) => Level < 1
        ? SaveKeys.Level
        : Ranges(limits, lists).FirstOrDefault(range => keys[range.Key] < 0 || keys[range.Key] >= range.Count).Key;

    /// <summary>The keys that only this layout reads, each with the count that its value must stay below.</summary>
    protected virtual IEnumerable<(string Key, int Count)> OwnRanges(SaveLimits limits) => [];

    private static IEnumerable<(string, int)> Elements(string stem, int length, int count) =>
        Enumerable.Range(0, Math.Clamp(length, 0, SaveLimits.SizeLimit)).Select(i => (stem + i, count));

    private string[] Worn() => isWhole ? [SaveKeys.Weapon, SaveKeys.Armour, SaveKeys.Accessory] : [SaveKeys.Weapon, SaveKeys.Armour];

    private (string Key, int Count)[] Ranges(SaveLimits limits, ListLengths lists) =>
    [
        .. OwnRanges(limits),
        (SaveKeys.QuestSize, SaveLimits.SizeLimit),
        (SaveKeys.QuestSlotSize, SaveLimits.SizeLimit),
        .. Worn().Select(key => (key, limits.Equipment)),
        .. Elements(SaveKeys.Item, lists.Items, limits.Items),
        .. Elements(SaveKeys.ItemQuantity, lists.Quantities, int.MaxValue),
        .. Elements(SaveKeys.Equipment, lists.Equipment, limits.Equipment),
        .. Elements(SaveKeys.Skill, lists.Skills, limits.Skills),
        .. Elements(SaveKeys.SkillList, isWhole ? lists.LearnedSkills : 0, limits.Skills),
        .. Elements(SaveKeys.QuestSlot, keys[SaveKeys.QuestSlotSize], limits.Quests),
    ];

    private void WriteStatus(StatusBase status)
    {
        (keys[SaveKeys.Level], keys[SaveKeys.Exp], keys[SaveKeys.MaxExp]) = (status.level, status.exp, status.maxExp);
        (keys[SaveKeys.Atk], keys[SaveKeys.Def]) = (status.atk, status.def);
        (keys[SaveKeys.Matk], keys[SaveKeys.Mdef]) = (status.matk, status.mdef);
        (keys[SaveKeys.MaxHealth], keys[SaveKeys.MaxMana]) = (status.maxHealth, status.maxMana);
        keys[SaveKeys.StatusPoints] = status.statusPoint;
        if (isWhole)
        {
            (keys.Name, keys[SaveKeys.SkillPoints]) = (status.characterName, status.skillPoint);
        }
    }

    private void RestoreStatus(StatusBase status)
    {
        (status.level, status.exp, status.maxExp) = (Level, keys[SaveKeys.Exp], keys[SaveKeys.MaxExp]);
        (status.atk, status.def) = (keys[SaveKeys.Atk], keys[SaveKeys.Def]);
        (status.matk, status.mdef) = (keys[SaveKeys.Matk], keys[SaveKeys.Mdef]);
        status.health = status.maxHealth = keys[SaveKeys.MaxHealth];
        status.mana = status.maxMana = keys[SaveKeys.MaxMana];
        status.statusPoint = keys[SaveKeys.StatusPoints];
        if (isWhole)
        {
            (status.characterName, status.skillPoint) = (keys.Name, keys[SaveKeys.SkillPoints]);
        }
    }

    private void WriteBags(InventoryBase bag)
    {
        keys[SaveKeys.Cash] = bag.cash;
        keys.Write(SaveKeys.Item, bag.itemSlot);
        keys.Write(SaveKeys.ItemQuantity, bag.itemQuantity);
        keys.Write(SaveKeys.Equipment, bag.equipment);
        (keys[SaveKeys.Weapon], keys[SaveKeys.Armour]) = (bag.weaponEquip, bag.armorEquip);
        if (isWhole)
        {
            keys[SaveKeys.Accessory] = bag.accessoryEquip;
        }
    }

    private void RestoreBags(InventoryBase bag)
    {
        bag.cash = keys[SaveKeys.Cash];
        keys.Read(SaveKeys.Item, bag.itemSlot);
        keys.Read(SaveKeys.ItemQuantity, bag.itemQuantity);
        keys.Read(SaveKeys.Equipment, bag.equipment);
    }

    private void RestoreWorn(InventoryBase bag)
    {
        // With no weapon worn, putting one on returns nothing to the bag.
        bag.weaponEquip = 0;
        bag.armorEquip = keys[SaveKeys.Armour];
        bag.accessoryEquip = isWhole ? keys[SaveKeys.Accessory] : bag.accessoryEquip;
        if (keys[SaveKeys.Weapon] is not 0 and int weapon)
        {
            bag.EquipItem(weapon, bag.NoSlot);
            return;
        }

        bag.Owner.Require<AttackTriggerBase>().attackPrefab = bag.fistPrefab;
        bag.RemoveWeaponMesh();
        bag.SettingEquipmentStatus();
    }

    private void WriteQuests(QuestLog quests)
    {
        (keys[SaveKeys.QuestSize], keys[SaveKeys.QuestSlotSize]) = (quests.questProgress.Length, quests.questSlot.Length);
        keys.Write(SaveKeys.QuestProgress, quests.questProgress);
        keys.Write(SaveKeys.QuestSlot, quests.questSlot);
    }

    private void RestoreQuests(QuestLog quests)
    {
        quests.questProgress = keys.Read(SaveKeys.QuestProgress, new int[keys[SaveKeys.QuestSize]]);
        quests.questSlot = keys.Read(SaveKeys.QuestSlot, new int[keys[SaveKeys.QuestSlotSize]]);
        quests.MakeRoom();
    }

    private void WriteSkills(SkillWindowBase book)
    {
        keys.Write(SaveKeys.Skill, book.skill);
        keys.Write(SaveKeys.SkillList, isWhole ? book.skillListSlot : []);
    }

    private void RestoreSkills(SkillWindowBase book)
    {
        keys.Read(SaveKeys.Skill, book.skill);
        keys.Read(SaveKeys.SkillList, isWhole ? book.skillListSlot : []);
        book.AssignAllSkill();
    }
}
