namespace Kestrune.Game.Combat.Skills;

/// <summary>All the player's skills. A skill's id is its index, and entry 0 stands for no skill.</summary>
public abstract class SkillDatabase(PlayerSkill[] blanks) : Component
{
    public PlayerSkill[] skill = blanks;
}

public sealed class SkillData() : SkillDatabase([new Skil(), new Skil(), new Skil()]);

public sealed class SkillDataC() : SkillDatabase([new PlayerSkillSetting(), new PlayerSkillSetting(), new PlayerSkillSetting()]);
