/*
 * Makes the template that MonsterBuilder sets as a monster's death body. Building it adds the
 * corpse, experience, loot and quest step, spawns any aftermath, and then adds either a respawn or
 * a timed end. A respawn uses MonsterBuilder.For with respawning on, so the cycle repeats with
 * each death.
 */
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Story;
using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Combat.Spawning;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.World.Quests;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>A monster's death body, which carries all that follows its death. It outlasts the corpse that it shows.</summary>
internal static class Remains
{
    private const float SecondsToRespawn = 35;
    private const float DenSpread = 2;
    private const float SecondsWithoutRespawn = 4;

    public static Template Of(VariantParts parts, Species species, bool respawns) => new($"Slain {species.Name}", remains =>
    {
        remains.AddCorpse(species.Breed);
        AddExperience(remains, parts, species);
        remains.AddLoot(parts, species.Loot);
        remains.AddQuestStep(parts, species.Quest, progressType.Auto);
        if (species.Aftermath is { } aftermath)
        {
            remains.Scene.SpawnAt(aftermath, remains);
        }

        // One or the other, not both: an end after 4 seconds would destroy the remains long before
        // a respawn due after 35.
        if (respawns)
        {
            AddRespawn(remains, parts, species);
        }
        else
        {
            AddEnd(remains, parts);
        }
    });

    public static void AddEnd(SceneObject remains, VariantParts parts) =>
        parts.Add<DestroyObjectBase, DestroyObject, DestroyObjectC>(remains).duration = SecondsWithoutRespawn;

    private static void AddExperience(SceneObject remains, VariantParts parts, Species species) =>
        parts.Add<ExperienceGrant, GainEXP, GainEXPC>(remains).expGain = species.Experience;

    private static void AddRespawn(SceneObject remains, VariantParts parts, Species species)
    {
        RespawnBase respawn = parts.Add<RespawnBase, RespawnMonster, RespawnMonsterC>(remains);
        // The den tag must match the one that Populace.Pack gives its dens. It derives from the
        // species' name, so species of the same name would share dens.
        respawn.enemy = MonsterBuilder.For(parts, species, respawns: true);
        (respawn.pointName, respawn.randomPoint) = (species.DenTag, DenSpread);

        // The game variant's wait is its own, and short.
        if (respawn is RespawnMonster)
        {
            respawn.delay = SecondsToRespawn;
        }
    }
}
