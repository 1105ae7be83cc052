using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Combat;

/// <summary>
/// Puts an attack object together from one variant's components. Its root begins at the shooter's attack point.
/// </summary>
internal sealed class AttackBuilder(VariantParts parts, SceneObject root)
{
    private const float SkimDistance = 12;
    private const float SkimHeight = 0.8f;

    public VariantParts Parts => parts;

    public SceneObject Root => root;

    public static Template Make(VariantParts parts, string name, Action<AttackBuilder> build) =>
        new(name, root => build(new AttackBuilder(parts, root)));

    public AttackBuilder Deals(Blow blow)
    {
        parts.Add<BulletStatusBase, BulletStatus, BulletStatusC>(root, status =>
        {
            status.damage = blow.Least;
            status.damageMax = blow.Most + 1;
            status.AttackType = blow.Type;
            status.element = blow.Element;
            status.flinch = root.Scene.Engine.Random.Chance(blow.Stagger);
            status.penetrate = blow.Pierces;
            status.drainHp = blow.Drain;
            status.hitEffect = blow.HitEffect;
            status.Popup = blow.Hostile ? Popups.Wound(parts) : Popups.Damage(parts);
        });
        return this;
    }

    /// <summary>Gives it a status that only tells who released it.</summary>
    public AttackBuilder Harmless() => Deals(new Blow(0, 0));

    /// <summary>It hits what comes within a radius of a point ahead of it.</summary>
    public AttackBuilder Touches(float radius, float ahead = 0)
    {
        root.Add(new SphereCollider { Radius = radius, Centre = Vector3.UnitZ * ahead, IsTrigger = true });
        return this;
    }

    /// <summary>A further hit box beside the first, which deals the same.</summary>
    public AttackBuilder Branch(Vector3 offset, Action<AttackBuilder> build)
    {
        SceneObject child = root.AddChild("Branch", offset);
        build(new AttackBuilder(parts, child));
        parts.Add<BulletChildGetDamageBase, BulletChildGetDamage, BulletChildGetDamageC>(child).master = root;
        return this;
    }

    /// <summary>It strikes all around it a number of times, and is gone a moment after the last.</summary>
    public AttackBuilder StrikesAround(float radius, int times = 1, float interval = 1)
    {
        parts.Add<AreaDamageSkillBase, AreaDamageSkill, AreaDamageSkillC>(root, area =>
        {
            area.radius = radius;
            area.delayPerHit = interval;
            area.duration = interval * (times - 0.2f);
        });
        return this;
    }

    public AttackBuilder Inflicts(AbStat state, float seconds, int chance = 100)
    {
        parts.Add<AbnormalStatAttackBase, AbnormalStatAttack, AbnormalStatAttackC>(root, attack =>
        {
            attack.inflictStatus = state;
            attack.statusDuration = seconds;
            attack.chance = chance;
        });
        return this;
    }

    public AttackBuilder Blesses(Template look, int healing = 0, buff gift = buff.None, int amount = 0, float seconds = 0)
    {
        parts.Add<HealingSkillBase, HealingSkill, HealingSkillC>(root, skill =>
        {
            skill.hpRestore = healing;
            skill.Popup = Popups.Healing(parts);
            skill.buffs = gift;
            skill.statusAmount = amount;
            skill.statusDuration = seconds;
            skill.hitEffect = look;
        });
        return this;
    }

    /// <summary>
    /// A hero's shot. The camera usually looks down, so an aim that would bury it is lifted to skim the ground.
    /// </summary>
    public AttackBuilder Flies(float speed, float seconds)
    {
        Vector3 ahead = root.Position + root.Forward.Flat().Normalised() * SkimDistance;
        Vector3 skimming = root.Scene.GroundAt(ahead) + Vector3.UnitY * SkimHeight;
        if ((skimming - root.Position).Normalised().Y > root.Forward.Y)
        {
            root.LookAt(skimming);
        }

        parts.Add<BulletShotBase, BulletShot, BulletShotC>(root, shot => (shot.Speed, shot.duration) = (speed, seconds));
        return this;
    }

    /// <summary>It goes straight on through walls and through its own side.</summary>
    public AttackBuilder Drifts(float speed, float seconds)
    {
        root.Add(new MoveForward { Speed = speed, duration = seconds });
        return this;
    }

    public AttackBuilder IsCarried(float seconds)
    {
        parts.Add<BulletSetParentBase, BulletSetParent, BulletSetParentC>(root, carried =>
            (carried.duration, carried.penetrate) = (seconds, true));
        return this;
    }

    /// <summary>It releases a series of attack objects, each from one of some spots and toward a direction.</summary>
    public AttackBuilder Rains(Template drop, int count, float interval, Vector3 direction, IEnumerable<Vector3> spots)
    {
        SceneObject[] points = [.. spots.Select(spot => root.AddChild("Spawn point", spot))];
        Array.ForEach(points, point => point.LocalRotation = Rotations.Looking(direction));
        parts.Add<BulletMultipleSpawnBase, BulletMultipleSpawn, BulletMultipleSpawnC>(root, series =>
        {
            series.spawnPrefab = drop;
            series.randomSpawnPoint = points;
            series.continuous = count;
            series.continuousDelay = interval;
        });
        return this;
    }

    public AttackBuilder Lasts(float seconds)
    {
        parts.Add<DestroyObjectBase, DestroyObject, DestroyObjectC>(root).duration = seconds;
        return this;
    }

    /// <summary>Stands it upright on the ground, some way ahead of the attack point.</summary>
    public AttackBuilder OnTheGround(float ahead = 0, float aside = 0)
    {
        Quaternion upright = Rotations.FromYaw(root.Yaw);
        root.Place(root.Scene.GroundAt(root.Position + upright.Rotate(new Vector3(aside, 0, ahead))), upright);
        return this;
    }

    /// <summary>Tilts something that stands on the ground to the slope over a distance ahead.</summary>
    public AttackBuilder AlongTheSlope(float distance)
    {
        root.LookAt(root.Scene.GroundAt(root.Position + root.Forward * distance));
        return this;
    }

    /// <summary>An effect that goes along with it, and ends with it.</summary>
    public AttackBuilder Wears(Template look, float scale = 1)
    {
        root.Scene.SpawnUnder(look, root).LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>An effect that stays where it begins, for its own time.</summary>
    public AttackBuilder Shows(Template effect, float scale = 1)
    {
        root.Scene.SpawnAt(effect, root).LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>An effect that the game variant's status shows where it starts.</summary>
    public AttackBuilder Flashes(Template effect)
    {
        root.Get<BulletStatusC>()?.CastEffect = effect;
        return this;
    }

    public AttackBuilder Sounds(SoundClip clip)
    {
        root.AddVoice().PlayOnce(clip);
        return this;
    }
}
