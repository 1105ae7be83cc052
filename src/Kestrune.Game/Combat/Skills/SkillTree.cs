using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Screens;

namespace Kestrune.Game.Combat.Skills;

/// <summary>A node of the skill tree. Once unlocked, it is never locked again.</summary>
public sealed class SkillSlot
{
    public string skillName = "";
    public int skillId;

    /// <summary>The skills that must be learned first.</summary>
    public int[] unlockConditionId = [];
    public int unlockLevel = 1;
    public int skPointUse = 1;
    public bool learned, locked;
}

/// <summary>The retained screen on which skill points buy skills, and learned skills go to the shortcut slots.</summary>
public abstract class SkillTree : PlayerScreen
{
    /// <summary>A node's index is the id of its button.</summary>
    public SkillSlot[] skillSlots = [new(), new(), new(), new(), new()];
    public UiLabel? skillPointText;
    public SceneObject shortcutPanel = null!;

    /// <summary>The node whose skill is being assigned.</summary>
    public int buttonSelect;

    private SkillWindowBase Book => player!.Require<SkillWindowBase>();

    private StatusBase Character => player!.Require<StatusBase>();

    /// <summary>Brings the nodes and their buttons up to date with the player.</summary>
    public virtual void Review()
    {
        CheckUnlockSkill();
        UpdateSkillButton();
    }

    public virtual void CheckLearnedSkill()
    {
        foreach (SkillSlot node in skillSlots.Where(node => player.IsAlive() && node.skillId > 0))
        {
            node.learned = Book.HaveSkill(node.skillId);
        }
    }

    public virtual void CheckUnlockSkill()
    {
        if (!player.IsAlive())
        {
            return;
        }

        CheckLearnedSkill();
        foreach (SkillSlot node in skillSlots.Where(IsWithinReach))
        {
            node.locked = false;
        }
    }

    public virtual void ButtonSkillClick(int buttonId)
    {
        if (!player.IsAlive() || skillSlots[buttonId].locked)
        {
            return;
        }

        if (!skillSlots[buttonId].learned)
        {
            LearnSkill(buttonId);
            return;
        }

        buttonSelect = buttonId;
        ShowShortcutSetting();
    }

    public virtual void ShowShortcutSetting()
    {
        shortcutPanel.Show();
        shortcutPanel.Require<UiBox>().CanvasPosition = Input.Pointer;
    }

    public virtual void SetSlot(int slot)
    {
        shortcutPanel.Hide();
        Book.AssignSkillByID(slot, skillSlots[buttonSelect].skillId);
    }

    /// <summary>A skill for which the book has no room costs nothing.</summary>
    public virtual void LearnSkill(int buttonId)
    {
        SkillSlot node = skillSlots[buttonId];
        if (Character.skillPoint < node.skPointUse)
        {
            Log.Write("Not enough Skill Point");
            return;
        }

        Book.AddSkill(node.skillId);
        if (Book.HaveSkill(node.skillId))
        {
            Character.skillPoint -= node.skPointUse;
        }

        Review();
    }

    public virtual void UpdateSkillButton()
    {
        foreach (SkillButton button in Owner.AllHereAndBelow<SkillButton>())
        {
            button.UpdateIcon();
        }
    }

    protected override void OnStarted() => Review();

    protected override void OnFrame()
    {
        if (player.IsAlive())
        {
            skillPointText?.ShowNumber(Character.skillPoint);
        }
    }

    private bool IsWithinReach(SkillSlot node) =>
        Character.level >= node.unlockLevel && node.unlockConditionId.All(Book.HaveSkill);
}

public class SkillTreeCanvas : SkillTree;

public sealed class SkillTreeCanvasC : SkillTree;
