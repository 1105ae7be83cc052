using Kestrune.Content.Adventure;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Tools;

/// <summary>Sets up fights round the hero of a running field, for tests, shots and the benchmark.</summary>
public sealed class Sparring(HeadlessGame game)
{
    public SceneObject Hero { get; } = game.Scene.FindByTag(Tags.Player)!;

    public StatusBase Status => Hero.Require<StatusBase>();

    private VariantParts Parts => VariantParts.Of(Status is StatusC ? Content.Variant.Game : Content.Variant.Full);

    /// <summary>Takes the hero somewhere, facing as before.</summary>
    public Sparring At(Spot place)
    {
        Hero.Position = place.Position + Vector3.UnitY * 0.1f;
        game.Run(0.5f);
        return this;
    }

    /// <summary>Puts a monster in front of the hero, facing the hero.</summary>
    public SceneObject Face(Species species, float ahead, float aside = 0)
    {
        Vector3 place = Hero.Position + Hero.Forward * ahead + Hero.Right * aside;
        SceneObject monster = new Populace(game.Scene, Parts).Monster(species, new Vector2(place.X, place.Z));
        monster.Face(Hero.Position);
        return monster;
    }

    /// <summary>Surrounds a hero who cannot die with monsters that never lose sight.</summary>
    public void Mob(int count)
    {
        Species[] kinds = [Bestiary.Boar, Bestiary.Boar, Bestiary.Shaman, Bestiary.Bat];
        Status.immortal = true;
        var populace = new Populace(game.Scene, Parts);
        var centre = new Vector2(Hero.Position.X, Hero.Position.Z);
        foreach ((int i, Vector2 place) in Populace.Spread(centre, radius: 22, count).Index())
        {
            populace.Monster(kinds[i % kinds.Length] with { Alertness = 100, Persistence = 100 }, place);
        }

        foreach (SceneObject ally in game.Scene.AllWithTag(Tags.Ally))
        {
            ally.Require<StatusBase>().immortal = true;
        }
    }

    /// <summary>Puts a skill in the first slot, fills the hero's mana, and presses the skill button.</summary>
    public void Cast(SkillId skill)
    {
        Hero.Require<SkillWindowBase>().AssignSkillByID(0, (int)skill);
        Hero.Require<AttackTriggerBase>().skillEquip = 0;
        Status.mana = Status.maxMana;
        game.Tap(Key.MouseRight);
    }
}
