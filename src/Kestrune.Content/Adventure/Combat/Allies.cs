/*
 * Builds the summoned pet: a body centred at half its 0.9 height, so that it stands on its root,
 * with full health and an AI that strikes with the punch of WeaponAttacks.
 */
using Kestrune.Game.Combat.Allies;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Combat;

public static class Allies
{
    public static Template Pet(VariantParts parts) => new("Pet", root =>
    {
        root.Add(new CharacterBody { Radius = 0.35f, Height = 0.9f, Centre = Vector3.UnitY * 0.45f });
        parts.Add<StatusBase, Status, StatusC>(root, status => status.health = status.maxHealth = 100);
        parts.Add<AllyAi, AIfriend, AIfriendC>(root).attackPrefab = WeaponAttacks.Fist(parts);
    });
}
