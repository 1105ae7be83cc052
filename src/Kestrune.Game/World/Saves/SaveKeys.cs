namespace Kestrune.Game.World.Saves;

/// <summary>The preference keys of the adventure. Those of a <see cref="SaveLayout"/> are stems, to which it adds.</summary>
public static class SaveKeys
{
    /// <summary>The title screen's choices.</summary>
    public const string SaveSlot = "SaveSlot", Loadgame = "Loadgame";

    /// <summary>In <see cref="Loadgame"/> during a load, and in <see cref="PreviousSave"/> of a used slot.</summary>
    public const int Set = 10;

    public const string PreviousSave = "PreviousSave", Name = "Name", Scene = "Scene", GlobalVar = "GlobalVar";
    public const string X = "PlayerX", Y = "PlayerY", Z = "PlayerZ";
    public const string Id = "PlayerID", RetryId = "ID", Level = "PlayerLevel";
    public const string Atk = "PlayerATK", Def = "PlayerDEF", Matk = "PlayerMATK", Mdef = "PlayerMDEF";
    public const string Exp = "PlayerEXP", MaxExp = "PlayerMaxEXP";
    public const string Health = "PlayerHP", MaxHealth = "PlayerMaxHP", MaxMana = "PlayerMaxMP";
    public const string StatusPoints = "PlayerSTP", SkillPoints = "PlayerSKP";
    public const string Cash = "Cash", Item = "Item", ItemQuantity = "ItemQty", Equipment = "Equipm";
    public const string Weapon = "WeaEquip", Armour = "ArmoEquip", Accessory = "AccEquip";
    public const string QuestSize = "QuestSize", QuestProgress = "Questp";
    public const string QuestSlotSize = "QuestSlotSize", QuestSlot = "Questslot";
    public const string Skill = "Skill", SkillList = "SkillList";
}
