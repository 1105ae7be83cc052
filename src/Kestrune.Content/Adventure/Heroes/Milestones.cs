using Kestrune.Content.Adventure.Combat;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>
/// Rewards a hero of the game variant, who never levels up, each time that experience reaches the status's mark:
/// with points to spend, and with the next of the skills that levels would have taught.
/// </summary>
internal sealed class Milestones(VariantParts parts) : Component
{
    private const int StatusPoints = 5;
    private const int LeastStep = 100;
    private const float Growth = 1.25f;

    protected override void OnFrame()
    {
        StatusBase status = Owner.Require<StatusBase>();
        if (status.exp < status.maxExp)
        {
            return;
        }

        status.maxExp = (int)(status.maxExp * Growth) + LeastStep;
        status.statusPoint += StatusPoints;
        status.skillPoint++;
        TeachNextSkill(Owner.Require<SkillWindowBase>());
        LevelUpShow.Play(Owner);
        DamagePopupBase.Show(Scene, Popups.Healing(parts), Owner.Position, Owner.Rotation, "New points!");
    }

    private static void TeachNextSkill(SkillWindowBase book)
    {
        if (book.learnSkill.FirstOrDefault(row => !book.HaveSkill(row.skillId)) is { } next)
        {
            book.AddSkill(next.skillId);
        }
    }
}
