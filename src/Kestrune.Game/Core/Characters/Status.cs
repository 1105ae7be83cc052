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

    /// <summary>
    /// Takes as many levels as the experience covers. They are counted in a loop, so that a large grant cannot run out of
    /// stack, and every level raises the mark by at least one, so that a small mark cannot hold the count in place.
    /// </summary>
    public virtual void LevelUp(int remainingEXP)
    {
        exp = remainingEXP;
        int levels = 1;
        RaiseALevel();
        while (exp >= maxExp)
        {
            exp -= maxExp;
            levels++;
            RaiseALevel();
        }

        // The book hears of each level, once the last has been reached.
        for (int told = 0; told < levels; told++)
        {
            Owner.Get<SkillWindow>()?.LearnSkillByLevel(level);
        }
    }

    private void RaiseALevel()
    {
        level++;
        statusPoint += StatusPointsPerLevel;
        skillPoint++;
        Grow(HealthPerLevel, ManaPerLevel);
        long grown = (long)(maxExp * ExperienceGrowth);
        maxExp = (int)Math.Min(Math.Max(grown, maxExp + 1L), int.MaxValue);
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
