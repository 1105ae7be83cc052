using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Combat.Enemies;

/// <summary>One of a monster's skills.</summary>
public sealed class SkillSetting
{
    public string skillName = "";
    public Template skillPrefab = null!;
    public AnimationClip? skillAnimation;

    /// <summary>Carried for the cast time, whether or not the monster can cast.</summary>
    public Template? castEffect;
    public float castTime = 0.5f;
    public float delayTime = 1.5f;
}

/// <summary>Has a monster try a random one of its skills every few seconds. Its mind decides whether it can.</summary>
public abstract class MonsterSkillBase : Component
{
    private const float SecondsBeforeFirstCount = 1.5f;

    public SceneObject? mainModel;

    /// <summary>The seconds from the end of one try to the next.</summary>
    public float delay = 2;
    public SkillSetting[] skillSet = [new()];
    public bool begin;
    public bool onSkill;
    public float wait;

    /// <summary>The running cast effect.</summary>
    public SceneObject? eff;

    private StatusBase status = null!;

    public IEnumerable<Wait> Begin()
    {
        yield return Wait.Seconds(SecondsBeforeFirstCount);
        begin = true;
    }

    public IEnumerable<Wait> UseSkill()
    {
        if (status.freeze)
        {
            yield break;
        }

        SkillSetting skill = Random.Pick(skillSet);
        onSkill = true;
        eff = skill.castEffect is null ? null : Scene.SpawnCarried(skill.castEffect, Owner, mainModel);
        Request(skill, skill.skillAnimation?.Name ?? "");
        yield return Wait.Seconds(skill.castTime);
        eff.IfAlive()?.Destroy();
        yield return Wait.Seconds(skill.delayTime);
        onSkill = false;
    }

    protected abstract void Request(SkillSetting skill, string animation);

    protected override void OnStarted()
    {
        status = Owner.Require<StatusBase>();
        mainModel ??= Owner;
        Run(Begin());
    }

    protected override void OnFrame()
    {
        if (!status.World.freezeAll && begin && !onSkill && Clock.CountUp(ref wait, delay))
        {
            Run(UseSkill());
            wait = 0;
        }
    }
}

public sealed class MonsterSkill : MonsterSkillBase
{
    /// <summary>The target must be nearer than this.</summary>
    public float skillDistance = 4.5f;

    protected override void Request(SkillSetting skill, string animation) =>
        Run(Owner.Require<AIset>().UseSkill(skill.skillPrefab, skill.castTime, skill.delayTime, animation, skillDistance));
}

public sealed class MonsterSkillC : MonsterSkillBase
{
    /// <summary>The target's distance must lie between these.</summary>
    public float skillMinDistance = 4.5f, skillMaxDistance = 4.5f;

    protected override void Request(SkillSetting skill, string animation) => Owner.Require<AIsetC>()
        .ActivateSkill(skill.skillPrefab, skill.castTime, skill.delayTime, animation, skillMinDistance, skillMaxDistance);
}
