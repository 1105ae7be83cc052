using Kestrune.Game.Items.Screens;

namespace Kestrune.Game.Combat.Skills;

/// <summary>The button of one node of the skill tree: locked, grey while it can be learned, or in full colour.</summary>
public abstract class SkillButton : Component
{
    public int buttonId;
    public UiImage iconImageObj = null!;
    public Picture? icon, iconLocked;
    public string skillName = "", description = "", description2 = "", description3 = "";

    /// <summary>Taken from the root object unless it is set.</summary>
    public SkillTree? skillTree;
    public TooltipWidgets? tooltip;

    public virtual void UpdateIcon()
    {
        skillTree ??= Owner.Root.Require<SkillTree>();
        SkillSlot node = skillTree.skillSlots[buttonId];
        iconImageObj.Picture = node.locked ? iconLocked : icon;
        iconImageObj.Colour = node.locked || node.learned ? Colour.White : Colour.Grey;
    }

    public virtual void ShowSkillTooltip() => tooltip?.Show(icon, skillName, description, description2, description3);

    public virtual void HideTooltip() => tooltip?.Hide();

    protected override void OnFrame() => tooltip?.Follow(Input.Pointer);
}

public class SkillButtonCanvas : SkillButton;

public sealed class SkillButtonCanvasC : SkillButton;
