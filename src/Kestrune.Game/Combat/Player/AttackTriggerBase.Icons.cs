using Kestrune.Game.Combat.Skills;

namespace Kestrune.Game.Combat.Player;

// The crosshair, the skills at the bottom right and the buffs down the left edge.
public abstract partial class AttackTriggerBase
{
    private const int RayAimIconSize = 40;
    private static readonly Rect FirstBuffArea = new(30, 200, 60, 60);

    /// <summary>Where icons lie, counted from the corner of a full-sized icon at the bottom right of the screen.</summary>
    private static readonly Vector2 SelectedOffset = new(-28, -20);
    private static readonly Vector2[] SlotOffsets = [new(-50, -50), new(-10, -60), new(30, -50)];

    public Picture? aimIcon;
    public int aimIconSize = 40;
    public int skillIconSize = 80;
    public Picture? braveIcon, barrierIcon, faithIcon, magicBarrierIcon;

    private Rect Crosshair => aimingType == AimType.Normal
        ? new Rect(Screen.Width / 2 - 16, Screen.Height / 2 - 90, aimIconSize, aimIconSize)
        : Rect.Around(new Vector2(Screen.Width / 2, Screen.Height / 2), new Vector2(RayAimIconSize));

    protected override void OnGuiPass()
    {
        // A shop or a forge opens its window in the middle of the screen, where the crosshair would lie on its buttons.
        if (!status.World.interacting)
        {
            Gui.Picture(Crosshair, aimIcon);
        }

        DrawSkill(skill[skillEquip], SelectedOffset, skillIconSize);
        for (int slot = 0; slot < SkillSlots; slot++)
        {
            DrawSkill(skill[slot], SlotOffsets[slot], skillIconSize / 2);
        }

        DrawBuff(0, status.brave, braveIcon);
        DrawBuff(1, status.barrier, barrierIcon);
        DrawBuff(2, status.faith, faithIcon);
        DrawBuff(3, status.mbarrier, magicBarrierIcon);
    }

    private void DrawSkill(PlayerSkill shown, Vector2 offset, int size)
    {
        if (shown.skillPrefab is not null)
        {
            var area = new Rect(Screen.Width - skillIconSize, Screen.Height - skillIconSize, size, size);
            Gui.Picture(area.Moved(offset), shown.icon);
        }
    }

    private void DrawBuff(int row, bool active, Picture? icon)
    {
        if (active)
        {
            Gui.Picture(FirstBuffArea.Moved(new Vector2(0, row * FirstBuffArea.Height)), icon);
        }
    }
}
