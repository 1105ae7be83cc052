using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat.Enemies;

/// <summary>The full variant's monster: its target is the nearest of the player's side, however far away.</summary>
public sealed class AIset() : EnemyAi(GlobalCondition.World)
{
    public AnimationClip? attackAnimation;

    /// <summary>Someone of the player's side exists, and the chase has not just been given up.</summary>
    public bool angry;

    /// <summary>The candidates of the last search.</summary>
    public List<SceneObject> gos = [];

    protected override bool BreaksOff => flinch;

    public override void FindClosest()
    {
        var nearest = new Nearest(Owner.Position);
        gos.Clear();
        foreach (string tag in Factions.PlayersSide)
        {
            foreach (SceneObject candidate in Scene.AllWithTag(tag))
            {
                gos.Add(candidate);
                nearest.Consider(candidate);
            }
        }

        angry |= gos.Count > 0;
        followTarget = nearest.Found ?? followTarget;
    }

    /// <summary>The steps of a skill on a target nearer than <paramref name="dist"/>, for the caller to run.</summary>
    public IEnumerable<Wait> UseSkill(Template skill, float castTime, float delay, string anim, float dist) =>
        Cast(skill, castTime, delay, anim, away => !flinch && away < dist);

    protected override AnimationClip? ChooseAttackClip() => attackAnimation;

    protected override IEnumerable<Wait> Strike()
    {
        Release(bulletPrefab, matk, Tags.Enemy);
        yield break;
    }

    protected override void LoseTarget()
    {
        angry = false;
        base.LoseTarget();
    }
}
