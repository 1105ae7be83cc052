using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Story;
using Kestrune.Game.Items.Screens;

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

    protected override void ReportDeath()
    {
        if (Owner.Tag == Tags.Player)
        {
            Owner.Get<UIiMaster>()?.DestroyAllUi();
        }
    }

    protected override string? AnswerWhenDead(int amount) => null;
}
