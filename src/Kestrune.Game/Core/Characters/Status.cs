using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Story;
using Kestrune.Game.Items.Screens;
using Kestrune.Game.World.Quests;
using Kestrune.Game.World.Saves;

namespace Kestrune.Game.Core.Characters;

/// <summary>
/// The full variant's status: experience raises its level, and the player's death leaves a snapshot to retry from.
/// </summary>
public class Status : StatusBase
{
    private const int HealthPerLevel = 20;
    private const int ManaPerLevel = 10;
    private const int StatusPointsPerLevel = 5;
    private const float ExperienceGrowth = 1.25f;

    public Status()
        : base(GlobalCondition.World) => health = maxHealth = 100;

    public override void gainEXP(int gain)
    {
        exp += gain;
        if (maxExp > 0 && exp >= maxExp)
        {
            LevelUp(exp - maxExp);
        }
    }

    public virtual void LevelUp(int remainingEXP)
    {
        exp = remainingEXP;
        level++;
        statusPoint += StatusPointsPerLevel;
        skillPoint++;
        Grow(HealthPerLevel, ManaPerLevel);
        maxExp = (int)(maxExp * ExperienceGrowth);
        gainEXP(0);
        Owner.Get<SkillWindow>()?.LearnSkillByLevel(level);
    }

    /// <summary>Writes the snapshot that a retry rebuilds the player from. A player with no quest log has none.</summary>
    public virtual void SaveData()
    {
        if (Owner.Get<QuestStat>() is not null)
        {
            new RetrySnapshot(Preferences).Write(Owner);
        }
    }

    protected override void ReportDeath()
    {
        if (Owner.Tag == Tags.Player)
        {
            SaveData();
            Owner.Get<UIiMaster>()?.DestroyAllUi();
        }
    }

    protected override string? AnswerWhenDead(int amount) => null;
}
