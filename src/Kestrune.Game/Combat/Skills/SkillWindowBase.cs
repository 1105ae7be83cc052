using Kestrune.Game.Combat.Player;

namespace Kestrune.Game.Combat.Skills;

/// <summary>A skill that is learned on reaching a level.</summary>
public sealed record LearnSkillLV(int level = 1, int skillId = 1);

/// <summary>The player's skill book: which skills are learned, and which three sit in the shortcut slots.</summary>
public abstract partial class SkillWindowBase(int listLength) : Component
{
    private const float BannerSeconds = 10.5f;

    /// <summary>The object that carries the <see cref="SkillDatabase"/>.</summary>
    public SceneObject database = null!;

    /// <summary>The skill id in each shortcut slot.</summary>
    public int[] skill = new int[AttackTriggerBase.SkillSlots];

    /// <summary>The learned ids in the order of learning; 0 is a free entry.</summary>
    public int[] skillListSlot = new int[listLength];
    public LearnSkillLV[] learnSkill = [new(), new()];
    public bool autoAssignSkill;
    public bool showSkillLearned;
    public string showSkillName = "";

    private string banner = "";

    /// <summary>The database's record of a skill.</summary>
    public PlayerSkill Record(int id) => database.Require<SkillDatabase>().skill[id];

    /// <summary>Fills the shortcut slot <paramref name="id"/> from the entry <paramref name="sk"/> of the learned list.</summary>
    public virtual void AssignSkill(int id, int sk)
    {
        AssignSkillByID(id, skillListSlot[sk]);
        Log.Write(sk.ToString());
    }

    public virtual void AssignSkillByID(int slot, int skillId)
    {
        Owner.Require<AttackTriggerBase>().skill[slot].CopyCombatData(Record(skillId));
        skill[slot] = skillId;
    }

    public virtual void AssignAllSkill()
    {
        for (int slot = 0; slot < skill.Length; slot++)
        {
            AssignSkillByID(slot, skill[slot]);
        }
    }

    /// <summary>Learns a skill, unless it is known or the list is full.</summary>
    public virtual void AddSkill(int id)
    {
        int entry = Array.FindIndex(skillListSlot, learned => learned == id || learned == 0);
        if (entry < 0 || skillListSlot[entry] == id)
        {
            return;
        }

        skillListSlot[entry] = id;
        Run(ShowLearnedSkill(id));
    }

    public virtual IEnumerable<Wait> ShowLearnedSkill(int id)
    {
        showSkillLearned = true;
        showSkillName = Record(id).skillName;
        banner = $"You Learned  {showSkillName}";
        yield return Wait.Seconds(BannerSeconds);
        showSkillLearned = false;
    }

    public virtual void LearnSkillByLevel(int lv)
    {
        foreach (LearnSkillLV row in learnSkill.Where(row => lv >= row.level))
        {
            AddSkill(row.skillId);
        }
    }

    public virtual bool HaveSkill(int id) => skillListSlot.Contains(id);

    protected override void OnStarted()
    {
        originalRect = windowRect;
        if (autoAssignSkill)
        {
            AssignAllSkill();
        }
    }
}

public class SkillWindow() : SkillWindowBase(listLength: 16)
{
    public Vector2 selectedPos = new(27, 97);

    protected override void OnOpened()
    {
        selectedPos = new Vector2(26, 56);
        ResetPosition();
    }
}

public sealed class SkillWindowC() : SkillWindowBase(listLength: 9);
