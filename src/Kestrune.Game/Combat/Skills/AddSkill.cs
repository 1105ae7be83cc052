using Kestrune.Game.World.Quests;

namespace Kestrune.Game.Combat.Skills;

/// <summary>Teaches the full variant's player a skill for nothing, and is used up even if the skill was known.</summary>
public sealed class AddSkill : Component
{
    public int skillID = 1;
    public progressType learnType = progressType.Trigger;

    protected override void OnStarted()
    {
        if (learnType == progressType.Auto)
        {
            Teach(Scene.FindByTag(Tags.Player));
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (learnType == progressType.Trigger && other.Owner.Tag == Tags.Player)
        {
            Teach(other.Owner);
        }
    }

    private void Teach(SceneObject? player)
    {
        player?.Get<SkillWindow>()?.AddSkill(skillID);
        Owner.Destroy();
    }
}
