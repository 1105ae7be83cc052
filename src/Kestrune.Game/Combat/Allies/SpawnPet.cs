using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Combat.Allies;

/// <summary>Turns an attack object into its shooter's pet. A master has one at a time, so an earlier pet dies.</summary>
public abstract class SpawnPetBase : Component
{
    public Template petPrefab = null!;
    public float additionY = 0.3f;

    protected override void OnStarted()
    {
        Owner.Destroy();
        if (Owner.Require<BulletStatusBase>().shooter.IfAlive()?.Get<AttackTriggerBase>() is not { } summoner)
        {
            return;
        }

        summoner.pet.IfAlive()?.Require<StatusBase>().Death();
        summoner.pet = Scene.Spawn(petPrefab, Owner.Position + Vector3.UnitY * additionY, summoner.Owner.Rotation);
        summoner.pet.Require<AllyAi>().master = summoner.Owner;
    }
}

public sealed class SpawnPet : SpawnPetBase;

public sealed class SpawnPetC : SpawnPetBase;
