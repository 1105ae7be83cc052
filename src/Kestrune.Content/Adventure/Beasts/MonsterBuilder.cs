/*
 * Builds a monster onto the root object of a template, in whichever variant the given parts belong
 * to. For wraps the work in a template; when that is built, the constructor adds the body and
 * Build then adds status, mind, patrol, skills and flight to the same object. The order matters:
 * the mind and the skills need the model from the constructor, and the patrol step requires the
 * mind. The death body leads to Remains, which can call For again to bring the monster back.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>Puts a monster together from one variant's components. Its origin is at its feet.</summary>
public sealed class MonsterBuilder
{
    private const float StrollSpeed = 1.1f;
    /// <summary>
    /// The middle value only: AddPatrol adds -1 to 2 to it, so a monster pauses for 2 to 5 seconds.
    /// </summary>
    private const float StrollPause = 3;

    private readonly VariantParts parts;
    private readonly Species species;
    private readonly SceneObject monster;
    private readonly SceneObject model;

    private MonsterBuilder(VariantParts parts, Species species, SceneObject monster)
    {
        (this.parts, this.species, this.monster) = (parts, species, monster);
        model = species.Breed.AddLiving(monster, parts);
    }

    private Breed Breed => species.Breed;

    /// <summary>
    /// A monster that, if it <paramref name="respawns"/>, comes back at one of its kind's dens a while after its death.
    /// </summary>
    public static Template For(VariantParts parts, Species species, bool respawns = false) =>
        new(species.Name, root => new MonsterBuilder(parts, species, root).Build(respawns));

    private void Build(bool respawns)
    {
        // This only makes a template. Remains asks for the next monster when the remains are
        // built, so the two classes can refer to each other without endless recursion.
        AddStatus().deathBody = Remains.Of(parts, species, respawns);
        AddMind();
        AddPatrol();
        AddSkills();
        AddFlight();
        // Timid creatures, which have no attack, get no dot on the map.
        if (species.Attack is not null)
        {
            monster.AddMapDot();
        }
    }

    private StatusBase AddStatus()
    {
        StatusBase status = parts.AddStatus(monster, Breed, species.Stats);
        if (species.Weakness is { } weakness)
        {
            // The table is indexed by the element's numeric value, and 150 means half as much
            // again: 10 damage becomes 15.
            status.elementEffective[(int)weakness].effective = 150;
        }

        if (species.IsBoss)
        {
            // The values of 100 keep the promise of IsBoss about poison, stun and webs. Silence
            // gets only 50, so it is not ruled out.
            status.statusResist = new Resist { poisonResist = 100, stunResist = 100, webResist = 100, silenceResist = 50 };
        }

        return status;
    }

    private void AddMind() => parts.Add<EnemyAi, AIset, AIsetC>(monster, mind =>
    {
        // Tagged from the first, so that whoever starts before its mind does can find it.
        monster.Tag = Tags.Enemy;
        mind.Embody(Breed, monster, model);
        (mind.speed, mind.detectRange, mind.lostSight) = (species.Speed, species.Alertness, species.Persistence);
        (mind.approachDistance, mind.attackDelay) = (species.Reach, species.Recovery);
        (mind.attackVoice, mind.stability) = (species.Cry, species.IsBoss);
        // Without an attack the prefab is left unset, and the game variant's mind is also told
        // below not to be aggressive.
        if (species.Attack is { } attack)
        {
            mind.bulletPrefab = AttackBuilder.Make(parts, $"{species.Name}'s attack", attack);
        }

        (mind as AIset)?.attackAnimation = Breed.Clips.Attack;
        // Each variant has its own fields for clips: AIset takes a single attack clip, AIsetC an
        // array and a walking clip as well.
        if (mind is AIsetC gameMind)
        {
            (gameMind.attackAnimation, gameMind.walkAnimation) = ([Breed.Clips.Attack], Breed.Clips.Walk);
            (gameMind.Agressive, gameMind.FleeAwayDistance) = (species.Attack is not null, species.Alertness);
            gameMind.CastEffect = species.IsBoss ? Hidden(SpellEffects.EnemyCastGlow) : null;
        }
    });

    private void AddPatrol()
    {
        MonsterPatrol patrol = parts.Add<MonsterPatrol, PatrollingAi, PatrollingAiC>(monster);
        patrol.speed = StrollSpeed;
        patrol.idleDuration = StrollPause + monster.Scene.Engine.Random.Number(-1, 2);
        // Needs the mind that AddMind has added, since the monster is kept to its ground only
        // while that mind is idle.
        monster.KeepToItsGround(monster.Require<EnemyAi>(), Breed.Girth);
        if (patrol is PatrollingAiC gamePatrol)
        {
            (gamePatrol.walkSpeed, gamePatrol.runSpeed, gamePatrol.Duration) = (StrollSpeed, species.Speed, patrol.idleDuration);

            // A charge kills outright, which would be too cheap an end for a boss.
            gamePatrol.Target = species.IsBoss ? null : Hidden(UprightMarker());
        }
        else
        {
            // This patrol takes the mind's running clip when it starts.
            patrol.After(Clock.FixedStep, () => patrol.movingAnimation = Breed.Clips.Walk);
        }
    }

    private void AddSkills()
    {
        // A species without skills gets no caster component at all.
        if (species.Skills is [])
        {
            return;
        }

        parts.Add<MonsterSkillBase, MonsterSkill, MonsterSkillC>(monster, caster =>
        {
            (caster.mainModel, caster.delay) = (model, species.Casting.Delay);
            caster.skillSet = [.. species.Skills.Select(Skill)];
            (caster as MonsterSkill)?.skillDistance = species.Casting.Reach;
            if (caster is MonsterSkillC gameCaster)
            {
                (gameCaster.skillMinDistance, gameCaster.skillMaxDistance) = (0, species.Casting.Reach);
            }
        });
    }

    /// <summary>
    /// Every skill of a species shares the breed's special clip and timing; only the released
    /// attack differs. Fliers, whose altitude is not 0, get no cast glow.
    /// </summary>
    private SkillSetting Skill(Action<AttackBuilder> release) => new()
    {
        skillPrefab = AttackBuilder.Make(parts, $"{species.Name}'s skill", release),
        skillAnimation = Breed.Clips.Special,
        castEffect = species.Altitude == 0 ? SpellEffects.EnemyCastGlow : null,
        castTime = Breed.Clips.HitTime,
        delayTime = species.Recovery,
    };

    private void AddFlight()
    {
        if (species.Altitude == 0)
        {
            return;
        }

        // Measured from the ground, not from the present height: a monster that starts 0.3 up with
        // an altitude of 3 ends at 3, not 3.3.
        monster.Position = monster.Scene.GroundAt(monster.Position) + Vector3.UnitY * species.Altitude;
        parts.Add<FlyingEnemyBase, FlyingEnemy, FlyingEnemyC>(monster, flight =>
        {
            (flight.flyUpHeight, flight.flyingSpeed, flight.flyDownRange) = (species.Altitude, 5, 4.5f);
            (flight.flyUpAnimation, flight.flyDownAnimation) = (Breed.Clips.FlyUp, Breed.Clips.FlyDown);
            flight.landingAnimation = Breed.Clips.Land;
        });
    }

    // The patrol turns its marker to the camera, which would tip a ring that lies on the ground.
    private static Template UprightMarker() =>
        new("Marker", root => root.Scene.SpawnUnder(StateEffects.TargetMarker, root).Add<Upright>());

    /// <summary>
    /// Spawns the effect at once as a hidden child, and returns that live object rather than a
    /// template. The scale follows girth but never drops below 1: a girth of 0.5 gives 0.8 and so
    /// 1, while a girth of 2 gives 3.2.
    /// </summary>
    private SceneObject Hidden(Template effect)
    {
        SceneObject copy = monster.Scene.SpawnUnder(effect, monster);
        copy.LocalScale = new Vector3(MathF.Max(1, Breed.Girth * 1.6f));
        copy.Hide();
        return copy;
    }

    /// <summary>
    /// Sits on the ring inside the marker, so the marker itself may turn while the ring is set
    /// level again in each late frame.
    /// </summary>
    private sealed class Upright : Component
    {
        protected override void OnLateFrame() => Owner.Rotation = Quaternion.Identity;
    }
}
