/*
 * Gathers the creatures' shared models in one public place. Each property hands on a class's
 * Model; the Creatures prefix is needed because the property's own name hides the class.
 */
namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>Every monster and animal.</summary>
public static class CreatureModels
{
    public static CreatureModel Boar => Creatures.Boar.Model;

    public static CreatureModel Shaman => Creatures.Shaman.Model;

    public static CreatureModel Bat => Creatures.Bat.Model;

    public static CreatureModel Golem => Creatures.Golem.Model;

    public static CreatureModel Fox => Creatures.Fox.Model;

    public static CreatureModel Hound => Creatures.Hound.Model;

    public static CreatureModel Deer => Creatures.Deer.Model;

    public static CreatureModel Sheep => Creatures.Sheep.Model;
}
