using Kestrune.Content.Adventure.Heroes;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.World.Saves;

namespace Kestrune.Content.Adventure.Travel;

/// <summary>
/// A hero of the game variant ends with the scene. This is what one leaves for the next scene to build the same hero from,
/// beside the retry snapshot.
/// </summary>
internal sealed class Baggage : Component
{
    private readonly StatusBase former;
    private readonly Vector3 position;
    private readonly float yaw;

    private Baggage(SceneObject hero)
    {
        former = hero.Require<StatusBase>();
        (position, yaw) = (hero.Position, hero.Yaw);
        WasRiding = hero.Parent is not null && !former.dead;
    }

    public bool WasRiding { get; }

    /// <summary>
    /// Rebuilds the hero. One who fell is well again, at the last safe position. A snapshot that is out of range leaves a
    /// new hero.
    /// </summary>
    public void Unpack(VariantParts parts)
    {
        Template template = HeroBuilder.For(parts, HeroKind.All[former.characterId]);
        SceneObject hero = Scene.Spawn(template, former.dead ? Preferences.RetryPosition() : position, Rotations.FromYaw(yaw));
        bool isRestored = new RetrySnapshot(Preferences).TryRestore(hero, SavedGames.Limits);
        StatusBase status = hero.Require<StatusBase>();
        if (!former.dead)
        {
            status.spawnPointName = former.spawnPointName;
        }

        if (!former.dead && isRestored)
        {
            (status.health, status.mana) = (former.health, former.mana);
        }

        Owner.Destroy();
    }

    /// <summary>On the hero: packs when the hero goes.</summary>
    public sealed class Packer : Component
    {
        protected override void OnDestroyed()
        {
            new RetrySnapshot(Preferences).Write(Owner);
            Scene.Find<Baggage>()?.Owner.Destroy();
            SceneObject baggage = Scene.Create("Baggage");
            baggage.SurvivesLoads = true;
            baggage.Add(new Baggage(Owner));
        }
    }
}
